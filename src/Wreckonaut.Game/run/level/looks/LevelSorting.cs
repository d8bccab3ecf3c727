namespace Script.GamePlay.Level;

/// <summary>
/// Drawing order of the level's parts. The stadium is a layer of its own behind the track; on the
/// track's layer the level's parts use orders below <see cref="Vehicles"/>, so the vehicle, the
/// junkers and their effects draw over them.
/// </summary>
public static class LevelSorting
{
    public const int StadiumLayer = -10;
    public const int TrackLayer = 0;

    // Stadium layer, back to front.
    public const int Roof = 0, UpperTier = 1, UpperCrowd = 2, LowerTier = 3, LowerCrowd = 4, Hoardings = 5;

    // Track layer, back to front: rams reach down behind the floor, which hides their lower ends.
    public const int HydraulicRods = 0, HydraulicSleeves = 1, Floor = 2, Truck = 3, EndWall = 3, RampPlanks = 4, RampHinges = 5;

    /// <summary>The first order free for the vehicle, the junkers and effects.</summary>
    public const int Vehicles = 10;
}
