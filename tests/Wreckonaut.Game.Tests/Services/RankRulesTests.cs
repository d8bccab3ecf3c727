/*
 * Checks the rules that turn an XP total into ranks, bar fill, announcements and rewards. They are
 * plain functions over a rank ladder, so no boot is needed and the tests share one ladder.
 */
using Script.Data;
using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class RankRulesTests
{
    private static readonly Rank_SO Ladder = Rank_SO.CreateInstance();

    /// <summary>
    /// A rank starts exactly at its total, 750 for rank 1. Where two ranks share a total the higher
    /// one is given, and XP beyond the ladder stays at rank 51.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(749, 0)]
    [InlineData(750, 1)]
    [InlineData(999, 1)]
    [InlineData(1000, 2)]
    [InlineData(33399, 8)]
    [InlineData(33400, 9)]
    [InlineData(282300, 32)]  // past the ladder's repeated totals of ranks 31 and 32
    [InlineData(299799, 32)]
    [InlineData(1_000_000_000, 51)]
    public void The_xp_total_gives_the_rank(int xp, int rank) => Assert.Equal(rank, RankRules.RankOf(Ladder, xp));

    // rank, xp: whether a rank is gained, and the bar's fill.
    [Theory]
    [InlineData(0, 375, false, 0.5f)]
    [InlineData(0, 750, true, 1f)]
    [InlineData(1, 875, false, 0.5f)]
    [InlineData(2, 1000, false, 0f)]
    [InlineData(2, 4000, true, 2f)]
    [InlineData(51, 1_000_000_000, false, 1f)]
    public void The_bar_fills_from_where_the_rank_began_to_the_next_and_a_rank_is_gained_at_its_total(int rank, int xp, bool rankUp, float fill)
    {
        Assert.Equal(rankUp, RankRules.ReachesNextRank(Ladder, rank, xp));
        // The fill is the share of the way between two totals: at rank 1, 875 is 125 of the 250
        // from 750 to 1000. It may pass 1, and the last rank, with no next total, reads as full.
        Assert.Equal(fill, RankRules.Fill(Ladder, rank, xp), 4);
    }

    // rank: boosters set, review asked, garage and shop upgrades announced, the term's suffix.
    [Theory]
    [InlineData(1, 1, null, false, false, false, ": 1")]
    [InlineData(5, null, null, true, false, true, ": 5")]
    [InlineData(6, null, null, false, false, false, ": 6")]
    [InlineData(7, null, null, false, true, true, ": 7")]
    [InlineData(9, null, 1, false, true, true, ": 9")]
    [InlineData(10, null, null, true, true, true, ": 10")]
    [InlineData(40, null, null, false, true, false, ": 40")]
    public void A_new_rank_brings_its_boosters_review_and_announcements(int rank, int? nitros, int? tnts, bool review, bool garage, bool shop, string suffix)
    {
        // A null means that the rank does not set that booster.
        Assert.Equal((nitros, tnts), RankRules.BoostersAt(rank));
        Assert.Equal(review, RankRules.AsksForReview(rank));
        Assert.Equal((garage, shop), (RankRules.AnnouncesGarageUpgrades(rank), RankRules.AnnouncesShopUpgrades(rank)));
        Assert.Equal(suffix, RankRules.NotificationSuffix(rank));
    }

    /// <summary>
    /// The base is 2 notes. Rank 9 is one past the spacing of 8 and adds 3; the modifier then
    /// multiplies and the fraction is dropped, so 5 times 1.5 pays 7.
    /// </summary>
    [Theory]
    [InlineData(6, null, 5, 2)]    // the extra needs a spacing of 8 or more
    [InlineData(9, null, 8, 5)]
    [InlineData(10, null, 8, 2)]
    [InlineData(9, 1.5f, 8, 7)]
    [InlineData(3, 2f, 5, 4)]
    public void A_rank_up_pays_notes_with_the_extra_and_the_discount(int rank, float? modifier, int every, int notes) =>
        Assert.Equal(notes, RankRules.NoteReward(rank, modifier, extraEvery: every));
}
