using Script.Data;
using Script.GamePlay.Bonus;

namespace Script.GamePlay.Controller.Replays;

/// <summary>
/// The ledger of a replay of a run already paid: it spends no booster, adds to no count, pays and
/// saves nothing, and shows the award its run was paid. A retry leaves the replay for a fresh run
/// of the level, which counts again.
/// </summary>
public sealed class ReplayLedger(AwardOutcome paid) : IRunLedger
{
    public AwardOutcome Paid => paid;

    public AwardOutcome Settle(int level, AwardOutcome worked) => paid;
    public void SpendNitro() { }
    public void SpendTnt() { }
    public void Count(StatOffsets stat, int amount) { }
    public void Best(StatOffsets stat, int value) { }
    public void PayCoins(int coins) { }
    public void HoldRunStars(int stars) { }
    public void MoveCrowd(int change) { }
    public void GrantRunRewards(int xp) { }
    public void Save() { }
    public void Retry(GameController run) => ReplayScene.LeaveForRun();
}
