using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// While the settings store cannot save, says so over every scene ("Your progress cannot be
/// saved: …", on a strip that survives scene loads) and asks the store to try again every few
/// seconds; the strip goes once a save gets through. At exit, a last save that failed turns into
/// a failing exit code.
/// </summary>
public sealed class SaveTroubleNotice : EngineSystem
{
    public const string Prefix = "Your progress cannot be saved: ";

    /// <summary>The exit code of a run whose last save did not reach the disk.</summary>
    public const int FailedSaveExitCode = 4;

    private const float RetrySeconds = 5f;

    private readonly KeptStrip _strip = new("Save Trouble Notice", SaveTroubleStrip.Background, atBottom: false);
    private float _sinceRetry;

    public override void BeginFrame()
    {
        var store = Prefs.Store;
        if (store.SaveProblem != null && (_sinceRetry += Time.UnscaledDeltaTime) >= RetrySeconds)
        {
            _sinceRetry = 0;
            store.RetrySave();
        }
        Show(store.SaveProblem);
    }

    private void Show(string? problem)
    {
        if (problem == null)
        {
            _strip.Hide();
            _sinceRetry = 0;
            return;
        }
        _strip.Show(Prefix + problem);
    }

    public override void Shutdown() => _strip.Forget();

    /// <summary>The run's exit code once the quit-time save is done: a failed last save is logged and fails the run.</summary>
    public static int ExitCodeAfterQuit(int exitCode)
    {
        if (Prefs.Store.SaveProblem is not { } problem) return exitCode;
        Log.Error(Prefix + problem);
        return exitCode != 0 ? exitCode : FailedSaveExitCode;
    }
}

/// <summary>A notice's strip, kept over every scene while the notice shows it and gone once it hides.</summary>
internal sealed class KeptStrip(string name, Color fill, bool atBottom)
{
    private SaveTroubleStrip? _strip;

    public void Show(string text)
    {
        if (_strip is not { Node.IsDestroyed: false })
        {
            var node = new Node(name);
            _strip = node.AddComponent(new SaveTroubleStrip { Fill = fill, AtBottom = atBottom });
            SceneManager.DontDestroyOnLoad(node);
        }
        _strip.Text = text;
    }

    public void Hide()
    {
        if (_strip is { Node.IsDestroyed: false }) Runtime.DestroyImmediate(_strip.Node);
        _strip = null;
    }

    /// <summary>The runtime shuts down and takes the strip's node with it.</summary>
    public void Forget() => _strip = null;
}

/// <summary>The notice itself: one line of text on a dark red strip along the top of the screen (or the bottom), over everything.</summary>
public sealed class SaveTroubleStrip : Component, IScreenDrawable
{
    public static readonly Color Background = new(0.45f, 0.05f, 0.05f);

    public string Text { get; set; } = "";
    public Color Fill { get; init; } = Background;
    public bool AtBottom { get; init; }

    public int ScreenSortOrder => int.MaxValue;

    public void DrawScreen(IGraphics graphics)
    {
        float size = MathF.Max(14f, Screen.Height / 32f);
        float padding = size * 0.4f;
        var text = graphics.MeasureText(Text, size);
        float height = text.Y + 2 * padding, top = AtBottom ? Screen.Height - height : 0f;
        graphics.FillRect(new RectF(0, top, Screen.Width, height), Fill);
        graphics.DrawText(Text, new Vector2(MathF.Max(padding, (Screen.Width - text.X) / 2f), top + padding), size, Color.White);
    }
}
