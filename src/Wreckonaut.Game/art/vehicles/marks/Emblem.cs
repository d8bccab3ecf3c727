/*
 * Paints a flat badge by filling simple shapes in metres around one centre. Paint works out the
 * centre and clips to the paintwork, then hands over to Draw, which does no clipping of its own.
 * StarPoints supplies the star outline that three of the shapes use.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

internal enum EmblemShape { Star, Ring, Shield, Diamond }

/// <summary>A made-up badge on the door or rear panel: a star, a ring, a shield or a diamond.</summary>
internal sealed record Emblem(EmblemShape Shape, Color Colour, float X = -1f, float Y = 0.42f, float Size = 0.22f, Color? Ink = null) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var centre = new Vector2(X < 0 ? c.Body.Door.Center.X : c.Body.X(X), c.Body.Y(Y));
        c.Within(c.Paintwork, () => Draw(c, Shape, centre, Size, Colour, Ink));
    }

    public static void Draw(BodyCanvas c, EmblemShape shape, Vector2 centre, float size, Color colour, Color? ink)
    {
        switch (shape)
        {
            case EmblemShape.Star:
                c.Fill(StarPoints(centre, size, size * 0.42f), colour);
                break;
            case EmblemShape.Ring:
                c.Disc(centre, size, colour);
                // The smaller disc covers the middle of the first, leaving a ring 0.3 of the size
                // wide; without an ink the body paint fills it.
                c.Disc(centre, size * 0.7f, ink ?? c.Paint);
                c.Fill(StarPoints(centre, size * 0.55f, size * 0.25f), colour);
                break;
            case EmblemShape.Shield:
                c.Fill([centre + new Vector2(-size * 0.8f, size), centre + new Vector2(size * 0.8f, size), centre + new Vector2(size * 0.8f, 0),
                    centre + new Vector2(0, -size), centre + new Vector2(-size * 0.8f, 0)], colour);
                if (ink is { } i) c.Fill(StarPoints(centre + new Vector2(0, size * 0.2f), size * 0.45f, size * 0.2f), i);
                break;
            default:
                c.Fill([centre + new Vector2(0, size), centre + new Vector2(size * 0.8f, 0), centre + new Vector2(0, -size), centre + new Vector2(-size * 0.8f, 0)], colour);
                break;
        }
    }

    public static List<Vector2> StarPoints(Vector2 centre, float outer, float inner)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees, so even points take the outer radius and
            // the star stands on two legs.
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        return points;
    }
}
