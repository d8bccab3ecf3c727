using Script.Data;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>How the scripted player launches: on the rev target, short of it, or over it.</summary>
public enum StartStyle
{
    Perfect,
    Plain,
    Over,
}

/// <summary>One scripted run: the level, the car, the ramp's shape and what the player does.</summary>
public sealed record RunOptions
{
    public int Level { get; init; } = 1;
    public Vehicles Vehicle { get; init; } = Vehicles.Rodge_Larger;
    public int Skin { get; init; }

    /// <summary>1 to 3; the profile's own ramp when not given.</summary>
    public int? RampType { get; init; }

    /// <summary>The three ramp sliders, 0 to 1 each; the profile's own when not given.</summary>
    public float[]? Sliders { get; init; }

    /// <summary>
    /// Moves of the ramp's sliders on its panel, as a player drags them: once the car is on the line,
    /// one a physics step in this order (slider 1 to 3 and the value it goes to), then the start.
    /// </summary>
    public IReadOnlyList<(int Slider, float Value)> Drags { get; init; } = [];

    public StartStyle Start { get; init; } = StartStyle.Perfect;

    /// <summary>Fire a nitro as the launch wheel spin ends (or <see cref="NitroDelaySeconds"/> later).</summary>
    public bool Nitro { get; init; }

    /// <summary>
    /// How long after the wheel spin ends the nitro is fired: the later, the more of its burn pushes a
    /// car that already has speed, so the faster the launch. Negative fires it while the tyres still
    /// spin, where the part that burns before they stop is lost.
    /// </summary>
    public float NitroDelaySeconds { get; init; }

    /// <summary>Set off the TNT one second into the flight.</summary>
    public bool Tnt { get; init; }

    public int Seed { get; init; }

    /// <summary>A run still going after this much game time is reported as unfinished.</summary>
    public float TimeLimitSeconds { get; init; } = 60f;
}
