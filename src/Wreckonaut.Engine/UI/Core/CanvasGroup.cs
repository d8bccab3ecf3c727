namespace Wreckonaut.Engine.UI;

/// <summary>
/// Settings that cascade to a node and everything under it: an alpha that multiplies the
/// drawing, whether the widgets under it react (<see cref="Interactable"/>), and whether the pointer
/// can hit anything under it at all (<see cref="BlocksInput"/>; off, clicks pass through to what
/// lies beneath). A group does not catch clicks by itself: its pictures do, like any other.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksInput { get; set; } = true;

    /// <summary>Stops the cascade from groups further up: this group's values stand alone.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The alpha that applies to a node: every enabled group from it up to the top (or an ignoring group).</summary>
    public static float EffectiveAlpha(Node node)
    {
        float alpha = 1f;
        for (Node? n = node; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is CanvasGroup { Enabled: true, IsDestroyed: false } g)
                {
                    alpha *= g.Alpha;
                    if (g.IgnoreParentGroups) return alpha;
                }
        return alpha;
    }

    /// <summary>Whether every group over a node lets its widgets react.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is CanvasGroup { Enabled: true, IsDestroyed: false } g)
                {
                    if (!g.Interactable) return false;
                    if (g.IgnoreParentGroups) return true;
                }
        return true;
    }

    /// <summary>Whether the pointer can reach a node: no group over it lets input through.</summary>
    public static bool AllowsInput(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is CanvasGroup { Enabled: true, IsDestroyed: false, BlocksInput: false })
                    return false;
        return true;
    }
}
