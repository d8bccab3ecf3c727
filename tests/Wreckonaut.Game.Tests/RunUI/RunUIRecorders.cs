using System.Numerics;
using System.Runtime.CompilerServices;
using Script.GamePlay;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.RunUI;

/// <summary>Analytics events as "name" or "name key=value".</summary>
public sealed class AnalyticsRecorder : IAnalyticsService
{
    public readonly List<string> Sent = new();
    public void Send(string eventName) => Sent.Add(eventName);
    public void Send(string eventName, string key, string value) => Sent.Add($"{eventName} {key}={value}");
}

/// <summary>Stands in for the sound handler, the challenge tracker and the screen navigator, recording the calls the results make.</summary>
public sealed class RunServicesRecorder : ISFXHandler, IChallengeHandler, IScreenNavigator
{
    public void ReturnToLevelSelect() => Record();
    public void RecordGameScreen() => Record();
    public void LoadGarage() => Record();
    public void LoadSpotLightScreen() => Record();

    public readonly List<string> Calls = new();

    public int Count(string call) => Calls.Count(c => c == call);

    private void Record([CallerMemberName] string call = "") => Calls.Add(call);

    public void PlayIntroduction() { }
    public void PlayStar1() { }
    public void PlayStar2() { }
    public void PlayStar3() { }
    public void PlayGoGoGo() { }
    public void PlayPerfectStart() { }
    public void PlayPooreStart() { }
    public void PlayFlyingCar() { }
    public void PlayLevelCompleteWithRecord() => Record();
    public void PlayResults2Star() => Record();
    public void PlayLevelCompleteNoRecord() => Record();
    public void PlayResults1Star() => Record();
    public void RequestGlass(Vector2 position) { }
    public void RequestExplosion(Vector2 position) { }
    public void RequestMetalImpact(Vector2 position) { }
    public void RequestFire(Vector2 position) { }
    public void Mute() { }
    public void UnMute() { }
    public void Dispose() { }

    public string? CountryOfOrigin { get; set; }
    public void NitroUsed() { }
    public void StackCarsDestroyed(int value) { }
    public void HundredPercentAndExplosions() { }
    public void DrivingDistance(float distance) { }
    public void JumpHeight(float flyingHeight) { }
    public void JumpDistance(float jumpingDistance) { }
    public void WheelOnFire() { }
    public void ConcreteMixerDestroyed() { }
    public void BonusEarned() => Record();
    public void StarEarned() => Record();
}

/// <summary>A stack of a chosen size with chosen losses, for results without a crash.</summary>
public sealed class StackStub : IStackCarHandler
{
    public event Action? OnDestructionFinished { add { } remove { } }
    public int NumberOfCarsInStack { get; set; }
    public int NumberOfCarsDestroyed { get; set; }
    public int NumberOfCarsExploded { get; set; }
    public void Init() { }
}

/// <summary>A camera director that does nothing: its presence is what the first tutorial needs.</summary>
public sealed class CameraStub : ICameraHandler
{
    public void Init() { }
    public void SetFollowTarget(Node target) { }
    public void ChangeToCrashCam() { }
    public void ZoomCrashCam() { }
    public void RemoveLookAhead() { }
    public void NitroTriggered() { }
    public void TriggerBlur() { }
    public void TriggerBrightness() { }
    public void TriggerScreenShake() { }
    public void DisplayManga(float x, float y) { }
    public Vector2 WorldToScreenFraction(Vector2 world) => Vector2.Zero;
}

/// <summary>Monitors that do nothing: their presence is what the later tutorial levels need.</summary>
public sealed class PiPStub : IPiPHandler
{
    public void Init() { }
    public void Dispose() { }
}

/// <summary>The tutorial's caption box, recording what it was asked to show and when.</summary>
public sealed class TutorialRecorder : ITutorialTextBoxHandler
{
    public readonly List<(TutorialTextEnum Tip, float Duration, double At)> Shown = new();
    public void Display(TutorialTextEnum tipToDisplay, float duration) => Shown.Add((tipToDisplay, duration, Time.ElapsedDouble));
}
