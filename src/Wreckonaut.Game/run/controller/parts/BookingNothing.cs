using Script.Data;
using Script.GamePlay.Bonus;

namespace Script.GamePlay;

/// <summary>
/// A ledger that books nothing: no booster spent, no count added, nothing paid, held, granted or
/// saved. What is left to a kind of its own: the award its results show and where a retry goes.
/// </summary>
public abstract class BookingNothing : IRunLedger
{
    public abstract AwardOutcome Settle(int level, AwardOutcome worked);
    public abstract void Retry(Controller.GameController run);

    public void SpendNitro() { }
    public void SpendTnt() { }
    public void Count(StatOffsets stat, int amount) { }
    public void Best(StatOffsets stat, int value) { }
    public void PayCoins(int coins) { }
    public void PayNotes(int notes) { }
    public void HoldRunStars(int stars) { }
    public void MoveCrowd(int change) { }
    public void GrantRunRewards(int xp) { }
    public void Save() { }
}
