using Script.Data;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.Level;

namespace Wreckonaut.Soak;

/// <summary>
/// The soak's runs: from one seed, a level of the shipped ones, a ramp, a start and boosters for each;
/// after a run the level may be tried again in the scene, once or twice; the cars take turns, so each has been driven (and its art painted and kept) well before run 100
/// and growth after that is not a first sight of one.
/// </summary>
public sealed class SoakPlan(int seed)
{
    private readonly Random _random = new(seed);
    private readonly int[] _levels = Enumerable.Range(1, LevelIO.HighestLevel()).Where(l => LevelChoice.Problem(l) == null).ToArray();
    private readonly Vehicles[] _vehicles = Enum.GetValues<Vehicles>();
    private int _runs;

    public IReadOnlyList<int> Levels => _levels;

    /// <summary>How many times the player tries the level again in the scene before going back to the title: none, once or twice.</summary>
    public int Retries() => _random.Next(3);

    /// <summary>Another attempt at the same level, car and ramp type: the sliders, start, boosters and seed drawn again.</summary>
    public RunOptions Retry(RunOptions last) => last with
    {
        Sliders = [_random.NextSingle(), _random.NextSingle(), _random.NextSingle()],
        Start = (StartStyle)_random.Next(3),
        Nitro = _random.Next(2) == 0,
        Tnt = _random.Next(2) == 0,
        Seed = _random.Next(),
    };

    public RunOptions Next() => new()
    {
        Level = _levels[_random.Next(_levels.Length)],
        Vehicle = _vehicles[_runs++ % _vehicles.Length],
        RampType = _random.Next(1, 4),
        Sliders = [_random.NextSingle(), _random.NextSingle(), _random.NextSingle()],
        Start = (StartStyle)_random.Next(3),
        Nitro = _random.Next(2) == 0,
        Tnt = _random.Next(2) == 0,
        Seed = _random.Next(),
    };
}
