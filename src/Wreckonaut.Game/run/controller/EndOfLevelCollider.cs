using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>The solid wall at the far end of the level; tells whoever listens of anything that hits it.</summary>
public sealed class EndOfLevelCollider : Component, ICollisionListener
{
    public static event Action? OnPlayerImpact;

    internal static void ResetStatics() => OnPlayerImpact = null;

    public void OnCollisionEnter(Collision collision) => OnPlayerImpact?.Invoke();
}
