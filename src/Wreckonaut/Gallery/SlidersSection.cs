/*
 * Builds the column of sliders and toggles and hands one slider back to the page. Each horizontal
 * slider is paired with a label that its change event rewrites as a percentage. The upright
 * sliders at the end have no label or listener.
 */
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>Sliders with their values, a group of toggles of which one is on, and a single toggle.</summary>
internal static class SlidersSection
{
    /// <summary>Builds the section; returns the slider that drives the fills of the images section.</summary>
    public static Slider Build(Node body)
    {
        ValuedSlider(body, "Volume", "Volume: {value}%", 0.5f);
        var fill = ValuedSlider(body, "Fill", "Fill: {value}%", 0.65f);

        body.AddLocalizedLabel("Difficulty", "Difficulty", UITheme.SmallSize, Alignment.Left).Row(40).Label!.Color = UITheme.TextDim;
        // The group sits on the body, but only toggles given it take part, so the sound toggle
        // below switches independently.
        var group = body.AddComponent<ToggleGroup>();
        foreach (var level in new[] { "Easy", "Normal", "Hard" })
            body.AddToggle(level, "", isOn: level == "Normal", group: group).Row(56).Caption()!.Localized(level);

        body.AddToggle("Sound", "", isOn: true).Row(56).Caption()!.Localized("Sound");

        var uprights = body.AddLayout<HorizontalLayout>("Uprights").Row(130);
        uprights.Spacing = 40;
        uprights.ChildAlignment = Alignment.Left;
        foreach (var (name, value) in new[] { ("Lift1", 0.2f), ("Lift2", 0.5f), ("Lift3", 0.8f) })
            uprights.Node.AddSlider(name, value, vertical: true).Node.Rect().SizeDelta = new System.Numerics.Vector2(48, 130);
        return fill;
    }

    private static Slider ValuedSlider(Node body, string name, string term, float value)
    {
        var label = body.AddLocalizedLabel(name + "Value", term, alignment: Alignment.Left).Row(44);
        var slider = body.AddSlider(name, value).Row(48);
        // Rounds before the cast, which alone would cut 99.9 down to 99. Exact halves go to the
        // even number: 0.125 gives 12.5 and shows 12.
        void Show(float v) => label.SetParameter("value", (int)MathF.Round(v * 100f));
        slider.OnValueChanged += Show;
        // Fills in the label's parameter for the start value, as no change event has come yet.
        Show(value);
        return slider;
    }
}
