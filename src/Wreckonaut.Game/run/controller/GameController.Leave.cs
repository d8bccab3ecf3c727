using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

// Leaving the run: forward to level select with the run's rewards, to the star-car spotlight, or to the garage.
public sealed partial class GameController
{
    public const float LeaveSeconds = 0.5f;
    public const float SceneChangeSeconds = 0.4f;
    public const float MenuMusicLevel = 0.7f;

    /// <summary>The player moves on from the results: the run's XP and stars go into the profile, which is saved.</summary>
    public void nextLevel()
    {
        StartRoutine(StackReset());
        _dataManager.BonusScores.Reset();
        GrantRunRewards();
        if (IsSinglePlayerGame && !_dataManager.TutorialSeen && _dataManager.CurrentTutorialStage == TutorialStages.Level1)
            _dataManager.CurrentTutorialStage = TutorialStages.Level2;
        Ledger.Save();
        if (_dataManager.CanViewChallenges)
        {
            _rewardAdHandler.CoinsToReward = _gameResult?.CashEarned ?? 0;
            _rewardAdHandler.NotesToReward = 1;
            _rewardAdHandler.DisplayRewardAd();
            return;
        }
        if (!_dataManager.CanViewChallenges)
            AnalyticsHandler.Instance?.Log("RewardedAdSkipViewChallenge", "LevelNumber", _dataManager.Level.ToString());
        rewardAdComplete();
    }

    /// <summary>
    /// The run's XP and stars go into the profile, once per finished run: on Next, or when the app
    /// quits while the results are up (the results card asks), so a quit never loses them. The
    /// caller saves, once it has done the rest of its own granting.
    /// </summary>
    public void GrantRunRewards()
    {
        if (_runRewardsGranted) return;
        _runRewardsGranted = true;
        // Reward XP of this attempt is already in the run's XP; counting it again is the rule.
        Ledger.GrantRunRewards(_xp + _rewardXP);
    }

    /// <summary>The extra-rewards advert was watched: the run's coins are paid a second time, with the offer's notes.</summary>
    public void rewardAdViewed()
    {
        Ledger.PayCoins(_gameResult?.CashEarned ?? 0);
        Ledger.PayNotes(_rewardAdHandler.NotesToReward);
        Ledger.Save();
        rewardAdComplete();
    }

    public void rewardAdComplete()
    {
        _musicPlayer.FadeUp(MenuMusicLevel);
        Invoke(LeaveTheRun, LeaveSeconds);
    }

    private void LeaveTheRun() => _navigator.ReturnToLevelSelect();

    /// <summary>The star-car pop-up closed: the spotlight scene opens over the run.</summary>
    public void OnLoadSpotLight()
    {
        _dataManager.NewlyUnlockedStarCar = _starCarType;
        SFXHandler.Mute();
        RestoreMusicVolume();
        _musicPlayer.FadeUp(MenuMusicLevel);
        CoverAll.FadeUp();
        Invoke(() => _navigator.LoadSpotLightScreen(), SceneChangeSeconds);
    }

    public void OnSpotLightScreenDisposed()
    {
        Log.Info("GameController::OnSpotLightScreenDisposed");
        _coverAllCanvas.FadeAway(SceneChangeSeconds);
        SFXHandler.UnMute();
        CoverAll.FadeDown();
        TimeHandler.Instance?.SetTimeStamp(_dataManager.Level - 1);
        LevelCompleteDisplayHandler.Init(Registry, true);
    }

    /// <summary>The in-run garage button.</summary>
    public void OnGarageSelected()
    {
        AnalyticsHandler.Instance?.Log("GarageSelected", "Game", "1");
        _navigator.RecordGameScreen();
        _musicPlayer.FadeUp(MenuMusicLevel);
        RestoreMusicVolume();
        CoverAll.FadeUp();
        Invoke(() => _navigator.LoadGarage(), SceneChangeSeconds);
    }
}
