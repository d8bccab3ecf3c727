/*
 * Draws the optional parts that a design's Extras call for, each placed from the body's named
 * spots, wheels or door. Behind handles what the body should partly hide, so it has to run before
 * the body is painted, while Front draws over the finished body. Inside Front, parts lying flat on
 * the metal are clipped to the paintwork, and parts that stick out past the outline are drawn
 * without that clip. Later parts cover earlier ones where they overlap.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The extras a design lists: wings, fins, scoops, strakes, spare wheels, snorkels, soft tops, open cockpits.</summary>
internal static class ExtrasPaint
{
    private static readonly Color Dark = Tone.Hex("#1e2024");

    /// <summary>Extras that sit behind the body (a wing's far post, a spare wheel's bracket).</summary>
    public static void Behind(BodyCanvas c)
    {
        var b = c.Body;
        var d = c.Design;
        if (d.Has(Extras.OpenTop)) Cockpit(c);
        if (d.Has(Extras.SpareWheel))
        {
            // The centre is 10 cm behind the tail and the tyre is 16 cm in half-width, so 6 cm of
            // it tucks behind the body.
            var centre = new Vector2(b.Body.Left - 0.1f, b.Y(0.5f));
            float r = d.WheelRadius * 0.95f;
            c.Fill(RoundedPath.Ellipse(centre, 0.16f, r, 32), Tone.Hex("#1c1d20"));
            c.Fill(RoundedPath.Ellipse(centre + new Vector2(-0.03f, 0), 0.1f, r * 0.72f, 32), c.Paint.Shade(-0.1f));
            c.Line(RoundedPath.Ellipse(centre, 0.16f, r, 32), ArtScale.Outline, Tone.Hex("#0b0b0c"), closed: true);
        }
    }

    public static void Front(BodyCanvas c)
    {
        var b = c.Body;
        var d = c.Design;
        var ink = c.Ink;
        // Covers the body from 2 cm above the belt upwards, leaving out the glass so the windows
        // stay visible.
        if (d.Has(Extras.SoftTop))
            c.Fill(c.BodyMask.Intersect(c.BoxMask(new MetreBox(b.Body.Left - 1, b.Belt + 0.02f, b.Body.Right + 1, b.Body.Top + 1))).Subtract(c.Glass),
                c.Vertical(b.Body.Top, b.Belt, new Gradient(Tone.Hex("#3a3a3c"), Tone.Hex("#1c1c1e"))));
        if (d.Has(Extras.Spoiler))
        {
            // Not all bodies have a TailTop spot, so the belt height stands in; the wing and fins
            // below do the same.
            float top = b.HasSpot(Spot.TailTop) ? b[Spot.TailTop].Y : b.Belt;
            Vector2[] lip = [new(b.Body.Left - 0.02f, top + 0.06f), new(b.Body.Left + 0.35f, top + 0.02f), new(b.Body.Left + 0.35f, top - 0.03f), new(b.Body.Left - 0.03f, top)];
            c.Fill(lip, c.Paint.Shade(-0.1f));
            c.Line(lip, 1.4f, ink, closed: true);
        }
        if (d.Has(Extras.Wing))
        {
            float top = (b.HasSpot(Spot.TailTop) ? b[Spot.TailTop].Y : b.Belt) + 0.02f;
            float x = b.Body.Left + 0.12f;
            // The post ends inside the blade's outline, so the blade, filled afterwards, hides its
            // upper end.
            c.Line([new(x + 0.1f, top - 0.1f), new(x + 0.05f, top + 0.28f)], c.Frame.Len(0.05f), Dark);
            Vector2[] blade = [new(x - 0.14f, top + 0.34f), new(x + 0.38f, top + 0.28f), new(x + 0.36f, top + 0.22f), new(x - 0.12f, top + 0.24f)];
            c.Fill(blade, c.Paint.Shade(-0.05f));
            c.Line(blade, 1.5f, ink, closed: true);
        }
        if (d.Has(Extras.Fins))
        {
            float top = b.HasSpot(Spot.TailTop) ? b[Spot.TailTop].Y : b.Belt;
            // The fin peaks 16 cm above the tail and tapers to the body 1.1 m further forward; the
            // gradient below spans the same heights.
            Vector2[] fin = [new(b.Body.Left + 0.02f, top - 0.08f), new(b.Body.Left - 0.04f, top + 0.16f), new(b.Body.Left + 0.9f, top + 0.01f), new(b.Body.Left + 1.1f, top - 0.05f)];
            c.Fill(fin, c.Vertical(top + 0.16f, top - 0.08f, new Gradient(c.Paint.Shade(0.3f), c.Paint)));
            c.Line(fin, 1.5f, ink, closed: true);
            c.Fill(RoundedPath.Ellipse(new Vector2(b.Body.Left + 0.01f, top + 0.06f), 0.035f, 0.07f, 16), Tone.Hex("#e0262e"));
        }
        // The clip matters most for the louvres, which rise 15 cm above the belt and would
        // otherwise run onto the glass.
        c.Within(c.Paintwork, () =>
        {
            if (d.Has(Extras.SideScoop))
            {
                // Starts 15 cm ahead of the rear tyre, so the opening never touches the wheel.
                float x = b.RearWheel.Centre.X + b.RearWheel.Radius + 0.15f, y = b.Y(0.5f);
                Vector2[] scoop = [new(x, y - 0.1f), new(x + 0.55f, y + 0.12f), new(x + 0.05f, y + 0.12f)];
                c.Fill(scoop, Dark);
                c.Line(scoop, 1.2f, c.Paint.Shade(0.3f), closed: true);
            }
            if (d.Has(Extras.Strakes))
                for (int i = 0; i < 5; i++)
                {
                    float y = b.Y(0.3f) + i * 0.07f;
                    c.Line([new(b.RearWheel.Centre.X + 0.35f, y), new(b.Door.Left + 0.05f, y)], 2.2f, Dark.Alpha(0.9f));
                }
            if (d.Has(Extras.Louvres))
                for (float x = b[Spot.BeltRear].X + 0.05f; x < b[Spot.BeltRear].X + 0.4f; x += 0.07f)
                    c.Line([new(x, b.Belt), new(x + 0.06f, b.Belt + 0.15f)], 2f, Dark);
        });
        // Stands up to 9 cm above the bonnet, so it is drawn outside the paintwork clip. Its base
        // is placed from the body's top height halfway between the windscreen foot and the nose.
        if (d.Has(Extras.BonnetScoop))
        {
            float x = (b[Spot.BeltFront].X + b.Body.Right) / 2f, y = b.TopAt(x);
            Vector2[] scoop = [new(x - 0.35f, y - 0.01f), new(x - 0.2f, y + 0.09f), new(x + 0.12f, y + 0.09f), new(x + 0.14f, y - 0.01f)];
            c.Fill(scoop, c.Paint.Shade(-0.05f));
            c.Line(scoop, 1.4f, ink, closed: true);
        }
        if (d.Has(Extras.Snorkel))
        {
            // Runs from 30 cm below the belt to 5 cm above the roof, with the last piece bent
            // backwards.
            float x = b[Spot.BeltFront].X + 0.1f;
            c.Line([new(x, b.Belt - 0.3f), new(x, b.Body.Top - 0.05f), new(x - 0.05f, b.Body.Top + 0.05f)], c.Frame.Len(0.07f), Dark);
        }
        if (d.Has(Extras.SidePipes))
        {
            // Keeps between the wheels, measured from their centres, and rests just above the
            // body's lower edge.
            var pipe = new MetreBox(b.RearWheel.Centre.X + 0.2f, b.Body.Bottom + 0.02f, b.FrontWheel.Centre.X - 0.45f, b.Body.Bottom + 0.09f);
            c.Box(pipe, c.Vertical(pipe.Top, pipe.Bottom, new Gradient(Color.White, Tone.Hex("#80878f"))), 0.035f);
            c.Edge(pipe, 1.2f, ink, 0.035f);
        }
        if (d.Has(Extras.RoofRack)) RoofItems.Rack(c);
        if (d.Has(Extras.ServingHatch)) ServingHatch(c);
        if (d.Has(Extras.Canopy))
        {
            // A bubble canopy: chrome rim round the glass and a bright sky highlight across its top.
            c.Fill(c.Glass.Subtract(c.Glass.Shift(0, (int)c.Frame.Len(0.08f))), Color.White.Alpha(0.35f));
            // The rim lies just outside the glass, and the intersection drops any of it that would
            // fall off the body.
            c.Fill(c.Glass.OuterEdge(2f).Intersect(c.BodyMask), Trim.Chrome);
        }
    }

    /// <summary>The ice-cream van's serving window with its striped awning.</summary>
    private static void ServingHatch(BodyCanvas c)
    {
        var b = c.Body;
        var window = new MetreBox(b.X(0.28f), b.Y(0.5f), b.X(0.6f), b.Y(0.68f));
        c.Box(window, GlassPaint.Cabin, 0.04f);
        // The paler pane is inset, so the dark cabin colour beneath shows as a border.
        c.Box(new MetreBox(window.Left + 0.05f, window.Bottom + 0.03f, window.Right - 0.05f, window.Top - 0.05f),
            c.Vertical(window.Top, window.Bottom, new Gradient(Tone.Hex("#a9c6da"), Tone.Hex("#3d566a"))), 0.03f);
        c.Edge(window, 1.6f, c.Ink, 0.04f);
        c.Box(new MetreBox(window.Left - 0.08f, window.Bottom - 0.07f, window.Right + 0.08f, window.Bottom), Trim.Chrome, 0.02f);
        // The awning flares from 12 cm beyond the window at its top to 20 cm at its lower edge.
        var awning = new List<Vector2> { new(window.Left - 0.12f, window.Top + 0.05f), new(window.Right + 0.12f, window.Top + 0.05f), new(window.Right + 0.2f, window.Top - 0.12f), new(window.Left - 0.2f, window.Top - 0.12f) };
        var awningMask = c.Polygon(awning);
        c.Fill(awningMask, Paints.White);
        c.Within(awningMask, () =>
        {
            // Starts at the widest corner and paints 10 cm of pink in each 20 cm, leaving white
            // between. On a 4 m body the awning is 1.68 m wide, which gives nine pink bars.
            for (float x = window.Left - 0.2f; x < window.Right + 0.2f; x += 0.2f)
                c.Box(new MetreBox(x, window.Top - 0.2f, x + 0.1f, window.Top + 0.1f), Paints.Pink);
        });
        c.Line(awning, 1.4f, c.Ink, closed: true);
    }

    /// <summary>An open car: a windscreen frame, a seat back and a headrest above the body line.</summary>
    private static void Cockpit(BodyCanvas c)
    {
        var b = c.Body;
        // This belt is measured from the body's top, not taken from b.Belt, so the parts start
        // slightly below the edge and the body can hide their feet.
        float belt = b.Body.Top - 0.05f, screenX = b[Spot.BeltFront].X;
        Vector2[] screen = [new(screenX - 0.02f, belt - 0.05f), new(screenX - 0.22f, belt + 0.32f), new(screenX - 0.18f, belt + 0.33f), new(screenX + 0.04f, belt - 0.05f)];
        c.Fill(screen, Tone.Hex("#bcd3e2").Alpha(0.7f));
        c.Line(screen, 1.6f, Trim.Chrome, closed: true);
        float seat = b[Spot.RoofRear].X + 0.02f;
        c.Box(new MetreBox(seat - 0.12f, belt - 0.1f, seat + 0.04f, belt + 0.22f), Tone.Hex("#3b2a22"), 0.06f);
        c.Box(new MetreBox(seat - 0.1f, belt + 0.24f, seat + 0.02f, belt + 0.36f), Tone.Hex("#3b2a22"), 0.05f);
        // A short stem bridges the 2 cm gap between seat back and headrest.
        c.Line([new(seat - 0.08f, belt + 0.24f), new(seat - 0.08f, belt + 0.2f)], 1.5f, Tone.Hex("#999999"));
    }
}
