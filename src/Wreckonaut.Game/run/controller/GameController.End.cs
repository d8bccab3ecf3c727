using System.Collections;
using Script.Data;
using Script.GamePlay.Bonus;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

// How a run ends: failed, at the end wall, or with the wreck settled; the result and the coins.
public sealed partial class GameController
{
    public const float EndOfLevelPauseSeconds = 2f;
    public const float FailedRunResetSeconds = 0.5f;

    /// <summary>The award of the last computed result: every bonus, the stars, the record and the coins.</summary>
    public AwardOutcome? Award { get; private set; }

    /// <summary>The bonuses the run controller's own end-of-run checks awarded for the last computed result.</summary>
    public IReadOnlyList<EndOfRunBonusChecks.Earned> LastRunBonuses => Award?.ByController ?? [];

    public void FailedRun()
    {
        Log.Info("GameController::FailedRun");
        OnFailedRun?.Invoke();
        HUD.FailedAttemptAtLevel();
        if (IsSinglePlayerGame) Invoke(() => Ledger.Retry(this), FailedRunResetSeconds);
    }

    public void HitEndOfLevel()
    {
        Log.Info("GameController::HitEnd");
        HitEnd = true;
        StartRoutine(pauseAfterHittingEndOfLevel());
    }

    private IEnumerator pauseAfterHittingEndOfLevel()
    {
        yield return Wait.Seconds(EndOfLevelPauseSeconds);
        Log.Info("GameController::pauseAfterHittingEndOfLevel");
        DestructionComplete();
    }

    public void OnStarCarDestroyed(Vehicles vehicle)
    {
        _starCarType = vehicle;
        _starCarDestroyed = true;
    }

    /// <summary>The run is over: once per run, the result is computed and the results (or the star car first) are shown.</summary>
    public void DestructionComplete()
    {
        Log.Info("GameController::DestructionComplete:: " + levelCompleteShown);
        if (levelCompleteShown)
        {
            Log.Info("GameController:: skipping destruction complete cuz was shown already");
            return;
        }
        levelCompleteShown = true;
        _runRewardsGranted = false;
        Player.DestructionComplete();
        AnalyticsHandler.Instance?.LogLevelEnd(_dataManager.Level);
        CalculateGameResult();
        if (_dataManager.Level == 3)
        {
            AnalyticsHandler.Instance?.Log("GarageUnlocked");
            _dataManager.CanViewGarage = true;
        }
        // Without the unlock pop-up there is nothing to wait for: the results open at once.
        if (_starCarDestroyed && !VehicleUnlockedPopUp.IsAbsent()) VehicleUnlockedPopUp.Display(_starCarType);
        else LevelCompleteDisplayHandler.Init(Registry, false);
    }

    private void CalculateGameResult()
    {
        CalculateGameResultInternal();
        OnCalculateGameResult?.Invoke();
    }

    /// <summary>Counts the stack, scores the run, works out its award and grants the run controller's share of it.</summary>
    public GameResult CalculateGameResultInternal()
    {
        var result = new GameResult
        {
            NumberOfCarsInStack = StackCarHandler.NumberOfCarsInStack,
            NumberOfCarsDestroyed = StackCarHandler.NumberOfCarsDestroyed,
            NumberOfCarsExploded = StackCarHandler.NumberOfCarsExploded,
            Score = _score,
        };
        result.CompletePercentage = CompletePercentage(result.NumberOfCarsDestroyed, result.NumberOfCarsInStack);
        ChallengeHandler.StackCarsDestroyed(result.NumberOfCarsDestroyed);
        Ledger.Count(StatOffsets.CarsDestroyed, result.NumberOfCarsDestroyed);
        _gameResult = result;
        int level = _dataManager.Level;
        var award = RunAward.Of(result, _dataManager.LevelTargets.GetLevelTargets(level), _dataManager.RecordsData.GetRecord(level),
            _dataManager.CrowdLevel, RunFactsNow(), RunAward.RowsOf(_dataManager.BonusScores), CashBoost());
        Award = Ledger.Settle(level, award);
        GrantEndOfRun(award);
        return result;
    }

    /// <summary>
    /// The run controller's own bonuses go into the bonus table (a doors bonus that does not stand is
    /// cleared), the ledger has kept the record when the run reached it; then the profile is saved, so a
    /// quit while the results count up keeps it.
    /// </summary>
    private void GrantEndOfRun(AwardOutcome award)
    {
        foreach (var bonus in award.ByController) BonusChecks.bonusEarned(bonus.Name, bonus.Amount);
        // Shock and Awe from the run controller: the stack blown up to the last car.
        if (award.Bonus(EndOfRunBonusChecks.ShockAndAwe).ByController > 0f) ChallengeHandler.HundredPercentAndExplosions();
        if (!award.DoorsStand)
        {
            var doors = _dataManager.BonusScores.GetBonusDataStruct(EndOfRunBonusChecks.OnlyDoors);
            _dataManager.BonusScores.SetBonusDataStruct(doors.DisplayText ?? EndOfRunBonusChecks.OnlyDoors, doors with { Amount = 0f });
        }
        Ledger.Save();
    }

    private RunFacts RunFactsNow() => Player is { } player
        ? new RunFacts
        {
            VehicleExploded = player.HasExploded,
            TouchedTheGround = player.TouchedTheGround,
            Rotations = player.ReallyFinalRotations,
            StyleMultiplier = player.StyleBonus,
            Reached250Feet = player.Reached250Feet,
            Driven500Feet = player.Driven500Feet,
            DrivenBefore = player.DrivenBefore,
            PowerUpUsed = _powerUpUsed,
            HitEnd = HitEnd,
        }
        : RunFacts.NoVehicle(_powerUpUsed, HitEnd);

    /// <summary>The running cash-boost discount's fraction, 0 when none runs.</summary>
    private float CashBoost() =>
        _discountManager != null && _discountManager.GetSimpleDiscount(DiscountType.CashBoosts, out float boost) ? boost : 0f;

    /// <summary>
    /// The destroyed share in whole percent, truncated (7 of 9 is 77), worked in 32-bit floats. An
    /// empty stack is 0%, not a division by zero.
    /// </summary>
    public static int CompletePercentage(int destroyed, int inStack) =>
        inStack <= 0 ? 0 : (int)((float)destroyed / inStack * 100f);

    /// <summary>The results screen has added up the bonuses: the run's coins follow from the final score.</summary>
    public void SetScoreResult(int bonusScore)
    {
        if (IsSinglePlayerGame && _gameResult != null)
        {
            _gameResult.BonusScore = bonusScore;
            SetCashEarned(_gameResult.Score + _gameResult.BonusScore);
        }
        OnLevelComplete?.Invoke(bonusScore);
    }

    /// <summary>The run's coins for a final score, with the running cash boost (<see cref="RunAward.Coins"/>).</summary>
    public void SetCashEarned(int finalScore)
    {
        if (_gameResult == null) return;
        _gameResult.CashEarned = RunAward.Coins(finalScore, CashBoost());
    }
}
