using System.Globalization;

namespace Script.Data;

/// <summary>The star thresholds that open the levels, keyed "level1", "level2", ...; a later row wins.</summary>
public sealed class UnlockStars_SO : KeyedDataTable<string, UnlockStarData>
{
    public const string ResourcePath = "Spreadsheets/StarUnlocks/StarUnlocks";
    public const string CachePath = "SpreadSheets/StarUnlocks/StarUnlocks";
    public const string DatabaseKey = "starUnlocks";

    protected override string? KeyOf(UnlockStarData row) => row.NameID;

    public int GetStarTarget(int level) => RowOf(RowName(level)).Stars;

    public static string RowName(int level) => "level" + level.ToString(CultureInfo.InvariantCulture);
}
