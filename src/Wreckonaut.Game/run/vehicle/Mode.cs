namespace Script.GamePlay.Vehicle;

/// <summary>What the vehicle is doing; <see cref="OnMidRamp"/> is declared but never entered.</summary>
public enum Mode
{
    Waiting = 0,
    Moving = 1,
    OnRamp = 2,
    OnMidRamp = 3,
    LeavingRamp = 4,
    PlayerSelecting = 5,
}
