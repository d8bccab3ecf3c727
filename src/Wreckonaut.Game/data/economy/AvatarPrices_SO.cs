/*
 * Loading and the authoring default both end in ReplaceRows, which stores the rows and has the
 * base class rebuild its lookup by name. CostList shows the stored rows, repeated names included,
 * while GetAvatarCostData goes through the lookup.
 */
using System.Globalization;

namespace Script.Data;

/// <summary>The avatar prices, keyed by name; a later row of the same name wins.</summary>
public sealed class AvatarPrices_SO : KeyedDataTable<string, AvatarCostDataStruct>
{
    public const string ResourcePath = "Spreadsheets/AvatarPrices/AvatarPrices";
    public const string CachePath = "SpreadSheets/AvatarPrices/AvatarPrices";
    public const string DatabaseKey = "avatarPrices";

    private const int DefaultAvatarCount = 30;
    private const int DefaultCoinPrice = 100;

    public IReadOnlyList<AvatarCostDataStruct> CostList => List;

    protected override string? KeyOf(AvatarCostDataStruct row) => row.NameID;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name. Letter case counts, so "avatar1" does not
    /// find "AVATAR1".
    /// </summary>
    public AvatarCostDataStruct GetAvatarCostData(string nameId) => RowOf(nameId);

    /// <summary>Authoring default: "AVATAR1" to "AVATAR30", each 100 coins.</summary>
    public void SetDefaultFromEditor() =>
        ReplaceRows(Enumerable.Range(1, DefaultAvatarCount).Select(number => new AvatarCostDataStruct
        {
            NameID = string.Format(CultureInfo.InvariantCulture, "AVATAR{0}", number),
            SkinID = number,
            Cost1 = DefaultCoinPrice,
            Cost2 = 0,
        }).ToArray());
}
