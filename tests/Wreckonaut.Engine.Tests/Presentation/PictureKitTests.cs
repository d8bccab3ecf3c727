/*
 * Tests painting on the CPU: PicturePainter draws shapes, gradients, lines and other pictures into
 * a Picture, TextPictures bakes text into cached pictures, and EdgeBleed prepares pixels for
 * filtering. Blank supplies a picture together with a painter bound to it, so a test paints
 * through one and reads pixels from the other. Expected values follow from geometry, where pixel x
 * spans x to x + 1 and has its centre at x + 0.5.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class PictureKitTests
{
    private static readonly Color Orange = Color.FromHex("#FF8000");

    private static (Picture Picture, PicturePainter Paint) Blank(int w = 32, int h = 32)
    {
        var p = new Picture(w, h);
        return (p, new PicturePainter(p));
    }

    /// <summary>
    /// Compares each channel on its own, alpha included, so a right colour with wrong coverage
    /// still fails.
    /// </summary>
    private static void AssertColor(Color expected, Color actual, float tolerance = 0.02f)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance
                    && MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Adds up coverage, which for opaque paint on an empty picture equals the painted area in
    /// pixels.
    /// </summary>
    private static float AlphaSum(Picture p)
    {
        float sum = 0;
        for (int y = 0; y < p.Height; y++) for (int x = 0; x < p.Width; x++) sum += p.GetPixel(x, y).A;
        return sum;
    }

    [Fact]
    public void Rounded_rectangle_fills_its_inside_leaves_cut_corners_empty_and_antialiases_the_edge()
    {
        var (p, paint) = Blank();
        paint.FillRoundedRect(new RectF(4, 4, 24, 24), 8, Orange);
        AssertColor(Orange, p.GetPixel(16, 16));
        AssertColor(Orange, p.GetPixel(4, 16));
        // The corner arc has its centre at (12, 12) and radius 8. The nearest point of this pixel,
        // (5, 5), is about 9.9 away, so it gets no paint at all.
        Assert.Equal(0f, p.GetPixel(4, 4).A);
        Assert.Equal(0f, p.GetPixel(2, 16).A);
        // The corner arc crosses this pixel: partly covered, still orange.
        var arc = p.GetPixel(6, 6);
        Assert.InRange(arc.A, 0.05f, 0.95f);
        // Reuses the measured alpha, so only the colour is judged: an edge pixel must not darken
        // towards the empty background.
        AssertColor(Orange with { A = arc.A }, arc);
    }

    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(3, 1f)]
    [InlineData(7, 0.5f)]
    [InlineData(8, 0f)]
    public void Polygon_edges_cover_pixels_by_the_share_of_area_inside(int x, float coverage)
    {
        var (p, paint) = Blank(12, 4);
        // The edges at 2.5 and 7.5 cut pixels 2 and 7 in half, while pixel 3 is full and pixel 8
        // untouched.
        paint.FillPolygon([new Vector2(2.5f, 0), new Vector2(7.5f, 0), new Vector2(7.5f, 4), new Vector2(2.5f, 4)], Color.White);
        Assert.Equal(coverage, p.GetPixel(x, 2).A, 0.02f);
    }

    [Fact]
    public void A_circle_covers_its_area_and_is_centred()
    {
        var (p, paint) = Blank(40, 40);
        paint.FillCircle(new Vector2(20, 20), 10, Color.White);
        // The area is π · 10², about 314, and may be off by 2 pixels.
        Assert.Equal(MathF.PI * 100, AlphaSum(p), 100 * 0.02f);
        Assert.Equal(1f, p.GetPixel(20, 20).A);
        // Pixels 11 and 28 have centres at 11.5 and 28.5, both 8.5 from the middle, so they must
        // match.
        Assert.Equal(p.GetPixel(11, 20).A, p.GetPixel(28, 20).A, 0.01f);
    }

    [Fact]
    public void An_outline_lies_inside_the_edge_and_leaves_the_middle_empty()
    {
        var (p, paint) = Blank();
        paint.StrokeRoundedRect(new RectF(0, 0, 32, 32), 0, 3, Color.White);
        Assert.Equal(1f, p.GetPixel(0, 16).A);
        // A thickness of 3 fills columns 0 to 2. Centred on the edge, the stroke would leave
        // column 2 empty.
        Assert.Equal(1f, p.GetPixel(2, 16).A);
        Assert.Equal(0f, p.GetPixel(3, 16).A);
        Assert.Equal(0f, p.GetPixel(16, 16).A);
    }

    [Fact]
    public void A_linear_gradient_runs_from_its_start_colour_to_its_end_colour()
    {
        var (p, paint) = Blank(101, 1);
        // The ends sit on the centres of pixels 0 and 100, so pixel 50, centred at 50.5, gets the
        // exact midpoint.
        paint.FillRect(new RectF(0, 0, 101, 1), Brush.Linear(new Vector2(0.5f, 0), new Vector2(100.5f, 0), Color.Red, Color.Blue));
        AssertColor(Color.Red, p.GetPixel(0, 0));
        AssertColor(new Color(0.5f, 0, 0.5f), p.GetPixel(50, 0));
        AssertColor(Color.Blue, p.GetPixel(100, 0));
    }

    [Fact]
    public void A_radial_gradient_holds_its_outer_colour_beyond_the_radius()
    {
        var (p, paint) = Blank(21, 21);
        paint.FillRect(new RectF(0, 0, 21, 21), Brush.Radial(new Vector2(10.5f, 10.5f), 10, Color.White, Color.Black));
        AssertColor(Color.White, p.GetPixel(10, 10));
        // The corner is about 14 from the centre, past the radius of 10.
        AssertColor(Color.Black, p.GetPixel(0, 0));
    }

    [Fact]
    public void Translucent_paint_blends_over_what_is_already_there()
    {
        var (p, paint) = Blank(2, 2);
        paint.Clear(Color.Blue).FillRect(new RectF(0, 0, 2, 2), Color.Red.WithAlpha(0.5f));
        // Half of the red plus half of the blue beneath; the result stays opaque because the blue
        // was.
        AssertColor(new Color(0.5f, 0, 0.5f), p.GetPixel(1, 1));
    }

    [Fact]
    public void Painting_marks_the_picture_changed_so_the_renderer_uploads_it_again()
    {
        var (p, paint) = Blank();
        int before = p.Version;
        paint.FillCircle(new Vector2(8, 8), 4, Color.White);
        Assert.True(p.Version > before);
    }

    [Fact]
    public void A_polyline_is_centred_on_its_points_with_the_given_width()
    {
        var (p, paint) = Blank(20, 20);
        paint.StrokePolyline([new Vector2(2, 10), new Vector2(18, 10)], 4, Color.White);
        // A width of 4 around y = 10 spans 8 to 12, so rows 8 to 11 are fully covered.
        Assert.Equal(1f, p.GetPixel(10, 8).A);
        Assert.Equal(1f, p.GetPixel(10, 11).A);
        Assert.Equal(0f, p.GetPixel(10, 5).A);
        Assert.Equal(0f, p.GetPixel(10, 14).A);
    }

    [Fact]
    public void Baked_text_has_visible_letters_and_is_cached_by_text_size_and_colour()
    {
        // The cache is static and may hold pictures from earlier use, so it is emptied first.
        TextPictures.Clear();
        var hello = TextPictures.Get("Hé Ж", 32, Color.White);
        Assert.Same(hello, TextPictures.Get("Hé Ж", 32, Color.White));
        Assert.NotSame(hello, TextPictures.Get("Hé Ж", 32, Color.Red));
        Assert.NotSame(hello, TextPictures.Get("Hé Ж", 24, Color.White));
        Assert.Equal(33, hello.Height);
        Assert.InRange(hello.Width, 50, 110);
        // Letters are there: plenty of opaque white, yet most of the box stays empty.
        float ink = AlphaSum(hello);
        Assert.InRange(ink, 100, hello.Width * hello.Height * 0.6f);
        Assert.Equal(0f, hello.GetPixel(0, 0).A);
    }

    [Fact]
    public void Drawing_a_picture_scales_it_into_the_destination()
    {
        var source = new Picture(2, 2);
        new PicturePainter(source).FillRect(new RectF(0, 0, 1, 2), Color.Red).FillRect(new RectF(1, 0, 1, 2), Color.Blue);
        var (p, paint) = Blank(8, 8);
        paint.DrawPicture(source, new RectF(0, 0, 8, 8));
        // Columns 0 and 7 are the farthest from the colour boundary, so smoothing between source
        // pixels does not disturb them.
        AssertColor(Color.Red, p.GetPixel(0, 4));
        AssertColor(Color.Blue, p.GetPixel(7, 4));
    }

    [Fact]
    public void Transparent_pixels_borrow_neighbouring_colour_for_gpu_filtering()
    {
        var p = new Picture(3, 1);
        p.SetPixel(0, 0, Color.Red);
        var bled = EdgeBleed.Apply(p.Pixels, 3, 1);
        // Four bytes per pixel: bytes 4 to 7 are the middle pixel, which takes on red but stays
        // transparent. The third pixel has no coloured neighbour and remains zero.
        Assert.Equal([255, 0, 0, 0], bled[4..8]);
        Assert.Equal([0, 0, 0, 0], bled[8..12]);
    }
}
