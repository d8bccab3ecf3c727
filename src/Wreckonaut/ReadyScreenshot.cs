using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// --screenshot without --frames: the picture of the first screen the player can use, once the boot
/// and any deep link are through, no scene is loading, the cover is down and the arriving screen has
/// faded in. The game runs on afterwards.
/// </summary>
public sealed class ReadyScreenshot(string path) : EngineSystem
{
    /// <summary>Quiet time after the last scene activation: the screen's fade-in and the cover's fade-down are over.</summary>
    private const double SettleSeconds = 0.6;

    /// <summary>Starts the log line written as the picture is taken: "Screen usable: NAME for SECONDS s".</summary>
    public const string UsableLine = "Screen usable: ";

    private double _quietSince = double.NaN;
    private bool _taken;

    public override void EndFrame()
    {
        if (_taken) return;
        double now = Time.UnscaledElapsedDouble;
        bool busy = SceneManager.IsLoading || SceneManager.ActiveScene is not { } active
            || active.Name is SceneNames.Boot or SceneNames.Loader || CoverAllCanvas.Instance is { IsUp: true }
            || (SceneManager.FindFirst<LevelSelectScreen>() is { IsReady: false });
        if (busy)
        {
            _quietSince = double.NaN;
            return;
        }
        if (double.IsNaN(_quietSince)) _quietSince = now;
        if (now - _quietSince < SettleSeconds) return;
        _taken = true;
        // For the boot benchmark: when the screen became usable, counted back from this line.
        Log.Info(FormattableString.Invariant($"{UsableLine}{SceneManager.ActiveScene?.Name} for {now - _quietSince:0.000} s"));
        Screenshot.Save(path);
    }
}
