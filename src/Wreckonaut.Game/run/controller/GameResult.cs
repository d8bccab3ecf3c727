namespace Script.GamePlay.Controller;

/// <summary>The outcome of one run, made fresh each time a result is computed.</summary>
public sealed class GameResult
{
    public int NumberOfCarsInStack;
    public int NumberOfCarsDestroyed;
    public int NumberOfCarsExploded;

    /// <summary>Destroyed share of the stack, 0 to 100, truncated.</summary>
    public int CompletePercentage;
    public int Score;

    /// <summary>Score from bonuses, filled by the results screen.</summary>
    public int BonusScore;
    public int CashEarned;

    /// <summary>Reserved: the run's stars live in the profile's TempStars.</summary>
    public int StarsAwarded;

    public int FinalScore => Score + BonusScore;
}
