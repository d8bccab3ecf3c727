using System.Numerics;

namespace Script.Art;

/// <summary>A corner of a shape: where it is and how far its rounding reaches along each side (metres).</summary>
public readonly record struct Corner(Vector2 At, float Round = 0f)
{
    public Corner(float x, float y, float round = 0f) : this(new Vector2(x, y), round) { }
}

/// <summary>Turns corners into a smooth outline: each rounded corner becomes a curve between its two sides.</summary>
public static class RoundedPath
{
    private const int StepsPerCorner = 8;

    public static List<Vector2> Closed(IReadOnlyList<Corner> corners) => Build(corners, closed: true);

    /// <summary>An open chain: the first and last corners stay sharp, as they end on something else.</summary>
    public static List<Vector2> Open(IReadOnlyList<Corner> corners) => Build(corners, closed: false);

    private static List<Vector2> Build(IReadOnlyList<Corner> corners, bool closed)
    {
        var path = new List<Vector2>();
        int n = corners.Count;
        for (int i = 0; i < n; i++)
        {
            var c = corners[i];
            bool end = !closed && (i == 0 || i == n - 1);
            if (end || c.Round <= 0f)
            {
                path.Add(c.At);
                continue;
            }
            var before = corners[(i - 1 + n) % n].At;
            var after = corners[(i + 1) % n].At;
            // A rounding never takes more than half of either side, so neighbouring curves never cross.
            float reach = MathF.Min(c.Round, MathF.Min(Vector2.Distance(before, c.At), Vector2.Distance(after, c.At)) * 0.5f);
            var from = c.At + Vector2.Normalize(before - c.At) * reach;
            var to = c.At + Vector2.Normalize(after - c.At) * reach;
            for (int s = 0; s <= StepsPerCorner; s++)
            {
                float t = s / (float)StepsPerCorner;
                path.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * c.At + t * t * to);
            }
        }
        return path;
    }

    /// <summary>Points of an ellipse, anticlockwise from the right.</summary>
    public static List<Vector2> Ellipse(Vector2 centre, float rx, float ry, int steps = 40, float tilt = 0f)
    {
        var points = new List<Vector2>(steps);
        var (s, c) = MathF.SinCos(tilt);
        for (int i = 0; i < steps; i++)
        {
            float a = i * MathF.Tau / steps;
            var p = new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
            points.Add(centre + new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c));
        }
        return points;
    }
}
