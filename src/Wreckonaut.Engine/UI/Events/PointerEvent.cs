using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>What the pointer is doing, as handed to the UI's pointer handlers. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The node whose graphic is under the pointer (null over nothing).</summary>
    public Node? Hovered { get; internal set; }

    /// <summary>Wheel movement this frame; positive turns away from the user (scrolls up).</summary>
    public float Scroll { get; internal set; }

    public bool IsDragging { get; internal set; }
}
