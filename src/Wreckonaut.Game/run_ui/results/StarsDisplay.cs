using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>The card's three stars: off when it opens, then the ones reached come on half a second apart, each punching out.</summary>
internal sealed class StarsDisplay(Image[] stars)
{
    public const float StarPunchSeconds = 0.5f;
    public const float StarStepSeconds = 0.5f;

    private static readonly Vector2 PunchSize = new(1.2f, 1.2f);

    public void Clear()
    {
        foreach (var star in stars) star.Enabled = false;
    }

    public void Reveal(IReadOnlyList<bool> reached)
    {
        for (int i = 0; i < stars.Length; i++)
            if (reached[i]) Reveal(stars[i], i * StarStepSeconds);
    }

    /// <summary>A star comes on after a delay and punches out from its size at the same moment.</summary>
    private static void Reveal(Image star, float delay)
    {
        if (delay <= 0f) star.Enabled = true;
        else Tween.DelayedCall(delay, () => star.Enabled = true).SetTarget(star);
        star.Node.PunchScale(PunchSize, StarPunchSeconds, 10, 1f).SetDelay(delay);
    }
}
