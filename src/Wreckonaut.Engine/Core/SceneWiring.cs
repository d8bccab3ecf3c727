namespace Wreckonaut.Engine;

/// <summary>
/// The check a scene's builder makes as it hands a part its collaborators: a required one that is
/// missing stops the build at once, naming the part, the scene and what the part needs, rather than
/// leaving the part to do nothing later.
/// </summary>
public static class SceneWiring
{
    /// <summary>The collaborator, or an <see cref="InvalidOperationException"/> "PART in scene SCENE needs NEEDS".</summary>
    public static T Require<T>(this Scene scene, T? collaborator, string part, string needs) where T : class =>
        collaborator ?? throw new InvalidOperationException(MissingMessage(part, scene.Name, needs));

    public static string MissingMessage(string part, string scene, string needs) => $"{part} in scene {scene} needs {needs}";
}
