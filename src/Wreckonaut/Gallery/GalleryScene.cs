using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>
/// A scene with every widget of the UI toolkit and every effect of the drawing layer at work, to
/// try by hand (`--gallery`) and for scripts to drive. Two pages: the widgets, and the effects
/// (particles over the world, the four filters, a sound). Keys 1 to 4 fire the filters on either page.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    /// <summary>The world behind the pages shows in this colour where no panel covers it.</summary>
    public static readonly Color Background = Color.FromHex("#11151F");

    public static void Open()
    {
        SceneManager.Register(Name, Build);
        SceneManager.Load(Name);
    }

    private static void Build(Scene scene)
    {
        var filters = GalleryWorld.Build(scene);
        var root = scene.AddCanvas(Name).Node;
        var popUp = GalleryPopUp.Build(root);
        var widgets = WidgetsPage.Build(root, popUp);
        var effects = EffectsPage.Build(root, scene, filters);
        GalleryHeader.Build(root, widgets, effects);
    }

    /// <summary>A titled panel; what it shows stacks top down under the node returned.</summary>
    internal static Node Column(Node parent, string name, string titleTerm)
    {
        var panel = parent.AddPanel(name).Node;
        var title = panel.AddLocalizedLabel("Title", titleTerm, UITheme.HeadingSize, Alignment.Left).Label!.Rect;
        title.AnchorMin = Vector2.Zero;
        title.AnchorMax = new Vector2(1, 0);
        title.Pivot = new Vector2(0.5f, 0);
        title.AnchoredPosition = new Vector2(0, 24);
        title.SizeDelta = new Vector2(-48, 50);
        var body = panel.AddLayout<VerticalLayout>("Body").Stretched(24, 96, 24, 24);
        body.Spacing = 18;
        body.ControlChildWidth = body.ExpandChildWidth = true;
        return body.Node;
    }

    /// <summary>Children side by side sharing the width and filling the height.</summary>
    internal static HorizontalLayout Columns(Node parent, string name, float spacing)
    {
        var row = parent.AddLayout<HorizontalLayout>(name);
        row.Spacing = spacing;
        row.ControlChildWidth = row.ControlChildHeight = row.ExpandChildWidth = row.ExpandChildHeight = true;
        return row;
    }

    /// <summary>A row of a section: its width comes from the column, its height is fixed.</summary>
    internal static T Row<T>(this T widget, float height) where T : Component =>
        widget.At(Alignment.Center, Vector2.Zero, new Vector2(0, height));

    internal static Button LocalizedButton(this Node parent, string name, string term)
    {
        var button = parent.AddButton(name, "");
        button.Caption()!.Localized(term);
        return button;
    }
}
