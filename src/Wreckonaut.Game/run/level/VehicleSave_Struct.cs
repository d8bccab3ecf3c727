using System.Numerics;
using Script.Data;
using Script.GamePlay.Stack;

namespace Script.GamePlay.Level;

/// <summary>One vehicle of a level's stack as the level file stores it.</summary>
public struct VehicleSave_Struct : IStoredRow<VehicleSave_Struct>
{
    /// <summary>Local position under the stack's parent node; z is always 0.</summary>
    public Vector2 Position;
    public Quaternion Rotation;
    /// <summary>Skin of a junker; star cars keep their own look.</summary>
    public int CurrentSkin;
    /// <summary>Which junker to build; ignored for a star car.</summary>
    public Junker_Enum JunkerType;
    public bool IsStarCar;
    /// <summary>Which star car to build when <see cref="IsStarCar"/> is set.</summary>
    public Vehicles StarCarType;

    public static RowFormat<VehicleSave_Struct> Format { get; } = new RowFormat<VehicleSave_Struct>("stack vehicle")
        .Value("Position", (ref r) => ref r.Position, StoredTransforms.Vector2Format.ReadRow, StoredTransforms.Vector2Format.WriteRow, required: true)
        .Value("Rotation", (ref r) => ref r.Rotation, StoredTransforms.QuaternionFormat.ReadRow, StoredTransforms.QuaternionFormat.WriteRow, required: true)
        .Int("CurrentSkin", (ref r) => ref r.CurrentSkin, required: true)
        .Value("JunkerType", (ref r) => ref r.JunkerType, JsonValues.ReadEnum<Junker_Enum>, JsonValues.WriteEnum, required: true)
        .Value("IsStarCar", (ref r) => ref r.IsStarCar, JsonValues.ReadBool, JsonValues.Write, required: true)
        .Value("StarCarType", (ref r) => ref r.StarCarType, JsonValues.ReadEnum<Vehicles>, JsonValues.WriteEnum, required: true);
}
