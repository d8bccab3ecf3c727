using Wreckonaut.Engine;

namespace Script.Base;

public sealed partial class DataManager
{
    private const string TotalRewardedAdViewsKey = "totalRewardedAdViews";

    /// <summary>Counts a rewarded advertisement watched to the end; milestones go to the ad service's event log.</summary>
    public void RewardedAdViewed()
    {
        int count = Prefs.GetInt(TotalRewardedAdViewsKey, 0) + 1;
        Prefs.SetInt(TotalRewardedAdViewsKey, count);
        if (count is 5 or 10 or 50) PlatformServices.Analytics.Send($"rewarded_ads_watched_{count}");
    }

    /// <summary>Linear volume 0..1 to decibels: 20·log10(v); exactly 0 is −144 dB (silence).</summary>
    public static float linearToDecibel(float linear) => Decibels.FromLinear(linear);

    /// <summary>
    /// Sets the localization language from the device and maps it to a choosable language: any of
    /// the game's languages by its name, English for every other.
    /// </summary>
    public CountryCodes GetLanguage()
    {
        var language = Device.SystemLanguage;
        Localization.CurrentLanguage = language;
        return Script.Settings.GameLanguages.Named(language).Code;
    }
}
