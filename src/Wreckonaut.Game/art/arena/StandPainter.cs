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
        float step = rows[1] - rows[0];
        // Far rows first, so nearer ones overlap them.
        foreach (var floor in rows.Reverse())
        {
            c.Box(new MetreBox(a.Left, floor - step, a.Right, floor), c.Vertical(floor, floor - step, l.Concrete.Shade(-0.05f), l.Concrete.Shade(-0.3f)));
            c.Box(new MetreBox(a.Left, floor - 0.06f, a.Right, floor), l.Concrete.Shade(0.2f));
            if (l.Seat is { } seat) Seats(c, floor, seat);
        }
        foreach (var x in StandLayout.Aisles) Aisle(c, x, rows[0] - step, rows[^1], l);
        float wall = rows[0] - step;
        var front = new MetreBox(a.Left, a.Bottom, a.Right, wall);
        c.Box(front, c.Vertical(wall, a.Bottom, l.Fascia.Shade(0.15f), l.Fascia.Shade(-0.2f)));
        c.Box(new MetreBox(a.Left, wall - 0.08f, a.Right, wall), l.Trim);
        if (l.Ribbon) Ribbon(c, new MetreBox(a.Left, a.Bottom + 0.15f, a.Right, wall - 0.2f));
        if (upper && l.Boxes) Boxes(c, l);
        if (!upper && look == 0) Tunnel(c, wall);
        return c.Sprite();
    }

    private static void Seats(MetreCanvas c, float floor, Color seat)
    {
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
        for (float x = box.Left + 0.5f; x < box.Right; x += 2f)
            c.Fill(Emblem.StarPoints(new Vector2(x, box.Center.Y), box.Height * 0.35f, box.Height * 0.15f), Tone.Hex("#4fd8ff"));
        c.Text("WRECK IT!", new Vector2(0, box.Center.Y), box.Height * 0.55f, Tone.Hex("#ffe680"));
        c.Edge(box, 1.5f, Tone.Hex("#4fd8ff").Alpha(0.7f), 0.05f);
    }

    /// <summary>Glass hospitality boxes at the back of the upper tier.</summary>
    private static void Boxes(MetreCanvas c, StandLook l)
    {
        var a = c.Area;
        for (float x = a.Left + 1f; x < a.Right - 1f; x += 3.5f)
        {
            var box = new MetreBox(x, a.Top - 0.9f, x + 2.8f, a.Top - 0.15f);
            c.Box(box, c.Vertical(box.Top, box.Bottom, Tone.Hex("#ffe9b0"), Tone.Hex("#c98f3a")), 0.04f);
            c.Line([new(box.Center.X, box.Bottom), new(box.Center.X, box.Top)], 1.5f, l.Fascia);
            c.Edge(box, 2f, l.Trim, 0.04f);
        }
    }

    private static void Tunnel(MetreCanvas c, float wall)
    {
        var mouth = new MetreBox(-1.2f, c.Area.Bottom, 1.2f, wall + 0.9f);
        c.Box(mouth, Tone.Hex("#17191c"), 0.5f);
        c.Edge(mouth, 2f, Tone.Hex("#5c6066"), 0.5f);
    }
}
