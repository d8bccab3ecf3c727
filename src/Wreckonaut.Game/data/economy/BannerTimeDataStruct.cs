namespace Script.Data;

/// <summary>Marks an integer field that counts seconds since 1970-01-01 UTC (an aid for authoring tools).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecondsToDateAttribute : Attribute
{
}

/// <summary>When a banner, and with it the discount it names, runs.</summary>
public struct BannerTimeDataStruct : IStoredRow<BannerTimeDataStruct>
{
    /// <summary>The NameID of the discount the banner switches on.</summary>
    public int BannerID;
    [SecondsToDate] public int StartDate;
    [SecondsToDate] public int EndDate;

    public static RowFormat<BannerTimeDataStruct> Format { get; } = new RowFormat<BannerTimeDataStruct>("banner row")
        .Int("BannerID", (ref r) => ref r.BannerID)
        .Int("StartDate", (ref r) => ref r.StartDate)
        .Int("EndDate", (ref r) => ref r.EndDate);
}
