namespace Script.GamePlay.Vehicle;

/// <summary>The unit the speedometer shows.</summary>
public enum SpeedType
{
    Speed_MPH = 0,
    Speed_KPH = 1,
}
