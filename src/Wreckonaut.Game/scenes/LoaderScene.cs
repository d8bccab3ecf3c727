using Script.UI;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>The scene between the menus and a run: nothing but the loader (the cover stays up over it).</summary>
public static class LoaderScene
{
    public static void Build(Scene scene) => scene.Add(new Node(nameof(LoadHandler))).AddComponent<LoadHandler>();
}
