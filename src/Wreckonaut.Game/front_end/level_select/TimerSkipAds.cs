using Script.GamePlay;

namespace Script.UI;

/// <summary>The rewarded advert that clears a level's replay timer, as the details card uses it.</summary>
public interface ITimerSkipAds
{
    bool IsRewardedReady(string placement);

    /// <summary>Shows the advert; exactly one of the three outcomes is called back.</summary>
    void ShowRewarded(string placement, Action granted, Action declined, Action unavailable);
}

/// <summary>No advertising service in this build: an advert is never ready, so the card's clear button only honks.</summary>
public sealed class NoTimerSkipAds : ITimerSkipAds, IAbsentPart
{
    public bool IsRewardedReady(string placement) => false;

    public void ShowRewarded(string placement, Action granted, Action declined, Action unavailable) => unavailable();
}
