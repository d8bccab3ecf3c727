/*
 * Draws the ramp's outline as three strokes with the chosen section lit, and caches one picture
 * per section under a lock, so callers share the same instance.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>Small side views of a ramp with the section a slider moves picked out, shown above each slider.</summary>
public static class RampPanelIcons
{
    /// <summary>
    /// Foot, Middle and Top must stay 0, 1 and 2, since Get compares them with the stroke index;
    /// Whole is 3, matches no stroke and is tested separately.
    /// </summary>
    public enum Section { Foot, Middle, Top, Whole }

    private static readonly Vector2[] Outline = [new(6, 52), new(40, 40), new(64, 26), new(90, 8)];
    private static readonly Color Dim = Color.FromHex("#6A7386");
    private static readonly Color Lit = Color.FromHex("#FFD24A");
    private static readonly Dictionary<Section, Picture> Made = new();

    public static Picture Get(Section section)
    {
        lock (Made)
        {
            if (Made.TryGetValue(section, out var icon)) return icon;
            icon = new Picture(96, 60) { Name = $"RampIcon{section}" };
            var painter = new PicturePainter(icon);
            for (int i = 0; i < 3; i++)
            {
                bool lit = section == Section.Whole || (int)section == i;
                painter.StrokePolyline([Outline[i], Outline[i + 1]], lit ? 7f : 5f, lit ? Lit : Dim);
            }
            return Made[section] = icon;
        }
    }
}
