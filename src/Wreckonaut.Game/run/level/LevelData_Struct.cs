using Script.Data;

namespace Script.GamePlay.Level;

/// <summary>
/// A level file: where the truck and ramp and the stack stand, the ramp type, the star percentages the
/// editor wrote, and the stack's vehicles in the order they were saved. <c>LevelID</c> 0 is the empty
/// record (no level).
/// </summary>
public struct LevelData_Struct : IStoredRow<LevelData_Struct>
{
    public int LevelID;
    /// <summary>Horizontal offset of the truck and ramp from their places in the scene.</summary>
    public float TruckPosition;
    /// <summary>1 to 3; used only by the level editor, a run uses the player's own ramp.</summary>
    public int RampType;
    /// <summary>Horizontal offset of the stack.</summary>
    public float StackPosition;
    public int ThreeStars;
    public int TwoStars;
    public int OneStar;
    public VehicleSave_Struct[]? Vehicles;

    public static LevelData_Struct Empty => default;

    public readonly bool IsEmpty => LevelID == 0;

    public static RowFormat<LevelData_Struct> Format { get; } = new RowFormat<LevelData_Struct>("level file")
        .Int("LevelID", (ref r) => ref r.LevelID, required: true)
        .Float("TruckPosition", (ref r) => ref r.TruckPosition, required: true)
        .Int("RampType", (ref r) => ref r.RampType, required: true)
        .Float("StackPosition", (ref r) => ref r.StackPosition, required: true)
        .Int("ThreeStars", (ref r) => ref r.ThreeStars, required: true)
        .Int("TwoStars", (ref r) => ref r.TwoStars, required: true)
        .Int("OneStar", (ref r) => ref r.OneStar, required: true)
        .Value("Vehicles", (ref r) => ref r.Vehicles, VehicleSave_Struct.Format.ReadArray, VehicleSave_Struct.Format.WriteArray, required: true);
}
