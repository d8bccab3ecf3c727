namespace Script.GamePlay;

/// <summary>
/// The run's one source of random choices (door spins, junker doors, effect timings), so a run
/// started from the same seed plays out the same way every time.
/// </summary>
public static class RunRandom
{
    private static Random _random = new();
    private static bool _seededForRun;

    /// <summary>The seed the current run started from, kept in its replay.</summary>
    public static int RunSeed { get; private set; }

    /// <summary>Starts the choices over from <paramref name="seed"/>; the next run to begin keeps them.</summary>
    public static void Seed(int seed)
    {
        _random = new Random(seed);
        RunSeed = seed;
        _seededForRun = true;
    }

    /// <summary>A retry in the same scene: its choices start over from a seed drawn from the run's own, so a seeded game stays the same every time.</summary>
    public static void Retry()
    {
        RunSeed = _random.Next();
        _random = new Random(RunSeed);
    }

    /// <summary>The choices start over from the current run's seed.</summary>
    public static void Restart() => _random = new Random(RunSeed);

    /// <summary>A run begins: it keeps a seed given for it, or starts from a fresh one.</summary>
    public static void BeginRun()
    {
        if (!_seededForRun) Seed(Random.Shared.Next());
        _seededForRun = false;
    }

    /// <summary>A whole number from <paramref name="minInclusive"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);

    public static float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public static bool Chance(float probability) => _random.NextDouble() < probability;
}
