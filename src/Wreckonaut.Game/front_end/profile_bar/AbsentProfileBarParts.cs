using Script.GamePlay;

namespace Script.UI;

/// <summary>No rewarded adverts: none is ever ready, so the rank notification hides its watch-ad button.</summary>
public sealed class NoRewardedAds : IRewardedAds, IAbsentPart
{
    public bool IsRewardedAdReady(string placement) => false;

    public void ShowRewardedAd(string placement, Action granted, Action declined, Action unavailable) => unavailable();
}

/// <summary>A profile bar on a screen without garage or shop buttons (a test, a screen of its own): the pulses and the shop link do nothing.</summary>
public sealed class NoProfileBarHost : IProfileBarHost, IAbsentPart
{
    public void PulseGarage() { }
    public void PulseShop() { }
    public void OpenShop() { }
}
