using Script.Data;

namespace Script.Services;

/// <summary>The rank ladder's rules the profile bar shows: where the XP stands, when a rank is gained, and what a new rank brings.</summary>
public static class RankRules
{
    private static readonly HashSet<int> GarageUpgradeRanks = [3, 4, 7, 9, 10, 12, 13, 24, 27, 29, 30, 31, 32, 33, 34, 35, 37, 40];
    private static readonly HashSet<int> ShopUpgradeRanks = [5, 7, 8, 9, 10, 11, 14, 15, 17, 18, 19, 20, 21, 22, 23, 26, 28];

    /// <summary>The rank a total of XP has reached from rank 0, one rank at a time.</summary>
    public static int RankOf(Rank_SO ladder, int xp)
    {
        int rank = 0;
        while (ladder.GetNextRankXP(rank) is var next && next != -1 && xp >= next) rank++;
        return rank;
    }

    /// <summary>True when the XP has reached the next rank's total; the last rank has none.</summary>
    public static bool ReachesNextRank(Rank_SO ladder, int rank, int xp) =>
        ladder.GetNextRankXP(rank) is var next && next != -1 && xp >= next;

    /// <summary>How far the XP is from where the rank began to the next rank's total; above 1 shows a full bar.</summary>
    public static float Fill(Rank_SO ladder, int rank, int xp)
    {
        int start = ladder.GetNextRankXP(rank - 1), next = ladder.GetNextRankXP(rank);
        if (next == -1 || next == start) return 1f;
        return (float)(xp - start) / (next - start);
    }

    /// <summary>The boosters a new rank sets: the first nitro at rank 1, the first TNT at rank 9.</summary>
    public static (int? Nitros, int? TNTs) BoostersAt(int rank) => rank switch
    {
        1 => (1, null),
        9 => (null, 1),
        _ => (null, null),
    };

    public static bool AsksForReview(int rank) => rank is 5 or 10;

    public static bool AnnouncesGarageUpgrades(int rank) => GarageUpgradeRanks.Contains(rank);

    public static bool AnnouncesShopUpgrades(int rank) => ShopUpgradeRanks.Contains(rank);

    /// <summary>The suffix of the rank notification's term, ": 10".</summary>
    public static string NotificationSuffix(int rank) => ": " + rank;

    /// <summary>
    /// The notes a rank-up pays: the extra count on every <paramref name="extraEvery"/>-th rank after
    /// the first when that spacing is 8 or more, otherwise the plain count; a notes discount multiplies it.
    /// </summary>
    public static int NoteReward(int rank, float? discountModifier, int notes = 2, int extraNotes = 5, int extraEvery = 5)
    {
        int count = extraEvery >= 8 && rank % extraEvery == 1 ? extraNotes : notes;
        return discountModifier is { } m ? (int)MathF.Truncate(m * count) : count;
    }
}
