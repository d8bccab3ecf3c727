/*
 * Draws the one item a skin carries on its roof, over the finished body but before the body's
 * outline. Paint finds the roof's middle and height from the body's roof spots, then draws the
 * item upwards from there, handing the larger ones to Rack and Cone. Reach must stay in step with
 * the heights drawn here, because the vehicle's frame is sized from it before painting starts.
 * Positions are in metres; plain line widths are pixels, and those passed through the frame's Len
 * are metres.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>What rides on the roof: a cab's sign, a giant cone, a pop-top, a light bar, a rack, a surfboard.</summary>
internal static class RoofItems
{
    /// <summary>How far above the roof an item reaches, so the picture's frame can hold it.</summary>
    public static float Reach(RoofItem item) => item switch
    {
        RoofItem.IceCreamCone => 1.05f * ConeScale,
        RoofItem.PopTop => 0.5f,
        RoofItem.TaxiSign => 0.24f,
        RoofItem.LightBar or RoofItem.Beacon => 0.2f,
        RoofItem.Surfboard or RoofItem.RoofRack => 0.22f,
        _ => 0f,
    };

    public static void Paint(BodyCanvas c, RoofItem item)
    {
        // Leaves before the roof spots are read.
        if (item == RoofItem.None) return;
        var b = c.Body;
        float mid = (b[Spot.RoofRear].X + b[Spot.RoofFront].X) / 2f;
        // Sunk 0.01 m into the roof so that no gap shows beneath the item.
        float roof = b.TopAt(mid) - 0.01f;
        var ink = c.Ink;
        switch (item)
        {
            case RoofItem.TaxiSign:
                var sign = new MetreBox(mid - 0.3f, roof, mid + 0.3f, roof + 0.2f);
                c.Box(sign, c.Vertical(sign.Top, sign.Bottom, new Gradient(Tone.Hex("#fff3a0"), Tone.Hex("#f2c200"))), 0.05f);
                c.Edge(sign, 1.5f, Tone.Hex("#3a2d00"), 0.05f);
                c.Text("TAXI", sign.Center, 0.1f, Tone.Hex("#222222"));
                break;
            case RoofItem.LightBar:
                var bar = new MetreBox(mid - 0.45f, roof, mid + 0.45f, roof + 0.13f);
                c.Box(bar, Tone.Hex("#2a2d31"), 0.03f);
                // Red fills the rear half and blue the front, with 0.04 m of dark housing left
                // between them.
                c.Box(new MetreBox(bar.Left + 0.03f, bar.Bottom + 0.03f, mid - 0.02f, bar.Top - 0.02f), Tone.Hex("#e8323c"), 0.03f);
                c.Box(new MetreBox(mid + 0.02f, bar.Bottom + 0.03f, bar.Right - 0.03f, bar.Top - 0.02f), Tone.Hex("#2f6df0"), 0.03f);
                c.Edge(bar, 1.5f, Tone.Hex("#111111"), 0.03f);
                break;
            case RoofItem.Beacon:
                var dome = new MetreBox(mid - 0.1f, roof, mid + 0.1f, roof + 0.18f);
                // The 0.09 m corner is half the dome's 0.18 m height, which rounds it fully.
                c.Box(dome, Brush.Radial(c.Frame.Px(dome.Center), c.Frame.Len(0.12f), Tone.Hex("#ffd36a"), Tone.Hex("#ff8a00")), 0.09f);
                c.Edge(dome, 1.4f, Tone.Hex("#4a2a00"), 0.09f);
                break;
            case RoofItem.PopTop:
                float rear = b[Spot.RoofRear].X + 0.25f, front = b[Spot.RoofFront].X - 0.1f;
                Vector2[] tent = [new(rear, roof), new(rear + 0.05f, roof + 0.45f), new(front - 0.45f, roof + 0.45f), new(front, roof)];
                c.Fill(tent, c.Vertical(roof + 0.45f, roof, new Gradient(Tone.Hex("#f4ead2"), Tone.Hex("#d8c9a2"))));
                for (float x = rear + 0.25f; x < front - 0.3f; x += 0.3f)
                    c.Line([new(x, roof + 0.02f), new(x + 0.02f, roof + 0.42f)], 1f, Tone.Hex("#a89468"));
                c.Box(new MetreBox(rear + 0.35f, roof + 0.15f, rear + 0.75f, roof + 0.33f), Tone.Hex("#39424c"), 0.03f);
                c.Line(tent, 1.6f, Tone.Hex("#5c4b2a"), closed: true);
                // The lid goes on after the tent and overlaps its top by 0.03 m, hiding the upper
                // edge. Its top at 0.5 m is the figure Reach gives.
                c.Box(new MetreBox(rear - 0.05f, roof + 0.42f, front - 0.4f, roof + 0.5f), c.Paint, 0.03f);
                c.Edge(new MetreBox(rear - 0.05f, roof + 0.42f, front - 0.4f, roof + 0.5f), 1.4f, ink, 0.03f);
                break;
            case RoofItem.IceCreamCone:
                Cone(c, new Vector2(mid - 0.1f, roof));
                break;
            case RoofItem.RoofRack:
                Rack(c);
                break;
            case RoofItem.Surfboard:
                // The rack comes first so the board lies over it. On a level roof the board's
                // underside meets the rail: 0.16 less 0.05 half-thickness less the 0.01 sink is
                // 0.10 m.
                Rack(c);
                var board = RoundedPath.Ellipse(new Vector2(mid, roof + 0.16f), b.Length * 0.32f, 0.05f, 36);
                c.Fill(board, Tone.Hex("#ffd23f"));
                c.Line([new(mid - b.Length * 0.3f, roof + 0.16f), new(mid + b.Length * 0.3f, roof + 0.16f)], 2f, Tone.Hex("#ef476f"));
                c.Line(board, 1.4f, Tone.Hex("#5a3b00"), closed: true);
                break;
        }
    }

    public static void Rack(BodyCanvas c)
    {
        var b = c.Body;
        float rear = b[Spot.RoofRear].X + 0.1f, front = b[Spot.RoofFront].X - 0.05f;
        // The higher end sets a level rail; each post then starts from the roof at its own place,
        // so posts differ in length on a sloping roof.
        float roof = MathF.Max(b.TopAt(rear), b.TopAt(front));
        var dark = Tone.Hex("#1f2125");
        c.Line([new(rear, roof + 0.1f), new(front, roof + 0.1f)], c.Frame.Len(0.035f), dark);
        // Quarter steps give five posts. The extra 0.01 m keeps the last one when rounding carries
        // x slightly past the front.
        for (float x = rear; x <= front + 0.01f; x += (front - rear) / 4f)
            c.Line([new(x, b.TopAt(x) - 0.01f), new(x, roof + 0.1f)], c.Frame.Len(0.025f), dark);
    }

    /// <summary>
    /// Scales the drawing and its Reach together: 1.05 becomes 1.47 m.
    /// </summary>
    private const float ConeScale = 1.4f;

    /// <summary>A big wafer cone with two scoops and a flake, standing on the roof.</summary>
    private static void Cone(BodyCanvas c, Vector2 foot)
    {
        // Maps the cone's own unscaled coordinates, with the foot at zero, to metres on the body.
        // Lengths such as a scoop's radius don't pass through here and need ConeScale themselves.
        Vector2 At(float x, float y) => foot + new Vector2(x, y) * ConeScale;
        var wafer = Tone.Hex("#d99a4e");
        Vector2[] cone = [At(-0.04f, 0), At(0.04f, 0), At(0.26f, 0.55f), At(-0.26f, 0.55f)];
        c.Fill(cone, c.Vertical(foot.Y + 0.55f, foot.Y, new Gradient(wafer.Shade(0.15f), wafer.Shade(-0.2f))));
        var coneMask = c.Polygon(cone);
        c.Within(coneMask, () =>
        {
            // Each start point sends one line up to either side at 45 degrees, making the wafer's
            // lattice. Starts reach well beyond the narrow foot so that lines also enter through
            // the sloping sides; the mask trims the rest.
            for (float t = -0.6f; t < 0.7f; t += 0.12f)
            {
                c.Line([At(t, 0), At(t + 0.55f, 0.55f)], 1.2f, wafer.Shade(-0.4f).Alpha(0.7f));
                c.Line([At(t, 0), At(t - 0.55f, 0.55f)], 1.2f, wafer.Shade(-0.4f).Alpha(0.7f));
            }
        });
        c.Line(cone, 1.6f, Tone.Hex("#5a3212"), closed: true);
        var pink = Tone.Hex("#f7a1c4");
        var cream = Tone.Hex("#fff4dc");
        // Lower scoop first, so the upper one overlaps it. Its underside is at about 0.47, below
        // the cone's rim at 0.55, which hides the rim.
        Scoop(c, At(0, 0.66f), 0.27f * ConeScale, cream);
        Scoop(c, At(0.02f, 0.86f), 0.21f * ConeScale, pink);
        c.Line([At(0.08f, 0.9f), At(0.2f, 1.04f)], c.Frame.Len(0.05f), Tone.Hex("#5b3217"));
        c.Disc(At(-0.06f, 0.98f), 0.035f * ConeScale, Tone.Hex("#d7263d"));
    }

    private static void Scoop(BodyCanvas c, Vector2 centre, float r, Color colour)
    {
        var blob = RoundedPath.Ellipse(centre, r, r * 0.72f, 32);
        // The light spot sits up and to the left of the middle by 0.3 of the radius.
        c.Fill(blob, Brush.Radial(c.Frame.Px(centre + new Vector2(-r * 0.3f, r * 0.3f)), c.Frame.Len(r * 1.2f), colour.Shade(0.3f), colour.Shade(-0.15f)));
        c.Line(blob, 1.5f, colour.Shade(-0.55f), closed: true);
    }
}
