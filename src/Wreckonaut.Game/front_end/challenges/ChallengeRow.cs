/*
 * Holds the four changeable parts of a challenge's row, and builds them. Add lays the row out
 * under a panel and returns the record; Fill then copies a tier's state into it and can be called
 * again whenever progress changes. The reward is left out of Fill: ChallengesPopUp and
 * ChallengesScreen write it themselves from the tier's XP.
 */
using System.Numerics;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>One challenge as the pop-up and the screen show it: its text, its progress bar and count, and its reward.</summary>
public sealed record ChallengeRow(Localize Text, Image Bar, Label Count, Label Reward)
{
    private static readonly Color BarBack = Color.FromHex("#0d151d");
    private static readonly Color BarFill = Color.FromHex("#f2b33d");

    public void Fill(ChallengeTier tier)
    {
        Text.Term = tier.Description;
        Bar.FillAmount = tier.Fill;
        Count.Text = tier.Progress + " / " + tier.Target;
    }

    /// <summary>A row 1000 wide and 110 high at the top of <paramref name="panel"/>, below <paramref name="top"/>.</summary>
    public static ChallengeRow Add(Node panel, int index, float top)
    {
        var row = panel.AddChild("Challenge" + (index + 1));
        // Rows are 110 high and 130 apart, leaving 20 between them: with top at 140 they start at
        // 140, 270 and 400.
        row.Rect().Place(Alignment.Top, new Vector2(0, top + index * 130), new Vector2(1000, 110));
        var text = row.AddLocalizedLabel("Text", "", 40f, Alignment.Left);
        text.Label!.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(780, 56));
        text.Label.BestFit = true;
        row.AddImage("BarBack", BarBack).At(Alignment.BottomLeft, Vector2.Zero, new Vector2(780, 36)).CornerRadius = 10f;
        // Covers BarBack exactly, so the part not yet filled shows the dark bar behind. The count
        // is added last to lie over both.
        var bar = row.AddImage("Bar", BarFill).At(Alignment.BottomLeft, Vector2.Zero, new Vector2(780, 36));
        bar.CornerRadius = 10f;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var count = row.AddLabel("Count", "", 26f);
        count.Rect.Place(Alignment.BottomLeft, Vector2.Zero, new Vector2(780, 36));
        var reward = row.AddLabel("Reward", "", 44f, Alignment.Right);
        reward.Rect.Place(Alignment.Right, Vector2.Zero, new Vector2(200, 110));
        reward.Color = BarFill;
        return new ChallengeRow(text, bar, count, reward);
    }
}
