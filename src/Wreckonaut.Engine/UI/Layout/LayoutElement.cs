namespace Wreckonaut.Engine.UI;

/// <summary>Overrides what a node asks a layout group for, or keeps it out of the group's layout.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative: not set, the node's text, group or own size decides.</summary>
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>The group leaves this node where it is and gives it no room.</summary>
    public bool IgnoreLayout { get; set; }
}
