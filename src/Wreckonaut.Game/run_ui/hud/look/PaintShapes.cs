using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The few shapes the interface's pictures are made of: glossy discs and pills, stars, rings.</summary>
internal static class PaintShapes
{
    /// <summary>A disc lit from above: a vertical gradient, a dark rim and a soft gloss on its upper half.</summary>
    public static void GlossyDisc(PicturePainter p, Vector2 centre, float radius, Color top, Color bottom)
    {
        p.FillCircle(centre, radius, Tone.OutlineOf(bottom));
        p.FillCircle(centre, radius - 6f, Brush.Linear(centre - new Vector2(0, radius), centre + new Vector2(0, radius), top, bottom));
        p.StrokeCircle(centre, radius - 6f, 4f, top.Shade(0.35f).WithAlpha(0.6f));
        var gloss = new RectF(centre.X - radius * 0.62f, centre.Y - radius * 0.82f, radius * 1.24f, radius * 0.7f);
        p.FillRoundedRect(gloss, gloss.Height / 2f, Brush.Linear(new(0, gloss.Y), new(0, gloss.Bottom), Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0f)));
    }

    /// <summary>A rounded bar lit from above, as for big buttons.</summary>
    public static void GlossyPill(PicturePainter p, RectF area, Color top, Color bottom)
    {
        float r = area.Height / 2f;
        p.FillRoundedRect(area, r, Tone.OutlineOf(bottom));
        var face = Inset(area, 7f);
        p.FillRoundedRect(face, face.Height / 2f, Brush.Linear(new(0, face.Y), new(0, face.Bottom), top, bottom));
        p.StrokeRoundedRect(face, face.Height / 2f, 4f, top.Shade(0.4f).WithAlpha(0.7f));
        var gloss = new RectF(face.X + r * 0.5f, face.Y + 6f, face.Width - r, face.Height * 0.42f);
        p.FillRoundedRect(gloss, gloss.Height / 2f, Brush.Linear(new(0, gloss.Y), new(0, gloss.Bottom), Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.04f)));
    }

    /// <summary>The corners of a five-pointed star, first point straight up.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    /// <summary>A star with a dark outline, a two-tone face and a glint.</summary>
    public static void GlossyStar(PicturePainter p, Vector2 centre, float radius, Color light, Color dark)
    {
        p.FillPolygon(Star(centre, radius, radius * 0.48f), Tone.OutlineOf(dark));
        float face = radius - 9f;
        p.FillPolygon(Star(centre, face, face * 0.48f), Brush.Linear(centre - new Vector2(0, face), centre + new Vector2(0, face), light.Shade(0.25f), dark));
        p.FillPolygon(Star(centre - new Vector2(0, face * 0.12f), face * 0.55f, face * 0.26f), light.Shade(0.35f).WithAlpha(0.5f));
    }

    public static RectF Inset(RectF r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);

    /// <summary>A point at a distance from a centre along a dial angle (degrees anticlockwise from straight up).</summary>
    public static Vector2 OnDial(Vector2 centre, float degrees, float radius)
    {
        float a = degrees * MathF.PI / 180f;
        return centre + new Vector2(-MathF.Sin(a), -MathF.Cos(a)) * radius;
    }

    /// <summary>A band along a dial between two angles, as a polygon (for coloured zones and arcs).</summary>
    public static Vector2[] DialBand(Vector2 centre, float fromDegrees, float toDegrees, float inner, float outer)
    {
        int steps = Math.Max(4, (int)(MathF.Abs(toDegrees - fromDegrees) / 3f));
        var points = new Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float d = fromDegrees + (toDegrees - fromDegrees) * i / steps;
            points[i] = OnDial(centre, d, outer);
            points[points.Length - 1 - i] = OnDial(centre, d, inner);
        }
        return points;
    }
}
