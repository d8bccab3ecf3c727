using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay.Controller;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack;

// Impacts: waking on the first touch, then the door, the explosion and the damage, each paid once.
public partial class Junker
{
    public const string MetalTag = "Metal";
    public const string ConcreteDestructionBonus = "Concrete Destruction Bonus";

    /// <summary>Impacts slower than this do not count at all; one of exactly this only adds to the sum.</summary>
    public const float CountedImpact = 10f;

    /// <summary>An explosion throws the junker up by this speed, m/s (the impulse is its mass times this).</summary>
    public const float ExplosionLift = 20f;
    public const float BurnSeconds = 5f;

    private const int DamagedStep = 0;
    private const int DoorStep = 1;
    private const int ExplodedStep = 2;

    public void OnCollisionEnter(Collision collision)
    {
        if (!_hasCollided)
        {
            if (!WakesFrozen(collision)) return;
            Wake();
        }
        float v = collision.RelativeSpeed;
        var at = collision.Points.Count > 0 ? collision.Points[0] : Node.Position;
        TakeImpact(v, at, (collision.OtherBody?.Node ?? collision.OtherNode).Tag);
    }

    /// <summary>
    /// Only something moving freely wakes a frozen junker: the ground, the ramp and other frozen
    /// junkers (and their doors) are not a touch, just as a kinematic body would not feel them.
    /// </summary>
    private static bool WakesFrozen(Collision collision)
    {
        var other = collision.OtherBody;
        if (other is not { BodyType: BodyType.Dynamic }) return false;
        return other.Node.GetComponentInParent<Junker>() is not { IsAwake: false };
    }

    /// <summary>One counted impact at speed <paramref name="v"/>: door, explosion and damage in that order, each when hard enough alone or summed.</summary>
    internal void TakeImpact(float v, Vector2 at, string otherTag)
    {
        if (v < CountedImpact) return;
        _combinedImpactForce += v;
        if (v <= CountedImpact) return;

        if (otherTag == MetalTag)
        {
            Run.Effects.RequestSparks(at);
            Run.Sounds.RequestMetalImpact(at);
        }
        if (!_doorsRemoved && (v > ImpactForceToLoseDoors || _combinedImpactForce > CumulativeImpactForceToLoseDoors))
        {
            _doorsRemoved = true;
            _door?.BreakJoint();
            Pay(DoorStep, at, countsInTotalCost: !IsStarCar);
            if (!IsStarCar) _onBonusEarned.Raise?.Invoke(EndOfRunBonusChecks.OnlyDoors, 1);
        }
        if (!_hasExploded && (v > ImpactForceToExplode || _combinedImpactForce > CumulativeImpactForceToExplode))
        {
            SmallExplosion(at);
            // The star car's explosion goes on the lifetime bill only when the hits added up to it.
            Pay(ExplodedStep, at, countsInTotalCost: !IsStarCar || v <= ImpactForceToExplode);
            _onJunkerExploded.Raise?.Invoke();
            if (JunkerType == Junker_Enum.ConcreteMixer)
            {
                Run.Challenges.ConcreteMixerDestroyed();
                _onBonusEarned.Raise?.Invoke(ConcreteDestructionBonus, 1);
            }
        }
        if (!_isDamaged && (v > ImpactForceToBeDamaged || _combinedImpactForce > CumulativeImpactForceToBeDamaged))
        {
            _isDamaged = true;
            _door?.ChangeToDamaged();
            Show(_doorSpriteRenderer, DamagedDoors, _doorSpriteOffset);
            Run.Camera.TriggerScreenShake();
            Show(_chassisSpriteRenderer, DamagedChassis, CurrentSkin);
            Pay(DamagedStep, at, countsInTotalCost: true);
            if (IsStarCar) _onStarCarDestroyed.Raise?.Invoke(StarCarType);
            _onJunkerDamaged.Raise?.Invoke();
        }
    }

    /// <summary>Score and XP of one step to the run where it happened, and its price to the lifetime bill.</summary>
    private void Pay(int step, Vector2 at, bool countsInTotalCost)
    {
        int score = IsStarCar ? Points : DamageScoreValues[step];
        int xp = IsStarCar ? XP : DamageXPValues[step];
        Run.IncScore(score, at);
        Run.IncXP(xp);
        if (countsInTotalCost) Run.Ledger.Count(StatOffsets.TotalCost, score);
    }

    /// <summary>Bursts into flame where it was hit and is thrown upwards; the paint chars over a few seconds.</summary>
    private void SmallExplosion(Vector2 at)
    {
        _hasExploded = true;
        Run.Effects.RequestExplosion(at);
        Run.Effects.RequestFire(at, Node);
        Run.Camera.TriggerBlur();
        Run.Camera.TriggerScreenShake();
        Run.Camera.TriggerBrightness();
        Run.Sounds.RequestExplosion(at);
        _body.AddForceAtPosition(new Vector2(0f, _body.Mass * ExplosionLift), at, ForceMode.Impulse);
        if (_chassisSpriteRenderer is { } chassis)
            Tween.To(() => chassis.Tint, c => chassis.Tint = c, _burntColour, BurnSeconds).SetTarget(chassis);
    }
}
