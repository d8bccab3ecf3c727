using Script.Data;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using static Script.GamePlay.Controller.EndOfRunBonusChecks;

namespace Script.GamePlay.Bonus;

/// <summary>
/// The award of a finished run, worked out once when it ends, from its result, the level's star
/// targets and record, the crowd, what the vehicle did and the bonus amounts earned on the way:
/// every bonus with what the run controller's and the results' end-of-run checks add to it, the
/// bonus score and XP, the coins, the stars, the record and the crowd's move. The run controller
/// grants it; the results card shows it and pays it.
/// </summary>
public static class RunAward
{
    /// <summary>The figures a bonus's rule is judged on.</summary>
    private readonly record struct Run(int InStack, int Destroyed, int Exploded, int Percentage, int Crowd, RunFacts Facts)
    {
        // The run controller wants the stack blown up to the last car (an empty stack was not);
        // the results are content with half of it, as long as something blew up.
        public bool EveryJunkerExploded => InStack > 0 && Exploded == InStack;
        public bool HalfTheStackExploded => Exploded > 0 && Exploded >= InStack / 2;
    }

    /// <summary>One bonus: what the run controller's end-of-run checks award it, and what the results' checks award it.</summary>
    private sealed record Rule(string Name, Func<Run, float> ByController, Func<Run, float> ByResults);

    private static float If(bool earned, float amount = 1f) => earned ? amount : 0f;

    private static readonly Func<Run, float> Neither = _ => 0f;

    // Both checks award it on the same terms, and the amounts add up: it counts twice, which
    // doubles what a multiplier row pays and changes nothing for any other row.
    private static Rule Both(string name, Func<Run, float> rule) => new(name, rule, rule);

    // In the order the results list walks them.
    private static readonly Rule[] Rules =
    [
        Both(HundredPercent, r => If(r.Percentage == 100)),
        // The vehicle earns it each time it catches fire; the results add one for a vehicle that blew up.
        new(Player.OnFireBonus, Neither, r => If(r.Facts.VehicleExploded)),
        Both(Player.WickedRotationBonus, r => If(r.Facts.Rotations > 0)),
        Both(Player.AwesomeRotationBonus, r => If(r.Facts.Rotations > 1)),
        Both(Player.MegaRotationBonus, r => If(r.Facts.Rotations > 2)),
        Both(Player.RocketManBonus, r => If(r.Facts.Reached250Feet)),
        Both(EpicLength, r => If(r.Facts.Driven500Feet)),
        // Earned only on the way: by fire effects and by exploding concrete mixers.
        new(Wheel.TyreFireBonus, Neither, Neither),
        new(Junker.ConcreteDestructionBonus, Neither, Neither),
        Both(Pity, r => If(r.Percentage == 0)),
        new(ShockAndAwe, r => If(r.EveryJunkerExploded, r.Exploded), r => If(r.HalfTheStackExploded, r.Exploded)),
        Both(ClinicalStrike, r => If(r.Destroyed == 1)),
        // At the end wall the run controller does not count the landing; the results do.
        new(HappyLanding, r => If(!r.Facts.TouchedTheGround && !r.Facts.HitEnd), r => If(!r.Facts.TouchedTheGround)),
        Both(FullHouse, r => If(r.Crowd == 9)),
        Both(HardcoreCrowd, r => If(r.Crowd == 0)),
        new(Style, r => If(r.Facts.StyleMultiplier > 1f && !r.Facts.HitEnd, r.Facts.StyleMultiplier), Neither),
        // Earned on the way by each junker that loses its doors; see DoorsStand.
        new(OnlyDoors, Neither, Neither),
        Both(Purist, r => If(!r.Facts.PowerUpUsed)),
        Both(NewCarSmell, r => If(!r.Facts.DrivenBefore)),
        // Each check adds it within its own shock-and-awe case, for a vehicle that came through whole.
        new(Fireproof, r => If(r.EveryJunkerExploded && !r.Facts.VehicleExploded), r => If(r.HalfTheStackExploded && !r.Facts.VehicleExploded)),
    ];

    /// <summary>Every bonus a run can earn, in the order the results list walks them.</summary>
    public static IReadOnlyList<string> BonusNames { get; } = Rules.Select(rule => rule.Name).ToArray();

    /// <summary>
    /// The award of a run. <paramref name="rows"/> holds the bonus table's row of every bonus in
    /// <see cref="BonusNames"/> with what the run earned on the way; <paramref name="cashBoost"/> is
    /// the running cash-boost discount's fraction, 0 without one.
    /// </summary>
    public static AwardOutcome Of(GameResult result, IReadOnlyList<int> targets, int record, int crowdLevel, RunFacts facts,
        IReadOnlyDictionary<string, BonusDataStruct> rows, float cashBoost)
    {
        var run = new Run(result.NumberOfCarsInStack, result.NumberOfCarsDestroyed, result.NumberOfCarsExploded, result.CompletePercentage,
            crowdLevel, facts);
        bool doorsStand = run.Exploded == 0 && rows[OnlyDoors].Amount >= run.InStack;
        var bonuses = new List<BonusAward>(Rules.Length);
        int score = 0, xp = 0;
        foreach (var rule in Rules)
        {
            float byController = rule.ByController(run), byResults = rule.ByResults(run);
            var row = rows[rule.Name];
            float amount = rule.Name == OnlyDoors && !doorsStand ? 0f : row.Amount + byController + byResults;
            var (paidScore, paidXP) = Pays(row, amount);
            bonuses.Add(new BonusAward(rule.Name, byController, byResults, row with { Amount = amount }, paidScore, paidXP));
            score += paidScore;
            xp += paidXP;
        }
        int finalScore = result.Score + score;
        return new AwardOutcome
        {
            Bonuses = bonuses,
            DoorsStand = doorsStand,
            BonusScore = score,
            BonusXP = xp,
            FinalScore = finalScore,
            Coins = Coins(finalScore, cashBoost),
            Percentage = run.Percentage,
            Stars = Stars(run.Percentage, targets),
            PreviousRecord = record,
        };
    }

    /// <summary>
    /// A multiplier row pays its score × amount and XP × amount, each rounded to the nearest whole
    /// number with halves going to the even one; any other row pays its score and XP once; a row
    /// without an amount pays nothing.
    /// </summary>
    private static (int Score, int XP) Pays(BonusDataStruct row, float amount)
    {
        if (amount == 0f) return (0, 0);
        if (!row.HasMultiplier) return (row.Score, row.XP);
        return (RoundHalfEven(row.Score * amount), RoundHalfEven(amount * row.XP));
    }

    private static int RoundHalfEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>A coin per 100 points, truncated, plus the cash boost's share of those coins, truncated.</summary>
    public static int Coins(int finalScore, float cashBoost)
    {
        int coins = (int)(finalScore / 100f);
        return coins + (int)(cashBoost * coins);
    }

    /// <summary>The stars a percentage reaches against the three targets, each tested on its own (reaching a target earns it).</summary>
    public static bool[] Stars(int percentage, IReadOnlyList<int> targets) =>
        [percentage >= targets[0], percentage >= targets[1], percentage >= targets[2]];

    /// <summary>The bonus table's row of every bonus a run can earn.</summary>
    public static IReadOnlyDictionary<string, BonusDataStruct> RowsOf(BonusScores_SO table) =>
        BonusNames.ToDictionary(name => name, table.GetBonusDataStruct);
}
