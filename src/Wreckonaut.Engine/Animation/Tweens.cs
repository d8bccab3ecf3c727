/*
 * Holds the tweens that are driven directly; the Tween factories add to it, and killing a tween or
 * adopting it into a sequence removes it. Update advances each one by scaled or real time.
 * Searches by id or target see only this list, so a sequence's children are reached through the
 * sequence.
 */
namespace Wreckonaut.Engine;

/// <summary>The runtime's list of playing tweens, advanced once per frame after Update.</summary>
public static class Tweens
{
    private static readonly List<Tween> Active = new();

    public static int Count => Active.Count;

    internal static T Add<T>(T tween) where T : Tween
    {
        Active.Add(tween);
        return tween;
    }

    internal static void Forget(Tween tween) => Active.Remove(tween);

    /// <summary>
    /// Empties the list without killing, so no OnKill callback runs.
    /// </summary>
    internal static void Clear() => Active.Clear();

    internal static void Update(float scaledDelta, float unscaledDelta)
    {
        if (Active.Count == 0) return;
        // Callbacks may add or kill tweens during the pass, which would break enumeration of the
        // live list.
        using var active = new ListCopy<Tween>(Active);
        foreach (var tween in active.Items)
        {
            // Skips tweens killed earlier in this pass, and those made this frame, which first
            // advance in the next.
            if (!tween.IsActive || tween.CreatedFrame == Time.FrameCount) continue;
            if (tween.Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            {
                tween.Kill();
                continue;
            }
            tween.Advance(tween.RealTime ? unscaledDelta : scaledDelta);
        }
    }

    /// <summary>Kills every tween whose id or target is the given object; returns how many.</summary>
    public static int Kill(object idOrTarget, bool complete = false)
    {
        int killed = 0;
        using var active = new ListCopy<Tween>(Active);
        foreach (var tween in active.Items)
        {
            // Ids match by equality, so equal strings will do; targets must be the same object.
            if (Equals(tween.Id, idOrTarget) || ReferenceEquals(tween.Target, idOrTarget))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public static bool IsTweening(object idOrTarget) =>
        Active.Any(t => t.IsActive && (Equals(t.Id, idOrTarget) || ReferenceEquals(t.Target, idOrTarget)));

    internal static void KillTarget(object target)
    {
        if (Active.Count == 0) return;
        using var active = new ListCopy<Tween>(Active);
        foreach (var tween in active.Items)
            if (ReferenceEquals(tween.Target, target)) tween.Kill();
    }
}
