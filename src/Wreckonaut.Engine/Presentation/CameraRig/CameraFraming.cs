using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// How a virtual camera keeps its follow target in view: the target (moved ahead by its velocity
/// times <see cref="LookAheadTime"/>) is held at a screen position, with optional damping.
/// </summary>
public sealed class CameraFraming
{
    private Vector2 _velocity, _lastTarget;
    private bool _tracking;

    /// <summary>Seconds ahead of the target's motion to frame; 0 frames the target itself.</summary>
    public float LookAheadTime { get; set; }

    /// <summary>Time constant in seconds for smoothing the measured velocity; 0 uses each frame's raw motion.</summary>
    public float LookAheadSmoothing { get; set; } = 0.2f;

    /// <summary>Looks ahead horizontally only.</summary>
    public bool LookAheadIgnoreY { get; set; }

    /// <summary>Where the target sits on screen, as fractions of the width from the left.</summary>
    public float ScreenX { get; set; } = 0.5f;

    /// <summary>Where the target sits on screen, as fractions of the height from the top (0.5 centred, higher is lower on screen).</summary>
    public float ScreenY { get; set; } = 0.5f;

    /// <summary>Seconds the camera takes to catch up on each axis (a time constant); 0 follows exactly.</summary>
    public Vector2 Damping { get; set; }

    /// <summary>Forgets the target's motion, so the next frame starts afresh (after a teleport or a new target).</summary>
    public void Reset() => _tracking = false;

    internal Vector2 Place(Vector2 current, Vector2 target, float orthographicSize, float aspect, float dt)
    {
        MeasureVelocity(target, dt);
        var ahead = _velocity * LookAheadTime;
        if (LookAheadIgnoreY) ahead.Y = 0;
        var framed = target + ahead;
        var desired = new Vector2(
            framed.X - (ScreenX - 0.5f) * 2f * orthographicSize * aspect,
            framed.Y + (ScreenY - 0.5f) * 2f * orthographicSize);
        return new Vector2(Approach(current.X, desired.X, Damping.X, dt), Approach(current.Y, desired.Y, Damping.Y, dt));
    }

    private void MeasureVelocity(Vector2 target, float dt)
    {
        if (!_tracking || dt <= 0f)
        {
            if (!_tracking) _velocity = Vector2.Zero;
            _tracking = true;
            _lastTarget = target;
            return;
        }
        var raw = (target - _lastTarget) / dt;
        _lastTarget = target;
        _velocity = LookAheadSmoothing <= 0f ? raw : Vector2.Lerp(_velocity, raw, 1f - MathF.Exp(-dt / LookAheadSmoothing));
    }

    private static float Approach(float current, float desired, float damping, float dt) =>
        damping <= 0f ? desired : current + (desired - current) * (1f - MathF.Exp(-dt / damping));
}
