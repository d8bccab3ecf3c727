using System.Collections;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>How the results' bonus list settles its text and brings its rows in.</summary>
internal static class BonusListMotion
{
    public const float RowFadeSeconds = 0.1f;
    public const float RowPauseSeconds = 0.3f;

    /// <summary>How long the list takes to move on by one row.</summary>
    public const float RowScrollSeconds = 0.25f;

    /// <summary>
    /// Every label of the list at one size: each shrinks to fit its row, and all take the smallest
    /// of those sizes, so the list reads as one column.
    /// </summary>
    public static void EqualiseTextSize(Node holder)
    {
        var labels = holder.GetComponentsInChildren<Label>();
        holder.Rect().ForceRebuild();
        float smallest = 10000f;
        foreach (var label in labels) smallest = MathF.Min(smallest, label.ShownFontSize);
        foreach (var label in labels) label.FontSize = smallest;
        holder.Rect().ForceRebuild();
    }

    /// <summary>
    /// The rows fade in one by one from the top of the list; once the list is full, it moves on a
    /// whole row before each later one, so the newest row shows at the bottom and the top row is
    /// never cut in half.
    /// </summary>
    public static IEnumerator FadeIn(IReadOnlyList<LevelCompleteStatsText> rows, ScrollView list)
    {
        Tweens.Kill(list);
        list.StopMovement();
        list.ScrollOffset = 0f;
        for (int i = 0; i < rows.Count; i++)
        {
            if (i >= BonusListBuilder.VisibleRows) ScrollToRow(list, i - BonusListBuilder.VisibleRows + 1);
            rows[i].FadeIn(RowFadeSeconds);
            yield return Wait.Seconds(RowPauseSeconds);
        }
    }

    /// <summary>Moves the list so that row <paramref name="top"/> is the first one shown.</summary>
    public static void ScrollToRow(ScrollView list, int top)
    {
        Tweens.Kill(list);
        list.StopMovement();
        Tween.To(() => list.ScrollOffset, v => list.ScrollOffset = v, top * BonusListBuilder.RowPitch, RowScrollSeconds)
            .SetEase(Ease.OutCubic).SetTarget(list);
    }
}
