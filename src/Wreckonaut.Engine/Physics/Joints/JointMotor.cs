namespace Wreckonaut.Engine;

/// <summary>
/// A joint motor: the target speed in degrees per second (positive turns the wheel clockwise relative
/// to what it is connected to, which rolls it towards +x) and the most torque it may use, N·m.
/// </summary>
public readonly record struct JointMotor(float MotorSpeed, float MaxMotorTorque)
{
    /// <summary>Standing still, with up to 10,000 N·m. (A bare <c>new JointMotor()</c> has no torque at all.)</summary>
    public static JointMotor Default => new(0f, 10000f);
}
