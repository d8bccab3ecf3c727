namespace Script.GamePlay.Vehicle;

/// <summary>What one driving step asks of the wheels and the chassis: the wheel motors' speed, the push on the chassis along x, and whether the launch wheel spin ended with it.</summary>
public readonly record struct DriveStep(float MotorSpeed, float Push, bool WheelSpinEnded);
