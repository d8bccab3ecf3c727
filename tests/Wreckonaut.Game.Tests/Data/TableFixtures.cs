using Script.Data;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Data;

/// <summary>Tables made from inline JSON, and a throwaway content folder for assets the code reads itself.</summary>
internal static class TableFixtures
{
    public static T Table<T>(string json) where T : IDatabaseData, new()
    {
        var table = new T();
        table.LoadDataFromJson(json);
        return table;
    }

    /// <summary>A catalogue row per vehicle, in enumeration order, each with four skins.</summary>
    public static Vehicles_SO Catalogue() =>
        Table<Vehicles_SO>("[" + string.Join(",", Enum.GetValues<Vehicles>().Select(v => $"{{\"Name_ID\":\"{v}\",\"ENUM_ID\":{(int)v},\"Skins\":4}}")) + "]");
}

/// <summary>Points the resources at a temporary content folder holding the given text assets.</summary>
internal sealed class TempContent : IDisposable
{
    private readonly string _previous = Folders.Content;
    private readonly string _root = Directory.CreateTempSubdirectory("wreckonaut-content-").FullName;

    public TempContent(params (string Path, string Text)[] assets)
    {
        foreach (var (path, text) in assets)
        {
            var file = Path.Combine(_root, "Resources", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        Folders.Content = _root;
        Resources.Refresh();
    }

    public void Dispose()
    {
        Folders.Content = _previous;
        Resources.Refresh();
        Directory.Delete(_root, recursive: true);
    }
}
