/*
 * Stands in for an advertising service in tests, which set Ready and Ending and get the matching
 * callback before ShowRewarded returns.
 */
using Script.Services;

namespace Wreckonaut.Game.Tests.Services.Ads;

/// <summary>An advertising service that answers at once: ready or not, and how each rewarded advert ends.</summary>
public sealed class ScriptedAds : IAdService
{
    public bool Ready = true;
    public AdPath Ending = AdPath.Granted;
    /// <summary>
    /// Counts interstitials and rewarded adverts together.
    /// </summary>
    public int Shown;

    public void RequestConsentStatus(Action required, Action notRequired) => notRequired();
    public void SetUserConsent() { }
    public bool IsInterstitialReady(string placement) => Ready;
    public void ShowInterstitial(string placement) => Shown++;
    public bool IsRewardedReady(string placement) => Ready;
    public void LogEvent(string eventName) { }

    public void ShowRewarded(Action<string, int> granted, Action declined, Action unavailable)
    {
        Shown++;
        switch (Ending)
        {
            case AdPath.Granted: granted("test", 1); break;
            case AdPath.Declined: declined(); break;
            // NotReady, Closed and TimedOut land here too. Ready is not consulted, so the caller
            // has to ask IsRewardedReady first.
            default: unavailable(); break;
        }
    }
}
