namespace Script.Data;

public enum PurchaseType
{
    Coins = 0,
    Notes = 1,
    Combo = 2,
    Cars = 3,
}

/// <summary>A store product: its identifier, what kind of grant it is, and how much it grants.</summary>
public struct PurchaseDataStruct : IStoredRow<PurchaseDataStruct>
{
    public string? NameID;
    public PurchaseType PurchaseType;
    public string? Title;
    public int Amount;

    public static RowFormat<PurchaseDataStruct> Format { get; } = new RowFormat<PurchaseDataStruct>("store product row")
        .Text("Name_ID", (ref r) => ref r.NameID)
        .Enum("Purchase_Type", (ref r) => ref r.PurchaseType)
        .Text("Title", (ref r) => ref r.Title)
        .Int("Amount", (ref r) => ref r.Amount);
}
