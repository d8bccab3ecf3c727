using System.Diagnostics;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// Paints the arena items' pictures a few at a time, in grid order, within a slice of each frame,
/// so the arena shop takes input as soon as it shows instead of waiting for every stadium look.
/// </summary>
public sealed class ArenaPicturePainter : Component
{
    public ArenaShopScreen Screen = null!;

    /// <summary>Painting time allowed per frame; at least one item is painted each frame while any is waiting.</summary>
    public double BudgetMs = 6;

    /// <summary>True once every item shows its picture.</summary>
    public bool IsIdle { get; private set; }

    protected override void LateUpdate()
    {
        if (IsIdle || !Screen.IsInited) return;
        long start = Stopwatch.GetTimestamp();
        bool painted = false;
        foreach (var icon in Screen.Icons)
        {
            if (icon.IsPainted) continue;
            if (painted && Stopwatch.GetElapsedTime(start).TotalMilliseconds >= BudgetMs) return;
            icon.PaintPicture();
            painted = true;
        }
        IsIdle = true;
    }
}
