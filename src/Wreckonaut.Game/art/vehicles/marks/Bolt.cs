/*
 * Paints a zigzag bolt along most of the body's length, placed by shares of the body so that it
 * stretches with each vehicle, and kept to the paintwork by the canvas.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A lightning bolt along the side.</summary>
internal sealed record Bolt(Color Colour, Color? Edge = null) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        // The bolt reaches h above and below this line, so a body 1.2 m high gives h = 0.144 and a
        // bolt 0.288 m tall.
        float y = b.Y(0.42f), h = b.Height * 0.12f;
        // The points run in order round the outline, so swapping two would make its edges cross.
        Vector2[] zig =
        [
            new(b.X(0.04f), y + h * 0.2f), new(b.X(0.42f), y + h), new(b.X(0.4f), y + h * 0.2f), new(b.X(0.95f), y + h * 0.6f),
            new(b.X(0.58f), y - h), new(b.X(0.6f), y - h * 0.1f),
        ];
        c.Within(c.Paintwork, () =>
        {
            // The outline goes first so that the fill covers its inner half and only the outer rim
            // shows; a null Edge skips it.
            if (Edge is { } e) c.Line(zig, 3f, e, closed: true);
            c.Fill(zig, Colour);
        });
    }
}
