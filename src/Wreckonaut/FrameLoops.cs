using System.Diagnostics;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>When a frame loop ends: after a number of frames, on a quit request, or on a signal.</summary>
public sealed record LoopStop(int? Frames, Func<bool> Signalled)
{
    public bool Reached(int framesRun) => Runtime.QuitRequested || Signalled() || (Frames != null && framesRun >= Frames);

    /// <summary>Whether the frame about to run is the last one of a --frames run.</summary>
    public bool IsLastFrame(int framesRun) => Frames != null && framesRun + 1 == Frames;
}

/// <summary>The two frame loops. Both run <see cref="Runtime.Frame"/> once per frame and nothing else of the game.</summary>
public static class FrameLoops
{
    /// <summary>
    /// Real-time paced at 60 frames a second, or, with <paramref name="fast"/>, one fixed physics
    /// step of game time per frame as fast as the machine goes.
    /// </summary>
    public static void Headless(bool fast, LoopStop stop, string? screenshotOfLastFrame)
    {
        const double frameSeconds = 1.0 / 60.0;
        var clock = Stopwatch.StartNew();
        double next = 0;
        for (int frames = 0; !stop.Reached(frames); frames++)
        {
            RequestScreenshot(stop, frames, screenshotOfLastFrame);
            if (fast)
            {
                Runtime.Frame(Time.FixedDeltaTime);
                continue;
            }
            double now = clock.Elapsed.TotalSeconds;
            if (now < next) Thread.Sleep(TimeSpan.FromSeconds(next - now));
            next += frameSeconds;
            Runtime.Frame((float)frameSeconds);
        }
    }

    /// <summary>
    /// Paced by the window (60 frames a second), until it is closed or the stop condition is met. Each
    /// frame is as long as it really took; the run's timed logic goes by the physics steps, so a run
    /// (or a replay) plays the same here as one physics step a frame headless.
    /// </summary>
    public static void Windowed(GameWindow window, LoopStop stop, string? screenshotOfLastFrame)
    {
        for (int frames = 0; !window.CloseRequested && !stop.Reached(frames); frames++)
        {
            RequestScreenshot(stop, frames, screenshotOfLastFrame);
            window.BeginFrame();
            Runtime.Frame(window.FrameTime);
            window.EndFrame();
        }
    }

    /// <summary>
    /// A recording's loop: each frame is one physics step of game time, as fast as the machine goes
    /// (no frame cap), and only the frames <paramref name="drawsNextFrame"/> asks for are drawn; the
    /// others only step. The frames kept are evenly spaced in game time however long each one takes.
    /// </summary>
    public static void Recording(GameWindow window, LoopStop stop, Func<bool> drawsNextFrame)
    {
        GameWindow.FrameRateLimit = 0;
        for (int frames = 0; !window.CloseRequested && !stop.Reached(frames); frames++)
        {
            if (!drawsNextFrame())
            {
                Runtime.Frame(Time.FixedDeltaTime, drawn: false);
                continue;
            }
            window.BeginFrame();
            Runtime.Frame(Time.FixedDeltaTime);
            window.EndFrame();
        }
    }

    private static void RequestScreenshot(LoopStop stop, int frames, string? path)
    {
        if (path != null && stop.IsLastFrame(frames)) Screenshot.Save(path);
    }
}
