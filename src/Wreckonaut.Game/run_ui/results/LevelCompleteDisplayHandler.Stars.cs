using System.Collections;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

// The stars against the level's targets, the crowd, the record, and the jingle and fireworks that suit them.
public sealed partial class LevelCompleteDisplayHandler
{
    public const float StarPunchSeconds = 0.5f;
    public const float StarStepSeconds = 0.5f;
    public const float FirstPopSeconds = 0.8f;
    public const float CrowdFadeSeconds = 0.5f;

    /// <summary>The stars a percentage earns against the three targets, each tested on its own (reaching a target earns it).</summary>
    public static bool[] StarsFor(int percentage, IReadOnlyList<int> targets) =>
        [percentage >= targets[0], percentage >= targets[1], percentage >= targets[2]];

    /// <summary>The count has ended; when Next came first the stars are already awarded and nothing more happens.</summary>
    private void startStarsDisplay()
    {
        if (_hasAwardedStars) return;
        var profile = _dataManager!;
        int percentage = _gameResult!.CompletePercentage;
        if (_newRecordSet) LogLevel("NewRecord");
        var earned = StarsFor(percentage, profile.LevelTargets.GetLevelTargets(Level));
        var stars = new[] { star1, star2, star3 };
        int n = 0;
        for (int i = 0; i < 3; i++)
        {
            if (!earned[i]) continue;
            RevealStar(stars[i], i * StarStepSeconds);
            _gameController?.ChallengeHandler?.StarEarned();
            n++;
        }
        if (earned[2]) profile.CrowdLevel += 1;
        if (!earned[0])
        {
            LogLevel("LevelFailed");
            profile.CrowdLevel -= 1;
        }
        else LogLevel("LevelComplete");
        profile.TempStars = n;
        _hasAwardedStars = true;
        Celebrate(percentage, n);
    }

    /// <summary>A star comes on after a delay and punches out from its size at the same moment.</summary>
    private void RevealStar(Image? star, float delay)
    {
        if (star == null) return;
        if (delay <= 0f) star.Enabled = true;
        else Tween.DelayedCall(delay, () => star.Enabled = true).SetTarget(star);
        star.Node.PunchScale(_punchSize, StarPunchSeconds, 10, 1f).SetDelay(delay);
    }

    /// <summary>The stars, analytics and record without the show: for Next pressed before the count ended. The crowd stays as it is.</summary>
    public void SetAwardedStars()
    {
        var profile = _dataManager;
        if (profile == null || _gameResult == null) return;
        int percentage = _gameResult.CompletePercentage;
        var earned = StarsFor(percentage, profile.LevelTargets.GetLevelTargets(Level));
        int n = 0;
        foreach (bool star in earned)
        {
            if (!star) continue;
            _gameController?.ChallengeHandler?.StarEarned();
            n++;
        }
        LogLevel(earned[0] ? "LevelComplete" : "LevelFailed");
        profile.TempStars = n;
        if (percentage >= profile.RecordsData.GetRecord(Level)) profile.RecordsData.SetNewRecord(Level, percentage);
        _hasAwardedStars = true;
    }

    /// <summary>The jingle, crowd and fireworks: a new record is stored and celebrated, two or three stars are cheered.</summary>
    private void Celebrate(int percentage, int stars)
    {
        var sound = _gameController?.SFXHandler;
        float crowdVolume;
        bool fireworks;
        if (_newRecordSet)
        {
            _dataManager!.RecordsData.SetNewRecord(Level, percentage);
            if (stars >= 2) sound?.PlayLevelCompleteWithRecord();
            (crowdVolume, fireworks) = (1f, true);
        }
        else if (stars == 2)
        {
            sound?.PlayResults2Star();
            (crowdVolume, fireworks) = (0.7f, true);
        }
        else if (stars == 3)
        {
            sound?.PlayLevelCompleteNoRecord();
            (crowdVolume, fireworks) = (1f, true);
        }
        else
        {
            sound?.PlayResults1Star();
            (crowdVolume, fireworks) = (0.4f, false);
        }
        if (fireworks) LaunchFireworks();
        if (CheeringCrowdSFX != null)
        {
            Tweens.Kill(CheeringCrowdSFX);
            CheeringCrowdSFX.Volume = crowdVolume;
            CheeringCrowdSFX.Play();
        }
    }

    private void LaunchFireworks()
    {
        FireworksLaunchSFX?.Play();
        _fireWorksPopSFXOffset = 0;
        StartRoutine(waitingToPlayPopSFX());
        foreach (var system in _celebrationFireWorks) system.Play();
    }

    private IEnumerator waitingToPlayPopSFX()
    {
        yield return Wait.Seconds(FirstPopSeconds);
        while (_fireWorksPopSFXStorage.Count > 0)
        {
            _fireWorksPopSFXStorage[_fireWorksPopSFXOffset].Play();
            _fireWorksPopSFXOffset = (_fireWorksPopSFXOffset + 1) % _fireWorksPopSFXStorage.Count;
            yield return Wait.Seconds(0.3f + Random.Shared.NextSingle() * 0.2f);
        }
    }

    private void LogLevel(string eventName) =>
        AnalyticsHandler.Instance?.Log(eventName, "LevelNumber", Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
