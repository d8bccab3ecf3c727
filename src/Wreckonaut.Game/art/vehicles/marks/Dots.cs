/*
 * Covers the body with a staggered grid of spots, clipped to the paintwork, drawing each spot's
 * colour, and the shape of blotches, from the canvas's random source.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Scattered spots over the paintwork: polka dots, or blotches when large and several-coloured.</summary>
internal sealed record Dots(Color[] Colours, float Radius = 0.07f, float Spacing = 0.28f, bool Blotchy = false) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        c.Within(c.Paintwork, () =>
        {
            // Odd rows start half a spacing further along: at a Spacing of 0.28, rows are 0.224 m
            // apart and every second one shifts by 0.14 m.
            int row = 0;
            for (float y = b.Body.Bottom; y < b.Body.Top; y += Spacing * 0.8f, row++)
                for (float x = b.Body.Left + (row % 2) * Spacing / 2; x < b.Body.Right; x += Spacing)
                {
                    // Scales the random number to an index, so 0.7 with two colours picks index 1;
                    // the remainder wraps a result equal to the length back to 0. Colours must not
                    // be empty, since the remainder would divide by zero. Blotches draw further
                    // numbers after this one, so changing the order or count of draws changes the
                    // pattern.
                    var colour = Colours[(int)(c.Random.Next() * Colours.Length) % Colours.Length];
                    if (Blotchy)
                        c.Fill(RoundedPath.Ellipse(new Vector2(x, y) + new Vector2(c.Random.Range(-0.1f, 0.1f), 0), Radius * c.Random.Range(0.8f, 1.6f),
                            Radius * c.Random.Range(0.5f, 0.9f), 14, c.Random.Range(-0.6f, 0.6f)), colour);
                    else c.Disc(new Vector2(x, y), Radius, colour);
                }
        });
    }
}
