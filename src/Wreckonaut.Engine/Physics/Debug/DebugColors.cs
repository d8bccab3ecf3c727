namespace Wreckonaut.Engine;

/// <summary>What each colour in the physics debug view means.</summary>
public static class DebugColors
{
    public static readonly Color Awake = new(0.95f, 0.55f, 0.6f);
    public static readonly Color Sleeping = new(0.55f, 0.55f, 0.6f);
    public static readonly Color Kinematic = new(0.5f, 0.6f, 0.95f);
    public static readonly Color Static = new(0.5f, 0.9f, 0.5f);
    public static readonly Color Trigger = new(0.95f, 0.85f, 0.3f, 0.7f);
    /// <summary>A body whose simulation is off.</summary>
    public static readonly Color Unsimulated = new(0.4f, 0.4f, 0.4f, 0.5f);
    public static readonly Color Joint = new(0.3f, 0.85f, 0.85f);
    public static readonly Color Contact = new(1f, 0.2f, 0.2f);
}
