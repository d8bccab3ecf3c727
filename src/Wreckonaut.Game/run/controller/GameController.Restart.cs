using System.Collections;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

// Another attempt at the same level, after a failed run or the results' try-again button.
public sealed partial class GameController
{
    public const float HouseKeepingSeconds = 0.5f;

    public void ResetLevel()
    {
        Log.Info("RESET LEVEL:: Interstitial check: " + _dataManager.CanViewChallenges + " spent? " + _dataManager.HasSpentRealMoney);
        RetryInterstitial.Apply(_dataManager, _interstitialAds);
        AnalyticsHandler.Instance?.Log("LevelStarted", "LevelNumber", _dataManager.Level.ToString());
        CoverAll.FadeUp();
        _scroller.ResetLevel();
        ClearAttemptCounts();
        OnResetLevel?.Invoke();
        Invoke(HouseKeeping, HouseKeepingSeconds);
    }

    /// <summary>The attempt's score, XP, bonuses and milestones start from nothing.</summary>
    private void ClearAttemptCounts()
    {
        _xp = 0;
        _score = 0;
        // A retried attempt that fails has no result; the last attempt's is not its own.
        _gameResult = null;
        _rankFloaterShown = _powerUpUsed = _starCarDestroyed = HitEnd = false;
        _dataManager.BonusScores.Reset();
    }

    private void HouseKeeping()
    {
        PFXHandler.HouseKeeping();
        SFXHandler.Dispose();
        // The last attempt's stack and car leave, and the physics, the random choices and the steps go
        // back to where the first attempt built them, so the new ones play as in a freshly loaded scene
        // (and the attempt's replay plays the same).
        LevelPlotter.ClearStack();
        Player.TakeVehicleOff();
        // What the last attempt's wreck scored while it settled behind the cover is not this attempt's.
        ClearAttemptCounts();
        // The truck and the ramp go back where the scene built them, the ramp's planks to the pose they
        // were built in and its zones leave (the next start shapes them from the sliders again).
        _rampPositioner.SetBack();
        _rampUIHandler.RampHandler.TakeOut();
        // The world then holds just what it held when the first attempt was built; were anything the
        // attempt added left in it, it could not go back, and this attempt's replay would differ.
        if (!Physics.World.ReturnToMark()) Log.Error("RESET LEVEL:: the physics could not go back to the level's start; this attempt will not replay the same");
        _playerController.AttemptRebuilt();
        Player.Restart();
        LevelPlotter.HouseKeeping();
        _rampPositioner.PlaceAgain();
        CameraHandler.Init();
        CountDownLights.Reset();
        PiPHandler.Init();
        HUD.Init();
        powerupPurchaseController.Display();
        StartRoutine(StackReset());
    }

    /// <summary>Once the frame's rebuilding is done, the stack is counted again, the scene uncovered and the ramp shaped by its sliders again.</summary>
    private IEnumerator StackReset()
    {
        yield return Wait.EndOfFrame;
        StackCarHandler.Init();
        CoverAll.FadeDown();
        _rampUIHandler.InternalSliderCall();
    }
}
