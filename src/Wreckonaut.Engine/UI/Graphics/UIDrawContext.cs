using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// What a graphic needs to draw itself: the surface, the map from its rect's space to screen
/// pixels, and the alpha that the canvas groups above it leave.
/// </summary>
public readonly struct UIDrawContext
{
    public UIDrawContext(IGraphics graphics, Matrix3x2 toScreen, float alpha)
    {
        Graphics = graphics;
        ToScreen = toScreen;
        Alpha = alpha;
    }

    public IGraphics Graphics { get; }
    public Matrix3x2 ToScreen { get; }
    public float Alpha { get; }

    /// <summary>True when nothing above is rotated, so rectangles stay rectangles.</summary>
    public bool AxisAligned => ToScreen.M12 == 0f && ToScreen.M21 == 0f;

    /// <summary>
    /// Axis-aligned and neither turned half round nor mirrored, so a picture's top-left stays top-left.
    /// A half turn keeps rectangles axis-aligned but puts a picture upside down.
    /// </summary>
    public bool Upright => AxisAligned && ToScreen.M11 > 0f && ToScreen.M22 > 0f;

    /// <summary>Pixels per unit along each axis of the rect's space.</summary>
    public Vector2 AxisScale => new(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public Vector2 ToPixels(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>An axis-aligned local rectangle in screen pixels, snapped to whole pixels so edges stay crisp.</summary>
    public RectF ToPixels(RectF local)
    {
        var a = ToPixels(local.Position);
        var b = ToPixels(new Vector2(local.Right, local.Bottom));
        float x0 = MathF.Round(MathF.Min(a.X, b.X)), y0 = MathF.Round(MathF.Min(a.Y, b.Y));
        float x1 = MathF.Round(MathF.Max(a.X, b.X)), y1 = MathF.Round(MathF.Max(a.Y, b.Y));
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Colour with the groups' alpha applied.</summary>
    public Color Fade(Color c) => c.WithAlpha(c.A * Alpha);
}
