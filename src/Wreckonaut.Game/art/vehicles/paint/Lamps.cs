/*
 * Paints the lamps onto the side view of a body whose front lies to the right. Head and Tail work
 * alike: each picks a height between two body spots, asks the body where its edge is at that
 * height, and places its shapes relative to that point. Many shapes run past the edge and are
 * trimmed by the body mask, so they follow its curve. Shapes are given in metres, while brushes
 * need pixels, hence the calls through the frame.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Headlamps at the nose, tail lamps at the back and the amber indicator on the front wing.</summary>
internal static class Lamps
{
    private static readonly Color Lens = Tone.Hex("#fff6d8");
    private static readonly Color Red = Tone.Hex("#d8232a");
    private static readonly Color Amber = Tone.Hex("#ffa223");
    private static readonly Color Chrome = Tone.Hex("#dfe3e8");

    public static void Paint(BodyCanvas c)
    {
        Head(c);
        Tail(c);
    }

    private static void Head(BodyCanvas c)
    {
        var b = c.Body;
        // Sixty per cent of the way up from nose to nose top: spots at 0.5 and 0.9 give 0.74.
        float y = Lerp(b[Spot.Nose].Y, b[Spot.NoseTop].Y, 0.6f);
        float x = b.EdgeAt(y, front: true);
        // Centred on the body's edge rather than on the lamp, so lamps set further back get its
        // darker part.
        var glow = Brush.Radial(c.Frame.Px(x, y), c.Frame.Len(0.12f), Lens, Lens.Shade(-0.25f));
        switch (c.Design.Headlamp)
        {
            case HeadlampStyle.Round or HeadlampStyle.TwinRound:
                // Drawn without the body mask: the centre is 0.035 m inside the edge and the
                // half-width 0.06 m, so the lamp stands 0.025 m proud of the nose.
                var centre = new Vector2(x - 0.035f, y);
                c.Fill(RoundedPath.Ellipse(centre, 0.06f, 0.1f, 24), Chrome);
                c.Fill(RoundedPath.Ellipse(centre + new Vector2(0.006f, 0), 0.045f, 0.082f, 24), glow);
                c.Line(RoundedPath.Ellipse(centre, 0.06f, 0.1f, 24), 1.3f, c.Ink, closed: true);
                break;
            case HeadlampStyle.Faired:
                c.Within(c.BodyMask, () =>
                {
                    c.Fill(RoundedPath.Ellipse(new Vector2(x - 0.12f, y + 0.02f), 0.16f, 0.075f, 28), Tone.Hex("#b8d4e4"));
                    c.Disc(new Vector2(x - 0.08f, y + 0.02f), 0.05f, glow);
                    c.Line(RoundedPath.Ellipse(new Vector2(x - 0.12f, y + 0.02f), 0.16f, 0.075f, 28), 1.2f, c.Ink, closed: true);
                });
                break;
            case HeadlampStyle.Slim:
                c.Within(c.BodyMask, () =>
                {
                    Vector2[] strip = [new(x - 0.3f, y + 0.05f), new(x + 0.05f, y + 0.01f), new(x + 0.05f, y - 0.05f), new(x - 0.26f, y - 0.0f)];
                    c.Fill(strip, glow);
                    c.Line(strip, 1.2f, c.Ink, closed: true);
                });
                break;
            case HeadlampStyle.PopUp:
                c.Within(c.BodyMask, () =>
                {
                    float top = b[Spot.NoseTop].Y;
                    c.Line([new(x - 0.45f, top - 0.01f), new(x - 0.44f, top - 0.07f), new(x - 0.16f, top - 0.09f), new(x - 0.15f, top - 0.03f)], 1.2f, c.Ink.Alpha(0.7f));
                    c.Box(new MetreBox(x - 0.1f, y - 0.07f, x + 0.05f, y - 0.02f), Amber, 0.015f);
                });
                break;
            default:
                c.Within(c.BodyMask, () =>
                {
                    var box = new MetreBox(x - 0.09f, y - 0.07f, x + 0.05f, y + 0.07f);
                    c.Box(box, glow, 0.025f);
                    c.Box(new MetreBox(x - 0.13f, y - 0.07f, x - 0.09f, y + 0.03f), Amber, 0.015f);
                    c.Edge(box, 1.2f, c.Ink, 0.025f);
                });
                break;
        }
        // The square lamp has already drawn an amber box beside itself.
        if (c.Design.Headlamp != HeadlampStyle.Square)
            c.Within(c.BodyMask, () => c.Box(new MetreBox(x - 0.3f, y - 0.04f, x - 0.22f, y - 0.0f), Amber, 0.015f));
    }

    private static void Tail(BodyCanvas c)
    {
        var b = c.Body;
        // A body without a tail-top spot uses its belt line as the upper end.
        var tailTop = b.HasSpot(Spot.TailTop) ? b[Spot.TailTop].Y : b.Belt;
        float y = Lerp(b[Spot.Tail].Y, tailTop, 0.72f);
        float x = b.EdgeAt(y, front: false);
        var lens = Brush.Linear(c.Frame.Px(x, y + 0.08f), c.Frame.Px(x, y - 0.08f), Red.Shade(0.3f), Red.Shade(-0.25f));
        c.Within(c.BodyMask, () =>
        {
            // The left side lies 0.05 m past the rear edge for the mask to trim. The tall lamp
            // takes its height from shares of the body, not from y.
            MetreBox box = c.Design.Taillamp switch
            {
                TaillampStyle.Round => new MetreBox(x - 0.05f, y - 0.05f, x + 0.06f, y + 0.05f),
                TaillampStyle.Strip => new MetreBox(x - 0.05f, y - 0.03f, x + 0.3f, y + 0.03f),
                TaillampStyle.Tall => new MetreBox(x - 0.05f, b.Y(0.3f), x + 0.06f, b.Y(0.62f)),
                _ => new MetreBox(x - 0.05f, y - 0.07f, x + 0.09f, y + 0.07f),
            };
            // 0.05 is half the round lamp's 0.1 m height, so its ends become half circles.
            float round = c.Design.Taillamp == TaillampStyle.Round ? 0.05f : 0.02f;
            c.Box(box, lens, round);
            // Amber covers the bottom 30 per cent, 0.042 m of a block's 0.14 m, and must come
            // before the outline.
            if (c.Design.Taillamp is TaillampStyle.Block or TaillampStyle.Tall)
                c.Box(new MetreBox(box.Left, box.Bottom, box.Right, box.Bottom + box.Height * 0.3f), Amber, 0.015f);
            c.Edge(box, 1.2f, c.Ink, round);
        });
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
