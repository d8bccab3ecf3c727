/*
 * Paints the garage's fixed interface pictures from shapes and hands them out by enum value. Get
 * asks the cache, which calls Paint for a picture it does not hold yet, and Paint picks the method
 * for that value. Each method starts from New and layers shapes from back to front, so the order
 * of the fills matters. Coordinates are pixels of the picture being painted.
 */
using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The garage's fixed pictures.</summary>
internal enum GaragePicture
{
    Card,
    CardOutline,
    Glow,
    TabChosen,
    TabOther,
    BarBack,
    BarFill,
    DiscountBadge,
}

/// <summary>Painted in code on first use and kept: the cards, tabs, glow, note, stat bars and the six flags.</summary>
internal static class GaragePictures
{
    /// <summary>
    /// Also the size of the card node in GarageCardBuilder and the scroll margin in
    /// GaragePictureStreamer, so a change here moves the layout as well as the painting.
    /// </summary>
    public const int CardWidth = 320, CardHeight = 230;

    private static readonly ArtCache<GaragePicture, Picture> Cache = new("garage", Paint);

    public static Picture Get(GaragePicture which) => Cache.Get(which);

    /// <summary>
    /// Each enum value needs an arm here; one without it throws when it is first asked for.
    /// </summary>
    private static Picture Paint(GaragePicture which) => which switch
    {
        GaragePicture.Card => Card(),
        GaragePicture.CardOutline => CardOutline(),
        GaragePicture.Glow => Glow(),
        GaragePicture.TabChosen => Tab(RunUIColors.Go, RunUIColors.GoDark),
        GaragePicture.TabOther => Tab(RunUIColors.Nitro, RunUIColors.NitroDark),
        GaragePicture.BarBack => Bar(RunUIColors.Ink, RunUIColors.PanelEdge),
        GaragePicture.BarFill => Bar(RunUIColors.Nitro, RunUIColors.Nitro.Shade(0.35f)),
        GaragePicture.DiscountBadge => Badge(),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    private static Picture New(int w, int h, string name) => new(w, h) { Name = "Garage " + name };

    /// <summary>A showroom bay: a raised plate lit from above with a floor line the car stands on.</summary>
    private static Picture Card()
    {
        var picture = New(CardWidth, CardHeight, "card");
        var p = new PicturePainter(picture);
        var area = new RectF(3, 3, CardWidth - 6, CardHeight - 6);
        // Fills the whole plate in the edge colour; the face painted over it, inset by 5, leaves
        // that colour as a rim.
        p.FillRoundedRect(area, 26, RunUIColors.PanelEdge);
        var face = PaintShapes.Inset(area, 5);
        p.FillRoundedRect(face, 22, Brush.Linear(new(0, face.Y), new(0, face.Bottom), RunUIColors.PanelRaised.Shade(0.18f), RunUIColors.Ink));
        // The face is 304 by 214 starting at 8, 8, so the line begins at 8 + 214 * 0.72, about
        // 162. The card's car box ends at 166, which puts the car's foot at the line.
        var floor = new RectF(face.X + 16, face.Y + face.Height * 0.72f, face.Width - 32, 6);
        p.FillRoundedRect(floor, 3, RunUIColors.PanelEdge.WithAlpha(0.6f));
        // The highlight covers the top 30 percent of the face and fades to nothing, so it has no
        // visible lower edge.
        var gloss = new RectF(face.X + 12, face.Y + 6, face.Width - 24, face.Height * 0.3f);
        p.FillRoundedRect(gloss, 18, Brush.Linear(new(0, gloss.Y), new(0, gloss.Bottom), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0f)));
        return picture;
    }

    /// <summary>An undiscovered bay: only a faint edge, so the dark outline of the car reads as a mystery.</summary>
    private static Picture CardOutline()
    {
        // Same size as the plate, since the builder stretches both over the same card node.
        var picture = New(CardWidth, CardHeight, "card outline");
        var p = new PicturePainter(picture);
        var area = new RectF(5, 5, CardWidth - 10, CardHeight - 10);
        p.FillRoundedRect(area, 24, RunUIColors.Ink.WithAlpha(0.55f));
        p.StrokeRoundedRect(area, 24, 4, RunUIColors.TextDim.WithAlpha(0.45f));
        return picture;
    }

    /// <summary>The chosen car's frame: a gold ring round its card, soft on the inside.</summary>
    private static Picture Glow()
    {
        var picture = New(CardWidth, CardHeight, "glow");
        var p = new PicturePainter(picture);
        var area = new RectF(2, 2, CardWidth - 4, CardHeight - 4);
        p.StrokeRoundedRect(area, 28, 8, RunUIColors.Gold);
        // A second ring, moved in by the width of the first and much fainter, softens the inner
        // side of the gold.
        p.StrokeRoundedRect(PaintShapes.Inset(area, 8), 22, 8, RunUIColors.Gold.WithAlpha(0.3f));
        return picture;
    }

    /// <summary>
    /// Both tab pictures come from here at one size, so GarageScreen can swap them on a button
    /// without changing its proportions.
    /// </summary>
    private static Picture Tab(Color top, Color bottom)
    {
        const int w = 300, h = 96;
        var picture = New(w, h, "tab");
        PaintShapes.GlossyPill(new PicturePainter(picture), new RectF(2, 2, w - 4, h - 4), top, bottom);
        return picture;
    }

    private static Picture Bar(Color fill, Color edge)
    {
        const int w = 360, h = 34;
        var picture = New(w, h, "bar");
        var p = new PicturePainter(picture);
        var area = new RectF(1, 1, w - 2, h - 2);
        // The radius is half the height of the shape, which rounds the ends fully: 34 / 2 - 1 = 16
        // for the area of 32, and 34 / 2 - 4 = 13 for the inner 26. The inset of 3 leaves the edge
        // colour as a rim.
        p.FillRoundedRect(area, h / 2f - 1, edge);
        p.FillRoundedRect(PaintShapes.Inset(area, 3), h / 2f - 4, fill);
        return picture;
    }

    /// <summary>
    /// The card shows this in a box of 104 by 50 with its proportions kept, so height is the limit
    /// and it appears about 102 wide.
    /// </summary>
    private static Picture Badge()
    {
        const int w = 130, h = 64;
        var picture = New(w, h, "discount");
        PaintShapes.GlossyPill(new PicturePainter(picture), new RectF(2, 2, w - 4, h - 4), RunUIColors.Tnt, RunUIColors.TntDark);
        return picture;
    }
}
