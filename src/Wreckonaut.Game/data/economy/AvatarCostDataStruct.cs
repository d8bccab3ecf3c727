/*
 * Ties each field by reference to its JSON key, so one format serves both loading and saving of a
 * row.
 */
namespace Script.Data;

/// <summary>The price of one avatar picture.</summary>
public struct AvatarCostDataStruct : IStoredRow<AvatarCostDataStruct>
{
    /// <summary>
    /// Lookup key of AvatarPrices_SO; a null here makes the table's load fail.
    /// </summary>
    public string? NameID;
    public int SkinID;
    /// <summary>Coin price.</summary>
    public int Cost1;
    /// <summary>Note price.</summary>
    public int Cost2;

    public static RowFormat<AvatarCostDataStruct> Format { get; } = new RowFormat<AvatarCostDataStruct>("avatar price row")
        .Text("Name_ID", (ref r) => ref r.NameID)
        .Int("Skin_ID", (ref r) => ref r.SkinID)
        .Int("Cost1", (ref r) => ref r.Cost1)
        .Int("Cost2", (ref r) => ref r.Cost2);
}
