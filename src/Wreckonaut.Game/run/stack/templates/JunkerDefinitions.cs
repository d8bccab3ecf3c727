using Script.Art;
using Script.Data;
using Script.GamePlay.Level;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>
/// The six kinds of junk car and the star cars. The small hatchback gives way most easily and pays
/// least; the pickup and the van are heavier and tougher; the concrete mixer is a big, heavy truck
/// that takes a lot more to blow up and pays the most when it goes. A star car weighs what its vehicle
/// does and is as tough as a plain car.
/// </summary>
public static class JunkerDefinitions
{
    public static readonly JunkerDefinition StackCar1 = Junk(Junker_Enum.Stack1, "StackCar1", JunkerKind.StackCar1);

    public static readonly JunkerDefinition StackCar2 = Junk(Junker_Enum.Stack2, "StackCar2", JunkerKind.StackCar2) with
    {
        Mass = 5.5f,
        Thresholds = new(Damaged: 10.5f, CumulativeDamaged: 15f, LoseDoors: 13f, CumulativeLoseDoors: 25f, Explode: 22f, CumulativeExplode: 35f),
        DamageScoreValues = [200, 100, 350],
    };

    public static readonly JunkerDefinition StackCar3 = Junk(Junker_Enum.Stack3, "StackCar3", JunkerKind.StackCar3) with { Mass = 6.5f };

    public static readonly JunkerDefinition StackCar4 = Junk(Junker_Enum.Stack4, "StackCar4", JunkerKind.StackCar4) with
    {
        Mass = 7.5f,
        Thresholds = new(Damaged: 12f, CumulativeDamaged: 18f, LoseDoors: 15f, CumulativeLoseDoors: 30f, Explode: 26f, CumulativeExplode: 42f),
        DamageScoreValues = [300, 120, 450],
        DamageXPValues = [6, 2, 9],
    };

    public static readonly JunkerDefinition StackVan = Junk(Junker_Enum.StackVan, "StackVan", JunkerKind.StackVan) with
    {
        Mass = 9f,
        Thresholds = new(Damaged: 12f, CumulativeDamaged: 20f, LoseDoors: 16f, CumulativeLoseDoors: 32f, Explode: 30f, CumulativeExplode: 50f),
        DamageScoreValues = [350, 150, 600],
        DamageXPValues = [7, 3, 12],
    };

    public static readonly JunkerDefinition StackConcreteMixer = Junk(Junker_Enum.ConcreteMixer, "StackConcreteMixer", JunkerKind.StackConcreteMixer) with
    {
        Mass = 20f,
        Thresholds = new(Damaged: 14f, CumulativeDamaged: 25f, LoseDoors: 18f, CumulativeLoseDoors: 40f, Explode: 40f, CumulativeExplode: 75f),
        DamageScoreValues = [500, 200, 1200],
        DamageXPValues = [10, 4, 25],
    };

    /// <summary>In the order of <see cref="Junker_Enum"/>.</summary>
    public static readonly IReadOnlyList<JunkerDefinition> All = [StackCar1, StackCar2, StackCar3, StackCar4, StackVan, StackConcreteMixer];

    public static JunkerDefinition For(Junker_Enum type) => All[(int)type];

    /// <summary>A vehicle standing in the stack as the prize: its own shape and looks, its own weight.</summary>
    public static JunkerDefinition StarCar(Vehicles vehicle, float mass) => new()
    {
        TemplateKey = LevelSceneParts.StarCarTemplatePrefix + vehicle,
        StarCar = vehicle,
        Profile = () => VehicleProfiles.Get(vehicle),
        Looks = JunkerLooks.OfStarCar(vehicle),
        Mass = mass,
    };

    private static JunkerDefinition Junk(Junker_Enum type, string key, JunkerKind art) => new()
    {
        TemplateKey = key,
        JunkerType = type,
        Profile = () => JunkerProfiles.Get(art),
        Looks = JunkerLooks.Of(art),
    };
}
