using Script.Data;

namespace Wreckonaut.Validate;

/// <summary>
/// What the grid found on one level, judged by the rules every shipped level keeps: levels up to
/// <see cref="StarterLevels"/> give one star to the starter car on ramp 1, every level gives three
/// stars to some car and ramp the player can have by then, the best car the player can have by then
/// does at least as well as the starter somewhere in its grid (a faster car must be worth buying), and
/// the ramp as it comes (ramp 1, sliders at rest) never wins three stars. A nitro never loses a level: whoever wins a star on ramp 1
/// without one still wins it with one, at some setting and moment. Stars and targets come from the
/// runs without nitro, so no level asks for a booster that costs coins.
/// </summary>
public sealed record LevelVerdict(int Level, int StackSize, int[] Targets, IReadOnlyList<GridResult> AllResults, GridResult Default)
{
    public const int StarterLevels = 10;

    /// <summary>The runs without nitro: the ones stars and targets are judged on.</summary>
    public IReadOnlyList<GridResult> Results { get; } = AllResults.Where(r => !r.Run.Nitro).ToList();

    public IReadOnlyList<GridResult> NitroResults { get; } = AllResults.Where(r => r.Run.Nitro).ToList();

    public GridResult Best => Results.MaxBy(r => (r.Percentage, -r.Run.Ramp))!;

    public GridResult BestStarterOnRamp1 =>
        Results.Where(r => r.Run.Vehicle == CarLadder.Starter && r.Run.Ramp == 1).MaxBy(r => r.Percentage) ?? Default;

    /// <summary>The best run without nitro of the car the grid plays beside the starter (the starter's own when it is the best by then).</summary>
    public GridResult BestOfBestCar =>
        Results.Where(r => r.Run.Vehicle != CarLadder.Starter).MaxBy(r => (r.Percentage, -r.Run.Ramp)) ?? Best;

    /// <summary>The best run with a nitro, or null when the grid played none.</summary>
    public GridResult? BestWithNitro => NitroResults.MaxBy(r => r.Percentage);

    public int StarsReachable => StarsOf(Best.Percentage);

    public int StarsOf(int percentage) => Targets.Count(t => percentage >= t);

    public IEnumerable<string> Problems()
    {
        if (Level <= StarterLevels && StarsOf(BestStarterOnRamp1.Percentage) < 1)
            yield return $"level {Level}: the starter car on ramp 1 reaches {BestStarterOnRamp1.Percentage}%, short of one star ({Targets[0]}%)";
        if (StarsReachable < 3)
            yield return $"level {Level}: no car or ramp reaches three stars (best {Best.Percentage}% against {Targets[2]}%)";
        if (BestOfBestCar.Percentage < BestStarterOnRamp1.Percentage)
            yield return $"level {Level}: {BestOfBestCar.Run.Vehicle} reaches {BestOfBestCar.Percentage}% at best, less than the starter car ({BestStarterOnRamp1.Percentage}%)";
        if (StarsOf(Default.Percentage) >= 3)
            yield return $"level {Level}: the ramp at rest wins three stars ({Default.Percentage}%)";
        foreach (var car in NitroResults.Select(r => r.Run.Vehicle).Distinct())
        {
            int without = Results.Where(r => r.Run.Vehicle == car && r.Run.Ramp == 1).Select(r => r.Percentage).DefaultIfEmpty(0).Max();
            int with = NitroResults.Where(r => r.Run.Vehicle == car).Max(r => r.Percentage);
            if (StarsOf(without) >= 1 && StarsOf(with) < 1)
                yield return $"level {Level}: a nitro loses the level for {car} on ramp 1 ({with}% with it, {without}% without)";
        }
    }

    /// <summary>
    /// Star unlocks: the stars needed to open level K + 1 never exceed what levels 1 to K give at the
    /// stars the grid reached. <paramref name="starsNeeded"/> gives the row of level K.
    /// </summary>
    public static IEnumerable<string> UnlockProblems(IReadOnlyList<LevelVerdict> levels, Func<int, int?> starsNeeded)
    {
        int total = 0;
        foreach (var level in levels.OrderBy(l => l.Level))
        {
            total += level.StarsReachable;
            if (starsNeeded(level.Level) is { } needed && needed > total)
                yield return $"level {level.Level + 1} needs {needed} stars but levels up to {level.Level} give at most {total}";
        }
    }

    /// <summary>
    /// The share of the grid's runs three stars are set for on the first level, on <see cref="LearningLevels"/>
    /// and on the last: it falls steadily (by the same factor each level) from one to the next, quickly while
    /// the game is being learnt and slowly after.
    /// </summary>
    public const double FirstThreeStarShare = 0.15, LearntThreeStarShare = 0.04, LastThreeStarShare = 0.01;
    public const int LearningLevels = 20, LastLevel = 100;

    /// <summary>The share of a level's grid the three-star target is set for: later levels ask for rarer runs.</summary>
    public static double ThreeStarShare(int level)
    {
        int n = Math.Clamp(level, 1, LastLevel);
        return n <= LearningLevels
            ? FirstThreeStarShare * Math.Pow(LearntThreeStarShare / FirstThreeStarShare, (n - 1) / (double)(LearningLevels - 1))
            : LearntThreeStarShare * Math.Pow(LastThreeStarShare / LearntThreeStarShare, (n - LearningLevels) / (double)(LastLevel - LearningLevels));
    }

    /// <summary>The share of the grid's runs that win three stars at the level's targets.</summary>
    public double ThreeStarShareReached => Results.Count == 0 ? 0 : Results.Count(r => StarsOf(r.Percentage) >= 3) / (double)Results.Count;

    /// <summary>
    /// Targets from the grid: three stars at the percentage above the ramp at rest that the share of the
    /// runs nearest the level's <see cref="ThreeStarShare"/> reaches (at least the best run; between two
    /// as near, the rarer). One star at six tenths of it, within the starter's reach on the early levels;
    /// two between.
    /// </summary>
    public int[] ProposedTargets()
    {
        int best = Best.Percentage, rest = Default.Percentage;
        double wanted = Math.Max(1, ThreeStarShare(Level) * Results.Count);
        int Reaching(int p) => Results.Count(r => r.Percentage >= p);
        var above = Results.Select(r => r.Percentage).Where(p => p > rest && p <= best).Distinct().ToList();
        int three = above.Count == 0 ? best : above.MinBy(p => (Math.Abs(Reaching(p) - wanted), Reaching(p)));
        int one = Math.Max(1, three * 6 / 10);
        if (Level <= StarterLevels) one = Math.Min(one, Math.Max(1, BestStarterOnRamp1.Percentage));
        int two = Math.Max(one + 1, (one + three + 1) / 2);
        if (two >= three) two = Math.Max(one, three - 1);
        return [one, two, three];
    }

    public Vehicles BestVehicle => Best.Run.Vehicle;
}
