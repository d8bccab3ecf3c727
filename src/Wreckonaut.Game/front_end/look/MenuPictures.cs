/*
 * Paints the menus' fixed pictures from shapes and keeps them in a cache keyed by picture and
 * palette. A request goes through Get to the cache, which calls Paint the first time a key is
 * asked for, and Paint hands over to one painter method per kind of picture. Each painter makes a
 * blank picture, then lays shapes on it from back to front, so the order of its calls decides what
 * stays visible. Coordinates are picture pixels with y growing downwards. Widgets take their size
 * from the pictures, so a new width or height here also changes the layout on screen.
 */
using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>Every fixed picture of the menus, painted in code on first use and kept.</summary>
internal enum MenuPicture
{
    Splash,
    LevelOpen,
    LevelLocked,
    Padlock,
    Star,
    StarSlot,
    TimerGhost,
    Check,
    PlayButton,
    PlainButton,
    Panel,
    BubbleLeft,
    BubbleRight,
    HintArrow,
}

internal static class MenuPictures
{
    /// <summary>
    /// Width and height of the level tile in pixels. LevelPlate's margins and corner radii are
    /// fixed numbers that do not grow with it, so a new size needs those looked at too.
    /// </summary>
    public const int LevelButtonSize = 200;

    // Kept per palette, so switching the colour-blind-safe palette shows on the next screen built.
    private static readonly ArtCache<(MenuPicture Which, bool Safe), Picture> Cache = new("menus", key => Paint(key.Which));

    /// <summary>
    /// Reads the palette setting at each call, so the same picture can come from a different cache
    /// entry after a switch; an image that already holds a picture keeps the one it was given.
    /// </summary>
    public static Picture Get(MenuPicture which) => Get(which, MenuPalette.Safe);

    /// <summary>The picture in the given palette: what a worker painting ahead asks for, since only the frame reads the settings.</summary>
    public static Picture Get(MenuPicture which, bool safePalette) => Cache.Get((which, safePalette));

    /// <summary>
    /// A new MenuPicture member needs an arm here, or its first request throws. MenuArtPreparer
    /// asks for each member in turn while the title is up, so a missing arm shows there first.
    /// </summary>
    private static Picture Paint(MenuPicture which) => which switch
    {
        MenuPicture.Splash => Splash(),
        MenuPicture.LevelOpen => LevelPlate(RunUIColors.Nitro, RunUIColors.NitroDark),
        MenuPicture.LevelLocked => LevelPlate(MenuPalette.Locked, MenuPalette.LockedDark),
        MenuPicture.Padlock => Padlock(),
        MenuPicture.Star => Star(MenuPalette.Star, MenuPalette.StarDark),
        MenuPicture.StarSlot => Star(RunUIColors.PanelRaised.Shade(0.12f), RunUIColors.Ink),
        MenuPicture.TimerGhost => TimerGhost(),
        MenuPicture.Check => Check(),
        MenuPicture.PlayButton => Pill(440, 130, RunUIColors.Go, RunUIColors.GoDark),
        MenuPicture.PlainButton => Pill(440, 130, RunUIColors.Steel, RunUIColors.SteelDark),
        MenuPicture.Panel => PanelPlate(),
        MenuPicture.BubbleLeft => Bubble(pointerLeft: true),
        MenuPicture.BubbleRight => Bubble(pointerLeft: false),
        MenuPicture.HintArrow => HintArrow(),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    /// <summary>
    /// The name is only a label and need not be unique: both level tiles are "Menu level" and both
    /// pills "Menu pill", while the cache tells them apart by key.
    /// </summary>
    private static Picture New(int w, int h, string name) => new(w, h) { Name = "Menu " + name };

    /// <summary>The loading badge: a gold star on a glossy blue disc.</summary>
    private static Picture Splash()
    {
        const int s = 360;
        var picture = New(s, s, "splash");
        var p = new PicturePainter(picture);
        var c = new Vector2(s / 2f);
        PaintShapes.GlossyDisc(p, c, s / 2f - 2f, RunUIColors.Nitro, RunUIColors.NitroDark);
        PaintShapes.GlossyStar(p, c + new Vector2(0, 8), s * 0.34f, RunUIColors.Gold, RunUIColors.GoldDark);
        return picture;
    }

    /// <summary>A level's button: a rounded tile lit from above.</summary>
    private static Picture LevelPlate(Color top, Color bottom)
    {
        int s = LevelButtonSize;
        var picture = New(s, s, "level");
        var p = new PicturePainter(picture);
        var area = new RectF(3, 3, s - 6, s - 6);
        p.FillRoundedRect(area, 34, Tone.OutlineOf(bottom));
        // The outline is not a stroke but the larger dark plate showing round this inset face: 194
        // pixels wide against 180, which leaves a rim of 7 on each side.
        var face = PaintShapes.Inset(area, 7);
        p.FillRoundedRect(face, 28, Brush.Linear(new(0, face.Y), new(0, face.Bottom), top, bottom));
        p.StrokeRoundedRect(face, 28, 4, top.Shade(0.4f).WithAlpha(0.7f));
        // The gloss covers the upper 38 percent of the face and fades almost to nothing, so its
        // lower edge does not show as a hard line.
        var gloss = new RectF(face.X + 14, face.Y + 8, face.Width - 28, face.Height * 0.38f);
        p.FillRoundedRect(gloss, 20, Brush.Linear(new(0, gloss.Y), new(0, gloss.Bottom), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.03f)));
        return picture;
    }

    private static Picture Padlock()
    {
        const int w = 120, h = 140;
        var picture = New(w, h, "padlock");
        var p = new PicturePainter(picture);
        // The shackle is a closed rounded rectangle whose radius, 34, is half its width of 68,
        // which makes the top a half circle. It spans y 6 to 86 and the body starts at 56, so the
        // body must be painted later to hide the closed lower end.
        var shackle = new RectF(26, 6, w - 52, 80);
        p.StrokeRoundedRect(shackle, 34, 18, Tone.OutlineOf(RunUIColors.SteelDark));
        p.StrokeRoundedRect(PaintShapes.Inset(shackle, 4), 30, 10, RunUIColors.Steel);
        var body = new RectF(8, 56, w - 16, h - 62);
        p.FillRoundedRect(body, 16, Tone.OutlineOf(RunUIColors.GoldDark));
        var face = PaintShapes.Inset(body, 6);
        p.FillRoundedRect(face, 12, Brush.Linear(new(0, face.Y), new(0, face.Bottom), RunUIColors.Gold.Shade(0.2f), RunUIColors.GoldDark));
        var hole = new Vector2(w / 2f, face.Y + face.Height * 0.42f);
        p.FillCircle(hole, 10, RunUIColors.Ink);
        p.FillRoundedRect(new RectF(hole.X - 4, hole.Y, 8, 24), 3, RunUIColors.Ink);
        return picture;
    }

    /// <summary>
    /// Draws both the earned star and its empty slot, so the two have the same outline and a star
    /// laid over a slot at the same size covers it.
    /// </summary>
    private static Picture Star(Color light, Color dark)
    {
        const int s = 120;
        var picture = New(s, s, "star");
        // The centre is (60, 64) and the radius 56, which reaches exactly to the bottom edge at
        // 120; a larger shift or radius could run off the picture.
        PaintShapes.GlossyStar(new PicturePainter(picture), new Vector2(s / 2f, s / 2f + 4f), s / 2f - 4f, light, dark);
        return picture;
    }

    /// <summary>The dark band a replay timer is written on.</summary>
    private static Picture TimerGhost()
    {
        const int w = 180, h = 64;
        var picture = New(w, h, "timer");
        var p = new PicturePainter(picture);
        p.FillRoundedRect(new RectF(2, 2, w - 4, h - 4), 28, RunUIColors.Ink.WithAlpha(0.85f));
        p.StrokeRoundedRect(new RectF(2, 2, w - 4, h - 4), 28, 4, RunUIColors.LightAmber);
        return picture;
    }

    private static Picture Check()
    {
        const int s = 72;
        var picture = New(s, s, "check");
        var p = new PicturePainter(picture);
        var c = new Vector2(s / 2f);
        PaintShapes.GlossyDisc(p, c, s / 2f - 1f, RunUIColors.Go, RunUIColors.GoDark);
        p.StrokePolyline([new(18, 37), new(31, 50), new(54, 24)], 8, Color.White);
        return picture;
    }

    /// <summary>A hint's speech bubble: a light card with its pointer on one side, towards the button it is about.</summary>
    private static Picture Bubble(bool pointerLeft)
    {
        const int w = 880, h = 110, tip = 40;
        var picture = New(w, h, "bubble");
        var p = new PicturePainter(picture);
        var card = new RectF(pointerLeft ? tip : 4, 4, w - tip - 4, h - 8);
        // The pointer's base lies 2 pixels inside the card, so no gap opens between them. With the
        // pointer on the left the card starts at 40, the base is at 42 and the tip at 4; on the
        // right they are 838 and 876.
        float edge = pointerLeft ? card.X + 2 : card.Right - 2, point = pointerLeft ? 4 : w - 4;
        var pointer = new Vector2[] { new(edge, h / 2f - 28), new(point, h / 2f), new(edge, h / 2f + 28) };
        p.FillPolygon(pointer, RunUIColors.GoldDark);
        p.FillRoundedRect(card, 30, RunUIColors.GoldDark);
        var face = PaintShapes.Inset(card, 5);
        p.FillRoundedRect(face, 26, Brush.Linear(new(0, face.Y), new(0, face.Bottom), Color.FromHex("#FFF6D6"), Color.FromHex("#FFE08A")));
        // A smaller triangle, painted last, covers the card's dark rim where the pointer meets it,
        // so face and pointer read as one shape. On the left its base is at 48, just inside the
        // face that starts at 45.
        var inner = new Vector2[] { new(edge + (pointerLeft ? 6 : -6), h / 2f - 20), new(point + (pointerLeft ? 9 : -9), h / 2f), new(edge + (pointerLeft ? 6 : -6), h / 2f + 20) };
        p.FillPolygon(inner, Color.FromHex("#FFEBB0"));
        return picture;
    }

    /// <summary>A tutorial's arrow, pointing down at what it is about (turned where it points another way).</summary>
    private static Picture HintArrow()
    {
        const int w = 72, h = 84;
        var picture = New(w, h, "arrow");
        var p = new PicturePainter(picture);
        // Lists the arrow's corners clockwise from the top left, pulled inwards by inset. The head
        // moves in 1.6 times as far because its sides slant: at inset 5 the tip rises from 80 to
        // 72 and the left corner moves from 4 to 12.
        Vector2[] Shape(float inset) =>
        [
            new(24 + inset, 4 + inset), new(w - 24 - inset, 4 + inset), new(w - 24 - inset, 40 + inset * 0.5f), new(w - 4 - inset * 1.6f, 40 + inset * 0.5f),
            new(w / 2f, h - 4 - inset * 1.6f), new(4 + inset * 1.6f, 40 + inset * 0.5f), new(24 + inset, 40 + inset * 0.5f),
        ];
        p.FillPolygon(Shape(0), Tone.OutlineOf(RunUIColors.GoldDark));
        p.FillPolygon(Shape(5), Brush.Linear(new(0, 8), new(0, h - 10), RunUIColors.Gold.Shade(0.25f), RunUIColors.Gold));
        return picture;
    }

    private static Picture Pill(int w, int h, Color top, Color bottom)
    {
        var picture = New(w, h, "pill");
        // The 2 pixel margin keeps the pill off the picture's edge.
        PaintShapes.GlossyPill(new PicturePainter(picture), new RectF(2, 2, w - 4, h - 4), top, bottom);
        return picture;
    }

    /// <summary>The details pop-up's card: a raised night-blue plate with a light edge.</summary>
    private static Picture PanelPlate()
    {
        const int w = 900, h = 680;
        var picture = New(w, h, "panel");
        var p = new PicturePainter(picture);
        var area = new RectF(4, 4, w - 8, h - 8);
        // This plate shows only as the 6 pixel edge round the face painted over it.
        p.FillRoundedRect(area, 40, RunUIColors.PanelEdge);
        var face = PaintShapes.Inset(area, 6);
        p.FillRoundedRect(face, 36, Brush.Linear(new(0, face.Y), new(0, face.Bottom), RunUIColors.PanelRaised, RunUIColors.Ink));
        return picture;
    }
}
