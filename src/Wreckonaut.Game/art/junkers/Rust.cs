using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Rust eating the paint, worst along the sills and around the arches, with dark pitting.</summary>
internal sealed record Rust(float Amount = 1f) : ILiveryMark
{
    private static readonly Color Brown = Tone.Hex("#7a3f1d");
    private static readonly Color Orange = Tone.Hex("#b5602a");

    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var r = c.Random;
        c.Within(c.Paintwork, () =>
        {
            int patches = (int)(18 * Amount);
            for (int i = 0; i < patches; i++)
            {
                // Low on the body most of the time: water sits in the sills.
                float y = r.Chance(0.7f) ? r.Range(b.Body.Bottom, b.Y(0.35f)) : r.Range(b.Y(0.35f), b.Belt);
                var at = new Vector2(r.Range(b.Body.Left, b.Body.Right), y);
                float size = r.Range(0.06f, 0.2f) * (0.6f + Amount * 0.5f);
                // A patch is a cluster of blisters, so its edge is ragged rather than round.
                for (int blister = 0; blister < 4; blister++)
                {
                    var spot = at + new Vector2(r.Range(-size, size), r.Range(-size, size) * 0.5f);
                    float s = size * r.Range(0.35f, 0.8f);
                    c.Fill(RoundedPath.Ellipse(spot, s, s * r.Range(0.45f, 0.9f), 14, r.Range(-1f, 1f)),
                        Brush.Radial(c.Frame.Px(spot), c.Frame.Len(s), new Gradient((0f, Brown.Alpha(0.95f)), (0.55f, Orange.Alpha(0.75f)), (1f, Orange.Alpha(0f)))));
                }
                for (int k = 0; k < 4; k++)
                    c.Disc(at + new Vector2(r.Range(-size, size), r.Range(-size, size) * 0.6f), r.Range(0.008f, 0.02f), Tone.Hex("#3a1c0c").Alpha(0.8f));
            }
            foreach (var w in b.Wheels)
                c.Ring(w.Centre, WheelWells.ArchRadius(w) + 0.05f, c.Frame.Len(0.07f), Brown.Alpha(0.7f * Amount));
        });
    }
}
