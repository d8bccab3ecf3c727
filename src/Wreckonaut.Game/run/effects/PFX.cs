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
/// <see cref="Dispose"/>) it switches off and reports itself free to its handler. A burning effect
/// has a touch zone (<see cref="EffectTrigger"/>): a wheel that comes into it catches fire, and the
/// first metal body it touches after each <see cref="Init"/> pays the tyre-on-fire bonus.
/// </summary>
public sealed class PFX : Component
{
    public const string MetalTag = "Metal";

    public int id;
    public PFXType PFXType;
    public PFXHandler Owner = null!;

    private static readonly ClassEvent<Action<string, int>> _onBonusEarned = new();
    public static event Action<string, int>? OnBonusEarned { add => _onBonusEarned.Add(value); remove => _onBonusEarned.Remove(value); }

    private ParticleSystem[]? _particleSystem;
    private bool _firedOffBonusEvent;

    /// <summary>Whether the zone kinds (fire and burning tyres) have one: set up when the effect is made.</summary>
    public static bool HasTrigger(PFXType kind) => kind is PFXType.Fire or PFXType.WheelFire;

    public static float TriggerRadius(PFXType kind) => kind == PFXType.Fire ? 0.9f : 0.6f;

    public bool IsPlaying => Node.ActiveSelf;

    public void Init(Vector2 pos)
    {
        if (_particleSystem == null)
        {
            _particleSystem = Node.GetComponentsInChildren<ParticleSystem>(includeInactive: true).ToArray();
            foreach (var system in _particleSystem) system.Stopped += _ => OnSystemStopped();
        }
        Node.Position = pos;
        _firedOffBonusEvent = false;
        Node.SetActive(true);
        foreach (var system in _particleSystem) system.Play(withChildren: false);
    }

    /// <summary>A body came into the effect's zone.</summary>
    public void OnTriggerEntered(Body body, Collider collider)
    {
        if (body.Node.GetComponent<Vehicle.Wheel>() is { } wheel)
        {
            wheel.SetOnFire();
            return;
        }
        if (_firedOffBonusEvent || (body.Node.Tag != MetalTag && collider.Tag != MetalTag)) return;
        _firedOffBonusEvent = true;
        _onBonusEarned.Raise?.Invoke(Vehicle.Wheel.TyreFireBonus, 1);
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
