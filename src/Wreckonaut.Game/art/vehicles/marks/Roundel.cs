/*
 * Draws a disc, its rim and the number in that order, clipped to the paintwork.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A racing number in a disc on the door.</summary>
internal sealed record Roundel(string Number, Color Disc, Color Ink, float Radius = 0.2f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var door = c.Body.Door;
        // Takes the lower of two heights, so the disc's top stays at least 5 cm under the belt.
        var centre = new Vector2(door.Center.X, MathF.Min(c.Body.Belt - Radius - 0.05f, door.Center.Y));
        c.Within(c.Paintwork, () =>
        {
            c.Disc(centre, Radius, Disc);
            c.Ring(centre, Radius, 1.5f, Ink.Alpha(0.8f));
            c.Text(Number, centre, Radius * 0.95f, Ink);
        });
    }
}
