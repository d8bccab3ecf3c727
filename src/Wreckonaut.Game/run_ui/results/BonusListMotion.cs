using System.Collections;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>How the results' bonus list settles its text and brings its rows in.</summary>
internal static class BonusListMotion
{
    public const float RowFadeSeconds = 0.1f;
    public const float RowPauseSeconds = 0.3f;

    /// <summary>How hard the list is flicked on after each later row, so it drifts to show the rest.</summary>
    public const float ScrollDrift = 100f;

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

    /// <summary>The rows fade in one by one; from the fourth on, the list drifts down to show the later ones.</summary>
    public static IEnumerator FadeIn(IReadOnlyList<LevelCompleteStatsText> rows, ScrollView list)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].FadeIn(RowFadeSeconds);
            yield return Wait.Seconds(RowPauseSeconds);
            if (i >= 3 && i < rows.Count - 1)
            {
                list.NormalizedPosition = Math.Clamp(list.NormalizedPosition, 0.0001f, 0.9999f);
                list.Velocity += ScrollDrift;
            }
        }
    }
}
