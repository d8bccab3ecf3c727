using System.Collections;
using System.Globalization;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

// Leaving the card: Next, Try again, and the lock count-down shown instead of Try again after a star car was won.
public sealed partial class LevelCompleteDisplayHandler
{
    public const float CloseFadeSeconds = 0.2f;
    public const string FtueNextClick2Key = "ftue_5";

    /// <summary>Counts the level's lock down a second at a time; at zero the lock is cleared and Try again comes back.</summary>
    private IEnumerator countingDownHandler()
    {
        // The whole time left, not its minutes and seconds alone, which would read zero on every whole hour.
        while (_lockedTime > TimeSpan.Zero)
        {
            yield return Wait.Seconds(1f);
            _lockedTime -= _secondCount;
            ShowLockedTime();
        }
        TimeHandler.Instance?.ClearTimeStamp(Level - 1);
        TimeLocked?.SetActive(false);
        TryAgainButton?.Node.SetActive(true);
    }

    private void ShowLockedTime()
    {
        if (_timeLockedText == null) return;
        var left = _lockedTime > TimeSpan.Zero ? _lockedTime : TimeSpan.Zero;
        _timeLockedText.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)left.TotalMinutes, left.Seconds);
    }

    public void OnNextPressed()
    {
        var analytics = AnalyticsHandler.Instance;
        if (Prefs.GetInt(FtueNextClick2Key, 0) == 1) analytics?.LogFTUE("ftue_nextclick2", 13);
        analytics?.LogFTUE("ftue_nextclick", 5);
        SetInteractive(false);
        increaseCash();
        if (!_hasAwardedStars) SetAwardedStars();
        StopCelebration();
        if (MasterMixer != null && _dataManager != null)
            MasterMixer.SetFloat("MusicVolume", DataManager.linearToDecibel(_dataManager.MusicVolume));
        OnNextLevelSelected?.Invoke();
        FadeOut(Hide);
    }

    public void OnRestartPressed()
    {
        _gameController?.ResetLevel();
        OnResetLevel();
    }

    /// <summary>Closes the card for a retry; counts already running carry on to their end.</summary>
    public void OnResetLevel()
    {
        SetInteractive(false);
        StopCelebration();
        AnalyticsHandler.Instance?.Log("LevelReplayed", "LevelNumber", Level.ToString(CultureInfo.InvariantCulture));
        FadeOut(Hide);
    }

    private void StopCelebration()
    {
        foreach (var system in _celebrationFireWorks) system.Stop();
        StopAllRoutines();
        if (CheeringCrowdSFX is { } crowd)
        {
            Tweens.Kill(crowd);
            crowd.Fade(0f, CrowdFadeSeconds).OnComplete(crowd.Stop);
        }
    }

    private void FadeOut(Action then)
    {
        if (_canvasGroup == null)
        {
            then();
            return;
        }
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, CloseFadeSeconds).OnComplete(then);
    }
}
