using System.Globalization;
using System.Numerics;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

// Starting the level, the start command, the boosters, and the score and XP of the run.
public sealed partial class GameController
{
    private void startGame()
    {
        SetMixerForRun();
        // A retry builds the car and stack again from here: the physics and the commands' steps go back to this point.
        Physics.World.Mark();
        _playerController.AttemptBuilt();
        VehicleSetUp.Init(Registry);
        if (!IsEditor)
        {
            LevelPlotter.RampType = _dataManager.Ramp;
            LevelPlotter.Init();
        }
        Player.Init();
        CameraHandler.Init();
        PiPHandler.Init();
        HUD.Init();
        powerupPurchaseController.Display();
        AnalyticsHandler.Instance?.LogLevelStart(_dataManager.Level);
        ChallengeHandler.CountryOfOrigin = _dataManager.VehiclesData.GetVehicleData(_dataManager.CurrentVehicle).CountryOfOrigin;
        CountDownLights.DisplayRedSequence();
    }

    private void SetMixerForRun()
    {
        if (MasterMixer == null)
        {
            Log.Info("GameController::init - mastermixer is null");
            return;
        }
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"GameController::startGame - {_dataManager.SFXVolume} m: {_dataManager.MusicVolume}"));
        Log.Info("Mixer Details");
        float sfx = linearToDecibel(_dataManager.SFXVolume), music = linearToDecibel(_dataManager.MusicVolume);
        MasterMixer.SetFloat(RunMixer.SFXVolume, sfx);
        MasterMixer.SetFloat(RunMixer.MusicVolume, music);
        MasterMixer.SetFloat(RunMixer.GamePlaySFXVolume, sfx);
        MasterMixer.SetFloat(RunMixer.GamePlayMusicVolume, music);
    }

    /// <summary>Menus play their music again: the mixer's music level comes back from the profile.</summary>
    private void RestoreMusicVolume() => MasterMixer?.SetFloat(RunMixer.MusicVolume, linearToDecibel(_dataManager.MusicVolume));

    public void PlayerStartDriving()
    {
        OnPlayerStartDriving?.Invoke();
        Player.PlayerStartDriving();
        PiPHandler.Dispose();
        powerupPurchaseController.HideNitro();
        powerupPurchaseController.HideTNT();
        CountDownLights.DisplayStartSequence();
    }

    public void NitroPressed()
    {
        if (IsSinglePlayerGame)
        {
            Ledger.SpendNitro();
            ChallengeHandler.NitroUsed();
        }
        OnNitroUsed?.Invoke();
        _powerUpUsed = true;
        CameraHandler.NitroTriggered();
        Player.TriggerNitro();
    }

    public void TNTPressed()
    {
        _powerUpUsed = true;
        Ledger.SpendTnt();
        CameraHandler.NitroTriggered();
        Player.TriggerTNT();
    }

    /// <summary>A junker pays points where it was hit.</summary>
    public void IncScore(int amount, Vector2 position)
    {
        _score += amount;
        PointsPlotter.RequestPoints(position, amount);
    }

    /// <summary>
    /// Adds run XP; the first time the run's own XP passes the next rank's threshold a rank-up is
    /// announced (the profile's total is not counted).
    /// </summary>
    public void IncXP(int amount)
    {
        _xp += amount;
        if (_rankFloaterShown) return;
        int next = _dataManager.RankData.GetNextRankXP(_dataManager.Rank);
        if (next == -1 || _xp <= next) return;
        AnalyticsHandler.Instance?.Log("RankIncreased", "Rank", _dataManager.Rank.ToString());
        _rankFloaterShown = true;
        _onRankIncreased.Raise?.Invoke();
    }

    /// <summary>XP from challenge rewards and scrapping a won car: kept across retries of the level.</summary>
    public void IncRewardXP(int amount)
    {
        _rewardXP += amount;
        IncXP(amount);
    }

    private static Context Registry => Context.Instance!;
}
