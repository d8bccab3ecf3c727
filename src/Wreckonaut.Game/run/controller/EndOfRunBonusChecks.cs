namespace Script.GamePlay.Controller;

/// <summary>
/// The names of the bonuses a run is awarded when it ends (the rules are <see cref="Bonus.RunAward"/>'s),
/// and one bonus earned with its amount.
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
}
