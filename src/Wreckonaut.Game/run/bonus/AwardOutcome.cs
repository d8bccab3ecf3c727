using Script.GamePlay.Controller;

namespace Script.GamePlay.Bonus;

/// <summary>What a finished run is awarded (<see cref="RunAward.Of"/>); the run grants it and the results card shows it.</summary>
public sealed record AwardOutcome
{
    /// <summary>Every bonus, earned or not, in the order the results list walks them.</summary>
    public required IReadOnlyList<BonusAward> Bonuses { get; init; }

    /// <summary>The doors bonus keeps what the junkers gave it: nothing exploded and every junker lost its doors.</summary>
    public required bool DoorsStand { get; init; }

    public required int BonusScore { get; init; }
    public required int BonusXP { get; init; }

    /// <summary>The run's score plus <see cref="BonusScore"/>.</summary>
    public required int FinalScore { get; init; }

    /// <summary>The run's own score, before the bonuses.</summary>
    public int RunScore => FinalScore - BonusScore;
    public required int Coins { get; init; }

    /// <summary>The destroyed share the stars and the record are judged on.</summary>
    public required int Percentage { get; init; }

    /// <summary>One entry per star, one to three: reached or not, each target tested on its own.</summary>
    public required IReadOnlyList<bool> Stars { get; init; }
    public int StarCount => Stars.Count(star => star);

    /// <summary>The level's record before this run.</summary>
    public required int PreviousRecord { get; init; }

    /// <summary>The percentage reached the record (a tie counts), so it becomes the record.</summary>
    public bool NewRecord => Percentage >= PreviousRecord;
    public int Record => NewRecord ? Percentage : PreviousRecord;

    /// <summary>How the crowd moves when the stars are shown: up for three stars, down for none.</summary>
    public int CrowdChange => (Stars[2] ? 1 : 0) - (Stars[0] ? 0 : 1);

    public BonusAward Bonus(string name) => Bonuses.First(bonus => bonus.Name == name);

    /// <summary>The run controller's own awards, in list order.</summary>
    public IReadOnlyList<EndOfRunBonusChecks.Earned> ByController => Awarded(bonus => bonus.ByController);

    /// <summary>The results' own awards, in list order.</summary>
    public IReadOnlyList<EndOfRunBonusChecks.Earned> ByResults => Awarded(bonus => bonus.ByResults);

    private List<EndOfRunBonusChecks.Earned> Awarded(Func<BonusAward, float> by) =>
        Bonuses.Where(bonus => by(bonus) != 0f).Select(bonus => new EndOfRunBonusChecks.Earned(bonus.Name, by(bonus))).ToList();
}
