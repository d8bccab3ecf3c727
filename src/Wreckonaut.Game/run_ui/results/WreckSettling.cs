using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// Whether the wreck has come to rest: every body under the stack is asleep or barely moving. The
/// run ends on the stack's settling test, which passes with most bodies asleep; the results card
/// waits on this as well, within <see cref="MaxWaitSeconds"/>, so it never opens over junkers still
/// in the air.
/// </summary>
public sealed class WreckSettling(Node stackHolder)
{
    public const float RestSpeed = 1f, RestSpin = 45f, MaxWaitSeconds = 3f;

    public bool AtRest()
    {
        foreach (var body in Physics.World.BodiesUnder(stackHolder))
        {
            if (body.IsSleeping || !body.Simulated) continue;
            if (body.Velocity.Length() > RestSpeed || MathF.Abs(body.AngularVelocity) > RestSpin) return false;
        }
        return true;
    }
}
