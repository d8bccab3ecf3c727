using System.Numerics;

namespace Wreckonaut.Engine.UI;

// The interactive widgets of the factory: buttons, sliders, toggles, scroll views and layouts.
public static partial class WidgetFactory
{
    /// <summary>A rounded button with a caption that shrinks to fit.</summary>
    public static Button AddButton(this Node parent, string name, string caption, float? fontSize = null)
    {
        var image = parent.AddImage(name, Color.White).At(Alignment.Center, Vector2.Zero, new Vector2(320, 88));
        image.CornerRadius = UITheme.CornerRadius;
        var button = image.Node.AddComponent<Button>();
        var label = image.Node.AddLabel("Caption", caption, fontSize).Stretched(16, 8, 16, 8);
        label.BestFit = true;
        label.Wrap = false;
        return button;
    }

    /// <summary>A track with a fill up to the value and a round handle on it; vertical ones fill from the bottom.</summary>
    public static Slider AddSlider(this Node parent, string name, float value = 0f, bool vertical = false)
    {
        var area = parent.AddImage(name, Color.Clear).At(Alignment.Center, Vector2.Zero, vertical ? new Vector2(48, 420) : new Vector2(420, 48));
        var node = area.Node;
        var track = node.AddImage("Track", UITheme.Track);
        Band(track.Rect, vertical);
        track.CornerRadius = 5f;
        track.RaycastTarget = false;
        var fill = node.AddImage("Fill", UITheme.Accent);
        Band(fill.Rect, vertical);
        fill.CornerRadius = 5f;
        fill.RaycastTarget = false;
        var handle = node.AddImage("Handle", UITheme.Knob).At(Alignment.Center, Vector2.Zero, new Vector2(40, 40));
        handle.CornerRadius = 20f;
        var slider = node.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        slider.TargetGraphic = handle;
        slider.Vertical = vertical;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A thin band along the middle of the parent, end to end; the slider moves its value end.</summary>
    private static void Band(UIRect rect, bool vertical)
    {
        rect.AnchorMin = vertical ? new Vector2(0.5f, 0f) : new Vector2(0f, 0.5f);
        rect.AnchorMax = vertical ? new Vector2(0.5f, 1f) : new Vector2(1f, 0.5f);
        rect.SizeDelta = vertical ? new Vector2(10f, 0f) : new Vector2(0f, 10f);
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A box with a checkmark and a caption to its right.</summary>
    public static Toggle AddToggle(this Node parent, string name, string caption, bool isOn = false, ToggleGroup? group = null)
    {
        var area = parent.AddImage(name, Color.Clear).At(Alignment.Center, Vector2.Zero, new Vector2(360, 56));
        var node = area.Node;
        var box = node.AddImage("Box", UITheme.Track).At(Alignment.Left, Vector2.Zero, new Vector2(44, 44));
        box.CornerRadius = 10f;
        var check = box.Node.AddImage("Checkmark", UITheme.Accent).Stretched(9, 9, 9, 9);
        check.CornerRadius = 6f;
        check.RaycastTarget = false;
        node.AddLabel("Caption", caption, alignment: Alignment.Left).Stretched(left: 60);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// A panel with a clipped viewport over content that stacks its children top down and grows
    /// with them; add rows under <c>view.Content.Node</c>.
    /// </summary>
    public static ScrollView AddScrollView(this Node parent, string name)
    {
        var panel = parent.AddPanel(name, UITheme.PanelRaised);
        var node = panel.Node;
        var viewport = node.AddRect("Viewport").Stretch(12, 12, 20, 12);
        viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").Rect();
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1f, 0f);
        content.Pivot = new Vector2(0.5f, 0f);
        content.SizeDelta = Vector2.Zero;
        var stack = content.Node.AddComponent<VerticalLayout>();
        stack.Spacing = 10f;
        stack.ControlChildWidth = stack.ExpandChildWidth = true;
        content.Node.AddComponent<ContentSizeFitter>();
        var indicator = node.AddImage("Indicator", UITheme.TextDim.WithAlpha(0.6f));
        indicator.RaycastTarget = false;
        indicator.CornerRadius = 3f;
        var bar = indicator.Rect;
        bar.AnchorMin = new Vector2(1f, 0f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(1f, 0.5f);
        bar.SizeDelta = new Vector2(6f, 0f);
        bar.AnchoredPosition = new Vector2(-6f, 0f);
        var view = node.AddComponent<ScrollView>();
        view.Viewport = viewport;
        view.Content = content;
        view.Indicator = bar;
        return view;
    }

    /// <summary>A stretched node that lays its children out.</summary>
    public static T AddLayout<T>(this Node parent, string name) where T : LayoutGroup, new()
    {
        var node = parent.AddChild(name);
        node.Rect().Stretch();
        return node.AddComponent<T>();
    }
}
