using Script.GamePlay;

namespace Script.Services;

/// <summary>
/// The advertising service as the game uses it: whether data consent must be asked, the player's
/// opt-in, interstitials (shown without waiting), rewarded adverts with exactly one of three
/// callbacks after each show, and the service's own event log.
/// </summary>
public interface IAdService : IInterstitialAds
{
    void RequestConsentStatus(Action required, Action notRequired);

    /// <summary>The player accepted the terms of service and the privacy policy.</summary>
    void SetUserConsent();

    bool IsRewardedReady(string placement);

    /// <summary>Plays a rewarded advert: granted (reward kind, value) when watched to the end, declined when closed early, unavailable when none could play.</summary>
    void ShowRewarded(Action<string, int> granted, Action declined, Action unavailable);

    void LogEvent(string eventName);
}
