using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The check the results' builder makes as it hands a part what it needs: a missing one stops the build, naming both.</summary>
internal static class Collaborator
{
    /// <summary>The collaborator, or an <see cref="InvalidOperationException"/> "PART in scene SCENE needs NEEDS".</summary>
    public static T Required<T>(T? collaborator, string part, string needs, Scene scene) where T : class =>
        collaborator ?? throw new InvalidOperationException($"{part} in scene {scene.Name} needs {needs}");
}
