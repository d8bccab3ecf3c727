/*
 * Paints the fixed pieces of the track, each method building its own canvas and returning a
 * finished sprite. Each frame is laid out around the metre origin: the ground and plate have their
 * top surface at y 0, the barrel and rod start at y 0 and rise, and the hinge is centred on it.
 * Hazard is the shared helper that stripes the plate and the barrel.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The track's own pieces: arena floor, ramp plate, hydraulic cylinder and rod, hinge.</summary>
internal static class TrackPainters
{
    /// <summary>
    /// Patterns rely on these sizes: the kerb repeats every 2 m, so GroundWidth must stay a
    /// multiple of 2 for tiles to join.
    /// </summary>
    public const float GroundWidth = 16f, GroundDepth = 2f, PlateLength = 8f, PlateThickness = 0.45f;

    public static ArtSprite Ground()
    {
        // The frame reaches 0.02 m above the surface to hold the bright line along the top.
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-GroundWidth / 2, -GroundDepth, GroundWidth / 2, 0.02f)), "ground", 800);
        var a = c.Area;
        c.Box(a, c.Vertical(0, a.Bottom, Tone.Hex("#4a4c50"), Tone.Hex("#2b2c2f")));
        // Speckles and skid marks repeat at the tile's width, so tiles join without a seam.
        for (int i = 0; i < 700; i++)
        {
            var p = new Vector2(c.Random.Range(a.Left, a.Right), c.Random.Range(a.Bottom, -0.2f));
            var colour = c.Random.Chance(0.5f) ? Tone.Hex("#5d6065") : Tone.Hex("#232427");
            foreach (float dx in new[] { -GroundWidth, 0f, GroundWidth }) c.Disc(p + new Vector2(dx, 0), c.Random.Range(0.01f, 0.03f), colour);
        }
        for (int i = 0; i < 3; i++)
        {
            float x = c.Random.Range(a.Left, a.Right), y = c.Random.Range(-0.9f, -0.35f);
            // A mark that leaves one side comes back on the other: one from x 6 to 10 is cut at 8,
            // and its copy 16 m to the left shows the rest from -8 to -6. Line widths are in
            // pixels, so Len converts the 0.08 m.
            foreach (float dx in new[] { -GroundWidth, 0f, GroundWidth })
                c.Line([new(x + dx, y), new(x + dx + 4f, y + 0.05f)], c.Frame.Len(0.08f), Tone.Hex("#1a1a1c").Alpha(0.5f));
        }
        // The kerb goes on after the speckles and covers those that stick up past y -0.2.
        c.Box(new MetreBox(a.Left, -0.2f, a.Right, 0.02f), c.Vertical(0.02f, -0.2f, Tone.Hex("#c9ccd0"), Tone.Hex("#8a8e93")));
        // Kerb blocks start half a block in, so a tile's edge falls inside a white block.
        for (float x = a.Left + 0.5f; x < a.Right; x += 2f)
            c.Box(new MetreBox(x, -0.2f, x + 1f, -0.05f), Tone.Hex("#d62828"));
        c.Line([new(a.Left, 0.01f), new(a.Right, 0.01f)], 1.5f, Tone.Hex("#f1f3f5"));
        return c.Sprite();
    }

    public static ArtSprite RampPlate()
    {
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-PlateLength / 2, -PlateThickness, PlateLength / 2, 0.02f)), "ramp plate", 810);
        var a = c.Area;
        var plate = new MetreBox(a.Left, -PlateThickness, a.Right, 0f);
        c.Box(plate, c.Vertical(0, -PlateThickness, Tone.Hex("#c3c8ce"), Tone.Hex("#6d737a")));
        // The mask keeps the tread strokes within the top 0.12 m of the plate.
        c.Within(c.BoxMask(new MetreBox(a.Left, -0.12f, a.Right, 0f)), () =>
        {
            for (float x = a.Left; x < a.Right; x += 0.16f)
                c.Line([new(x, -0.1f), new(x + 0.06f, -0.02f)], 1.5f, Tone.Hex("#e9ecef"));
        });
        Hazard(c, new MetreBox(a.Left + 0.05f, -PlateThickness + 0.06f, a.Right - 0.05f, -0.16f));
        // Eight bolts, from x -3.7 to 3.3, sit just above the striped band; the small light disc,
        // shifted up and left, makes each look domed.
        for (float x = a.Left + 0.3f; x < a.Right; x += 1f)
        {
            c.Disc(new Vector2(x, -0.13f), 0.03f, Tone.Hex("#4a4f55"));
            c.Disc(new Vector2(x - 0.01f, -0.12f), 0.012f, Tone.Hex("#e0e3e6"));
        }
        c.Edge(plate, 2f, Tone.Hex("#22252a"));
        return c.Sprite();
    }

    public static ArtSprite PistonBarrel()
    {
        const float length = 3f, radius = 0.24f;
        // The frame leaves 0.1 m on each side of the barrel, because the collars stick out by 0.06
        // m.
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-radius - 0.1f, 0f, radius + 0.1f, length)), "piston barrel", 820);
        var body = new MetreBox(-radius, 0.1f, radius, length - 0.05f);
        // The gradient runs across the width, dark at both sides and bright at 0.3, which makes
        // the flat box look round.
        c.Box(body, Brush.Linear(c.Frame.Px(-radius, 0), c.Frame.Px(radius, 0), new Gradient((0f, Tone.Hex("#8a6a00")), (0.3f, Tone.Hex("#ffd23f")), (1f, Tone.Hex("#6b5200")))), 0.06f);
        // The collars sit flush with the ends of the body, at 0.1 to 0.3 m and 2.75 to 2.95 m.
        foreach (float y in new[] { 0.1f, length - 0.25f })
            c.Box(new MetreBox(-radius - 0.06f, y, radius + 0.06f, y + 0.2f), Tone.Hex("#2c2f33"), 0.04f);
        Hazard(c, new MetreBox(-radius, length * 0.45f, radius, length * 0.45f + 0.4f));
        c.Edge(body, 1.6f, Tone.Hex("#2a2000"), 0.06f);
        return c.Sprite();
    }

    public static ArtSprite PistonRod()
    {
        // The rod is as long as the barrel's picture, but each method holds its own length, so
        // change both together to keep them equal.
        const float length = 3f, radius = 0.1f;
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-radius - 0.06f, 0f, radius + 0.06f, length)), "piston rod", 830);
        var rod = new MetreBox(-radius, 0f, radius, length);
        c.Box(rod, Brush.Linear(c.Frame.Px(-radius, 0), c.Frame.Px(radius, 0), new Gradient((0f, Tone.Hex("#7d848c")), (0.35f, Color.White), (1f, Tone.Hex("#6a7078")))), 0.04f);
        c.Edge(rod, 1.2f, Tone.Hex("#30343a"), 0.04f);
        return c.Sprite();
    }

    public static ArtSprite RampHinge()
    {
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-0.3f, -0.3f, 0.3f, 0.3f)), "ramp hinge", 840);
        // The highlight is set up and left of the centre, and its 0.35 m radius exceeds the disc's
        // 0.26 m, so the darkest tone lies towards the lower right.
        c.Disc(Vector2.Zero, 0.26f, Brush.Radial(c.Frame.Px(-0.08f, 0.08f), c.Frame.Len(0.35f), Tone.Hex("#d7dbe0"), Tone.Hex("#50565d")));
        c.Disc(Vector2.Zero, 0.09f, Tone.Hex("#2b2e33"));
        c.Ring(Vector2.Zero, 0.26f, 2f, Tone.Hex("#1f2226"));
        return c.Sprite();
    }

    /// <summary>Yellow and black diagonal warning stripes filling a box.</summary>
    public static void Hazard(MetreCanvas c, MetreBox box, float stripe = 0.2f)
    {
        // The stripes overshoot the box at both ends, and this mask cuts them to it.
        var clip = c.BoxMask(box);
        c.Within(clip, () =>
        {
            c.Box(box, Tone.Hex("#f6c90e"));
            // Each stripe leans right by the box's height, a 45 degree slant, so the first starts
            // one height to the left to fill the upper left corner. On the barrel, 0.4 m high from
            // x -0.24, stripes start at -0.64, -0.24 and 0.16. The stripe width must be above
            // zero, or x would never advance.
            for (float x = box.Left - box.Height; x < box.Right; x += stripe * 2)
                c.Fill([new(x, box.Bottom), new(x + stripe, box.Bottom), new(x + stripe + box.Height, box.Top), new(x + box.Height, box.Top)], Tone.Hex("#161616"));
        });
    }
}
