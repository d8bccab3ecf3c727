using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The spotlight's offer of a second spin for an advert. Every way out raises exactly one of
/// <see cref="OnRewardAdViewed"/> (spin again) and <see cref="OnRewardAdSkipped"/> (keep the first
/// spin's result), so the spotlight always moves on.
/// </summary>
public sealed class RewardRespinAdPopUpHandler : AdPopUp
{
    private static readonly ClassSlot<RewardRespinAdPopUpHandler> _instance = new();
    private static readonly ClassEvent<Action> _onRewardAdViewed = new();
    private static readonly ClassEvent<Action> _onRewardAdSkipped = new();

    public static RewardRespinAdPopUpHandler? Instance => _instance.Value;

    public static event Action? OnRewardAdViewed { add => _onRewardAdViewed.Add(value); remove => _onRewardAdViewed.Remove(value); }
    public static event Action? OnRewardAdSkipped { add => _onRewardAdSkipped.Add(value); remove => _onRewardAdSkipped.Remove(value); }

    protected override void Awake()
    {
        base.Awake();
        _instance.Value ??= this;
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    public void DisplayAdPopUp() => Open();

    protected override void LogOutcome(AdPath path) => AnalyticsHandler.Instance?.Log(AdOutcomes.RespinEvent(path));

    protected override void Raise(AdPath path)
    {
        if (AdOutcomes.Rewards(path)) _onRewardAdViewed.Raise?.Invoke();
        else _onRewardAdSkipped.Raise?.Invoke();
    }
}
