/*
 * Colours a strip under the body's top edge, then hangs randomly spaced drips of random length
 * from it, clipped to the paintwork.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Icing running down from the top edge, like cream over a cone.</summary>
internal sealed record Drips(Color Colour, float Depth = 0.22f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        // Subtracting the body moved down leaves just its upper rim, about 0.1 m deep at the
        // default Depth.
        var edge = c.Paintwork.Subtract(c.BodyMask.Shift(0, (int)c.Frame.Len(Depth * 0.45f)));
        c.Fill(edge, Colour);
        c.Within(c.Paintwork, () =>
        {
            for (float x = b.Body.Left + 0.15f; x < b.Body.Right - 0.1f; x += c.Random.Range(0.18f, 0.32f))
            {
                float top = b.TopAt(x), length = Depth * c.Random.Range(0.6f, 1.4f), w = 0.05f;
                c.Box(new MetreBox(x - w, top - length, x + w, top), Colour, w);
            }
        });
    }
}
