/*
 * Tests Mask, a grid of coverage values from 0 to 1, and its use by PicturePainter as a clip and
 * as a fill. Most tests start from Square, apply one operation and compare single pixels or the
 * summed area with values worked out from the square's geometry. Tolerances leave room for
 * antialiased edges and rounded corners.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class MaskTests
{
    /// <summary>
    /// By default the square spans 10 to 30 on both axes of a 40 by 40 mask: area 400, with a
    /// margin of 10 pixels for growing and blurring.
    /// </summary>
    private static Mask Square(int size = 40, float from = 10, float side = 20) =>
        Mask.Paint(size, size, p => p.FillRect(new RectF(from, from, side, side), Color.White));

    [Fact]
    public void A_painted_shape_becomes_its_coverage()
    {
        var mask = Square();
        Assert.Equal(1f, mask[20, 20], 0.01f);
        Assert.Equal(0f, mask[5, 5]);
        Assert.Equal(400f, mask.Area(), 1f);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(4f)]
    public void Growing_and_shrinking_move_the_edge_by_the_radius(float radius)
    {
        var mask = Square();
        var grown = mask.Dilate(radius);
        var shrunk = mask.Erode(radius);
        // With radius 2 the left edge moves out to 8, so column 8 is full and column 6 empty.
        // Shrinking moves it in to 12, so column 11 is empty and column 13 full.
        Assert.Equal(1f, grown[(int)(10 - radius + 0.5f), 20], 0.05f);
        Assert.Equal(0f, grown[(int)(10 - radius - 1.5f), 20], 0.05f);
        Assert.Equal(0f, shrunk[(int)(10 + radius - 1f), 20], 0.05f);
        Assert.Equal(1f, shrunk[(int)(10 + radius + 1f), 20], 0.05f);
        Assert.Equal(MathF.Pow(20 - 2 * radius, 2), shrunk.Area(), 20 * radius);
    }

    [Fact]
    public void An_inner_edge_is_a_band_inside_the_shape_and_an_outer_edge_one_outside()
    {
        var mask = Square();
        var inner = mask.InnerEdge(2);
        var outer = mask.OuterEdge(2);
        Assert.True(inner[10, 20] > 0.9f && inner[20, 20] < 0.01f && inner[8, 20] < 0.01f);
        Assert.True(outer[8, 20] > 0.9f && outer[11, 20] < 0.01f);
    }

    [Fact]
    public void Blurring_softens_the_edge_and_keeps_the_area()
    {
        var mask = Square();
        var soft = mask.Blur(3);
        // Column 10 is the first one inside the edge, where a blur leaves roughly half coverage.
        Assert.InRange(soft[10, 20], 0.3f, 0.7f);
        Assert.Equal(mask.Area(), soft.Area(), 2f);
    }

    [Fact]
    public void Combining_masks_follows_set_rules()
    {
        var a = Square(40, 0, 20);
        var b = Square(40, 10, 20);
        // The squares span 0 to 20 and 10 to 30, so they share 10 · 10 = 100. The union is 400 +
        // 400 - 100 = 700 and the difference 400 - 100 = 300.
        Assert.Equal(100f, a.Intersect(b).Area(), 1f);
        Assert.Equal(700f, a.Union(b).Area(), 1f);
        Assert.Equal(300f, a.Subtract(b).Area(), 1f);
        Assert.Equal(1600f - 400f, a.Invert().Area(), 1f);
        Assert.Equal(1f, a.Shift(5, 0)[22, 5], 0.01f);
        Assert.Equal(0f, a.Shift(5, 0)[2, 5], 0.01f);
    }

    [Fact]
    public void A_clip_keeps_paint_inside_the_mask_and_a_mask_fill_paints_its_coverage()
    {
        var picture = new Picture(40, 40);
        var painter = new PicturePainter(picture) { Clip = Square() };
        // The circle reaches both sampled pixels, but (6, 6) lies outside the mask, which starts
        // at 10.
        painter.FillCircle(new Vector2(10, 10), 8, Color.Red);
        Assert.Equal(0f, picture.GetPixel(6, 6).A);
        Assert.Equal(1f, picture.GetPixel(12, 12).A, 0.01f);

        // The clip must go first, since it ends at 30 and the next fill covers 30 to 40.
        painter.Clip = null;
        painter.FillMask(Square(40, 30, 10).Scale(0.5f), Color.Blue);
        Assert.Equal(0.5f, picture.GetPixel(35, 35).A, 0.02f);
        Assert.Throws<ArgumentException>(() => painter.Clip = new Mask(8, 8));
    }

    [Fact]
    public void A_polygon_rasterised_into_a_mask_matches_the_painted_one_and_bounds_find_it()
    {
        System.Numerics.Vector2[] triangle = [new(4, 4), new(30, 8), new(12, 34)];
        var direct = Mask.Polygon(40, 40, triangle);
        var painted = Mask.Paint(40, 40, p => p.FillPolygon(triangle, Color.White));
        Assert.Equal(painted.Area(), direct.Area(), 0.5f);
        Assert.True(direct.Bounds(out int x0, out int y0, out int x1, out int y1));
        // The upper bounds are the last covered pixels, not one past them: corners at x = 30 and y
        // = 34 give 29 and 33.
        Assert.Equal((4, 4, 29, 33), (x0, y0, x1, y1));
        Assert.False(new Mask(8, 8).Bounds(out _, out _, out _, out _));
    }

    [Fact]
    public void A_polyline_stroke_is_centred_on_its_line_with_round_ends()
    {
        var picture = new Picture(40, 20);
        new PicturePainter(picture).StrokePolyline([new Vector2(5, 10), new Vector2(20, 10), new Vector2(35, 10)], 4, Color.White);
        Assert.Equal(1f, picture.GetPixel(20, 9).A, 0.01f);
        Assert.Equal(1f, picture.GetPixel(20, 11).A, 0.01f);
        Assert.Equal(0f, picture.GetPixel(20, 13).A, 0.01f);
        // The round cap reaches from x = 5 back to 3 and covers this pixel only in part, hence the
        // wide tolerance.
        Assert.Equal(1f, picture.GetPixel(3, 10).A, 0.3f);
        Assert.Equal(0f, picture.GetPixel(1, 10).A, 0.01f);
    }
}
