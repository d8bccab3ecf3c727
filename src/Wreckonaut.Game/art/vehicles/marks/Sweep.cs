/*
 * Fills a curved band that climbs with the square of the distance towards the tail, clipped to the
 * paintwork.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A swoosh rising from the front wheel to the tail, wide at the back.</summary>
internal sealed record Sweep(Color Colour, float Low = 0.22f, float High = 0.58f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var shape = new List<Vector2>();
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f;
            shape.Add(new Vector2(b.X(0.95f - t * 1.0f), b.Y(Low + (High - Low) * t * t)));
        }
        // Walks the lower edge back to the front so the outline closes without crossing; thickness
        // grows from 0.05 to 0.17 of the height.
        for (int i = 16; i >= 0; i--)
        {
            float t = i / 16f;
            shape.Add(new Vector2(b.X(0.95f - t * 1.0f), b.Y(Low + (High - Low) * t * t - 0.05f - 0.12f * t)));
        }
        c.Within(c.Paintwork, () => c.Fill(shape, Colour));
    }
}
