using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A vehicle figure as a captioned bar filled from the left, 0 to 1.</summary>
public sealed class StatBar : Component
{
    public Image Fill = null!;

    public float Amount => Fill.FillAmount;

    public void Show(float amount) => Fill.FillAmount = Math.Clamp(amount, 0f, 1f);

    /// <summary>A figure's caption over its bar, the row placed in <paramref name="parent"/>; the node is named after the term.</summary>
    public static StatBar Captioned(Node parent, string term, Alignment anchor, Vector2 at, StatBarLook look)
    {
        var root = parent.AddChild(term + "Bar").Rect().Place(anchor, at, look.Row).Node;
        var caption = root.AddLocalizedLabel("Caption", term, look.CaptionSize, Alignment.Left)
            .At(Alignment.TopLeft, Vector2.Zero, new Vector2(look.Row.X, look.CaptionHeight));
        caption.Label!.Color = MenuLook.Text;
        var track = Paint(root, "Track", look.Track).At(Alignment.BottomLeft, Vector2.Zero, look.TrackSize);
        var fill = Paint(track.Node, "Fill", look.Fill).Stretched();
        fill.FillMethod = FillMethod.Horizontal;
        return root.AddComponent(new StatBar { Fill = fill });
    }

    private static Image Paint(Node parent, string name, BarPaint paint)
    {
        var image = parent.AddImage(name, paint.Color);
        image.Picture = paint.Picture;
        image.CornerRadius = paint.Corner;
        image.RaycastTarget = false;
        return image;
    }
}

/// <summary>How a screen's stat bars look: the row, its caption, and the track and fill under it.</summary>
public sealed record StatBarLook(Vector2 Row, float CaptionSize, float CaptionHeight, Vector2 TrackSize, BarPaint Track, BarPaint Fill);

/// <summary>A bar's track or fill: a picture, or a plain colour with rounded ends.</summary>
public readonly record struct BarPaint(Color Color, Picture? Picture = null, float Corner = 0f);
