using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

public enum PFXType
{
    VehicleToVehicleCollisionDust = 0,
    Glass = 1,
    Sparks = 2,
    Explosion = 3,
    Fire = 4,
    WheelFire = 5,
}

/// <summary>
/// One pooled particle effect: switched off while free; <see cref="Init"/> places it, switches it on
/// and plays every particle system under it; once they have all stopped (or on
/// <see cref="Dispose"/>) it switches off and reports itself free to its handler.
/// </summary>
public sealed class PFX : Component
{
    public int id;
    public PFXType PFXType;
    public PFXHandler Owner = null!;

    private ParticleSystem[]? _particleSystem;

    public bool IsPlaying => Node.ActiveSelf;

    public void Init(Vector2 pos)
    {
        if (_particleSystem == null)
        {
            _particleSystem = Node.GetComponentsInChildren<ParticleSystem>(includeInactive: true).ToArray();
            foreach (var system in _particleSystem) system.Stopped += _ => OnSystemStopped();
        }
        Node.Position = pos;
        Node.SetActive(true);
        foreach (var system in _particleSystem) system.Play(withChildren: false);
    }

    private void OnSystemStopped()
    {
        if (!Node.ActiveSelf || _particleSystem!.Any(s => s.IsPlaying)) return;
        Node.SetActive(false);
        Owner.OnParticlesStopped(PFXType, id);
    }

    /// <summary>Stops at once and goes back to the pool's holder if it was riding on a car.</summary>
    public void Dispose()
    {
        if (_particleSystem == null || !Node.ActiveSelf) return;
        Node.SetActive(false);
        foreach (var system in _particleSystem) system.Stop(withChildren: false, clear: true);
        if (Node.Parent != Owner.Node) Node.SetParent(Owner.Node, keepWorld: true);
        Owner.OnParticlesStopped(PFXType, id);
    }
}
