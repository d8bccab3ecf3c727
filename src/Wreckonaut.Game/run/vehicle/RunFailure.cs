namespace Script.GamePlay.Vehicle;

/// <summary>Why an attempt failed, if it did.</summary>
public enum RunFailure
{
    None,

    /// <summary>The vehicle touched the start of the ramp and had not left its lip 4 s later (it rolled back, or stalled).</summary>
    StuckOnRamp,

    /// <summary>The vehicle flew for 5 s after the launch without touching a junker.</summary>
    MissedStack,
}
