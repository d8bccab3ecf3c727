using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>Pictures particles are drawn with when they have none of their own.</summary>
public static class ParticlePictures
{
    private static Picture? _softDot;

    /// <summary>A white disc fading out towards its rim.</summary>
    public static Picture SoftDot => _softDot ??= MakeSoftDot();

    private static Picture MakeSoftDot()
    {
        var picture = new Picture(32, 32) { Name = "SoftDot" };
        var center = new Vector2(16, 16);
        new PicturePainter(picture).FillCircle(center, 16, Brush.Radial(center, 16, new Gradient((0f, Color.White), (0.5f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f)))));
        return picture;
    }
}
