using Script.GamePlay.Controller.Scripted;

namespace Wreckonaut.Simulate;

/// <summary>
/// `wreckonaut simulate`: one scripted run of a level, headless and as fast as the machine goes,
/// printed as one JSON object (see <see cref="HeadlessRun"/>).
/// </summary>
public static class SimulateCommand
{
    public static int Run(LaunchOptions launch)
    {
        var (options, error) = SimulateOptions.From(launch);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(SimulateOptions.Usage);
            return 2;
        }
        // A level that cannot be played is refused before the game boots, not reported as a run that failed.
        if (LevelChoice.Problem(options.Level) is { } levelProblem)
        {
            Console.Error.WriteLine(levelProblem);
            return 2;
        }
        return HeadlessRun.Print(launch, () => RunScenario.Play(options));
    }
}
