/*
 * Checks which element a pointer reaches and how it reacts: stacking, blocking groups, disabled
 * groups and canvases, press, release and hover. Most tests build buttons through AddButton, whose
 * click handlers write their names to the shared _clicks list, then move or click the pointer at
 * screen points and compare the list. Points are in pixels with the screen's centre at (960, 540).
 * Tests that need the steps of a click apart set the pointer and its button themselves and run a
 * frame after each change.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class HitTestTests : UITest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty and holds
    /// the clicks of one test in order.
    /// </summary>
    private readonly List<string> _clicks = new();

    /// <summary>
    /// The position is an offset from the parent's centre. A button at zero directly on the canvas
    /// covers x 810 to 1110 and y 490 to 590.
    /// </summary>
    private Button AddButton(Node parent, string name, Vector2 position)
    {
        var button = parent.AddButton(name, name).At(Alignment.Center, position, new(300, 100));
        button.OnClick += () => _clicks.Add(name);
        return button;
    }

    [Fact]
    public void A_click_goes_to_the_topmost_button_under_the_pointer()
    {
        Button below = null!, above = null!;
        MakeCanvas(c =>
        {
            below = AddButton(c.Node, "Below", Vector2.Zero);
            above = AddButton(c.Node, "Above", new(100, 0));
        });
        // Below covers x 810 to 1110 and Above covers 910 to 1210. The first point lies in both,
        // so the later sibling wins; the second lies in Below alone.
        ClickAt(new Vector2(1010, 540));
        ClickAt(new Vector2(850, 540));
        Assert.Equal(["Above", "Below"], _clicks);
    }

    [Fact]
    public void A_higher_canvas_is_above_a_lower_one_whatever_order_they_came_in()
    {
        // The higher canvas is made first on purpose, so creation order alone would put Bottom on
        // top.
        MakeCanvas(c => AddButton(c.Node, "Top", Vector2.Zero), sortOrder: 5, scene: "Top");
        MakeCanvas(c => AddButton(c.Node, "Bottom", Vector2.Zero), sortOrder: 1, scene: "Bottom");
        ClickAt(new Vector2(960, 540));
        Assert.Equal(["Top"], _clicks);
    }

    [Fact]
    public void A_blocking_group_stops_clicks_to_what_is_under_it_and_lets_them_through_when_it_does_not_block()
    {
        CanvasGroup popup = null!;
        MakeCanvas(c =>
        {
            AddButton(c.Node, "Screen", new(-400, 0));
            popup = c.Node.AddGroup("PopUp");
            popup.Node.AddPanel("Backdrop", UITheme.Backdrop);
            AddButton(popup.Node, "Close", new(400, 0));
        });
        ClickAt(new Vector2(560, 540));
        ClickAt(new Vector2(1360, 540));
        Assert.Equal(["Close"], _clicks);

        // A group that does not block gives up its own button too: the second click on Close adds
        // nothing, while Screen, no longer covered by the backdrop, now gets its click.
        popup.BlocksInput = false;
        ClickAt(new Vector2(560, 540));
        ClickAt(new Vector2(1360, 540));
        Assert.Equal(["Close", "Screen"], _clicks);
    }

    [Fact]
    public void A_group_that_is_not_interactable_keeps_its_buttons_from_reacting_without_letting_clicks_through()
    {
        CanvasGroup grid = null!;
        Button locked = null!;
        // This button sits at the same spot on a lower canvas. If the disabled group let the click
        // fall through, its name would land in the list.
        MakeCanvas(c => AddButton(c.Node, "Underneath", Vector2.Zero), scene: "Under");
        MakeCanvas(c =>
        {
            grid = c.Node.AddGroup("Grid");
            locked = AddButton(grid.Node, "Locked", Vector2.Zero);
        }, sortOrder: 1, scene: "Over");
        grid.Interactable = false;
        Frames(1);
        ClickAt(new Vector2(960, 540));
        Assert.Empty(_clicks);
        Assert.Equal(SelectionState.Disabled, locked.State);

        grid.Interactable = true;
        ClickAt(new Vector2(960, 540));
        Assert.Equal(["Locked"], _clicks);
    }

    [Fact]
    public void A_switched_off_canvas_neither_draws_nor_takes_clicks()
    {
        var canvas = MakeCanvas(c => AddButton(c.Node, "Hidden", Vector2.Zero));
        canvas.Enabled = false;
        ClickAt(new Vector2(960, 540));
        Draw(canvas);
        Assert.Empty(_clicks);
        Assert.Empty(Drawn.Calls);
    }

    [Fact]
    public void Releasing_elsewhere_or_dragging_away_is_not_a_click()
    {
        MakeCanvas(c => AddButton(c.Node, "Button", Vector2.Zero));
        PointerTo(new Vector2(960, 540));
        Frames(1);
        // Each change gets its own frame so that the press is seen over the button and the release
        // is seen away from it.
        PointerButton(true);
        Frames(1);
        PointerTo(new Vector2(100, 100));
        Frames(1);
        PointerButton(false);
        Frames(1);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Pointer_events_report_press_and_release_even_when_released_outside()
    {
        var log = new List<string>();
        MakeCanvas(c =>
        {
            var pedal = c.Node.AddImage("Pedal", Color.Grey).At(Alignment.Center, Vector2.Zero, new(200, 200));
            var events = pedal.Node.AddComponent<PointerEvents>();
            events.OnDown += _ => log.Add("down");
            events.OnUp += _ => log.Add("up");
        });
        PointerTo(new Vector2(960, 540));
        Frames(1);
        PointerButton(true);
        // The button is held for three frames, yet one "down" is expected: the event marks the
        // change, not the held state.
        Frames(3);
        Assert.Equal(["down"], log);
        // The image ends at x 860 on the left, so the release happens far outside it and must
        // still reach the element that took the press.
        PointerTo(new Vector2(10, 10));
        Frames(1);
        PointerButton(false);
        Frames(1);
        Assert.Equal(["down", "up"], log);
    }

    [Fact]
    public void Hover_and_press_show_as_states_on_the_button()
    {
        Button button = null!;
        MakeCanvas(c => button = AddButton(c.Node, "Button", Vector2.Zero));
        var image = (Image)button.TargetGraphic!;
        Assert.Equal(UITheme.ButtonColors.Normal, image.Tint);
        PointerTo(new Vector2(960, 540));
        Frames(1);
        Assert.Equal(SelectionState.Highlighted, button.State);
        Assert.Equal(UITheme.ButtonColors.Highlighted, image.Tint);
        PointerButton(true);
        Frames(1);
        Assert.Equal(SelectionState.Pressed, button.State);
        // No frame runs before the next assert, so the tint has to change at once, and disabled
        // has to win over the press that is still held.
        button.Interactable = false;
        Assert.Equal(UITheme.ButtonColors.Disabled, image.Tint);
    }
}
