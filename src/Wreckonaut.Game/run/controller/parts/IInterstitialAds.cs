namespace Script.GamePlay;

/// <summary>Interstitial adverts as the retry rule needs them; with none in the app, none is ever ready.</summary>
public interface IInterstitialAds
{
    bool IsInterstitialReady(string placement);
    void ShowInterstitial(string placement);
}
