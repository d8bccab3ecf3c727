using Script.Base;
using Wreckonaut.Engine;

namespace Script.Data;

/// <summary>The banner calendar: which banner runs when, in universal time.</summary>
public sealed class BannerTime_SO : DataTable<BannerTimeDataStruct>
{
    public const string ResourcePath = "Spreadsheets/BannerTimeData/BannerTimeData";
    public const string CachePath = "SpreadSheets/BannerTimeData/BannerTimeData";
    public const string DatabaseKey = "bannerTimeData";

    /// <summary>The first banner in table order that started strictly before now and ends strictly after it.</summary>
    public bool CurrentBanner(out BannerTimeDataStruct bannerTime)
    {
        var now = Clock.UtcNow;
        foreach (var row in List)
        {
            if (ToDate(row.StartDate) < now && ToDate(row.EndDate) > now)
            {
                bannerTime = row;
                return true;
            }
        }
        bannerTime = default;
        return false;
    }

    public static DateTime ToDate(int secondsSince1970) => Constants.Date1970.AddSeconds(secondsSince1970);
}
