/*
 * Exercises a scroll view holding a column of equal rows: its position, its content being swapped
 * or shrunk, and its reaction to flicks, drags and the wheel. MakeView builds the view and stores
 * it in a field that the View property reads, so it has to run first. NormalizedPosition counts
 * from 1 at the top to 0 at the bottom, while ScrollOffset grows downwards from 0 to ScrollRange.
 * Screen positions are compared after a rebuild or some frames, which bring the rows to their new
 * places.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class ScrollViewTests : UITest
{
    private const float RowHeight = 60f;
    private ScrollView _view = null!;

    // The viewport is 400 high: the view is 424 high with 12 units of padding top and bottom.
    private ScrollView MakeView(int rows)
    {
        MakeCanvas(c =>
        {
            _view = c.Node.AddScrollView("List").At(Alignment.Center, Vector2.Zero, new(600, 424));
            AddRows(_view.Content!, rows);
        });
        _view.Node.Rect().ForceRebuild();
        return _view;
    }

    /// <summary>
    /// Every row is given the same position, because the layout on the content stacks them. The
    /// names Row0, Row1 and so on are what Row looks up.
    /// </summary>
    private static void AddRows(UIRect content, int rows)
    {
        for (int i = 0; i < rows; i++)
            content.Node.AddImage($"Row{i}", Color.Grey).At(Alignment.TopLeft, Vector2.Zero, new(100, RowHeight));
    }

    private static UIRect Row(UIRect content, int i) => content.Node.Find($"Row{i}")!.Rect();
    /// <summary>
    /// Read afresh on each use, in screen pixels, which equal canvas units on the 1920x1080 test
    /// screen.
    /// </summary>
    private RectF View => _view.Viewport!.ScreenRect;

    [Fact]
    public void Position_one_shows_the_top_and_zero_the_bottom()
    {
        var view = MakeView(rows: 20);
        var content = view.Content!;
        // 20 rows of 60 and 19 gaps of 10 make 1390 units, against a viewport of 400.
        Assert.Equal(20 * RowHeight + 19 * 10, content.Size.Y, 1);
        Assert.Equal(1f, view.NormalizedPosition);
        Assert.Equal(View.Y, Row(content, 0).ScreenRect.Y, 1);

        view.NormalizedPosition = 0f;
        view.Node.Rect().ForceRebuild();
        Assert.Equal(View.Bottom, Row(content, 19).ScreenRect.Bottom, 1);

        view.NormalizedPosition = 0.5f;
        // The range is 1390 - 400 = 990, so halfway is an offset of 495.
        Assert.Equal(view.ScrollRange / 2f, view.ScrollOffset, 1);
    }

    [Fact]
    public void Swapping_the_content_keeps_the_view_inside_the_new_content()
    {
        var view = MakeView(rows: 20);
        var longList = view.Content!;
        view.NormalizedPosition = 0f;
        var shortList = view.Viewport!.Node.AddChild("Short").Rect();
        // Anchored along the top edge of the viewport and stretched over its width; the fitter
        // supplies the height.
        shortList.AnchorMin = Vector2.Zero;
        shortList.AnchorMax = new Vector2(1, 0);
        shortList.Node.AddComponent<VerticalLayout>();
        shortList.Node.AddComponent<ContentSizeFitter>();
        AddRows(shortList, 3);
        longList.Node.SetActive(false);

        view.Content = shortList;
        view.Node.Rect().ForceRebuild();
        // Three rows are shorter than the viewport, so there is nothing to scroll: the offset is
        // 0, and that counts as the top.
        Assert.Equal(0f, view.ScrollOffset);
        Assert.Equal(1f, view.NormalizedPosition);
        Assert.Equal(View.Y, Row(shortList, 0).ScreenRect.Y, 1);

        // The long list comes back where it was left.
        shortList.Node.SetActive(false);
        longList.Node.SetActive(true);
        // No rebuild follows, so the old place has to be back as soon as the content is assigned.
        view.Content = longList;
        Assert.Equal(0f, view.NormalizedPosition, 3);
    }

    [Fact]
    public void Content_that_shrinks_under_the_view_springs_back_into_range()
    {
        var view = MakeView(rows: 20);
        view.NormalizedPosition = 0f;
        // Ten rows remain, 10 * 60 + 9 * 10 = 690 units, so the range drops from 990 to 290 while
        // the offset still stands at 990.
        foreach (var i in Enumerable.Range(10, 10)) Row(view.Content!, i).Node.SetActive(false);
        Frames(30);
        Assert.InRange(view.ScrollOffset, 0f, view.ScrollRange);
        Assert.Equal(View.Bottom, Row(view.Content!, 9).ScreenRect.Bottom, 1);
    }

    [Fact]
    public void A_flick_glides_on_slowing_down_and_stops_at_the_end()
    {
        var view = MakeView(rows: 20);
        PointerTo(View.Center);
        Frames(1);
        PointerButton(true);
        Frames(1);
        // Moves the pointer up 30 units a frame, 150 in all, with a frame after each step so that
        // the view can measure a speed.
        for (int i = 1; i <= 5; i++)
        {
            PointerTo(View.Center - new Vector2(0, 30 * i));
            Frames(1);
        }
        PointerButton(false);
        Frames(1);
        float released = view.ScrollOffset;
        Assert.True(view.Velocity > 0f, "dragging up moves on towards the bottom");
        Frames(5);
        float speedSoon = view.Velocity;
        Assert.True(view.ScrollOffset > released);
        Frames(5);
        Assert.True(view.Velocity < speedSoon);
        // Long enough for the glide to die out, so the velocity must be exactly 0 and not merely
        // small.
        Frames(300);
        Assert.Equal(0f, view.Velocity);
        Assert.InRange(view.ScrollOffset, 0f, view.ScrollRange);
    }

    [Fact]
    public void A_switched_off_view_stays_where_it_is()
    {
        var view = MakeView(rows: 20);
        view.Enabled = false;
        // The speed is kept while the view is off: no frame moves it until it is enabled again,
        // and then this same speed carries it on.
        view.Velocity = 500f;
        Frames(10);
        Assert.Equal(0f, view.ScrollOffset);
        view.Enabled = true;
        Frames(10);
        Assert.True(view.ScrollOffset > 0f);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_drag_inside_does_not_click_the_row_under_it()
    {
        var view = MakeView(rows: 20);
        int clicks = 0;
        var button = view.Content!.Node.AddButton("RowButton", "Row");
        button.Node.Rect().SetSize(new Vector2(100, RowHeight));
        button.OnClick += () => clicks++;
        view.Node.Rect().ForceRebuild();

        PointerTo(View.Center);
        // A negative notch scrolls towards the bottom, by one ScrollSensitivity.
        Input.Injected.Scroll = -1f;
        Frames(1);
        Assert.Equal(view.ScrollSensitivity, view.ScrollOffset, 1);

        // The button was added after the 20 rows, so it is in view only at the bottom end.
        view.ScrollOffset = view.ScrollRange;
        view.Node.Rect().ForceRebuild();
        var start = button.Node.Rect().ScreenCenter;
        PointerTo(start);
        Frames(1);
        PointerButton(true);
        Frames(1);
        // From the bottom end the list can follow a downward drag, so the button may still be
        // under the pointer at release; it is the drag that must cancel the click.
        PointerTo(start + new Vector2(0, 40));
        Frames(1);
        PointerButton(false);
        Frames(1);
        Assert.Equal(0, clicks);
    }
}
