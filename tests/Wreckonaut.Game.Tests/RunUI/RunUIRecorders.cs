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
    public void AttemptStarted() { }
    public void NitroUsed() { }
    public void StackCarsDestroyed(int value) { }
    public void HundredPercentAndExplosions() => Record();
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

/// <summary>
/// A part that does nothing but is there (not a null object): the tutorials behave differently when
/// a camera director or monitors exist, whatever they do.
/// </summary>
public class PresentPart : System.Reflection.DispatchProxy
{
    public static T Of<T>() where T : class => Create<T, PresentPart>();

    protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args) =>
        method is { ReturnType: { IsValueType: true } type } && type != typeof(void) ? Activator.CreateInstance(type) : null;
}

/// <summary>The tutorial's caption box, recording what it was asked to show and when.</summary>
public sealed class TutorialRecorder : ITutorialTextBoxHandler
{
    public readonly List<(TutorialTextEnum Tip, float Duration, double At)> Shown = new();
    public readonly List<string> Frames = new();
    public void Display(TutorialTextEnum tipToDisplay, float duration) => Shown.Add((tipToDisplay, duration, Time.ElapsedDouble));
    public void PositionAtBottom(TutorialTextEnum tipToDisplay, float duration) => Display(tipToDisplay, duration);
    public void DisplaySurroundWithArrow() => Frames.Add(nameof(DisplaySurroundWithArrow));
    public void DisplaySurroundWithArrowStarCar() => Frames.Add(nameof(DisplaySurroundWithArrowStarCar));
    public void KillPopUp() { }
}
