using Script.Base;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// Whether a retry shows an interstitial advert: only once challenges are open, only every other game
/// (starts and retries share the "TotalGamesPlayed" count), and never to a player who has paid.
/// </summary>
public static class RetryInterstitial
{
    public const string Placement = "default";

    public static void Apply(DataManager profile, IInterstitialAds ads)
    {
        var analytics = AnalyticsHandler.Instance;
        if (!profile.CanViewChallenges)
        {
            analytics?.Log("RetryInterstitialAdFailed_CantViewChallenges");
            return;
        }
        int played = Prefs.GetInt(GameController.TotalGamesPlayedKey, 0);
        Prefs.SetInt(GameController.TotalGamesPlayedKey, played + 1);
        if (played % 2 == 0)
        {
            analytics?.Log("RetryInterstitialAdFailed_OddLevel");
            return;
        }
        bool ready = ads.IsInterstitialReady(Placement);
        bool paid = profile.HasSpentRealMoney != "no";
        if (ready && !paid)
        {
            analytics?.Log("GeneralAdComplete");
            analytics?.Log("RequestedInterstitialAd");
            ads.ShowInterstitial(Placement);
            return;
        }
        analytics?.Log(ready || paid ? "RetryInterstitialAdFailed_SpentMoney" : "RetryInterstitialAdFailed_AdwellNotReady");
    }
}
