namespace Script.GamePlay.Bonus;

/// <summary>
/// What the vehicle and the player did in a run, as far as its award cares: read from the vehicle
/// and the run controller when the run ends.
/// </summary>
public readonly record struct RunFacts
{
    /// <summary>The vehicle blew up (an impact or its TNT).</summary>
    public bool VehicleExploded { get; init; }

    /// <summary>The vehicle touched the ground in flight.</summary>
    public bool TouchedTheGround { get; init; }

    /// <summary>Full turns in flight, frozen when the wreck settled.</summary>
    public int Rotations { get; init; }

    /// <summary>The vehicle's style multiplier; above 1 it pays the style bonus.</summary>
    public float StyleMultiplier { get; init; }

    /// <summary>The flight went higher than 70 m.</summary>
    public bool Reached250Feet { get; init; }

    /// <summary>The flight ended more than 250 m from the start line.</summary>
    public bool Driven500Feet { get; init; }

    /// <summary>This vehicle in this skin had been driven in an earlier run.</summary>
    public bool DrivenBefore { get; init; }

    /// <summary>A nitro or TNT was used.</summary>
    public bool PowerUpUsed { get; init; }

    /// <summary>The vehicle hit the end wall without touching the stack.</summary>
    public bool HitEnd { get; init; }

    /// <summary>A run with no vehicle to read: nothing flown, nothing new, nothing burnt.</summary>
    public static RunFacts NoVehicle(bool powerUpUsed, bool hitEnd) =>
        new() { TouchedTheGround = true, StyleMultiplier = 1f, DrivenBefore = true, PowerUpUsed = powerUpUsed, HitEnd = hitEnd };
}
