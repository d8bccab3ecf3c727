using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>Pays the notes of a rank-up: two a rank, more on the spaced ranks when a scene sets the spacing, times any notes discount.</summary>
public sealed class RankNoteRewardHandler : Component
{
    public SoftPurchaseHandler Ledger { get; init; } = null!;
    public DiscountManager Discounts { get; init; } = null!;

    public int NotesToAward { get; init; } = 2;
    public int ExtraNotesToAward { get; init; } = 5;
    public int ExtraAwardsEvery { get; init; } = 5;

    public void RankIncreased(int currentRank) => Ledger.IncreaseCurrency2(GetRewardCount(currentRank));

    public int GetRewardCount(int currentRank)
    {
        float? modifier = Discounts.GetSimpleDiscount(DiscountType.NotesBoosts, out float m) ? m : null;
        return RankRules.NoteReward(currentRank, modifier, NotesToAward, ExtraNotesToAward, ExtraAwardsEvery);
    }
}
