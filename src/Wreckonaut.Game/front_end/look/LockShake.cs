using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The padlock of a locked item shaking when it is pressed; a press while it shakes adds nothing.</summary>
internal sealed class LockShake
{
    public const float Degrees = 15f;
    public const float Seconds = 1.5f;

    public bool IsShaking { get; private set; }

    public void Shake(Node padlock)
    {
        if (IsShaking) return;
        IsShaking = true;
        padlock.PunchRotation(Degrees, Seconds, 10, 1f).OnComplete(() => IsShaking = false);
    }
}
