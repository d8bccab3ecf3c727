using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>
/// A scene with every widget of the UI toolkit at work, to try by hand (`--gallery`) and for
/// scripts to drive. Each column is one section; the pop-up sits on a canvas above them.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    public static void Open()
    {
        SceneManager.Register(Name, Build);
        SceneManager.Load(Name);
    }

    private static void Build(Scene scene)
    {
        var root = scene.AddCanvas(Name).Node;
        root.AddImage("Background", Color.FromHex("#11151F")).Stretched();
        var popUp = GalleryPopUp.Build(root);
        GalleryHeader.Build(root);

        var columns = root.AddLayout<HorizontalLayout>("Columns").Stretched(40, 170, 40, 40);
        columns.Spacing = 30;
        columns.ControlChildWidth = columns.ControlChildHeight = columns.ExpandChildWidth = columns.ExpandChildHeight = true;
        ButtonsSection.Build(Column(columns.Node, "Buttons", "Buttons"), popUp);
        var fill = SlidersSection.Build(Column(columns.Node, "Sliders", "Sliders and toggles"));
        ScrollSection.Build(Column(columns.Node, "Scrolling", "Scroll view"));
        ImagesSection.Build(Column(columns.Node, "Images", "Images and layout"), fill);
    }

    /// <summary>A titled panel among the columns; the section stacks its widgets under the node returned.</summary>
    private static Node Column(Node columns, string name, string titleTerm)
    {
        var panel = columns.AddPanel(name).Node;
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
