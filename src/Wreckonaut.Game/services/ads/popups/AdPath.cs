namespace Script.Services;

/// <summary>How an advert offer ended.</summary>
public enum AdPath
{
    /// <summary>The advert was watched to the end.</summary>
    Granted,
    /// <summary>The player closed the advert early.</summary>
    Declined,
    /// <summary>The service had no advert to play.</summary>
    Unavailable,
    /// <summary>No advert was ready when the watch button was pressed.</summary>
    NotReady,
    /// <summary>The offer's own close button.</summary>
    Closed,
    /// <summary>The offer's timer ran out.</summary>
    TimedOut,
}

/// <summary>The analytics event each offer logs for each way it ends; only a granted advert rewards.</summary>
public static class AdOutcomes
{
    public static bool Rewards(AdPath path) => path == AdPath.Granted;

    public static string ExtraRewardsEvent(AdPath path) => path switch
    {
        AdPath.Granted => "RewardAdViewed",
        AdPath.Declined => "RewardAdDeclined",
        AdPath.Unavailable => "RewardAdUnavailable",
        AdPath.NotReady => "RewardAdNotReady",
        AdPath.Closed => "RewardAdClosed",
        AdPath.TimedOut => "RewardAdTimedOut",
        _ => throw new ArgumentOutOfRangeException(nameof(path)),
    };

    public static string TimerSkipEvent(AdPath path) => path switch
    {
        AdPath.Granted => "TimerSkipRewardAdViewed",
        AdPath.Declined => "TimerSkipRewardAdDeclined",
        AdPath.Unavailable => "TimerSkipRewardAdUnavailable",
        AdPath.NotReady => "TimerSkipRewardNotReady",
        AdPath.Closed => "TimerSkipRewardClosed",
        _ => throw new ArgumentOutOfRangeException(nameof(path), path, "the timer-skip offer has no timer"),
    };

    public static string RespinEvent(AdPath path) => path switch
    {
        AdPath.Granted => "RespinRewardAdViewed",
        AdPath.Declined => "RespinRewardAdDeclined",
        AdPath.Unavailable => "RespinRewardAdUnavailable",
        AdPath.NotReady => "RespinRewardAdNotReady",
        AdPath.Closed => "RespinRewardClosed",
        _ => throw new ArgumentOutOfRangeException(nameof(path), path, "the second-spin offer has no timer"),
    };
}
