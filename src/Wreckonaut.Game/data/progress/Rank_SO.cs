namespace Script.Data;

/// <summary>
/// The experience ladder: entry r is the total at which rank r is reached. Ranks 31 and 32 repeat
/// the totals of 29 and 30, as the ladder has always had; the last entry is a ceiling play never reaches.
/// </summary>
public sealed class Rank_SO
{
    private static readonly int[] Ladder =
    {
        0, 750, 1000, 2500, 6000, 13000, 17000, 22000, 27000, 33400,
        39400, 46500, 54100, 62300, 71100, 80300, 90100, 100500, 111300, 122700,
        134700, 147100, 160100, 173600, 187600, 202100, 217100, 232600, 248700, 265200,
        282300, 265200, 282300, 299800, 317900, 336500, 356000, 377000, 399000, 422000,
        446000, 471000, 497000, 524000, 552000, 581000, 612000, 650000, 695000, 750000,
        818000, 1000000000,
    };

    /// <summary>The highest rank the ladder has; ranks run from 0.</summary>
    public static int MaxRank => Ladder.Length - 1;

    public static Rank_SO CreateInstance() => new();

    /// <summary>The total of the next rank, or −1 at the last rank.</summary>
    public int GetNextRankXP(int currentRank) => currentRank + 1 < Ladder.Length ? Ladder[currentRank + 1] : -1;

    public int GetCurrentRankXP(int currentRank) => Ladder[currentRank];
}
