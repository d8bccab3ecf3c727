namespace Wreckonaut.Engine;

/// <summary>
/// A wheel joint's spring: frequency in Hz (higher is stiffer; 0 means no spring at all), damping
/// ratio (1 is critical), and the angle of travel in degrees in the connected body's frame (90: up).
/// </summary>
public readonly record struct WheelSuspension(float Frequency, float DampingRatio, float Angle)
{
    /// <summary>10 Hz, 0.6 damping, straight up. (A bare <c>new WheelSuspension()</c> is all zeros: no spring.)</summary>
    public static WheelSuspension Default => new(10f, 0.6f, 90f);
}
