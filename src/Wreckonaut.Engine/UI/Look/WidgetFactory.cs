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
public static partial class WidgetFactory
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
}
