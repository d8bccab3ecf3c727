using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// The program's icon: a car leaping off an orange ramp towards a small stack of wrecks, on a night-blue
/// rounded square. Painted at any size from one layout in fractions of the side, so every size is
/// drawn sharp rather than scaled from another.
/// </summary>
public static class AppIcon
{
    /// <summary>The sizes a desktop looks for, smallest first.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static Picture Paint(int size)
    {
        var picture = new Picture(size, size) { Name = $"icon-{size}" };
        var p = new PicturePainter(picture);
        float s = size;
        Vector2 At(float x, float y) => new(x * s, y * s);

        var badge = new RectF(0.02f * s, 0.02f * s, 0.96f * s, 0.96f * s);
        p.FillRoundedRect(badge, 0.2f * s, Brush.Linear(At(0, 0), At(0, 1), Tone.Hex("#2e4a78"), Tone.Hex("#141c2b")));
        p.FillRect(new RectF(0.05f * s, 0.84f * s, 0.9f * s, 0.04f * s), Tone.Hex("#0c111a"));

        // The ramp rises to the right; a lighter face shows its slope.
        p.FillPolygon([At(0.06f, 0.86f), At(0.5f, 0.86f), At(0.5f, 0.62f)], Tone.Hex("#f28c28"));
        p.FillPolygon([At(0.16f, 0.86f), At(0.5f, 0.66f), At(0.5f, 0.62f), At(0.06f, 0.86f)], Tone.Hex("#ffc15a"));

        // Two wrecks, the top one knocked askew.
        p.FillRoundedRect(new RectF(0.66f * s, 0.72f * s, 0.26f * s, 0.12f * s), 0.03f * s, Tone.Hex("#7d858f"));
        p.FillPolygon([At(0.68f, 0.72f), At(0.9f, 0.66f), At(0.93f, 0.58f), At(0.7f, 0.62f)], Tone.Hex("#5b636d"));

        PaintCar(p, At(0.5f, 0.42f), 0.34f * s, -24f);

        // A spark where the car will land.
        p.FillPolygon([At(0.8f, 0.38f), At(0.84f, 0.48f), At(0.94f, 0.5f), At(0.84f, 0.53f), At(0.8f, 0.62f), At(0.77f, 0.53f), At(0.68f, 0.5f), At(0.77f, 0.48f)], Tone.Hex("#ffe066"));
        picture.MarkChanged();
        return picture;
    }

    /// <summary>A side-on car <paramref name="length"/> pixels long around its centre, nose tilted up by degrees.</summary>
    private static void PaintCar(PicturePainter p, Vector2 centre, float length, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, centre);
        Vector2 At(float x, float y) => Vector2.Transform(centre + new Vector2(x, y) * length, turn);
        p.FillPolygon([At(-0.5f, 0.12f), At(-0.5f, -0.05f), At(-0.22f, -0.1f), At(-0.1f, -0.28f), At(0.22f, -0.28f), At(0.34f, -0.1f), At(0.5f, -0.06f), At(0.5f, 0.12f)], Tone.Hex("#d8432e"));
        p.FillPolygon([At(-0.04f, -0.12f), At(0.04f, -0.24f), At(0.19f, -0.24f), At(0.27f, -0.12f)], Tone.Hex("#9fd3f0"));
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            p.FillCircle(At(x, 0.12f), 0.13f * length, Tone.Hex("#1d1f24"));
            p.FillCircle(At(x, 0.12f), 0.06f * length, Tone.Hex("#b8bec6"));
        }
    }
}
