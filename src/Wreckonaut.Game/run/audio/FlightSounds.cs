using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// The car in the air: wind that rises with its speed from the lip of the ramp until it comes
/// down, and a thud with a crunch when its body hits the ground hard.
/// </summary>
public sealed class FlightSounds : Component
{
    public const string GroundTag = "Ground";

    /// <summary>Landings slower than this (m/s) make no thud.</summary>
    public const float HardLanding = 4f;

    private const float FullWindSpeed = 35f;
    private const float WindVolume = 0.55f;
    private const float WindFollowRate = 4f;

    public Player Player = null!;
    public AudioSource Wind = null!;
    public AudioSource Landing = null!;

    protected override void OnEnable() => ChassisCollider.OnChassisCollision += OnChassisCollision;

    protected override void OnDisable() => ChassisCollider.OnChassisCollision -= OnChassisCollision;

    protected override void Update()
    {
        float target = 0f;
        if (Player.CurrentMode == Mode.LeavingRamp && !Player.TouchedTheGround && Player.Chassis?.GetComponent<Body>() is { } body)
            target = WindVolume * Math.Clamp(body.Velocity.Length() / FullWindSpeed, 0f, 1f);
        Wind.Volume += (target - Wind.Volume) * (1f - MathF.Exp(-WindFollowRate * Time.DeltaTime));
        if (Wind.Volume > 0.01f && !Wind.IsPlaying) Wind.Play();
        else if (Wind.Volume <= 0.01f && target == 0f && Wind.IsPlaying) Wind.Stop();
    }

    private void OnChassisCollision(Collision collision, float speed)
    {
        if (Player.CurrentMode != Mode.LeavingRamp || speed < HardLanding) return;
        if ((collision.OtherBody?.Node ?? collision.OtherNode).Tag != GroundTag) return;
        Landing.Volume = Math.Clamp(speed / 20f, 0.3f, 1f);
        Landing.Play();
    }
}
