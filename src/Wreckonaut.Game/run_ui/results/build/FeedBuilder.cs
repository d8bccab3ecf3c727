using System.Numerics;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The bonus feed: five gold lines a line-rise apart in a holder, seen through a window three lines
/// tall at the left of the screen, so the newest bonuses stay in view as the holder rises.
/// </summary>
internal static class FeedBuilder
{
    public const int SortOrder = 8;
    public const int Lines = 5;

    public static BonusTextPlotter Add(Scene scene, GameController run)
    {
        var canvas = scene.AddCanvas("BonusFeed", SortOrder);
        var window = canvas.Node.AddChild("Window");
        window.Rect().Place(Alignment.Left, new Vector2(40, -150), new Vector2(900, 3 * BonusTextPlotter.LineRise + 16));
        window.AddComponent<RectMask>();
        var holder = window.AddChild("Holder").Rect();
        holder.Place(Alignment.TopLeft, new Vector2(0, 8), new Vector2(900, Lines * BonusTextPlotter.LineRise));

        var labels = new List<Label>();
        for (int i = 0; i < Lines; i++)
        {
            // Over the crowd the lines need a heavy shadow to read.
            var label = holder.Node.AddShadowedLabel("Line" + i, "", 46f, Alignment.Left, offset: 4f, shadowColor: RunUIColors.Ink.WithAlpha(0.95f));
            label.PlaceShadowed(Alignment.TopLeft, new Vector2(0, i * BonusTextPlotter.LineRise), new Vector2(900, BonusTextPlotter.LineRise));
            label.Color = RunUIColors.Gold;
            label.Wrap = false;
            label.BestFit = true;
            labels.Add(label);
        }
        return canvas.Node.AddComponent(new BonusTextPlotter { Holder = holder, TextInstances = labels, ValueToResetTo = 3, Canvas = canvas, Run = run });
    }
}
