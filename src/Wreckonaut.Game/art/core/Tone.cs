using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Colour arithmetic for shading: lighter and darker tones, mixes, fading.</summary>
public static class Tone
{
    /// <summary>Towards white for positive amounts, towards black for negative ones (−1 to 1).</summary>
    public static Color Shade(this Color c, float amount) =>
        amount >= 0 ? Color.Lerp(c, Color.White.WithAlpha(c.A), amount) : Color.Lerp(c, Color.Black.WithAlpha(c.A), -amount);

    public static Color Mix(this Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>Towards its own grey by <paramref name="amount"/> (0 keeps it, 1 is grey).</summary>
    public static Color Fade(this Color c, float amount)
    {
        float grey = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        return Color.Lerp(c, new Color(grey, grey, grey, c.A), amount);
    }

    public static Color Alpha(this Color c, float a) => c.WithAlpha(a);

    public static float Luma(this Color c) => c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;

    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>The outline colour for a paint: a deep, slightly cool dark of the same hue.</summary>
    public static Color OutlineOf(Color paint) => paint.Shade(-0.78f).Mix(Hex("#101418"), 0.5f);
}
