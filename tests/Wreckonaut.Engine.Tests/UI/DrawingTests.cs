/*
 * Checks what UI elements send to the graphics layer: fills, group alpha, canvas order, clipping,
 * text layout, screen scaling and rotation. A test builds a scene inside the MakeCanvas callback,
 * changes properties if needed, calls Draw, then reads the recorded calls from Drawn by kind or by
 * text. Expected values are plain pixels, because one canvas unit is one pixel unless a test
 * changes the screen size. The rotation test also maps screen points back into the picture through
 * two private helpers.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class DrawingTests : UITest
{
    /// <summary>
    /// The bar spans x 100 to 200, so half of it is 50 wide: a left origin keeps 100 to 150, a
    /// right origin keeps 150 to 200. Height and y stay the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 100, 100, 50, 40)]
    [InlineData(FillOrigin.Right, 150, 100, 50, 40)]
    public void A_horizontal_fill_draws_the_filled_part_from_its_origin(FillOrigin origin, float x, float y, float w, float h)
    {
        var canvas = MakeCanvas(c =>
        {
            var bar = c.Node.AddImage("Bar", Color.Green).At(Alignment.TopLeft, new(100, 100), new(100, 40));
            bar.FillMethod = FillMethod.Horizontal;
            bar.FillOrigin = origin;
            bar.FillAmount = 0.5f;
        });
        Draw(canvas);
        AssertRect(new RectF(x, y, w, h), Drawn.Of("rect").Single().Rect);
    }

    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_the_top_and_covers_the_corners_it_passes()
    {
        var canvas = MakeCanvas(c =>
        {
            var timer = c.Node.AddImage("Timer", Color.Red).At(Alignment.TopLeft, new(0, 0), new(100, 100));
            timer.FillMethod = FillMethod.Radial;
            timer.FillAmount = 0.5f;
        });
        Draw(canvas);
        // The outline starts at the centre and then follows the edge of the rect clockwise, so the
        // order of the points matters in the comparison. Rounding absorbs the small errors of the
        // angle arithmetic.
        var points = Drawn.Of("polygon").Single().Points!;
        // Centre, top middle, top-right and bottom-right corners, bottom middle: the right half.
        Assert.Equal([new(50, 50), new(50, 0), new(100, 0), new(100, 100), new(50, 100)], points.Select(p => new Vector2(MathF.Round(p.X), MathF.Round(p.Y))));
    }

    [Fact]
    public void A_radially_filled_picture_hides_the_pixels_outside_the_sweep()
    {
        var picture = new Picture(4, 4);
        for (int y = 0; y < 4; y++) for (int x = 0; x < 4; x++) picture.SetPixel(x, y, Color.White);
        var canvas = MakeCanvas(c =>
        {
            var dial = c.Node.AddImage("Dial", picture);
            dial.FillMethod = FillMethod.Radial;
            dial.FillAmount = 0.25f;
        });
        Draw(canvas);
        // The recorded picture carries the sweep in its own alpha, so the test reads pixels here
        // instead of polygon points as it does for a plain colour.
        var pixels = Drawn.Of("picture").Single().Picture!;
        // The quarter from twelve to three o'clock: the top-right pixels stay, the others go clear.
        Assert.Equal(1f, pixels.GetPixel(3, 0).A);
        Assert.Equal(0f, pixels.GetPixel(0, 3).A);
        Assert.Equal(0f, pixels.GetPixel(0, 0).A);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_and_a_group_at_zero_draws_nothing()
    {
        CanvasGroup outer = null!, inner = null!;
        var canvas = MakeCanvas(c =>
        {
            outer = c.Node.AddGroup("Outer");
            inner = outer.Node.AddGroup("Inner");
            inner.Node.AddImage("Dot", new Color(1, 0, 0, 0.8f)).At(Alignment.Center, Vector2.Zero, new(10, 10));
        });
        outer.Alpha = 0.5f;
        inner.Alpha = 0.5f;
        Draw(canvas);
        // The dot's own 0.8 times 0.5 from the inner group and 0.5 from the outer one gives 0.2.
        Assert.Equal(0.2f, Drawn.Of("rect").Single().Color.A, 3);
        // The inner group stays at 0.5, so an ancestor at zero is enough to drop the call
        // altogether rather than record a fully transparent one. The empty record also shows that
        // Draw does not keep the calls of the draw before it.
        outer.Alpha = 0f;
        Draw(canvas);
        Assert.Empty(Drawn.Calls);
    }

    [Fact]
    public void Canvases_draw_in_sort_order_and_a_nested_canvas_draws_in_its_own()
    {
        var g = Drawn;
        Canvas popup = null!;
        var top = MakeCanvas(c =>
        {
            c.Node.AddImage("High", Color.Red).At(Alignment.Center, Vector2.Zero, new(10, 10));
            // The nested canvas has a lower order than both its parent at 2 and the Low canvas,
            // which keeps the default. It must therefore come out first, although it sits inside
            // the canvas that comes out last.
            popup = c.Node.AddCanvas("PopUp", sortOrder: -1);
            popup.Node.AddImage("Nested", Color.Green).At(Alignment.Center, Vector2.Zero, new(10, 10));
        }, sortOrder: 2, scene: "Top");
        var low = MakeCanvas(c => c.Node.AddImage("Low", Color.Blue).At(Alignment.Center, Vector2.Zero, new(10, 10)), scene: "Low");
        // The loops below call DrawScreen directly instead of using Draw, so the test empties the
        // record itself before each pass.
        g.Calls.Clear();
        foreach (var canvas in Canvas.Live) canvas.DrawScreen(g);
        Assert.Equal([Color.Green, Color.Blue, Color.Red], g.Calls.Select(c => c.Color));

        // Switching the outer canvas off also silences the nested one, even though that one sorts
        // on its own: green goes along with red.
        top.Enabled = false;
        g.Calls.Clear();
        foreach (var canvas in Canvas.Live) canvas.DrawScreen(g);
        Assert.Equal([Color.Blue], g.Calls.Select(c => c.Color));
    }

    [Fact]
    public void A_mask_clips_its_children_and_hides_them_from_the_pointer_outside_it()
    {
        Node inside = null!;
        var canvas = MakeCanvas(c =>
        {
            var window = c.Node.AddRect("Window").Place(Alignment.TopLeft, new(100, 100), new(200, 200));
            window.Node.AddComponent<RectMask>();
            // The child reaches from 100 to 500 on both axes, well past the window's far edge at
            // 300. The point (450, 450) is thus inside the image but outside the mask, and a
            // raycast there must find nothing.
            inside = window.Node.AddImage("Big", Color.Red).At(Alignment.TopLeft, Vector2.Zero, new(400, 400)).Node;
        });
        Draw(canvas);
        // The order matters: the clip has to be set before the child is drawn and lifted after it,
        // or later elements would be cut as well.
        Assert.Equal(["clip", "rect", "unclip"], Drawn.Calls.Select(c => c.Kind));
        AssertRect(new RectF(100, 100, 200, 200), Drawn.Calls[0].Rect);
        Assert.Equal(inside, UIEventSystem.Raycast(new Vector2(150, 150)));
        Assert.Null(UIEventSystem.Raycast(new Vector2(450, 450)));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 100, 100)]
    [InlineData(Alignment.Center, 100 + (400 - 110) / 2, 100 + (200 - 20) / 2)]
    [InlineData(Alignment.BottomRight, 100 + 400 - 110, 100 + 200 - 20)]
    public void Text_aligns_inside_its_rect_with_line_spacing_only_between_lines(Alignment alignment, float x, float y)
    {
        var canvas = MakeCanvas(c =>
        {
            var label = c.Node.AddLabel("Text", "Hello text", size: 20, alignment).At(Alignment.TopLeft, new(100, 100), new(400, 200));
            label.LineSpacing = 2f;
        });
        Draw(canvas);
        AssertRect(new RectF(x, y, 110, 20), Drawn.Text("Hello text").Rect);
    }

    [Fact]
    public void Text_wraps_at_its_width_and_best_fit_shrinks_it_until_it_fits()
    {
        Label label = null!;
        var canvas = MakeCanvas(c =>
        {
            label = c.Node.AddLabel("Text", "aaaa bbbb cccc", size: 20).At(Alignment.TopLeft, Vector2.Zero, new(100, 200));
            label.LineSpacing = 1f;
        });
        Draw(canvas);
        // At 11 units a character, "aaaa bbbb" takes 99 of the 100 units, while all 14 characters
        // would take 154, so the break falls before the last word.
        Assert.Equal(["aaaa bbbb", "cccc"], Drawn.Of("text").Select(c => c.Text));

        label.Wrap = false;
        // ShownFontSize is read below without a draw in between, so it has to follow the new
        // settings by itself. At 13 the line is 100.1 wide, which the tolerance allows; at 14 it
        // would be 107.8.
        label.BestFit = true;
        // 14 characters at 0.55 of the size each must fit 100 units (give or take half a pixel): size 13.
        Assert.Equal(13f, label.ShownFontSize);
        Draw(canvas);
        Assert.Equal(13f, Drawn.Text("aaaa bbbb cccc").Size);
    }

    [Fact]
    public void The_players_text_size_scales_every_label_and_best_fit_still_keeps_it_in_its_rect()
    {
        Label free = null!, fitted = null!;
        var canvas = MakeCanvas(c =>
        {
            free = c.Node.AddLabel("Free", "Hi", size: 20).At(Alignment.TopLeft, Vector2.Zero, new(300, 60));
            fitted = c.Node.AddLabel("Fitted", "aaaa bbbb cccc", size: 13).At(Alignment.TopLeft, new(0, 100), new(100, 200));
        });
        fitted.Wrap = false;
        fitted.BestFit = true;
        // The scale is set after the labels are built, so they must pick it up later. The free
        // label goes from 20 to 30. The fitted one would go from 13 to 19.5, but its 100 units
        // still limit it to 13.
        UIText.Scale = 1.5f;
        Draw(canvas);
        Assert.Equal(30f, Drawn.Text("Hi").Size);
        Assert.Equal(13f, fitted.ShownFontSize);
    }

    [Fact]
    public void Best_fit_from_a_fractional_size_settles_on_the_whole_size_below_it()
    {
        Label label = null!;
        // 13 fits and 14.5 does not: the search must stop at 13 rather than try 13 again and again.
        var canvas = MakeCanvas(c => label = c.Node.AddLabel("Text", "aaaa bbbb cccc", size: 14.5f).At(Alignment.TopLeft, Vector2.Zero, new(100, 200)));
        label.Wrap = false;
        label.BestFit = true;
        Assert.Equal(13f, label.ShownFontSize);
    }

    /// <summary>
    /// The start size of 27.2 is fractional and too wide, and so is 27. The search must step to 26
    /// without skipping below it, since 26 already fits.
    /// </summary>
    [Fact]
    public void Best_fit_from_a_fractional_size_settles_on_the_largest_whole_size_that_fits()
    {
        Label label = null!;
        // 14 characters: 200.2 units wide at 26, 207.9 at 27; the box is 205.
        var canvas = MakeCanvas(c => label = c.Node.AddLabel("Text", "aaaa bbbb cccc", size: 27.2f).At(Alignment.TopLeft, Vector2.Zero, new(205, 100)));
        label.Wrap = false;
        label.BestFit = true;
        Draw(canvas);
        Assert.Equal(26f, label.ShownFontSize);
    }

    [Fact]
    public void Text_and_shapes_scale_with_the_window()
    {
        // The window is two thirds of 1920 by 1080, so every length shrinks by that factor: font
        // size 30 to 20, x and width 300 to 200, height 60 to 40, corner radius 15 to 10.
        SetScreen(1280, 720);
        var canvas = MakeCanvas(c =>
        {
            c.Node.AddLabel("Text", "Hi", size: 30).At(Alignment.TopLeft, Vector2.Zero, new(300, 60));
            c.Node.AddImage("Corner", Color.Red).At(Alignment.TopLeft, new(300, 0), new(300, 60)).CornerRadius = 15;
        });
        Draw(canvas);
        Assert.Equal(20f, Drawn.Text("Hi").Size, 3);
        var panel = Drawn.Of("rounded").Single();
        AssertRect(new RectF(200, 0, 200, 40), panel.Rect);
        Assert.Equal(10f, panel.Size, 3);
    }

    [Fact]
    public void Native_size_and_preserved_aspect_follow_the_picture()
    {
        Image image = null!;
        var canvas = MakeCanvas(c =>
        {
            image = c.Node.AddImage("Photo", new Picture(64, 32) { Name = "photo" });
            // Place is handed the size the image already has, so only the anchor and position
            // change and the assert below still sees the picture's own 64 by 32.
            image.Rect.Place(Alignment.TopLeft, Vector2.Zero, image.Rect.SizeDelta);
        });
        Assert.Equal(new Vector2(64, 32), image.Rect.SizeDelta);
        image.Rect.SizeDelta = new Vector2(200, 200);
        image.PreserveAspect = true;
        Draw(canvas);
        // The picture is twice as wide as high, so a 200 by 200 rect holds it at 200 by 100, with
        // the spare 100 units split into 50 above and 50 below.
        AssertRect(new RectF(0, 50, 200, 100), Drawn.Of("picture").Single().Rect);
    }

    // A picture of four coloured pixels, red, green, blue and white clockwise from the top-left,
    // drawn 40 units wide in the middle of the screen and turned about its middle (anticlockwise).
    // The letters give the colour seen in the screen's top-left, top-right, bottom-right and
    // bottom-left quarter of the image.
    [Theory]
    [InlineData(0f, "RGBW")]
    [InlineData(90f, "GBWR")]
    [InlineData(180f, "BWRG")]
    [InlineData(270f, "WRGB")]
    [InlineData(-180f, "BWRG")]
    public void A_turned_picture_shows_its_pixels_turned_on_screen(float degrees, string quarters)
    {
        var picture = new Picture(2, 2) { Name = "quarters" };
        picture.SetPixel(0, 0, Color.Red);
        picture.SetPixel(1, 0, Color.Green);
        picture.SetPixel(1, 1, Color.Blue);
        picture.SetPixel(0, 1, Color.White);
        var canvas = MakeCanvas(c =>
        {
            var image = c.Node.AddImage("Turned", picture).At(Alignment.Center, Vector2.Zero, new(40, 40));
            image.Node.LocalRotation = degrees;
        });
        Draw(canvas);

        var drawn = Drawn.Of("picture").Single();
        // The recorded rect is the same for all angles, as the turn shows up in the call's corners
        // instead.
        AssertRect(new RectF(940, 520, 40, 40), drawn.Rect);
        Vector2[] quarterCentres = [new(950, 530), new(970, 530), new(970, 550), new(950, 550)];
        var letters = quarterCentres.Select(at => Letter(PixelOnScreen(drawn, at)));
        Assert.Equal(quarters, string.Concat(letters));
    }

    /// <summary>The picture's pixel a drawn call puts at a screen point, found by mapping the point back through the corners.</summary>
    private static Color PixelOnScreen(RecordingGraphics.Call drawn, Vector2 at)
    {
        // Solves at = TopLeft + u * across + v * down by Cramer's rule. With a 90 degree turn,
        // across is (0, -40) and down is (40, 0); the point (950, 530) gives u = 0.75 and v =
        // 0.25, which is pixel (1, 0), green. Corners must be present, and the point must lie
        // inside the picture so that u and v stay from 0 up to but not including 1.
        var q = drawn.Corners!.Value;
        Vector2 across = q.TopRight - q.TopLeft, down = q.BottomLeft - q.TopLeft, d = at - q.TopLeft;
        float det = across.X * down.Y - across.Y * down.X;
        float u = (d.X * down.Y - d.Y * down.X) / det, v = (across.X * d.Y - across.Y * d.X) / det;
        var p = drawn.Picture!;
        return p.GetPixel((int)(u * p.Width), (int)(v * p.Height));
    }

    /// <summary>
    /// Any other colour becomes a question mark, so a blended or wrong pixel fails the string
    /// comparison instead of passing for a neighbour.
    /// </summary>
    private static char Letter(Color c) =>
        c == Color.Red ? 'R' : c == Color.Green ? 'G' : c == Color.Blue ? 'B' : c == Color.White ? 'W' : '?';
}
