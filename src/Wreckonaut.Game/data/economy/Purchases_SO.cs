namespace Script.Data;

/// <summary>
/// The table form of the store products. The store builds its products itself, so loading ignores
/// the text and the table stays empty; its cache copy holds the JSON null.
/// </summary>
public sealed class Purchases_SO : KeyedDataTable<string, PurchaseDataStruct>
{
    public const string ResourcePath = "Spreadsheets/PurchaseData/PurchaseData";
    public const string CachePath = "SpreadSheets/PurchaseData/PurchaseData";
    public const string DatabaseKey = "purchaseData";

    protected override bool KeysMustBeUnique => true;

    protected override string? KeyOf(PurchaseDataStruct row) => row.NameID;

    public override void LoadDataFromJson(string json) => ReplaceRows(Array.Empty<PurchaseDataStruct>());

    public override string SaveDataToJson() => "null";

    public PurchaseDataStruct GetPurchaseData(string id) => RowOf(id);

    public PurchaseDataStruct[] GetAllPurchaseData() => List.ToArray();
}
