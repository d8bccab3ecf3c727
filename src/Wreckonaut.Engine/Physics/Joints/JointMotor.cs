namespace Wreckonaut.Engine;

/// <summary>
/// A joint motor: the target speed in degrees per second (positive turns the wheel clockwise relative
/// to what it is connected to, which rolls it towards +x) and the most torque it may use, N·m.
/// </summary>
public readonly record struct JointMotor(float MotorSpeed = 0f, float MaxMotorTorque = 10000f);
