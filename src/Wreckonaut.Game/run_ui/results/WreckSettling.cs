using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// Whether the wreck has come down: no body under the stack is still rising, falling or tumbling
/// (a door sliding along the floor has come down; it may slide a while yet). The run ends on the
/// stack's settling test, which passes with most bodies asleep; the results card waits on this as
/// well, within <see cref="MaxWaitSeconds"/>, so it never opens over junkers still in the air. A
/// piece at the top of its flight is slow for a moment, so the wreck must stay down for
/// <see cref="RestSeconds"/> on end.
/// </summary>
public sealed class WreckSettling(Node stackHolder)
{
    public const float RestVerticalSpeed = 1f, RestSpin = 45f, RestSeconds = 0.5f, MaxWaitSeconds = 3f;

    public bool AtRest()
    {
        foreach (var body in Physics.World.BodiesUnder(stackHolder))
        {
            if (body.IsSleeping || !body.Simulated) continue;
            if (MathF.Abs(body.Velocity.Y) > RestVerticalSpeed || MathF.Abs(body.AngularVelocity) > RestSpin) return false;
        }
        return true;
    }
}
