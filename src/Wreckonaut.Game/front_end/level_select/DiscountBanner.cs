using System.Collections;
using System.Globalization;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The running timed discount on level select: its banner, what it takes off and the time left,
/// counting down each second; a car or shop discount's banner opens the garage or the shop.
/// </summary>
public sealed class DiscountBanner : Component
{
    public Image BannerImage = null!;
    public Label Timer = null!;
    public Localize Description = null!;
    public LevelSelectScreen LevelSelectScreen = null!;
    public DiscountManager DiscountManager = null!;

    private DiscountData? _data;
    private Routine? _countdown;
    private bool _subscribed;

    /// <summary>What is left of the discount.</summary>
    public TimeSpan Time => (_data?.EndOfDiscount ?? Clock.UtcNow) - Clock.UtcNow;

    public bool IsShown => Node.ActiveSelf;
    public DiscountData? Data => _data;

    protected override void Awake()
    {
        BannerImage.Node.GetComponent<Button>()!.OnClick += BannerClick;
        Node.SetActive(false);
    }

    public void Init()
    {
        BannerCheck();
        if (_subscribed) return;
        DiscountManager.OnDiscountChanges += BannerCheck;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) DiscountManager.OnDiscountChanges -= BannerCheck;
    }

    public void BannerCheck()
    {
        if (DiscountManager.CurrentDiscount is not { } data) return;
        _data = data;
        BannerImage.Picture = BannerPictures.Get(data.Discount.BannerName ?? "");
        Node.SetActive(true);
        StopRoutine(_countdown);
        ShowTime();
        _countdown = StartRoutine(CountDown());
        Description.Term = data.Discount.LocalizationKey ?? "";
        Description.SetParameter("Amount", (data.Discount.Value * 100f).ToString("G7", CultureInfo.InvariantCulture));
    }

    private IEnumerator CountDown()
    {
        while (_data is { IsEnded: false })
        {
            yield return Wait.RealSeconds(1f);
            ShowTime();
        }
        Node.SetActive(false);
    }

    private void ShowTime()
    {
        var left = Time < TimeSpan.Zero ? TimeSpan.Zero : Time;
        Timer.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    /// <summary>A car discount's banner acts as the garage button, a shop discount's as the shop button; the others only show.</summary>
    public void BannerClick()
    {
        switch (_data?.Discount.EnumID)
        {
            case DiscountType.ShopDiscounts: LevelSelectScreen.OnShopButtonPressed(); break;
            case DiscountType.CarDiscounts: LevelSelectScreen.OnGarageButtonPressed(); break;
        }
    }
}
