using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// Level select's offer to clear a level's replay timer for an advert. A watched advert raises
/// <see cref="OnRewardAdViewed"/> with the level; any other way out changes nothing.
/// </summary>
public sealed class RewardAdPopUpHandler : AdPopUp
{
    private static readonly ClassSlot<RewardAdPopUpHandler> _instance = new();
    private static readonly ClassEvent<Action<int>> _onRewardAdViewed = new();

    public static RewardAdPopUpHandler? Instance => _instance.Value;

    public static event Action<int>? OnRewardAdViewed { add => _onRewardAdViewed.Add(value); remove => _onRewardAdViewed.Remove(value); }

    private int _levelToSkip;

    public int LevelToSkip => _levelToSkip;

    protected override void Awake()
    {
        base.Awake();
        _instance.Value ??= this;
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    public void DisplayAdPopUp(int levelToSkipArg)
    {
        _levelToSkip = levelToSkipArg;
        Open();
    }

    protected override void LogOutcome(AdPath path) => AnalyticsHandler.Instance?.Log(AdOutcomes.TimerSkipEvent(path));

    protected override void Raise(AdPath path)
    {
        if (AdOutcomes.Rewards(path)) _onRewardAdViewed.Raise?.Invoke(_levelToSkip);
    }
}
