/*
 * Paints the shop's art in memory and hands it out by key. Callers use the two Get overloads or
 * the small lookups that turn a tier or a currency into a key; a cache then runs Paint or
 * PaintBoost, whose switch picks a frame such as Item, Pile or Door. The frame creates the picture
 * and gives the drawing routines a painter, a position and a size, so the coin, note, crate and
 * disc code serves items, packs and doors alike. Later fills cover earlier ones, so call order
 * decides what stands in front.
 */
using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>Every fixed picture of the shop.</summary>
internal enum ShopPicture
{
    CoinIcon,
    NoteIcon,
    ItemCard,
    Ramp,
    RingOfFire,
    MysteryBox,
    /// <summary>
    /// The four tiers have to stay consecutive and in this order: CoinBundle adds an index to
    /// Coins1 and Paint subtracts Coins1 to get the tier back, so Coins3 paints tier 2. The Notes
    /// and Combo keys follow the same rule.
    /// </summary>
    Coins1, Coins2, Coins3, Coins4,
    Notes1, Notes2, Notes3, Notes4,
    Combo1, Combo2, Combo3, Combo4,
    DoorCurrency, DoorBoosts, DoorArena, DoorPromos,
    Promo1, Promo2, Promo3,
}

/// <summary>
/// The shop's pictures, painted in code on first use and kept: boosters as the run's glossy
/// buttons, piled up by pack size; ramps, the ring of fire, coin stacks, note bundles, combo crates
/// and the four doors of the store front.
/// </summary>
internal static class ShopPictures
{
    public const int ItemSize = 256;

    private static readonly ArtCache<ShopPicture, Picture> Cache = new("shop", Paint);
    private static readonly ArtCache<BoostPicture, Picture> Boosts = new("shop boosts", PaintBoost);

    public static Picture Get(ShopPicture which) => Cache.Get(which);

    public static Picture Get(BoostPicture which) => Boosts.Get(which);

    /// <summary>
    /// An index outside 0 to 3 is clamped, so -1 gives Coins1 and 7 gives Coins4; the sum cannot
    /// run on into the Notes keys.
    /// </summary>
    public static Picture CoinBundle(int index) => Get(ShopPicture.Coins1 + Math.Clamp(index, 0, 3));

    public static Picture NoteBundle(int index) => Get(ShopPicture.Notes1 + Math.Clamp(index, 0, 3));

    public static Picture Combo(int index) => Get(ShopPicture.Combo1 + Math.Clamp(index, 0, 3));

    public static Picture Currency(bool usingCoins) => Get(usingCoins ? ShopPicture.CoinIcon : ShopPicture.NoteIcon);

    /// <summary>
    /// Ramp, ring and box come from the other cache, so they need no painter of their own here. An
    /// unlisted value falls to the mystery box instead of throwing as Paint does, so a new booster
    /// without an arm shows up as that box.
    /// </summary>
    private static Picture PaintBoost(BoostPicture which) => which switch
    {
        BoostPicture.Nitro => Pile(1, NitroDisc),
        BoostPicture.Nitro3 => Pile(3, NitroDisc),
        BoostPicture.Nitro5 => Pile(5, NitroDisc),
        BoostPicture.Nitro10 => Pile(10, NitroDisc),
        BoostPicture.Tnt => Pile(1, TntDisc),
        BoostPicture.Tnt3 => Pile(3, TntDisc),
        BoostPicture.Tnt5 => Pile(5, TntDisc),
        BoostPicture.Tnt10 => Pile(10, TntDisc),
        BoostPicture.Ramp2 => Get(ShopPicture.Ramp),
        BoostPicture.RingOfFire => Get(ShopPicture.RingOfFire),
        _ => Get(ShopPicture.MysteryBox),
    };

    /// <summary>
    /// Tiered cases pass the distance from their first key as an int: Notes3 minus Notes1 gives
    /// tier 2, three bundles. The range patterns keep it within 0 to 3, which ComboCrate needs for
    /// its array lookup. A key without an arm throws when it is requested.
    /// </summary>
    private static Picture Paint(ShopPicture which) => which switch
    {
        ShopPicture.CoinIcon => Icon(c => Coin(c.P, c.Centre, c.Size * 0.46f)),
        ShopPicture.NoteIcon => Icon(c => Note(c.P, c.Centre, c.Size * 0.86f, 0f)),
        ShopPicture.ItemCard => Card(300, 380),
        ShopPicture.Ramp => Item(RampPicture),
        ShopPicture.RingOfFire => Item(Ring),
        ShopPicture.MysteryBox => Item(c => Crate(c.P, c.Centre, c.Size * 0.34f, RunUIColors.Steel, RunUIColors.SteelDark)),
        >= ShopPicture.Coins1 and <= ShopPicture.Coins4 => Item(c => CoinStacks(c, which - ShopPicture.Coins1)),
        >= ShopPicture.Notes1 and <= ShopPicture.Notes4 => Item(c => NoteBundles(c, which - ShopPicture.Notes1)),
        >= ShopPicture.Combo1 and <= ShopPicture.Combo4 => Item(c => ComboCrate(c, which - ShopPicture.Combo1)),
        ShopPicture.DoorCurrency => Door(RunUIColors.GoldDark, DoorCurrency),
        ShopPicture.DoorBoosts => Door(RunUIColors.NitroDark, DoorBoosts),
        ShopPicture.DoorArena => Door(RunUIColors.TntDark, DoorArena),
        ShopPicture.DoorPromos => Door(ShopLook.NotesDark, DoorPromos),
        ShopPicture.Promo1 => Item(c => Star(c.P, c.Centre, c.Size * 0.4f)),
        ShopPicture.Promo2 => Item(c => { Crate(c.P, c.Centre + new Vector2(0, 20), c.Size * 0.3f, RunUIColors.Gold, RunUIColors.GoldDark); Star(c.P, c.Centre - new Vector2(0, 70), c.Size * 0.16f); }),
        ShopPicture.Promo3 => Item(c => { Coin(c.P, c.Centre + new Vector2(-40, 20), c.Size * 0.26f); Note(c.P, c.Centre + new Vector2(40, -10), c.Size * 0.5f, -0.3f); }),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    /// <summary>Where a painter draws an item: the painter, the picture's centre and its size.</summary>
    private readonly record struct Spot(PicturePainter P, Vector2 Centre, float Size);

    private static Picture New(int w, int h, string name) => new(w, h) { Name = "Shop " + name };

    private static Picture Item(Action<Spot> paint)
    {
        var picture = New(ItemSize, ItemSize, "item");
        paint(new Spot(new PicturePainter(picture), new Vector2(ItemSize / 2f), ItemSize));
        return picture;
    }

    private static Picture Icon(Action<Spot> paint)
    {
        const int s = 96;
        var picture = New(s, s, "icon");
        paint(new Spot(new PicturePainter(picture), new Vector2(s / 2f), s));
        return picture;
    }

    // Boosters: the run's glossy buttons, one for a single, piled into a pyramid for a pack.
    private static void NitroDisc(PicturePainter p, Vector2 c, float r)
    {
        PaintShapes.GlossyDisc(p, c, r, RunUIColors.Nitro, RunUIColors.NitroDark);
        BoosterIcons.NitroBottle(p, c + new Vector2(0, r * 0.05f), r * 0.5f);
    }

    private static void TntDisc(PicturePainter p, Vector2 c, float r)
    {
        PaintShapes.GlossyDisc(p, c, r, RunUIColors.Tnt, RunUIColors.TntDark);
        BoosterIcons.Dynamite(p, c + new Vector2(0, r * 0.08f), r * 0.46f);
    }

    /// <summary>
    /// Draws one disc or a centred pyramid and tags packs with their count. The rows list discs
    /// from the top down, so five is 2 over 3. Counts other than 1, 3 and 5 get the ten-disc
    /// layout; a new pack size needs its own rows and radius.
    /// </summary>
    private static Picture Pile(int count, Action<PicturePainter, Vector2, float> disc)
    {
        var picture = New(ItemSize, ItemSize, "boost");
        var p = new PicturePainter(picture);
        int[] rows = count switch { 1 => [1], 3 => [1, 2], 5 => [2, 3], _ => [1, 2, 3, 4] };
        float r = count switch { 1 => 108f, 3 => 64f, 5 => 46f, _ => 34f };
        // Both steps are less than a diameter, so the discs overlap. For ten, r is 34 and the step
        // about 58.5, which makes the bottom row of four about 243 wide and keeps it within 256.
        float step = r * 1.72f, rowStep = r * 1.5f;
        float bottom = ItemSize - r - 10f;
        // Runs from the bottom row up, so that upper discs are painted over the ones below. With
        // ten discs bottom is 212 and the top row lands at 212 - 3 * 51 = 59.
        for (int row = rows.Length - 1; row >= 0; row--)
        {
            float y = bottom - (rows.Length - 1 - row) * rowStep;
            int n = rows[row];
            for (int i = 0; i < n; i++) disc(p, new Vector2(ItemSize / 2f + (i - (n - 1) / 2f) * step, y), r);
        }
        if (count > 1) CountTag(p, "x" + count);
        return picture;
    }

    /// <summary>The pack size on a gold tag at the bottom right.</summary>
    private static void CountTag(PicturePainter p, string text)
    {
        var tag = new RectF(ItemSize - 112, ItemSize - 62, 108, 58);
        p.FillRoundedRect(tag, 29, Tone.OutlineOf(RunUIColors.GoldDark));
        p.FillRoundedRect(PaintShapes.Inset(tag, 4), 25, Brush.Linear(new(0, tag.Y), new(0, tag.Bottom), RunUIColors.Gold.Shade(0.25f), RunUIColors.Gold));
        float size = 40f;
        // Centres the text by an estimated 0.6 of the font size per character, not by measuring:
        // x10 counts as 72 wide and starts at 144 + 18 = 162.
        p.DrawText(text, new Vector2(tag.X + (tag.Width - text.Length * size * 0.6f) / 2f, tag.Y + 7f), size, RunUIColors.Ink);
    }

    /// <summary>
    /// The floor follows Size, but foot, knee and lip use fixed pixel offsets. The lower section
    /// climbs 70 over 128, the kick 80 over 80, which is 45 degrees.
    /// </summary>
    private static void RampPicture(Spot s)
    {
        var p = s.P;
        float floor = s.Size * 0.8f;
        p.FillRoundedRect(new RectF(10, floor, s.Size - 20, 16), 6, RunUIColors.SteelDark);
        // Two sections: a long lower one and a steeper kick at the top, on hydraulic rams.
        Vector2 foot = new(22, floor), knee = new(150, floor - 70), lip = new(230, floor - 150);
        foreach (var (a, b) in new[] { (foot, knee), (knee, lip) })
        {
            // n is perpendicular to the section and 16 long. For these left-to-right climbs it
            // points to the underside, so the line from a to b stays the driving surface. The fill
            // uses 0.2 to 0.8 of n, leaving 3.2 pixels of outline along both long sides.
            var dir = Vector2.Normalize(b - a);
            var n = new Vector2(dir.Y, -dir.X) * -16f;
            Vector2[] plate = [a, b, b + n, a + n];
            p.FillPolygon(plate, Tone.OutlineOf(RunUIColors.SteelDark));
            p.FillPolygon([a + n * 0.2f, b + n * 0.2f, b + n * 0.8f, a + n * 0.8f], Brush.Linear(a, b, RunUIColors.Steel, RunUIColors.Steel.Shade(0.3f)));
        }
        foreach (var top in new[] { knee, lip })
        {
            p.FillRoundedRect(new RectF(top.X - 12, top.Y + 16, 24, floor - top.Y - 16), 6, RunUIColors.Tnt.Shade(-0.2f));
            p.FillRoundedRect(new RectF(top.X - 6, top.Y + 10, 12, (floor - top.Y) * 0.5f), 4, RunUIColors.Steel);
        }
        p.StrokePolyline([new(36, floor - 60), new(84, floor - 100), new(120, floor - 118)], 6, RunUIColors.Gold.WithAlpha(0.8f));
    }

    private static void Ring(Spot s)
    {
        var p = s.P;
        var c = s.Centre + new Vector2(0, 6);
        float r = s.Size * 0.34f;
        // Tongues of flame all round, then the hoop over them.
        for (int i = 0; i < 16; i++)
        {
            // Sixteen tongues stand 22.5 degrees apart. out1 points away from the centre and side
            // is a quarter turn from it; odd tongues reach 18 further, and the tip's shift of 6
            // against side makes them lean the same way round.
            float a = i * MathF.PI / 8f;
            var out1 = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-out1.Y, out1.X);
            Vector2[] flame = [c + out1 * (r - 6) + side * 16, c + out1 * (r + 44 + (i % 2) * 18) + side * -6, c + out1 * (r - 6) - side * 16];
            p.FillPolygon(flame, Brush.Radial(c, r + 50, ShopLook.Fire, ShopLook.FireDark.WithAlpha(0.7f)));
            p.FillPolygon([c + out1 * r + side * 8, c + out1 * (r + 24 + (i % 2) * 10), c + out1 * r - side * 8], RunUIColors.Gold.Shade(0.3f));
        }
        p.StrokeCircle(c, r, 22, Tone.OutlineOf(RunUIColors.SteelDark));
        p.StrokeCircle(c, r - 3, 14, Brush.Linear(c - new Vector2(0, r), c + new Vector2(0, r), RunUIColors.Steel, RunUIColors.SteelDark));
    }

    private static void Coin(PicturePainter p, Vector2 c, float r)
    {
        PaintShapes.GlossyDisc(p, c, r, RunUIColors.Gold.Shade(0.2f), RunUIColors.GoldDark);
        // The lower limit of 2 keeps the inner ring visible on small coins; it takes over below a
        // radius of 25.
        p.StrokeCircle(c, r * 0.62f, MathF.Max(2f, r * 0.08f), RunUIColors.GoldDark.WithAlpha(0.8f));
        p.FillPolygon(PaintShapes.Star(c, r * 0.42f, r * 0.19f), RunUIColors.GoldDark.Shade(-0.1f));
    }

    /// <summary>A coin seen edge-on, as in a stack.</summary>
    private static void CoinEdge(PicturePainter p, Vector2 c, float w)
    {
        var rim = new RectF(c.X - w / 2f, c.Y - 9, w, 18);
        p.FillRoundedRect(rim, 9, Tone.OutlineOf(RunUIColors.GoldDark));
        p.FillRoundedRect(PaintShapes.Inset(rim, 3), 6, Brush.Linear(new(rim.X, 0), new(rim.Right, 0), RunUIColors.GoldDark, RunUIColors.Gold.Shade(0.3f)));
    }

    /// <summary>
    /// Higher tiers get more stacks, and from tier 2 narrower coins so that they still fit: tier 3
    /// has four stacks 58 apart, 226 wide in total.
    /// </summary>
    private static void CoinStacks(Spot s, int tier)
    {
        int[] heights = tier switch { 0 => [3], 1 => [4, 6], 2 => [5, 8, 6], _ => [7, 10, 9, 6] };
        float w = tier switch { 0 or 1 => 84f, 2 => 64f, _ => 52f }, gap = w + 6f;
        float bottom = s.Size - 40f;
        for (int i = 0; i < heights.Length; i++)
        {
            float x = s.Centre.X + (i - (heights.Length - 1) / 2f) * gap;
            // Built from the bottom coin up, so that upper edges cover lower ones. Edges are 18
            // high but 13 apart, so they overlap by 5.
            for (int k = 0; k < heights[i]; k++) CoinEdge(s.P, new Vector2(x, bottom - k * 13f), w);
        }
        Coin(s.P, new Vector2(s.Centre.X + 66, bottom - 14), tier < 2 ? 40f : 34f);
    }

    /// <summary>
    /// A note is twice as wide as it is high and is turned about c by tilt, in radians. y grows
    /// downwards, so at tilt 0 up is (0, 1) and the gradient's lighter end lies on the upper edge.
    /// </summary>
    private static void Note(PicturePainter p, Vector2 c, float w, float tilt)
    {
        float h = w * 0.5f;
        var dir = new Vector2(MathF.Cos(tilt), MathF.Sin(tilt));
        var up = new Vector2(-dir.Y, dir.X);
        Vector2[] corners = [c - dir * w / 2 - up * h / 2, c + dir * w / 2 - up * h / 2, c + dir * w / 2 + up * h / 2, c - dir * w / 2 + up * h / 2];
        p.FillPolygon(corners, Tone.OutlineOf(ShopLook.NotesDark));
        // Shrinks the corners towards the centre by a tenth, which leaves the dark polygon as a
        // border: 5 pixels at the ends and 2.5 along the long sides for a note 100 wide.
        Vector2[] face = [.. corners.Select(k => c + (k - c) * 0.9f)];
        p.FillPolygon(face, Brush.Linear(c - up * h / 2, c + up * h / 2, ShopLook.Notes.Shade(0.2f), ShopLook.Notes.Shade(-0.15f)));
        p.FillCircle(c, h * 0.3f, ShopLook.NotesDark.WithAlpha(0.6f));
        p.FillCircle(c, h * 0.2f, ShopLook.Notes.Shade(0.4f));
    }

    /// <summary>
    /// Tier 0 is one bundle and tier 3 is four, spread 40 apart about the centre, with later ones
    /// 26 higher and painted over earlier ones. The tilt grows by 0.08 per bundle, from -0.12 to
    /// 0.12 for the fourth.
    /// </summary>
    private static void NoteBundles(Spot s, int tier)
    {
        int count = tier + 1;
        for (int i = 0; i < count; i++)
        {
            var at = s.Centre + new Vector2((i - (count - 1) / 2f) * 40f, 30f - i * 26f);
            for (int k = 0; k < 3; k++) Note(s.P, at + new Vector2(k * 4f, -k * 6f), s.Size * 0.62f, -0.12f + i * 0.08f);
        }
        // The bundle's paper band.
        s.P.FillRoundedRect(new RectF(s.Centre.X - 16, s.Centre.Y - 50 - tier * 12, 32, 100 + tier * 10), 6, RunUIColors.Steel.WithAlpha(0.85f));
    }

    /// <summary>
    /// The box reaches from 0.8 of half above c to one half below it. The lid is 10 wider on both
    /// sides, overlaps the box's top 10 pixels and is drawn last, so it covers the upper end of the
    /// upright ribbon.
    /// </summary>
    private static void Crate(PicturePainter p, Vector2 c, float half, Color top, Color dark)
    {
        var box = new RectF(c.X - half, c.Y - half * 0.8f, half * 2, half * 1.8f);
        p.FillRoundedRect(box, 14, Tone.OutlineOf(dark));
        p.FillRoundedRect(PaintShapes.Inset(box, 6), 10, Brush.Linear(new(0, box.Y), new(0, box.Bottom), top, dark));
        p.FillRect(new RectF(c.X - 14, box.Y + 6, 28, box.Height - 12), RunUIColors.Tnt);
        p.FillRect(new RectF(box.X + 6, c.Y - 14, box.Width - 12, 28), RunUIColors.Tnt);
        var lid = new RectF(box.X - 10, box.Y - 24, box.Width + 20, 34);
        p.FillRoundedRect(lid, 12, Tone.OutlineOf(dark));
        p.FillRoundedRect(PaintShapes.Inset(lid, 5), 8, top.Shade(0.15f));
    }

    /// <summary>
    /// tier indexes tops directly, so it must be 0 to 3. The crate is painted before the discs and
    /// the coin, which overlap its lid and so seem to stick out of it.
    /// </summary>
    private static void ComboCrate(Spot s, int tier)
    {
        Color[] tops = [RunUIColors.Steel, RunUIColors.Nitro, RunUIColors.Gold, RunUIColors.Tnt];
        Crate(s.P, s.Centre + new Vector2(0, 30), s.Size * 0.28f, tops[tier], tops[tier].Shade(-0.5f));
        NitroDisc(s.P, s.Centre + new Vector2(-72, -62), 40);
        TntDisc(s.P, s.Centre + new Vector2(72, -62), 40);
        Coin(s.P, s.Centre + new Vector2(0, -88), 34);
    }

    private static void Star(PicturePainter p, Vector2 c, float r) => PaintShapes.GlossyStar(p, c, r, RunUIColors.Gold, RunUIColors.GoldDark);

    /// <summary>An item's card: a raised plate lit from above.</summary>
    private static Picture Card(int w, int h)
    {
        var picture = New(w, h, "card");
        var p = new PicturePainter(picture);
        var area = new RectF(3, 3, w - 6, h - 6);
        p.FillRoundedRect(area, 30, RunUIColors.PanelEdge);
        var face = PaintShapes.Inset(area, 5);
        p.FillRoundedRect(face, 26, Brush.Linear(new(0, face.Y), new(0, face.Bottom), RunUIColors.PanelRaised.Shade(0.08f), RunUIColors.Ink));
        return picture;
    }

    // The store front's doors: a tall lit panel in the door's colour with its goods in the middle.
    private const int DoorWidth = 400, DoorHeight = 520;

    /// <summary>
    /// Paints the panel first and then lets goods draw over it. Size is ItemSize, not the door's
    /// own, so that the item routines draw at their usual scale; the centre sits at 0.44 of the
    /// height, about 229 of 520.
    /// </summary>
    private static Picture Door(Color colour, Action<Spot> goods)
    {
        var picture = New(DoorWidth, DoorHeight, "door");
        var p = new PicturePainter(picture);
        var area = new RectF(4, 4, DoorWidth - 8, DoorHeight - 8);
        p.FillRoundedRect(area, 40, Tone.OutlineOf(colour));
        var face = PaintShapes.Inset(area, 8);
        p.FillRoundedRect(face, 34, Brush.Linear(new(0, face.Y), new(0, face.Bottom), colour.Shade(0.35f), colour.Shade(-0.35f)));
        p.FillRoundedRect(new RectF(face.X + 20, face.Y + 14, face.Width - 40, 60), 30, Color.White.WithAlpha(0.16f));
        goods(new Spot(p, new Vector2(DoorWidth / 2f, DoorHeight * 0.44f), ItemSize));
        return picture;
    }

    private static void DoorCurrency(Spot s)
    {
        NoteBundles(s with { Centre = s.Centre + new Vector2(-40, -30) }, 1);
        CoinStacks(s with { Centre = s.Centre + new Vector2(30, 40) }, 2);
    }

    /// <summary>
    /// The centres are about 122 apart and the radii add up to 168, so the discs overlap and the
    /// nitro one, drawn second, lies on top.
    /// </summary>
    private static void DoorBoosts(Spot s)
    {
        TntDisc(s.P, s.Centre + new Vector2(56, 30), 78);
        NitroDisc(s.P, s.Centre + new Vector2(-50, -30), 90);
    }

    private static void DoorArena(Spot s)
    {
        var p = s.P;
        var c = s.Centre;
        // A bowl of stands under a floodlit roof.
        p.FillPolygon([c + new Vector2(-150, 90), c + new Vector2(-120, -30), c + new Vector2(120, -30), c + new Vector2(150, 90)], Tone.OutlineOf(RunUIColors.SteelDark));
        p.FillPolygon([c + new Vector2(-140, 84), c + new Vector2(-114, -22), c + new Vector2(114, -22), c + new Vector2(140, 84)], Brush.Linear(c - new Vector2(0, 30), c + new Vector2(0, 90), RunUIColors.Steel, RunUIColors.SteelDark));
        // Seats are 26 apart, rows 24, with a drift of 2 to the right per row. The remainder test
        // picks seats 0, 3 and 6 in the first row and 2, 5 and 8 in the second, which gives
        // diagonal stripes.
        for (int row = 0; row < 4; row++)
            for (int seat = 0; seat < 9; seat++)
                p.FillCircle(c + new Vector2(-104 + seat * 26 + row * 2, -6 + row * 24), 8, (row + seat) % 3 == 0 ? RunUIColors.Tnt : RunUIColors.Nitro.Shade(0.2f * (row % 2)));
        p.FillRoundedRect(new RectF(c.X - 170, c.Y - 70, 340, 36), 14, Tone.OutlineOf(RunUIColors.SteelDark));
        p.FillRoundedRect(new RectF(c.X - 164, c.Y - 66, 328, 28), 12, RunUIColors.Steel.Shade(0.2f));
        foreach (var x in new[] { -130f, 130f })
        {
            p.FillRect(new RectF(c.X + x - 5, c.Y - 140, 10, 76), RunUIColors.SteelDark);
            p.FillRoundedRect(new RectF(c.X + x - 30, c.Y - 160, 60, 30), 8, RunUIColors.Gold.Shade(0.4f));
        }
    }

    private static void DoorPromos(Spot s)
    {
        Star(s.P, s.Centre + new Vector2(0, -10), 110);
        // Offsets and radii of the four small stars, in pixels from the door's centre; the widest
        // reach is 150, inside the face's half width of 188.
        foreach (var (x, y, r) in new[] { (-120f, -90f, 30f), (125f, -60f, 24f), (-105f, 70f, 20f), (115f, 80f, 28f) })
            PaintShapes.GlossyStar(s.P, s.Centre + new Vector2(x, y), r, RunUIColors.Tnt.Shade(0.2f), RunUIColors.TntDark);
    }
}
