using Script.Data;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Data;

/// <summary>Tables made from inline JSON.</summary>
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
