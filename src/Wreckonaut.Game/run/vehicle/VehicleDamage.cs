namespace Script.GamePlay.Vehicle;

/// <summary>
/// The vehicle's state of damage over one attempt: the summed force of its impacts, whether it has
/// touched the ground or a junker, and the three changes each happening once (the damaged look, the
/// door torn off, catching fire) by a single hard hit or by the sum. It decides; the vehicle shows.
/// </summary>
public sealed class VehicleDamage
{
    public const string GroundTag = "Ground";
    public const string MetalTag = "Metal";

    /// <summary>Knocks at or below this show nothing and change nothing by themselves; they only add to the sum.</summary>
    public const float CountedImpact = 10f;

    /// <summary>Hits above this throw up dust (and, once the stack is reached, the comic flash).</summary>
    public const float DustImpact = 15f;

    private DamageThresholds _thresholds;

    public float CombinedImpactForce { get; private set; }
    public bool TouchedTheGround { get; set; }
    public bool IsDamaged { get; private set; }
    public bool DoorsRemoved { get; private set; }
    public bool HasExploded { get; private set; }
    public bool HasHitJunker { get; private set; }
    public bool DisplayedMangaFlash { get; private set; }

    /// <summary>The values every attempt starts from, with the built vehicle's thresholds.</summary>
    public void ResetAttempt(DamageThresholds thresholds)
    {
        _thresholds = thresholds;
        CombinedImpactForce = 0f;
        TouchedTheGround = IsDamaged = DoorsRemoved = HasExploded = HasHitJunker = DisplayedMangaFlash = false;
    }

    /// <summary>A junker woke up: from now on the run ends when the stack settles.</summary>
    public void HitJunker() => HasHitJunker = true;

    /// <summary>The TNT went off: the vehicle is on fire whatever its impacts.</summary>
    public void Explode() => HasExploded = true;

    /// <summary>One impact in flight against a collider tagged <paramref name="otherTag"/>.</summary>
    public ImpactOutcome Take(float force, string otherTag)
    {
        bool metal = otherTag == MetalTag;
        CombinedImpactForce += force;
        if (otherTag == GroundTag) TouchedTheGround = true;
        if (force <= CountedImpact) return ImpactOutcome.None;

        bool dust = force > DustImpact;
        bool flash = dust && metal && HasHitJunker && !DisplayedMangaFlash;
        if (flash) DisplayedMangaFlash = true;

        bool loseDoors = !DoorsRemoved && Over(force, _thresholds.LoseDoors, _thresholds.CumulativeLoseDoors);
        if (loseDoors) DoorsRemoved = true;
        bool catchFire = !HasExploded && Over(force, _thresholds.Explode, _thresholds.CumulativeExplode);
        if (catchFire) HasExploded = true;
        bool damaged = !IsDamaged && Over(force, _thresholds.Damaged, _thresholds.CumulativeDamaged);
        if (damaged) IsDamaged = true;

        return new ImpactOutcome(metal, dust, flash, loseDoors, catchFire, damaged);
    }

    private bool Over(float force, float single, float cumulative) => force > single || CombinedImpactForce > cumulative;
}
