using System.Collections;
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// Holds the one running discount: watches the banner calendar once a second, tells listeners when
/// a discount starts and when it ends, and answers whether a discount applies to an item.
/// </summary>
public sealed class DiscountManager : Manager<DiscountManager>
{
    private const float WatchSeconds = 1f;

    private DataManager? _dataManager;
    private DiscountData? _discountData;
    private int? _reportedBanner;

    /// <summary>Raised when a discount starts and when it ends.</summary>
    public event Action? OnDiscountChanges;

    public DiscountData? CurrentDiscount => _discountData;

    public override void Init(Context context)
    {
        _dataManager = context.Get<DataManager>();
        StartRoutine(Watch());
    }

    /// <summary>The running discount's fraction when it is of this kind.</summary>
    public bool GetSimpleDiscount(DiscountType type, out float modifier) => Applies(CheckDiscount(type), out modifier);

    /// <summary>The running car discount's fraction when it covers every vehicle or this origin.</summary>
    public bool GetCarDiscount(CarDiscount carDiscount, out float modifier) =>
        Applies(CheckDiscount(DiscountType.CarDiscounts) && _discountData!.Discount.CarDiscount is var covered
            && (covered == CarDiscount.All || covered == carDiscount), out modifier);

    /// <summary>
    /// The car discount of a vehicle, by the catalogue's country of origin; a vehicle without a
    /// known origin is covered only by a discount for every vehicle.
    /// </summary>
    public bool GetCarDiscount(Vehicles vehicle, out float modifier)
    {
        var country = _dataManager?.VehiclesData.GetVehicleData(vehicle).CountryOfOrigin;
        return GetCarDiscount(ExactEnum.TryParse(country, out CarDiscount origin) ? origin : CarDiscount.All, out modifier);
    }

    /// <summary>The running shop discount's fraction when it is for this shop section.</summary>
    public bool GetShopDiscount(ShopDiscount shopDiscount, out float modifier) =>
        Applies(CheckDiscount(DiscountType.ShopDiscounts) && _discountData!.Discount.ShopDiscount == shopDiscount, out modifier);

    /// <summary>A price less the whole part of its discounted share: 999 at a quarter off is 999 − 249.</summary>
    public static int ApplyDiscount(int price, float modifier) => price - (int)(modifier * price);

    private bool CheckDiscount(DiscountType type) => _discountData is { IsEnded: false } running && running.Discount.EnumID == type;

    private bool Applies(bool applies, out float modifier)
    {
        modifier = applies ? _discountData!.Discount.Value : 0f;
        return applies;
    }

    private IEnumerator Watch()
    {
        while (_discountData == null)
        {
            GetDiscount();
            yield return Wait.RealSeconds(WatchSeconds);
        }
        while (!_discountData.IsEnded) yield return Wait.RealSeconds(WatchSeconds);
        OnDiscountChanges?.Invoke();
        _discountData = null;
        StartRoutine(Watch());
    }

    /// <summary>The running banner's discount, until the banner's end, becomes the running discount.</summary>
    private void GetDiscount()
    {
        if (_dataManager == null || !_dataManager.BannerTimeData.CurrentBanner(out var banner)) return;
        if (!_dataManager.DiscountsData.HasDiscountData(banner.BannerID))
        {
            // A content error: said once per banner rather than every second.
            if (_reportedBanner != banner.BannerID) Log.Error($"Banner {banner.BannerID} names no discount");
            _reportedBanner = banner.BannerID;
            return;
        }
        _discountData = new DiscountData(_dataManager.DiscountsData.GetDiscountData(banner.BannerID), BannerTime_SO.ToDate(banner.EndDate));
        OnDiscountChanges?.Invoke();
    }
}
