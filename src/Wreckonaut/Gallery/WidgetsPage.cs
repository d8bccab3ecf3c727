/*
 * Lays the four sections out side by side and returns the row's node, so that the caller can treat
 * the page as one.
 */
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>The first page: one column per kind of widget.</summary>
internal static class WidgetsPage
{
    public static Node Build(Node root, GalleryPopUp popUp)
    {
        var columns = GalleryScene.Columns(root, "Columns", 30).Stretched(40, 170, 40, 40);
        ButtonsSection.Build(GalleryScene.Column(columns.Node, "Buttons", "Buttons"), popUp);
        // The sliders must be built before the images, whose fills listen to the slider returned
        // here.
        var fill = SlidersSection.Build(GalleryScene.Column(columns.Node, "Sliders", "Sliders and toggles"));
        ScrollSection.Build(GalleryScene.Column(columns.Node, "Scrolling", "Scroll view"));
        ImagesSection.Build(GalleryScene.Column(columns.Node, "Images", "Images and layout"), fill);
        return columns.Node;
    }
}
