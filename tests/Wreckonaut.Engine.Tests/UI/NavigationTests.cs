/*
 * Checks how keyboard and gamepad input moves the focus between controls and presses them. Most
 * tests place the four buttons of Grid, send input with Tap, or with Hold and Frames when timing
 * matters, and then read UIEventSystem.Selected or the recorded clicks. The first direction press,
 * when nothing is selected, just lands on a button; later ones move from there. The remaining
 * tests cover pop-ups, sliders, scroll views and the switch between pointer and keys.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class NavigationTests : UITest
{
    private readonly List<string> _clicks = new();
    /// <summary>
    /// Filled by Grid under the button's name, so a test can look up the expected focus target
    /// after the canvas is built.
    /// </summary>
    private readonly Dictionary<string, Button> _buttons = new();

    // A 2x2 grid of buttons: A B on top, C D below.
    private void Grid(Node parent)
    {
        // Offsets are from the centre and y grows downwards, so -100 is the top row. A comes
        // first, and the tests rely on the first direction press landing on it.
        foreach (var (name, x, y) in new[] { ("A", -200, -100), ("B", 200, -100), ("C", -200, 100), ("D", 200, 100) })
        {
            var b = parent.AddButton(name, name).At(Alignment.Center, new(x, y), new(300, 100));
            b.OnClick += () => _clicks.Add(name);
            _buttons[name] = b;
        }
    }

    /// <summary>
    /// The injected state stays until it is changed again, so a test must release the button
    /// itself, with frames run in between for the change to be seen.
    /// </summary>
    private static void Hold(GamepadButton button, bool down) => Input.Injected.Gamepad[(int)button] = down;

    [Fact]
    public void Arrows_move_the_focus_to_the_nearest_button_that_way_and_enter_presses_it()
    {
        MakeCanvas(c => Grid(c.Node));
        Tap(Key.Down);
        Assert.Equal(_buttons["A"], UIEventSystem.Selected);
        Assert.True(UIEventSystem.FocusVisible);
        // From A this goes right to B, then down to D. Below, Left leads to C, which Enter
        // presses; the first Up reaches A, and the second finds nothing above and leaves the focus
        // there.
        Tap(Key.Right);
        Tap(Key.Down);
        Assert.Equal(_buttons["D"], UIEventSystem.Selected);
        Tap(Key.Left);
        Tap(Key.Enter);
        Tap(Key.Up);
        Tap(Key.Up);
        Tap(Key.Enter);
        Assert.Equal(["C", "A"], _clicks);
    }

    [Theory]
    [InlineData(Key.LeftAlt)]
    [InlineData(Key.RightAlt)]
    public void Alt_and_enter_is_the_windows_fullscreen_key_and_presses_no_button(Key alt)
    {
        MakeCanvas(c => Grid(c.Node));
        Tap(Key.Down);
        // Alt is held down around the tap. The focus is already on A, so without the exception for
        // Alt this Enter would click it, as the last tap does.
        Input.Injected.Keys[(int)alt] = true;
        Tap(Key.Enter);
        Input.Injected.Keys[(int)alt] = false;
        Assert.Empty(_clicks);
        Tap(Key.Enter);
        Assert.Equal(["A"], _clicks);
    }

    [Fact]
    public void The_d_pad_and_gamepad_a_do_the_same_and_holding_repeats()
    {
        MakeCanvas(c => Grid(c.Node));
        Hold(GamepadButton.DpadRight, true);
        Frames(1);
        Assert.Equal(_buttons["A"], UIEventSystem.Selected);
        // A second frame with the button still down must not move the focus; the repeat comes
        // after a delay, within the next 25 frames. Nothing lies to the right of B, so further
        // repeats leave the focus there.
        Frames(1);
        Assert.Equal(_buttons["A"], UIEventSystem.Selected);
        Frames(25);
        Assert.Equal(_buttons["B"], UIEventSystem.Selected);
        Hold(GamepadButton.DpadRight, false);
        Hold(GamepadButton.A, true);
        Frames(1);
        Hold(GamepadButton.A, false);
        Frames(1);
        Assert.Equal(["B"], _clicks);
    }

    [Fact]
    public void A_pop_up_over_the_screen_keeps_the_focus_on_its_own_buttons()
    {
        MakeCanvas(c =>
        {
            Grid(c.Node);
            var popup = c.Node.AddGroup("PopUp");
            popup.Node.AddPanel("Backdrop", UITheme.Backdrop);
            var ok = popup.Node.AddButton("OK", "OK").At(Alignment.Center, new(0, 300), new(300, 100));
            _buttons["OK"] = ok;
        });
        Tap(Key.Down);
        // The grid was added first and A would normally take the focus, but the backdrop covers
        // it. Up from OK points towards the grid and must not reach it either.
        Assert.Equal(_buttons["OK"], UIEventSystem.Selected);
        Tap(Key.Up);
        Assert.Equal(_buttons["OK"], UIEventSystem.Selected);
    }

    [Fact]
    public void A_focused_slider_takes_left_and_right_and_passes_up_and_down_on()
    {
        Slider slider = null!;
        MakeCanvas(c =>
        {
            slider = c.Node.AddSlider("Volume", 0.5f).At(Alignment.Center, new(0, -300), new(400, 48));
            Grid(c.Node);
        });
        slider.Select();
        Tap(Key.Right);
        Assert.Equal(0.5f + slider.KeyboardStep, slider.Value, 3);
        Assert.Equal(slider, UIEventSystem.Selected);
        Tap(Key.Down);
        // The slider is centred between A and B, so both are equally near and either one is
        // accepted.
        Assert.Contains(UIEventSystem.Selected, new Selectable[] { _buttons["A"], _buttons["B"] });
    }

    [Fact]
    public void Moving_the_focus_into_a_scroll_view_scrolls_the_focused_row_into_sight()
    {
        ScrollView view = null!;
        MakeCanvas(c =>
        {
            view = c.Node.AddScrollView("List").At(Alignment.Center, Vector2.Zero, new(600, 424));
            for (int i = 0; i < 12; i++)
                view.Content!.Node.AddButton($"Row{i}", $"Row {i}").Node.Rect().SizeDelta = new Vector2(0, 90);
        });
        Tap(Key.Down);
        // The first tap selected Row0, so eight more reach Row8. Nine rows of 90 units need at
        // least 810, far beyond the view's 424, so the row can be in sight only if the view has
        // scrolled.
        for (int i = 0; i < 8; i++) Tap(Key.Down);
        var row = view.Content!.Node.Find("Row8")!;
        Assert.Equal(row, UIEventSystem.Selected!.Node);
        // The layout is brought up to date before the screen rects are read, and the half unit of
        // slack below allows for rounding.
        view.Node.Rect().ForceRebuild();
        var viewport = view.Viewport!.ScreenRect;
        Assert.InRange(row.Rect().ScreenRect.Bottom, viewport.Y, viewport.Bottom + 0.5f);
    }

    [Fact]
    public void A_pointer_press_takes_the_focus_without_showing_the_ring()
    {
        MakeCanvas(c => Grid(c.Node));
        Click(_buttons["D"]);
        Assert.Equal(_buttons["D"], UIEventSystem.Selected);
        Assert.False(UIEventSystem.FocusVisible);
        // The arrow starts from the button the pointer chose, D, rather than from the first one,
        // and brings the ring back.
        Tap(Key.Left);
        Assert.Equal(_buttons["C"], UIEventSystem.Selected);
        Assert.True(UIEventSystem.FocusVisible);
    }
}
