namespace Script.Data;

/// <summary>
/// The prices of a vehicle's four skins: a skin with a coin price above 0 sells for coins, any
/// other for its note price. LvlToUnlock is the rank each skin needs; absent or shorter than the
/// skins means no rank lock on the skins without an entry.
/// </summary>
public struct VehicleCostDataStruct
{
    public string? NameID;
    public Vehicles enumID;
    public int[] Cost1;
    public int[] Cost2;
    public int[]? LvlToUnlock;
}
