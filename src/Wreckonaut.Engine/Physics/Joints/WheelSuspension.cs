namespace Wreckonaut.Engine;

/// <summary>
/// A wheel joint's spring: frequency in Hz (higher is stiffer; 0 means no spring at all), damping
/// ratio (1 is critical), and the angle of travel in degrees in the connected body's frame (90: up).
/// </summary>
public readonly record struct WheelSuspension(float Frequency = 10f, float DampingRatio = 0.6f, float Angle = 90f);
