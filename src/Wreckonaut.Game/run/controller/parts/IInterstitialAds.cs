namespace Script.GamePlay;

/// <summary>Interstitial adverts as the start and retry rules need them: the advertising service, or <see cref="NoInterstitials"/> (never ready).</summary>
public interface IInterstitialAds
{
    bool IsInterstitialReady(string placement);
    void ShowInterstitial(string placement);
}
