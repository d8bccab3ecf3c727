using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>The solid wall at the far end of the level; tells whoever listens of anything that hits it.</summary>
public sealed class EndOfLevelCollider : Component, ICollisionListener
{
    private static readonly ClassEvent<Action> _onPlayerImpact = new();
    public static event Action? OnPlayerImpact { add => _onPlayerImpact.Add(value); remove => _onPlayerImpact.Remove(value); }

    public void OnCollisionEnter(Collision collision) => _onPlayerImpact.Raise?.Invoke();
}
