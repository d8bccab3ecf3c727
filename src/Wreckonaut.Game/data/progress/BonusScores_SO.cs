namespace Script.Data;

/// <summary>
/// The bonus table, keyed by bonus name, which doubles as the run's accumulator: earned amounts are
/// stored over the loaded rows and <see cref="Reset"/> brings back the rows as last loaded.
/// </summary>
public sealed class BonusScores_SO : KeyedDataTable<string, BonusDataStruct>
{
    public const string ResourcePath = "Spreadsheets/BonusScores/BonusScores";
    public const string CachePath = "SpreadSheets/BonusScores/BonusScores";
    public const string DatabaseKey = "bonusScores";

    private string _loadedText = "[]";

    protected override string? KeyOf(BonusDataStruct row) => row.DisplayText;

    public override void LoadDataFromJson(string json)
    {
        base.LoadDataFromJson(json);
        _loadedText = json;
    }

    public BonusDataStruct GetBonusDataStruct(string name) => RowOf(name);

    /// <summary>Replaces the row stored under a name; the row list keeps the loaded rows.</summary>
    public void SetBonusDataStruct(string key, BonusDataStruct row) => StoreRow(key, row);

    /// <summary>Every change since the last load is discarded.</summary>
    public void Reset() => LoadDataFromJson(_loadedText);
}
