/*
 * Passes a run's bookings straight on to the profile and the coin handler, keeping no state of its
 * own. Stars take two steps: HoldRunStars parks them in TempStars, and GrantRunRewards adds
 * whatever is parked there to the total, so the hold must come first. Save goes through the
 * profile's OnAppLostFocus.
 */
using Script.Base;
using Script.Data;
using Script.GamePlay.Bonus;
using Script.Services;

namespace Script.GamePlay.Controller;

/// <summary>The game's ledger: a run's spending and rewards go into the player's profile and are saved.</summary>
public sealed class ProfileLedger(DataManager profile, SoftPurchaseHandler coins) : IRunLedger
{
    public AwardOutcome Settle(int level, AwardOutcome worked)
    {
        if (worked.NewRecord) profile.RecordsData.SetNewRecord(level, worked.Record);
        return worked;
    }

    public void SpendNitro()
    {
        profile.NumberOfNitros -= 1;
        profile.Stats.IncStat(StatOffsets.NitrosUsed, 1);
    }

    public void SpendTnt() => profile.NumberOfTNTs -= 1;

    public void Count(StatOffsets stat, int amount) => profile.Stats.IncStat(stat, amount);

    public void Best(StatOffsets stat, int value)
    {
        // Only a strictly higher value is written: with 300 stored, 300 changes nothing and 301
        // replaces it.
        if (value > profile.Stats.GetStat(stat)) profile.Stats.SetStat(stat, value);
    }

    public void PayCoins(int amount) => coins.IncreaseCurrency1(amount);

    public void PayNotes(int amount) => coins.IncreaseCurrency2(amount);

    public void HoldRunStars(int stars) => profile.TempStars = stars;

    public void MoveCrowd(int change) => profile.CrowdLevel += change;

    public void GrantRunRewards(int xp)
    {
        profile.XP += xp;
        profile.AwardedStars += profile.TempStars;
        // Set to the total rather than incremented, so it must follow the addition above.
        profile.Stats.SetStat(StatOffsets.StarsWon, profile.AwardedStars);
    }

    public void Save() => profile.OnAppLostFocus();

    public void Retry(GameController run) => run.ResetLevel();
}
