/*
 * Turns the command line into one run and its exit code: process-wide hooks are set first,
 * --version and icon are answered from the raw arguments, and the rest is parsed and sent to a
 * command.
 */
using Wreckonaut;
using Wreckonaut.Bench;
using Wreckonaut.Crash;
using Wreckonaut.Fuzz;
using Wreckonaut.Packaging;
using Wreckonaut.Replays;
using Wreckonaut.Soak;
using Wreckonaut.Simulate;
using Wreckonaut.Validate;

CrashReporter.Install(args);
Wreckonaut.Engine.SqliteSettingsStore.PrepareAhead();
Script.GamePlay.Controller.Replays.ReplayBuild.Identifier = BuildInfo.Identifier;
Script.GamePlay.Controller.Replays.ClipShelf.Maker = new ClipProcess();
if (args is ["--version"]) return VersionCommand.Run();
// The slice drops the name, because Run accepts exactly --out and a folder: `icon --out art`
// arrives there as `--out art`.
if (args is [IconCommand.Name, ..]) return IconCommand.Run(args[1..]);
var (options, error) = LaunchOptions.Parse(args);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}
// A null profile skips the probe, while an empty one is refused with 2.
if (options.Profile != null && ProfileProbe.Problem(options.Profile) is { } profileProblem)
{
    Console.Error.WriteLine(profileProblem);
    return 2;
}

// A command matching no name here, or none, starts the game.
return options.Command switch
{
    "bench" => BenchRunner.Run(options.Arguments, options.Values.ContainsKey("--json")),
    "simulate" => SimulateCommand.Run(options),
    ReplayCommand.Name => ReplayCommand.Run(options),
    SoakCommand.Name => SoakCommand.Run(options),
    "fuzz" => FuzzCommand.Run(options),
    "validate-levels" => ValidateCommand.Run(options),
    ValidationWorker.Command => ValidationWorker.Run(),
    SaveLoop.Command => SaveLoop.Run(options),
    _ => GameHost.Run(options),
};
