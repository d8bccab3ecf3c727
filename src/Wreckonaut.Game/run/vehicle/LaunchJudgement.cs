namespace Script.GamePlay.Vehicle;

/// <summary>How the revs at the end of the count compared with the vehicle's target (<see cref="VehicleEngine.Judge"/>).</summary>
public enum LaunchJudgement
{
    None,
    Perfect,
    Plain,
    OverRevved,
}
