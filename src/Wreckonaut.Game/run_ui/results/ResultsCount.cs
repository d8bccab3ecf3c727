using System.Globalization;
using Script.GamePlay.Bonus;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The card's two counts, started together once it has faded in: the destroyed percentage counts up
/// to the award's, showing it as the record from the moment it reaches the old one; the score counts
/// its bonus on. They only show the award: the record was stored when the run ended.
/// </summary>
internal sealed class ResultsCount(Label percentage, Label record, Label score)
{
    public const float PercentageDelaySeconds = 2f;
    public const float ScoreDelaySeconds = 1.9f;
    public const float CountSeconds = 2f;

    /// <summary>Starts both counts, owned by <paramref name="owner"/>; each calls its own follow-up when it ends.</summary>
    public void Start(object owner, AwardOutcome award, int runScore, Action percentageCounted, Action scoreCounted)
    {
        Tween.Float(0f, award.Percentage, CountSeconds, value => ShowPercentage((int)value, award))
            .SetEase(Ease.OutCubic).SetDelay(PercentageDelaySeconds).SetTarget(owner).OnComplete(percentageCounted);
        Tween.Float(0f, award.BonusScore, CountSeconds, value => score.Text = Text(runScore + (int)value))
            .SetDelay(ScoreDelaySeconds).SetTarget(owner).OnComplete(scoreCounted);
    }

    private void ShowPercentage(int shown, AwardOutcome award)
    {
        string text = Text(shown) + "%";
        percentage.Text = text;
        if (shown >= award.PreviousRecord) record.Text = text;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
