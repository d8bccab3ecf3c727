using System.Numerics;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// Keeps the run in view while the scene has no camera director: the main camera follows the
/// vehicle's chassis a little ahead of where it is heading, close on the start line and wider once
/// it moves and flies. The scene adds it only while it has no camera director.
/// </summary>
public sealed class RunViewCamera : Component
{
    private const float StartSize = 10f;
    private const float DrivingSize = 15f;
    private const float FlightSize = 19f;
    private const float LookAheadSeconds = 0.35f;
    private const float FollowRate = 4f;
    private const float ZoomRate = 0.8f;

    /// <summary>The vehicle to keep in view; set by the scene.</summary>
    public Player Player = null!;

    private Camera? _camera;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (_camera == null || Player.Chassis is not { } chassis) return;
        var velocity = chassis.GetComponent<Body>()?.Velocity ?? Vector2.Zero;
        var target = chassis.Position + velocity * LookAheadSeconds + new Vector2(0f, _camera.OrthographicSize * 0.35f);
        float follow = 1f - MathF.Exp(-FollowRate * Time.DeltaTime);
        Node.Position = Vector2.Lerp(Node.Position, target, follow);
        float size = Player.CurrentMode switch
        {
            Vehicle.Mode.Moving => DrivingSize,
            Vehicle.Mode.LeavingRamp => FlightSize,
            _ => StartSize,
        };
        _camera.OrthographicSize += (size - _camera.OrthographicSize) * (1f - MathF.Exp(-ZoomRate * Time.DeltaTime));
    }
}
