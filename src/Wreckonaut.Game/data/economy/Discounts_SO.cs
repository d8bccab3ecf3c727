namespace Script.Data;

/// <summary>The discounts, keyed by their number; a repeated number is an error of the table.</summary>
public sealed class Discounts_SO : KeyedDataTable<int, DiscountDataStruct>
{
    public const string ResourcePath = "Spreadsheets/DiscountData/DiscountData";
    public const string CachePath = "SpreadSheets/DiscountData/DiscountData";
    public const string DatabaseKey = "discountData";

    protected override bool KeysMustBeUnique => true;

    protected override int KeyOf(DiscountDataStruct row) => row.NameID;

    public DiscountDataStruct GetDiscountData(int type) => RowOf(type);

    public bool HasDiscountData(int type) => HasRow(type);

    public DiscountDataStruct[] GetAllDiscoutData() => List.ToArray();
}
