using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Builds widgets with the plain look of <see cref="UITheme"/>: each call adds a child node with
/// the components a widget needs and returns its main component, ready to place and restyle.
/// <code>
/// var canvas = scene.AddCanvas("Menu");
/// var play = canvas.Node.AddButton("Play", "Play").At(Alignment.Bottom, new(0, -60), new(360, 96));
/// play.OnClick += StartGame;
/// </code>
/// </summary>
public static class WidgetFactory
{
    // ---------------------------------------------------------------- placement

    /// <summary>Places a widget's rect: anchored and pivoted at one point of its parent, offset, sized.</summary>
    public static T At<T>(this T widget, Alignment anchor, Vector2 position, Vector2 size) where T : Component
    {
        widget.Node.Rect().Place(anchor, position, size);
        return widget;
    }

    /// <summary>Stretches a widget's rect over its parent's, less insets.</summary>
    public static T Stretched<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Component
    {
        widget.Node.Rect().Stretch(left, top, right, bottom);
        return widget;
    }

    /// <summary>The first label on or under a widget: a button's caption, a toggle's text.</summary>
    public static Label? Caption(this Component widget) => widget.GetComponentInChildren<Label>();

    // ---------------------------------------------------------------- containers

    /// <summary>A root canvas (with a canvas group) as a new root of the scene.</summary>
    public static Canvas AddCanvas(this Scene scene, string name, int sortOrder = 0) => MakeCanvas(scene.Add(new Node(name)), sortOrder);

    /// <summary>A canvas inside another: laid out in the parent's rect, drawn in its own sort order.</summary>
    public static Canvas AddCanvas(this Node parent, string name, int sortOrder) =>
        MakeCanvas(parent.AddChild(name), sortOrder).Stretched();

    private static Canvas MakeCanvas(Node node, int sortOrder)
    {
        node.Rect();
        node.AddComponent<CanvasGroup>();
        var canvas = node.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rect stretched over the parent, to group and place children.</summary>
    public static UIRect AddRect(this Node parent, string name) => parent.AddChild(name).Rect().Stretch();

    /// <summary>A stretched node with a canvas group, to fade or lock a part of a screen together.</summary>
    public static CanvasGroup AddGroup(this Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Rect().Stretch();
        return node.AddComponent<CanvasGroup>();
    }

    /// <summary>A rounded panel stretched over the parent.</summary>
    public static Image AddPanel(this Node parent, string name, Color? color = null)
    {
        var image = parent.AddImage(name, color ?? UITheme.Panel).Stretched();
        image.CornerRadius = UITheme.CornerRadius;
        return image;
    }

    // ---------------------------------------------------------------- graphics

    public static Image AddImage(this Node parent, string name, Color color)
    {
        var node = parent.AddChild(name);
        node.Rect();
        var image = node.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A picture at its own size.</summary>
    public static Image AddImage(this Node parent, string name, Picture picture)
    {
        var image = parent.AddImage(name, Color.White);
        image.Picture = picture;
        image.SetNativeSize();
        return image;
    }

    /// <summary>A label stretched over the parent (place it to give it its own rect).</summary>
    public static Label AddLabel(this Node parent, string name, string text, float? size = null, Alignment alignment = Alignment.Center)
    {
        var node = parent.AddChild(name);
        node.Rect().Stretch();
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size ?? UITheme.BodySize;
        label.Alignment = alignment;
        label.Color = UITheme.Text;
        return label;
    }

    /// <summary>A label showing a term in the current language.</summary>
    public static Localize AddLocalizedLabel(this Node parent, string name, string term, float? size = null, Alignment alignment = Alignment.Center) =>
        parent.AddLabel(name, "", size, alignment).Localized(term);

    /// <summary>Makes a label (a button's caption, say) show a term in the current language.</summary>
    public static Localize Localized(this Label label, string term)
    {
        var localize = label.GetComponent<Localize>() ?? label.Node.AddComponent<Localize>();
        localize.Term = term;
        return localize;
    }

    // ---------------------------------------------------------------- widgets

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

    /// <summary>A track with a fill up to the value and a round handle on it.</summary>
    public static Slider AddSlider(this Node parent, string name, float value = 0f)
    {
        var area = parent.AddImage(name, Color.Clear).At(Alignment.Center, Vector2.Zero, new Vector2(420, 48));
        var node = area.Node;
        var track = node.AddImage("Track", UITheme.Track);
        Band(track.Node.Rect(), 1f, 10f);
        track.CornerRadius = 5f;
        track.RaycastTarget = false;
        var fill = node.AddImage("Fill", UITheme.Accent);
        Band(fill.Node.Rect(), value, 10f);
        fill.CornerRadius = 5f;
        fill.RaycastTarget = false;
        var handle = node.AddImage("Handle", UITheme.Knob);
        handle.Node.Rect().Place(Alignment.Left, Vector2.Zero, new Vector2(40, 40));
        handle.CornerRadius = 20f;
        var slider = node.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        slider.TargetGraphic = handle;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A horizontal band across the middle of the parent, from its left edge to a fraction of its width.</summary>
    private static void Band(UIRect rect, float toFraction, float height)
    {
        rect.AnchorMin = new Vector2(0f, 0.5f);
        rect.AnchorMax = new Vector2(toFraction, 0.5f);
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.SizeDelta = new Vector2(0f, height);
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
