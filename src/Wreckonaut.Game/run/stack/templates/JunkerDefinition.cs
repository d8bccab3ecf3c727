using Script.Art;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>
/// Everything one junker template is built from: its shape (the side view its pictures are painted
/// from), its looks, its weight, how hard it must be hit to be damaged, lose its door and explode,
/// and what each of those steps pays. The defaults are a plain car; a kind changes what differs.
/// </summary>
public sealed record JunkerDefinition
{
    /// <summary>The key the level plotter asks the templates for ("StackCar1", "StarCar_Testa").</summary>
    public required string TemplateKey { get; init; }
    public Junker_Enum JunkerType { get; init; } = Junker_Enum.None;

    /// <summary>Set for a star car: the vehicle it stands for.</summary>
    public Vehicles? StarCar { get; init; }

    /// <summary>Worked out when a template is first made, not when it is registered.</summary>
    public required Func<VehicleProfile> Profile { get; init; }
    public required JunkerLooks Looks { get; init; }

    /// <summary>
    /// kg of physics for the whole car, door included. Junk is light beside the player's cars (12 to
    /// 23), so a hit throws it into the rest of the stack instead of stopping against it.
    /// </summary>
    public float Mass { get; init; } = 6f;
    public float DoorMassShare { get; init; } = 0.06f;

    /// <summary>
    /// A run's hits come at 10 to 30 m/s: the vehicle arrives at about 25, a junker thrown or dropped
    /// onto another at 10 to 20, and anything under 10 does not count at all. So any counted hit
    /// damages a car, a few of them or one hard one take its door, and the vehicle's own hit or a
    /// pile-up of counted ones blows it up.
    /// </summary>
    public ImpactThresholds Thresholds { get; init; } = new(Damaged: 11f, CumulativeDamaged: 16f, LoseDoors: 14f, CumulativeLoseDoors: 28f, Explode: 24f, CumulativeExplode: 38f);

    /// <summary>Pay for becoming damaged, losing the door and exploding.</summary>
    public int[] DamageScoreValues { get; init; } = [250, 100, 400];
    public int[] DamageXPValues { get; init; } = [5, 2, 8];

    /// <summary>Rusty steel: grips well, hardly bounces.</summary>
    public SurfaceMaterial Surface { get; init; } = new(Friction: 0.35f, Bounce: 0.05f);

    /// <summary>How far the neighbour zone reaches beyond the car, metres.</summary>
    public float ZoneMargin { get; init; } = 0.3f;
}
