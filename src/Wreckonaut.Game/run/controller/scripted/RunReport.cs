using System.Numerics;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>How a scripted run ended.</summary>
public enum RunOutcome
{
    /// <summary>The run ended with a result: the stack settled, or the end wall was hit.</summary>
    Complete,
    Failed,

    /// <summary>Still going at the time limit.</summary>
    Unfinished,
}

/// <summary>What a scripted run did: its result (when it got one), the flight, and how long it took.</summary>
public sealed record RunReport
{
    public required RunOptions Options { get; init; }
    public required int RampType { get; init; }
    public required float[] Sliders { get; init; }
    public required RunOutcome Outcome { get; init; }
    public RunFailure Failure { get; init; }
    public LaunchJudgement Launch { get; init; }
    public GameResult? Result { get; init; }

    /// <summary>The stars the result reaches against the level's targets, as the results screen will award them.</summary>
    public int Stars { get; init; }
    public bool HitEndWall { get; init; }

    /// <summary>m/s as the vehicle left the lip; null if it never did.</summary>
    public float? LaunchSpeed { get; init; }
    public int Rotations { get; init; }
    public float HighestHeight { get; init; }
    public float FlightDistance { get; init; }
    public float DrivingDistance { get; init; }
    public bool TouchedTheGround { get; init; }
    public Vector2? FirstContact { get; init; }
    public string? FirstContactTag { get; init; }
    /// <summary>Every bonus of the run with an amount so far: the run controller's, the vehicle's and the junkers'.</summary>
    public IReadOnlyList<EndOfRunBonusChecks.Earned> Bonuses { get; init; } = [];
    /// <summary>The run as a replay: its set-up, seed, script and the commands it applied.</summary>
    public required Replay Replay { get; init; }
    public double SimulatedSeconds { get; init; }
    public double WallSeconds { get; init; }
}
