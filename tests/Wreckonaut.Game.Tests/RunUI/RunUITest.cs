using Script.GamePlay.HUD;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Core;

namespace Wreckonaut.Game.Tests.RunUI;

/// <summary>
/// Base of the interface tests: the real game scene with its interface, stepped to the start line,
/// with analytics recorded and, when asked, a sound handler, challenge tracker and navigator that record.
/// </summary>
public abstract class RunUITest : RunTest
{
    protected readonly AnalyticsRecorder Analytics = new();
    protected readonly RunServicesRecorder Services = new();

    protected RunUITest()
    {
        PlatformServices.Analytics = Analytics;
        Runtime.AddSystem(new InputSystem());
    }

    public override void Dispose()
    {
        PlatformServices.Analytics = new LogAnalyticsService();
        base.Dispose();
    }

    protected HUD Hud => SceneManager.FindFirst<HUD>()!;
    protected LevelCompleteDisplayHandler Results => SceneManager.FindFirst<LevelCompleteDisplayHandler>()!;

    /// <summary>The level on the line, its start button shown; the run's sounds, challenges and screen moves go to the recorder.</summary>
    protected void OnTheLine(int level = 1, RunParts? parts = null)
    {
        StartRun(level: level, withParts: false,
            parts: (parts ?? new RunParts()) with { SFXHandler = Services, ChallengeHandler = Services, Navigator = Services });
        Seconds(HUD.StartFadeInDelaySeconds + HUD.StartFadeInSeconds);
    }

    /// <summary>Holds the pointer down on a control, or lets it go, over the next frame.</summary>
    protected static void Pointer(Engine.UI.UIRect at, bool down)
    {
        Input.InjectedPointerActive = true;
        Input.Injected.PointerPosition = at.ScreenCenter;
        Input.Injected.Pointer[(int)PointerButton.Left] = down;
        Frames(1);
    }

    protected static void Key(Engine.Key key, bool down)
    {
        Input.Injected.Keys[(int)key] = down;
        Frames(1);
    }

    /// <summary>Presses and lets go of a key, a frame each.</summary>
    protected static void Tap(Engine.Key key)
    {
        Key(key, true);
        Key(key, false);
    }

    /// <summary>Presses start and lets the count run out, as a click would.</summary>
    protected void Started()
    {
        Hud.StartButton!.Click();
        Seconds(Script.GamePlay.Vehicle.Player.CountSeconds + 0.1f);
    }
}
