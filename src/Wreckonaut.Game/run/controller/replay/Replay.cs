using Script.Base;
using Script.Data;
using Script.GamePlay.Controller.Scripted;

namespace Script.GamePlay.Controller.Replays;

/// <summary>One of the player's inputs, as a replay keeps it.</summary>
public enum ReplayAction
{
    Start,
    PedalDown,
    PedalUp,
    Nitro,
    Tnt,
}

/// <summary>An input and the fixed step of the run (counted from the run's first) it was applied at.</summary>
public readonly record struct ReplayCommand(int Step, ReplayAction Action);

/// <summary>What a scripted player was told to do, kept so a replay reports the run as the script did.</summary>
public sealed record ReplayScript(StartStyle Start, bool Nitro, bool Tnt);

/// <summary>What the run was set up with when the player pressed start: the level, the car and the ramp.</summary>
public sealed record ReplaySetUp(int Level, Vehicles Vehicle, int Skin, int RampType, float[] Sliders)
{
    /// <summary>The profile's level, car, skin and ramp as they are now.</summary>
    public static ReplaySetUp Of(DataManager profile) => new(
        profile.Level, profile.CurrentVehicle, profile.CurrentSkin, profile.Ramp,
        [profile.HydraulicSlider1, profile.HydraulicSlider2, profile.HydraulicSlider3]);
}

/// <summary>What the run's end counted, kept so a replay can tell whether it came to the same end.</summary>
public sealed record ReplayResult(int CarsInStack, int CarsDestroyed, int CarsExploded, int CompletePercentage, int Score)
{
    public static ReplayResult Of(GameResult result) => new(
        result.NumberOfCarsInStack, result.NumberOfCarsDestroyed, result.NumberOfCarsExploded, result.CompletePercentage, result.Score);
}

/// <summary>The build the program runs as, stamped into the replays it records; the program sets it at start.</summary>
public static class ReplayBuild
{
    public static string Identifier { get; set; } = "unknown";
}

/// <summary>
/// A run as a replay: its set-up, the seed of its random choices, the build that played it and
/// every input with its step. Runs are deterministic, so the same build plays it to the same result.
/// </summary>
public sealed record Replay
{
    public required string Build { get; init; }
    public required ReplaySetUp SetUp { get; init; }
    public required int Seed { get; init; }
    public ReplayScript? Script { get; init; }

    /// <summary>The result the run reached as recorded; null when it had none (it failed, or was saved before its end).</summary>
    public ReplayResult? Result { get; init; }
    public required IReadOnlyList<ReplayCommand> Commands { get; init; }

    /// <summary>The run the controller is playing, as a replay of this build.</summary>
    public static Replay Of(GameController run, DataManager profile, ReplayScript? script = null) => new()
    {
        Build = ReplayBuild.Identifier,
        SetUp = run.PlayerController.SetUp ?? ReplaySetUp.Of(profile),
        Seed = RunRandom.RunSeed,
        Script = script,
        Result = run.GameResult is { } result ? ReplayResult.Of(result) : null,
        Commands = run.PlayerController.CommandLog.ToList(),
    };

    public bool IsFromThisBuild => Build == ReplayBuild.Identifier;

    /// <summary>Whether a playing of this replay came to the end it recorded, in a sentence; null when it recorded none.</summary>
    public string? Verdict(GameResult? played)
    {
        if (Result == null) return null;
        var now = played is { } result ? ReplayResult.Of(result) : null;
        return now == Result
            ? $"The replay reached the recorded result: {Result}"
            : $"The replay ended differently: recorded {Result}, played {now?.ToString() ?? "no result"}";
    }

    /// <summary>The scripted run's options this replay plays as; a person's run reports the boosters it used.</summary>
    public RunOptions Options => new()
    {
        Level = SetUp.Level,
        Vehicle = SetUp.Vehicle,
        Skin = SetUp.Skin,
        RampType = SetUp.RampType,
        Sliders = SetUp.Sliders,
        Seed = Seed,
        Start = Script?.Start ?? StartStyle.Perfect,
        Nitro = Script?.Nitro ?? Commands.Any(c => c.Action == ReplayAction.Nitro),
        Tnt = Script?.Tnt ?? Commands.Any(c => c.Action == ReplayAction.Tnt),
    };
}
