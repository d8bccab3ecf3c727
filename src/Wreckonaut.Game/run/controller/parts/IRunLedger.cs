using Script.Data;
using Script.GamePlay.Bonus;

namespace Script.GamePlay;

/// <summary>
/// The run's account with the player's profile: the boosters it spends, the lifetime counts it
/// adds to, the record, coins, stars, crowd and XP it grants, and the saves that keep them. A run
/// played for real books all of it; a replay of a run already paid books nothing.
/// </summary>
public interface IRunLedger
{
    /// <summary>The award the run shows for the one it worked out: the game's keeps the record it reached; a replay's shows what its run was paid.</summary>
    AwardOutcome Settle(int level, AwardOutcome worked);

    void SpendNitro();
    void SpendTnt();

    /// <summary>Adds to a lifetime count.</summary>
    void Count(StatOffsets stat, int amount);

    /// <summary>Raises a lifetime best to <paramref name="value"/> if it beats it.</summary>
    void Best(StatOffsets stat, int value);

    void PayCoins(int coins);
    void PayNotes(int notes);

    /// <summary>The stars the results showed, held for <see cref="GrantRunRewards"/>.</summary>
    void HoldRunStars(int stars);

    void MoveCrowd(int change);

    /// <summary>The run's XP and held stars go into the profile.</summary>
    void GrantRunRewards(int xp);

    void Save();

    /// <summary>Another attempt at the level: the game's resets this run in place; a replay's leaves for a fresh run that counts.</summary>
    void Retry(Controller.GameController run);
}
