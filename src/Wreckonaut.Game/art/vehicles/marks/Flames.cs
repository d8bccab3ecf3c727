/*
 * Builds one jagged outline of five tongues pointing back from the nose and fills it twice,
 * clipped to the paintwork. The smaller inner fill comes second, so the outer colour stays visible
 * around it.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Hot-rod flames licking back from the nose along the front wing.</summary>
internal sealed record Flames(Color Outer, Color Inner, float Reach = 0.45f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        c.Within(c.Paintwork, () =>
        {
            c.Fill(Tongues(c.Body, Reach, 1f), Outer);
            c.Fill(Tongues(c.Body, Reach * 0.8f, 0.55f), Inner);
        });
    }

    private static List<Vector2> Tongues(BodyGeometry body, float reach, float thickness)
    {
        float nose = body.Body.Right + 0.05f, length = body.Length * reach;
        float mid = body.Y(0.45f), half = body.Height * 0.3f * thickness;
        var points = new List<Vector2> { new(nose, mid + half) };
        const int tongues = 5;
        for (int i = 0; i < tongues; i++)
        {
            float t0 = i / (float)tongues, t1 = (i + 0.5f) / tongues;
            float y0 = mid + half - 2 * half * t0, y1 = mid + half - 2 * half * t1;
            // The sine and the odd-even term make the tongues uneven: tongue 0 reaches about 0.74
            // of length and tongue 3 about 1.19, so a tip can pass the nominal reach.
            float tip = length * (0.55f + 0.45f * MathF.Sin((i + 1) * 2.1f) * 0.5f + 0.45f * (i % 2));
            points.Add(new Vector2(nose - length * 0.3f, y0));
            points.Add(new Vector2(nose - tip, (y0 + y1) / 2f + half * 0.35f));
            points.Add(new Vector2(nose - length * 0.35f, y1));
        }
        points.Add(new Vector2(nose, mid - half));
        return points;
    }
}
