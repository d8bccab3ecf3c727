using System.Text.Json;
using Wreckonaut.Engine;

namespace Script.Data;

/// <summary>Loading a table from its shipped text asset, and writing its copy to the persistent-data folder.</summary>
public static class DataUtils
{
    public const string CacheExtension = ".data";

    /// <summary>
    /// A fresh table filled from the text asset at a resource path. The shipped tables are
    /// required: a missing asset or text that does not read is an error that stops the start.
    /// </summary>
    public static T LoadDataFromJson<T>(string path) where T : IDatabaseData, new()
    {
        var text = Resources.LoadText(path) ?? throw new FileNotFoundException($"Table asset \"{path}\" is missing");
        var table = new T();
        try
        {
            table.LoadDataFromJson(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Table asset \"{path}\" could not be read: {e.Message}", e);
        }
        return table;
    }

    /// <summary>The same load on a worker thread; the table touches nothing but its own text.</summary>
    public static Task<T> LoadInBackground<T>(string path) where T : IDatabaseData, new() => Task.Run(() => LoadDataFromJson<T>(path));

    /// <summary>The result of a background load, or its own exception rather than a wrapped one.</summary>
    public static T Take<T>(Task<T> load) => load.GetAwaiter().GetResult();

    /// <summary>Writes the table's JSON and one line break to its cache file, unless asked to keep an existing one.</summary>
    public static void SaveToCache<T>(T data, string cachePath, bool skipIfExist) where T : IDatabaseData
    {
        var file = CacheFile(cachePath);
        if (skipIfExist && File.Exists(file)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        try
        {
            using var writer = new StreamWriter(file, append: false);
            writer.Write(data.SaveDataToJson());
            writer.Write('\n');
        }
        catch (IOException)
        {
            // A copy cut short (a full disk) would be kept by every later start that skips existing copies.
            File.Delete(file);
            throw;
        }
    }

    public static string CacheFile(string cachePath) => Path.Combine(Folders.PersistentData, cachePath + CacheExtension);
}
