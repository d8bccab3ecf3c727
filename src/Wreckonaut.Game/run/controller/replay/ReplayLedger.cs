using Script.GamePlay.Bonus;

namespace Script.GamePlay.Controller.Replays;

/// <summary>
/// The ledger of a replay of a run already paid: it spends no booster, adds to no count, pays and
/// saves nothing, and shows the award its run was paid. A retry leaves the replay for a fresh run
/// of the level, which counts again.
/// </summary>
public sealed class ReplayLedger(AwardOutcome paid) : BookingNothing
{
    public AwardOutcome Paid => paid;

    public override AwardOutcome Settle(int level, AwardOutcome worked) => paid;
    public override void Retry(GameController run) => ReplayScene.LeaveForRun();
}
