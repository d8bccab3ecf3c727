/*
 * Turns a finished run's counts and the player's flags into named bonuses. Apply runs one fixed
 * sequence of tests, and its local Earn puts each bonus in the returned list and then hands it to
 * the caller's callback, so both get the same names and amounts in the same order. Beyond that it
 * notifies the challenge handler when the whole stack exploded, and may clear the doors entry in
 * the profile's bonus table.
 */
using Script.Base;
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller;

/// <summary>
/// The run controller's own bonus tests when a result is computed, in their fixed order. Each bonus
/// earned goes to <paramref name="earn"/>; the list of what was earned is returned as well.
/// </summary>
public static class EndOfRunBonusChecks
{
    public const string HundredPercent = "100% Bonus";
    public const string Pity = "Pity Bonus";
    public const string ShockAndAwe = "Shock and Awe Bonus";
    public const string Fireproof = "Fireproof Bonus";
    public const string ClinicalStrike = "Clinical Strike Bonus";
    public const string HardcoreCrowd = "Hardcore Crowd Bonus";
    public const string FullHouse = "Full House Bonus";
    public const string Purist = "Purist Bonus";
    public const string Style = "Style Bonus";
    public const string HappyLanding = "Happy Landing Bonus";
    public const string EpicLength = "Epic Length Bonus";
    public const string OnlyDoors = "Only Blow the Doors Off Bonus";
    public const string NewCarSmell = "New Car Smell Bonus";

    public readonly record struct Earned(string Name, float Amount);

    public static List<Earned> Apply(GameResult result, DataManager profile, Player player, bool powerUpUsed, bool hitEnd,
        IChallengeHandler challenges, Action<string, float> earn)
    {
        var earned = new List<Earned>();
        void Earn(string name, float amount = 1f)
        {
            earned.Add(new Earned(name, amount));
            earn(name, amount);
        }

        int inStack = result.NumberOfCarsInStack, destroyed = result.NumberOfCarsDestroyed, exploded = result.NumberOfCarsExploded;
        // A percentage truncated as in GameController.CompletePercentage is 0 for an empty stack,
        // and also for 1 car of 150, which then earns Clinical Strike below as well as this.
        if (result.CompletePercentage == 100) Earn(HundredPercent);
        else if (result.CompletePercentage == 0) Earn(Pity);
        // An empty stack (a level without junkers) has not been blown up to the last car.
        if (inStack > 0 && inStack == exploded)
        {
            // The amount is the car count: 9 exploded out of 9 earns 9.
            Earn(ShockAndAwe, exploded);
            challenges.HundredPercentAndExplosions();
            if (!player.HasExploded) Earn(Fireproof);
        }
        if (destroyed == 1) Earn(ClinicalStrike);
        if (profile.CrowdLevel == 0) Earn(HardcoreCrowd);
        else if (profile.CrowdLevel == 9) Earn(FullHouse);
        if (!powerUpUsed) Earn(Purist);
        if (player.StyleBonus > 1f && !hitEnd) Earn(Style, player.StyleBonus);
        if (!player.TouchedTheGround && !hitEnd) Earn(HappyLanding);
        // The rotation tests stack up, so 3 rotations earn all three bonuses.
        int rotations = player.ReallyFinalRotations;
        if (rotations > 0) Earn(Player.WickedRotationBonus);
        if (rotations > 1) Earn(Player.AwesomeRotationBonus);
        if (rotations > 2) Earn(Player.MegaRotationBonus);
        if (player.Reached250Feet) Earn(Player.RocketManBonus);
        if (player.Driven500Feet) Earn(EpicLength);
        var doors = profile.BonusScores.GetBonusDataStruct(OnlyDoors);
        // The doors amount survives only with no explosions and a value of at least the stack
        // size: 8 against 9 cars is zeroed.
        if (exploded > 0 || doors.Amount < inStack)
            profile.BonusScores.SetBonusDataStruct(doors.DisplayText ?? OnlyDoors, doors with { Amount = 0f });
        if (!player.DrivenBefore) Earn(NewCarSmell);
        return earned;
    }
}
