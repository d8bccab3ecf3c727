using System.Collections;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

// How a run ends: failed, at the end wall, or with the wreck settled; the result and the coins.
public sealed partial class GameController
{
    public const float EndOfLevelPauseSeconds = 2f;
    public const float FailedRunResetSeconds = 0.5f;

    /// <summary>The bonuses the end-of-run checks awarded for the last computed result.</summary>
    public IReadOnlyList<EndOfRunBonusChecks.Earned> LastRunBonuses { get; private set; } = [];

    public void FailedRun()
    {
        Log.Info("GameController::FailedRun");
        OnFailedRun?.Invoke();
        HUD.FailedAttemptAtLevel();
        if (IsSinglePlayerGame) Invoke(ResetLevel, FailedRunResetSeconds);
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

    /// <summary>Counts the stack, scores the run, and applies the run controller's end-of-run bonus checks.</summary>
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
        _dataManager.Stats.IncStat(StatOffsets.CarsDestroyed, result.NumberOfCarsDestroyed);
        _gameResult = result;
        LastRunBonuses = EndOfRunBonusChecks.Apply(result, _dataManager, Player, _powerUpUsed, HitEnd, ChallengeHandler,
            (name, amount) => BonusChecks.bonusEarned(name, amount));
        return result;
    }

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

    /// <summary>A coin per 100 points, truncated, plus the running cash-boost discount's share of that, truncated.</summary>
    public void SetCashEarned(int finalScore)
    {
        if (_gameResult == null) return;
        int cash = (int)(finalScore / 100f);
        if (_discountManager != null && _discountManager.GetSimpleDiscount(DiscountType.CashBoosts, out float boost))
            cash += (int)(boost * cash);
        _gameResult.CashEarned = cash;
    }
}
