/*
 * Paints one tile of the lower or upper tier for a look from 0 to 4; StandLook supplies the
 * colours and extras, StandLayout the measurements. Paint lays down the backdrop, then the rows
 * from far to near with their seats, then the aisles over them, and last the front wall with its
 * trim. Ribbon, Boxes and Tunnel add what only some looks or tiers have. The order matters, since
 * each layer covers part of the one before.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A tier of the stands seen from the track: stepped rows of seats, aisles, a front wall or fascia.</summary>
internal static class StandPainter
{
    public static ArtSprite Paint(int look, bool upper)
    {
        var l = StandLook.For(look);
        float height = StandLayout.Height(upper);
        var c = new MetreCanvas(new ArtFrame(StandLayout.Tile(height)), upper ? "upper stand" : "lower stand", look * 7 + (upper ? 1 : 0));
        var a = c.Area;
        c.Box(a, c.Vertical(a.Top, a.Bottom, l.Concrete.Shade(-0.45f), l.Concrete.Shade(-0.2f)));
        var rows = StandLayout.Rows(upper);
        // The rows are evenly spaced, so the first gap serves for them all: 0.55 m below, 0.6 m
        // above. It is also the height of each riser, which therefore reaches down exactly to the
        // next nearer row.
        float step = rows[1] - rows[0];
        // Far rows first, so nearer ones overlap them.
        foreach (var floor in rows.Reverse())
        {
            c.Box(new MetreBox(a.Left, floor - step, a.Right, floor), c.Vertical(floor, floor - step, l.Concrete.Shade(-0.05f), l.Concrete.Shade(-0.3f)));
            // A light strip along the top of the riser marks the edge of the step.
            c.Box(new MetreBox(a.Left, floor - 0.06f, a.Right, floor), l.Concrete.Shade(0.2f));
            // The bare look has a null seat colour and shows plain concrete steps.
            if (l.Seat is { } seat) Seats(c, floor, seat);
        }
        foreach (var x in StandLayout.Aisles) Aisle(c, x, rows[0] - step, rows[^1], l);
        // The wall ends where the nearest riser begins: at 0.65 m on the lower tier and 0.4 m on
        // the upper.
        float wall = rows[0] - step;
        var front = new MetreBox(a.Left, a.Bottom, a.Right, wall);
        c.Box(front, c.Vertical(wall, a.Bottom, l.Fascia.Shade(0.15f), l.Fascia.Shade(-0.2f)));
        c.Box(new MetreBox(a.Left, wall - 0.08f, a.Right, wall), l.Trim);
        if (l.Ribbon) Ribbon(c, new MetreBox(a.Left, a.Bottom + 0.15f, a.Right, wall - 0.2f));
        if (upper && l.Boxes) Boxes(c, l);
        if (!upper && look == 0) Tunnel(c, wall, l);
        return c.Sprite();
    }

    private static void Seats(MetreCanvas c, float floor, Color seat)
    {
        // CrowdPainter walks the same start, spacing and aisle test to place people, so a change
        // here must be made there too or the crowd will sit beside the seats. Of 29 positions in a
        // row, the two aisles take two each, leaving 25 seats.
        for (float x = c.Area.Left + 0.3f; x < c.Area.Right; x += StandLayout.SeatSpacing)
        {
            if (StandLayout.InAisle(x)) continue;
            var back = new MetreBox(x - 0.2f, floor, x + 0.2f, floor + 0.36f);
            c.Box(back, c.Vertical(back.Top, back.Bottom, seat.Shade(0.25f), seat.Shade(-0.25f)), 0.06f);
            c.Edge(back, 1f, seat.Shade(-0.6f), 0.06f);
        }
    }

    private static void Aisle(MetreCanvas c, float x, float bottom, float top, StandLook l)
    {
        // The band runs 0.4 m above the last floor to clear the 0.36 m seat backs of that row.
        var band = new MetreBox(x - 0.45f, bottom, x + 0.45f, top + 0.4f);
        c.Box(band, l.Concrete.Shade(0.1f));
        for (float y = bottom; y < top + 0.4f; y += 0.27f)
            c.Line([new(band.Left, y), new(band.Right, y)], 1.2f, l.Concrete.Shade(-0.35f));
        c.Line([new(band.Left, bottom), new(band.Left, top + 0.4f)], 1.5f, l.Trim.Alpha(0.8f));
        c.Line([new(band.Right, bottom), new(band.Right, top + 0.4f)], 1.5f, l.Trim.Alpha(0.8f));
    }

    /// <summary>A glowing ribbon of screen along the fascia.</summary>
    private static void Ribbon(MetreCanvas c, MetreBox box)
    {
        c.Box(box, c.Vertical(box.Top, box.Bottom, Tone.Hex("#0b1d3a"), Tone.Hex("#071226")), 0.05f);
        // Stars start half a metre in and step by 2 m, so the pattern runs on over the tile's
        // edge: the last is at 6.5 and the next tile's first at 8.5.
        for (float x = box.Left + 0.5f; x < box.Right; x += 2f)
            c.Fill(Emblem.StarPoints(new Vector2(x, box.Center.Y), box.Height * 0.35f, box.Height * 0.15f), Tone.Hex("#4fd8ff"));
        // The words go on after the stars, so they cover any they meet near the middle.
        c.Text("WRECK IT!", new Vector2(0, box.Center.Y), box.Height * 0.55f, Tone.Hex("#ffe680"));
        c.Edge(box, 1.5f, Tone.Hex("#4fd8ff").Alpha(0.7f), 0.05f);
    }

    /// <summary>Glass hospitality boxes at the back of the upper tier.</summary>
    private static void Boxes(MetreCanvas c, StandLook l)
    {
        var a = c.Area;
        // Four boxes fit, starting at x -7, -3.5, 0 and 3.5, each 2.8 m wide with 0.7 m between
        // them.
        for (float x = a.Left + 1f; x < a.Right - 1f; x += 3.5f)
        {
            // Measured from the top of the tile, at 4.5 to 5.25 m, so the boxes hide the seats of
            // the back row, whose floor is at 4.6 m.
            var box = new MetreBox(x, a.Top - 0.9f, x + 2.8f, a.Top - 0.15f);
            c.Box(box, c.Vertical(box.Top, box.Bottom, Tone.Hex("#ffe9b0"), Tone.Hex("#c98f3a")), 0.04f);
            c.Line([new(box.Center.X, box.Bottom), new(box.Center.X, box.Top)], 1.5f, l.Fascia);
            c.Edge(box, 2f, l.Trim, 0.04f);
        }
    }

    /// <summary>
    /// A gate through the front wall of the bare stand: a framed opening lit from inside, with its
    /// number over it. Each tile's gate has its own number, so the row reads as the stand's gates.
    /// </summary>
    private static void Tunnel(MetreCanvas c, float wall, StandLook l)
    {
        float bottom = c.Area.Bottom, top = wall - 0.35f;
        var frame = new MetreBox(-1.5f, bottom, 1.5f, top);
        c.Box(frame, c.Vertical(frame.Top, frame.Bottom, l.Trim.Shade(0.1f), l.Trim.Shade(-0.25f)), 0.35f);
        var mouth = new MetreBox(-1.2f, bottom, 1.2f, top - 0.3f);
        // Lit concrete at the far end of the passage, darker towards the mouth.
        c.Box(mouth, c.Vertical(mouth.Top, mouth.Bottom, Tone.Hex("#3c4650"), Tone.Hex("#8a8f86")), 0.3f);
        var far = new MetreBox(-0.7f, bottom, 0.7f, mouth.Top - 0.45f);
        c.Box(far, c.Vertical(far.Top, far.Bottom, Tone.Hex("#d8d2b8"), Tone.Hex("#b5ae94")), 0.15f);
        c.Box(new MetreBox(mouth.Left, bottom, mouth.Right, bottom + 0.12f), Tone.Hex("#4a4f55"));
        c.Disc(new Vector2(0f, mouth.Top - 0.2f), 0.09f, Tone.Hex("#fff3c4"));
        c.Edge(frame, 1.5f, l.Fascia.Shade(-0.4f), 0.35f);
        // The sign takes the strip between the frame and the top of the wall: with the wall at
        // 0.65 m it spans 0.32 to 0.6 m.
        var sign = new MetreBox(-0.55f, top + 0.02f, 0.55f, wall - 0.05f);
        c.Box(sign, Tone.Hex("#1f3550"), 0.05f);
        // The invariant culture keeps the number's form the same whatever the machine's regional
        // settings.
        c.Text("GATE " + (1 + c.Random.Range(0, 9)).ToString("0", System.Globalization.CultureInfo.InvariantCulture), sign.Center, sign.Height * 0.7f, Tone.Hex("#f2f2ea"));
    }
}
