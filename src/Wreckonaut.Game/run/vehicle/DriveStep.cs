namespace Script.GamePlay.Vehicle;

/// <summary>
/// What one driving step asks of the wheels and the chassis: the wheel motors' speed (degrees a
/// second), the share of their normal torque they may use, the push on the chassis along x, and
/// whether the launch wheel spin ended with it.
/// </summary>
public readonly record struct DriveStep(float MotorSpeed, float Push, bool WheelSpinEnded, float TorqueShare = 1f);
