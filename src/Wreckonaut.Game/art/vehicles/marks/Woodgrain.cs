/*
 * Lays a pale band over part of the paintwork, covers all but its rim with wood colour, then draws
 * wavering dark grain lines inside.
 */
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A wood-panelled side between two heights, framed in pale wood, as on an old wagon.</summary>
internal sealed record Woodgrain(float From = 0.22f, float To = 0.56f) : ILiveryMark
{
    private static readonly Color Wood = Tone.Hex("#8a5a32");
    private static readonly Color Frame = Tone.Hex("#d9b27a");

    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var band = c.Paintwork.Intersect(c.BoxMask(new MetreBox(b.X(0.03f), b.Y(From), b.X(0.72f), b.Y(To)), 0.05f));
        c.Fill(band, Frame);
        // Shrinking the band by 5 cm is what leaves the pale frame showing, and the same mask
        // keeps the grain off it.
        var inner = band.Erode(c.Frame.Len(0.05f));
        c.Fill(inner, Wood);
        c.Within(inner, () =>
        {
            for (float y = b.Y(From); y < b.Y(To); y += 0.045f)
                c.Line([new(b.Body.Left, y + c.Random.Range(-0.01f, 0.01f)), new(b.X(0.4f), y + c.Random.Range(-0.02f, 0.02f)), new(b.Body.Right, y)],
                    1f, Wood.Shade(-0.35f).Alpha(0.6f));
        });
    }
}
