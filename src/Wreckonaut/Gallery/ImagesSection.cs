/*
 * Fills one column of the widgets page with generated pictures, fill bars and layout samples.
 * Build makes the pictures once, then adds the rows top down under the body it is given. The
 * slider passed in belongs to another section: its change event sets the fill amount of the bar
 * and of the three dials, so they move together. Row and Dial hold the sizing shared by the
 * samples.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>
/// Pictures and colours: native size and aspect fitting, horizontal, vertical and radial fills
/// (the fill slider drives them), a row, a grid, wrapped text and text that shrinks to fit.
/// </summary>
internal static class ImagesSection
{
    private static readonly Color[] Swatches =
        [Color.FromHex("#FF6B6B"), Color.FromHex("#FFD24A"), Color.FromHex("#4ADE80"), Color.FromHex("#3D8BFF"), Color.FromHex("#B07CFF")];

    public static void Build(Node body, Slider fill)
    {
        var badge = GalleryPictures.Badge(112, Color.FromHex("#FFFFFF"), UITheme.Accent);
        var stripes = GalleryPictures.Stripes(96, 48, Color.FromHex("#FFD24A"), Color.FromHex("#FF6B6B"));

        var pictures = Row<HorizontalLayout>(body, "Pictures", 120);
        pictures.Node.AddImage("Native", badge);
        var fitted = pictures.Node.AddImage("Fitted", stripes);
        // The stripes are 96 by 48, so keeping their 2:1 aspect in this 120 by 112 box gives 120
        // by 60, while the next image takes its whole box.
        fitted.Rect.SizeDelta = new Vector2(120, 112);
        fitted.PreserveAspect = true;
        var stretched = pictures.Node.AddImage("Stretched", stripes);
        stretched.Rect.SizeDelta = new Vector2(100, 112);

        var bar = body.AddImage("FillBar", UITheme.Track).Row(36);
        bar.CornerRadius = 8;
        var barFill = bar.Node.AddImage("Fill", UITheme.Accent).Stretched();
        barFill.FillMethod = FillMethod.Horizontal;

        var dials = Row<HorizontalLayout>(body, "Dials", 112);
        var colourDial = Dial(dials.Node, "ColourDial", null, FillMethod.Radial);
        var pictureDial = Dial(dials.Node, "PictureDial", badge, FillMethod.Radial);
        var column = Dial(dials.Node, "Column", null, FillMethod.Vertical);
        void ShowFill(float v) => barFill.FillAmount = colourDial.FillAmount = pictureDial.FillAmount = column.FillAmount = v;
        fill.OnValueChanged += ShowFill;
        // Subscribing alone sets nothing until the slider moves, so the start value is pushed
        // through once.
        ShowFill(fill.Value);

        // The height of 130 holds two rows of cells: 60 + 10 + 60.
        var swatches = Row<GridLayout>(body, "Grid", 130);
        swatches.CellSize = new Vector2(60, 60);
        swatches.Spacing = new Vector2(10, 10);
        // Five colours wrap round over ten cells. Since five is odd, each colour comes once as a
        // circle (radius 30, half a cell) and once with slightly rounded corners: swatch 0 and
        // swatch 5 share a colour but not a shape.
        for (int i = 0; i < 10; i++)
            swatches.Node.AddImage($"Swatch{i}", Swatches[i % Swatches.Length]).CornerRadius = i % 2 == 0 ? 30 : 8;

        body.AddLocalizedLabel("Wrapped", "Wrapping text", UITheme.SmallSize, Alignment.TopLeft).Row(110);
        var box = body.AddImage("BestFitBox", UITheme.Track).Row(56);
        box.CornerRadius = 8;
        var fit = box.Node.AddLocalizedLabel("BestFit", "Best fit", UITheme.HeadingSize).Stretched(12, 4, 12, 4).Label!;
        fit.Wrap = false;
        fit.BestFit = true;
    }

    private static T Row<T>(Node body, string name, float height) where T : LayoutGroup, new()
    {
        var group = body.AddLayout<T>(name).Row(height);
        // Only horizontal rows get this spacing and alignment; a grid comes back as it is, and the
        // caller sets its cells.
        if (group is HorizontalLayout row)
        {
            row.Spacing = 16;
            row.ChildAlignment = Alignment.Left;
        }
        return group;
    }

    private static Image Dial(Node parent, string name, Picture? picture, FillMethod method)
    {
        var back = parent.AddImage(name, UITheme.Track).At(Alignment.Center, Vector2.Zero, new Vector2(112, 112));
        back.CornerRadius = method == FillMethod.Radial ? 56 : 12;
        var dial = back.Node.AddImage("Fill", picture == null ? Swatches[2] : Color.White).Stretched(8, 8, 8, 8);
        dial.Picture = picture;
        // The fill is inset by 8, so its radius is 8 less to keep both curves concentric: 56
        // becomes 48, half of the 96 left inside the 112 dial.
        dial.CornerRadius = back.CornerRadius - 8;
        dial.FillMethod = method;
        return dial;
    }
}
