using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>The title scene the boot loads.</summary>
public static class TitleScreenScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new Node("TitleScreen"));
    }
}
