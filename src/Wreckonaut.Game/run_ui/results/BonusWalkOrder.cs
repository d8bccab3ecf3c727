/*
 * Gathers the names from the members that declare them in the end-of-run checks, vehicle, wheel
 * and junker classes, so a string changed there carries through here.
 */
using Script.GamePlay.Controller;

namespace Script.GamePlay.HUD;

/// <summary>The twenty bonuses of the results list in the order they are walked, paid and faded in.</summary>
public static class BonusWalkOrder
{
    /// <summary>
    /// Position is the order: HundredPercent sits at index 0 and Fireproof at 19, so inserting a
    /// name shifts the turn of those after it.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        EndOfRunBonusChecks.HundredPercent, Vehicle.Player.OnFireBonus, Vehicle.Player.WickedRotationBonus,
        Vehicle.Player.AwesomeRotationBonus, Vehicle.Player.MegaRotationBonus, Vehicle.Player.RocketManBonus,
        EndOfRunBonusChecks.EpicLength, Vehicle.Wheel.TyreFireBonus, Stack.Junker.ConcreteDestructionBonus,
        EndOfRunBonusChecks.Pity, EndOfRunBonusChecks.ShockAndAwe, EndOfRunBonusChecks.ClinicalStrike,
        EndOfRunBonusChecks.HappyLanding, EndOfRunBonusChecks.FullHouse, EndOfRunBonusChecks.HardcoreCrowd,
        EndOfRunBonusChecks.Style, EndOfRunBonusChecks.OnlyDoors, EndOfRunBonusChecks.Purist,
        EndOfRunBonusChecks.NewCarSmell, EndOfRunBonusChecks.Fireproof,
    ];
}
