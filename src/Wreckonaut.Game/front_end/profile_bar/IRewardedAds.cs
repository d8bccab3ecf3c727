namespace Script.UI;

/// <summary>
/// Rewarded adverts as the profile bar uses them: whether one is ready for a placement, and showing
/// one with what to do when the reward is granted, declined or not available after all.
/// </summary>
public interface IRewardedAds
{
    bool IsRewardedAdReady(string placement);

    void ShowRewardedAd(string placement, Action granted, Action declined, Action unavailable);
}
