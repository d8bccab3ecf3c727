using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Scripting;

/// <summary>
/// Plays a script against the running game through injected input, the same path a player's
/// devices take, one step at the end of every frame. Clicks and expectations wait (up to
/// <see cref="Patience"/> seconds of game time) for what they need to appear; an expectation still
/// unmet then fails the run with exit code 3. A headless run quits when the script ends; with a
/// window the game runs on.
/// </summary>
public sealed class ScriptRunner : EngineSystem
{
    public const int FailedExitCode = 3;

    private readonly IEnumerator<object?> _steps;
    private readonly bool _windowed;
    private bool _failed;

    /// <param name="windowed">Whether there is a window: screenshots are saved, and the game runs on after the script.</param>
    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, bool windowed)
    {
        _steps = Run(commands).GetEnumerator();
        _windowed = windowed;
    }

    /// <summary>How long a click or an expectation waits for what it needs, in seconds of game time.</summary>
    public float Patience { get; init; } = 5f;

    private static double Now => Time.UnscaledElapsedDouble;

    public override void EndFrame() => _steps.MoveNext();

    public override void Shutdown() => Input.Injected.Clear();

    private IEnumerable<object?> Run(IReadOnlyList<ScriptCommand> commands)
    {
        foreach (var command in commands)
        {
            Log.Info($"Script line {command.Line}: {command.Text}");
            foreach (var step in Execute(command)) yield return step;
            if (_failed) yield break;
        }
        if (_windowed) yield break;
        Log.Info("Script finished");
        Runtime.RequestQuit();
    }

    private IEnumerable<object?> Execute(ScriptCommand command) => command switch
    {
        WaitCommand w => Wait(w.Seconds),
        ClickCommand c => Click(c),
        HoldCommand h => Hold(h),
        InputCommand i => Once(() => i.Input.Set(i.Down)),
        PressCommand p => Press(p),
        ExpectSceneCommand e => Until(e, () => SceneManager.IsLoaded(e.Scene), () => $"scene '{e.Scene}' is not loaded (loaded: {LoadedScenes()})"),
        ExpectTextCommand t => Until(t, () => UIQuery.FindVisibleText(t.Expected) != null, () => $"no visible label shows '{t.Expected}'"),
        ScreenshotCommand s => Screenshot(s),
        QuitCommand => Once(() => Runtime.RequestQuit()),
        _ => throw new ArgumentOutOfRangeException(nameof(command)),
    };

    private static IEnumerable<object?> Once(Action action)
    {
        action();
        yield break;
    }

    private static IEnumerable<object?> Wait(float seconds)
    {
        double end = Now + seconds;
        while (Now < end - 1e-6) yield return null;
    }

    private IEnumerable<object?> Click(ClickCommand command)
    {
        Selectable? target = null;
        foreach (var step in Until(command, () => (target = UIQuery.FindClickable(command.Target)) != null,
                     () => $"nothing on screen to click by the path or text '{command.Target}'"))
            yield return step;
        if (_failed) yield break;
        Input.InjectedPointerActive = true;
        Input.Injected.PointerPosition = target!.Rect.ScreenCenter;
        yield return null;
        // Held for two frames: a window misses a press released within the frame it began.
        Input.Injected.Pointer[(int)PointerButton.Left] = true;
        yield return null;
        yield return null;
        Input.Injected.Pointer[(int)PointerButton.Left] = false;
        yield return null;
    }

    /// <summary>Presses the pointer on the target, keeps it down for the given time, and lifts it there.</summary>
    private IEnumerable<object?> Hold(HoldCommand command)
    {
        Node? target = null;
        foreach (var step in Until(command, () => (target = FindPressable(command.Target)) != null,
                     () => $"nothing on screen to press by the path or text '{command.Target}'"))
            yield return step;
        if (_failed) yield break;
        Input.InjectedPointerActive = true;
        Input.Injected.PointerPosition = target!.Rect().ScreenCenter;
        yield return null;
        Input.Injected.Pointer[(int)PointerButton.Left] = true;
        yield return null;
        foreach (var step in Wait(command.Seconds)) yield return step;
        Input.Injected.Pointer[(int)PointerButton.Left] = false;
        yield return null;
    }

    /// <summary>A clickable widget, or a picture that listens to the pointer itself, which a press at its centre would reach.</summary>
    private static Node? FindPressable(string pathOrText)
    {
        if (UIQuery.FindClickable(pathOrText) is { } widget) return widget.Node;
        return SceneManager.FindAll<PointerEvents>().Select(p => p.Node).FirstOrDefault(node =>
            node.Path == pathOrText && node.ActiveInHierarchy
            && UIEventSystem.Raycast(node.Rect().ScreenCenter) is { } hit && (hit == node || hit.IsDescendantOf(node)));
    }

    private static IEnumerable<object?> Press(PressCommand command)
    {
        command.Input.Set(true);
        yield return null;
        foreach (var step in Wait(command.Seconds)) yield return step;
        command.Input.Set(false);
    }

    private IEnumerable<object?> Until(ScriptCommand command, Func<bool> met, Func<string> failure)
    {
        double deadline = Now + Patience;
        while (!met())
        {
            if (Now >= deadline)
            {
                Fail(command, failure());
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Asks for the next frame to be saved once it has been drawn, and waits for the file.</summary>
    private IEnumerable<object?> Screenshot(ScreenshotCommand command)
    {
        if (!_windowed)
        {
            Log.Info($"Script line {command.Line}: no window, so no screenshot for {command.File}");
            yield break;
        }
        bool? saved = null;
        Engine.Screenshot.Save(command.File, ok => saved = ok);
        while (saved == null) yield return null;
        if (saved == false) Fail(command, $"the screenshot {command.File} could not be saved");
    }

    private void Fail(ScriptCommand command, string reason)
    {
        _failed = true;
        Log.Error($"Script line {command.Line} failed ({command.Text}): {reason}");
        Runtime.RequestQuit(FailedExitCode);
    }

    private static string LoadedScenes() => string.Join(", ", SceneManager.LoadedScenes.Select(s => s.Name));
}
