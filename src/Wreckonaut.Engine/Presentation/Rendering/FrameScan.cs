/*
 * Collect refills the same lists on each call, so their contents last only until the next one;
 * RenderSystem calls it first in Render. Visit walks each root depth first, numbering enabled
 * components and filing them by type. Collect then sorts drawables and far layers into paint
 * order, while filters and perspective cameras keep walk order.
 */
namespace Wreckonaut.Engine;

/// <summary>
/// One walk over the live scenes per frame, collecting what the renderer draws. Inactive
/// subtrees and disabled components are skipped; lists keep the scene's order, which breaks ties
/// in sorting.
/// </summary>
internal sealed class FrameScan
{
    public readonly List<(IWorldDrawable Drawable, int Index)> World = new();
    public readonly List<(IScreenDrawable Drawable, int Index)> ScreenLayers = new();
    public readonly List<ScreenFilter> Filters = new();
    public readonly List<PerspectiveCamera> PerspectiveCameras = new();
    public readonly List<FarLayer> FarLayers = new();
    private int _index;

    public void Collect()
    {
        World.Clear(); ScreenLayers.Clear(); Filters.Clear(); PerspectiveCameras.Clear(); FarLayers.Clear();
        _index = 0;
        foreach (var scene in SceneManager.LiveScenes)
        {
            var roots = scene.Roots;
            for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
        }
        // List.Sort is unstable, so the unique index settles ties; layer 0 order 5 still draws
        // before layer 1 order 0.
        World.Sort(static (a, b) =>
        {
            int c = a.Drawable.SortingLayer.CompareTo(b.Drawable.SortingLayer);
            if (c == 0) c = a.Drawable.SortingOrder.CompareTo(b.Drawable.SortingOrder);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        ScreenLayers.Sort(static (a, b) =>
        {
            int c = a.Drawable.ScreenSortOrder.CompareTo(b.Drawable.ScreenSortOrder);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        // Largest Z first, so layers with a smaller Z paint over it.
        FarLayers.Sort(static (a, b) => b.Z.CompareTo(a.Z));
    }

    private void Visit(Node node)
    {
        if (!node.ActiveSelf) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            // A component that is both kinds of drawable carries one index into both lists.
            int index = _index++;
            if (c is IWorldDrawable world) World.Add((world, index));
            if (c is IScreenDrawable screen) ScreenLayers.Add((screen, index));
            switch (c)
            {
                case ScreenFilter filter: Filters.Add(filter); break;
                case PerspectiveCamera perspective: PerspectiveCameras.Add(perspective); break;
                case FarLayer layer: FarLayers.Add(layer); break;
            }
        }
        var children = node.Children;
        // Children are numbered after their parent's components, so at equal sort keys they draw
        // over it.
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }
}
