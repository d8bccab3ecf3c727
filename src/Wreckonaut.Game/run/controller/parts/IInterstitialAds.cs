namespace Script.GamePlay;

/// <summary>Interstitial adverts as the retry rule needs them; <see cref="NoInterstitials"/> (never ready) until adverts are built.</summary>
public interface IInterstitialAds
{
    bool IsInterstitialReady(string placement);
    void ShowInterstitial(string placement);
}
