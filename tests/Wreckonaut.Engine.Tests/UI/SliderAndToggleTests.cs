/*
 * Tests sliders and grouped toggles through pointer input and through their properties. MakeSlider
 * places a slider of known length and collects its change events in the list the caller passes,
 * and AtValue turns a value back into the screen point where the pointer should go. Pointer moves
 * and presses take effect only when a frame runs, so each one is followed by Frames. The event
 * lists matter as much as the final values: they show that a change is reported once and that a
 * non-change is not reported.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class SliderAndToggleTests : UITest
{
    /// <summary>
    /// Set by MakeSlider and read by AtValue, so the slider has to be made before any point is
    /// worked out.
    /// </summary>
    private bool _vertical;

    // A 1000-unit slider centred on a 1920x1080 screen: from x = 460 rightwards, or from y = 1040 upwards.
    private Slider MakeSlider(List<float> changes, bool vertical = false)
    {
        _vertical = vertical;
        Slider slider = null!;
        MakeCanvas(c => slider = c.Node.AddSlider("Volume", vertical: vertical).At(Alignment.Center, Vector2.Zero, vertical ? new(48, 1000) : new(1000, 48)));
        // Subscribed after the canvas is built, so the list holds nothing from the set-up.
        slider.OnValueChanged += changes.Add;
        return slider;
    }

    /// <summary>
    /// The value 0.25 lies at x = 710 on a horizontal slider and at y = 790 on a vertical one,
    /// where values grow upwards. Values above 1 give points beyond the end.
    /// </summary>
    private Vector2 AtValue(float v) => _vertical ? new(960, 1040 - 1000 * v) : new(460 + 1000 * v, 540);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pressing_and_dragging_map_the_pointer_to_the_value_and_each_change_fires_once(bool vertical)
    {
        var changes = new List<float>();
        var slider = MakeSlider(changes, vertical);

        PointerTo(AtValue(0.25f));
        Frames(1);
        PointerButton(true);
        Frames(1);
        Assert.Equal(0.25f, slider.Value, 3);

        // The repeated 0.6 must not fire a second time.
        foreach (var v in new[] { 0.4f, 0.6f, 0.6f, 0.75f })
        {
            PointerTo(AtValue(v));
            Frames(1);
        }
        Frames(3);
        // Both points lie past the end and clamp to 1, so together they add one event.
        PointerTo(AtValue(1.3f));
        Frames(1);
        PointerTo(AtValue(1.6f));
        Frames(1);
        PointerButton(false);
        Frames(1);

        Assert.Equal([0.25f, 0.4f, 0.6f, 0.75f, 1f], changes.Select(c => MathF.Round(c, 3)));
        Assert.Equal(1f, slider.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fill_reaches_the_value_from_its_start_and_the_handle_is_centred_on_it(bool vertical)
    {
        var slider = MakeSlider(new List<float>(), vertical);
        slider.Value = 0.3f;
        slider.Rect.ForceRebuild();
        var fill = slider.FillRect!.ScreenRect;
        var at = AtValue(0.3f);
        // At 0.3 the fill runs from 460 to 760 across, or from 1040 up to 740.
        if (vertical) Assert.Equal((at.Y, 1040f), (MathF.Round(fill.Y), MathF.Round(fill.Bottom)));
        else Assert.Equal((460f, at.X), (MathF.Round(fill.X), MathF.Round(fill.Right)));
        Assert.Equal(at, slider.HandleRect!.ScreenCenter);
    }

    [Fact]
    public void Grabbing_the_handle_off_centre_does_not_make_it_jump()
    {
        var changes = new List<float>();
        var slider = MakeSlider(changes);
        slider.SetValueWithoutNotify(0.5f);
        // Lets the handle move to 0.5 before it is grabbed.
        Frames(1);
        // 15 units right of the centre would read as 0.515 if the press moved the handle to the
        // pointer. The grab offset is kept instead, so the later drag to 1075 gives 0.6.
        PointerTo(AtValue(0.5f) + new Vector2(15, 0));
        Frames(1);
        PointerButton(true);
        Frames(1);
        Assert.Equal(0.5f, slider.Value, 3);
        Assert.Empty(changes);
        PointerTo(AtValue(0.6f) + new Vector2(15, 0));
        Frames(1);
        Assert.Equal(0.6f, slider.Value, 3);
    }

    [Fact]
    public void Setting_without_notifying_changes_the_value_silently()
    {
        var changes = new List<float>();
        var slider = MakeSlider(changes);
        slider.SetValueWithoutNotify(0.8f);
        // The value is already 0.8, so the notifying setter has nothing to report.
        slider.Value = 0.8f;
        Assert.Empty(changes);
        // Clamped to 0 first; the event carries the clamped value, not -2.
        slider.Value = -2f;
        Assert.Equal([0f], changes);
    }

    [Fact]
    public void Toggles_in_a_group_keep_exactly_one_on()
    {
        Toggle easy = null!, hard = null!;
        ToggleGroup group = null!;
        MakeCanvas(c =>
        {
            group = c.Node.AddComponent<ToggleGroup>();
            easy = c.Node.AddToggle("Easy", "Easy", isOn: true, group: group).At(Alignment.Center, new(0, -100), new(360, 56));
            hard = c.Node.AddToggle("Hard", "Hard", group: group).At(Alignment.Center, new(0, 100), new(360, 56));
        });
        var heard = new List<string>();
        easy.OnValueChanged += on => heard.Add($"easy {on}");
        hard.OnValueChanged += on => heard.Add($"hard {on}");

        // The old toggle goes off before the new one comes on, which the order of the heard events
        // fixes.
        Click(hard);
        Assert.Equal(hard, group.ActiveToggle);
        Assert.False(easy.IsOn);
        Assert.False(easy.Checkmark!.Enabled);
        // A click on the toggle that is on does nothing while the group must keep one on, so no
        // event is added.
        Click(hard);
        Assert.True(hard.IsOn);
        Assert.Equal(["easy False", "hard True"], heard);

        group.AllowSwitchOff = true;
        Click(hard);
        Assert.Null(group.ActiveToggle);
    }
}
