using System.Diagnostics;
using System.Globalization;
using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Wreckonaut.Replays;

/// <summary>
/// Records the clip of a replay played one physics step a frame: from the moment the vehicle climbs
/// onto the ramp, every third frame (16⅔ frames a second of game time) is drawn and goes to the
/// encoder, until the clip's length or the run's end; the frames between only step (see
/// <see cref="FrameLoops.Recording"/>). Then the game quits once the file is written, with 0 when it
/// was and 1 when not (also when the vehicle never reached the ramp).
/// </summary>
public sealed class ClipRecorder : EngineSystem
{
    public const int StepsPerFrame = 3;
    public const int Width = 480, Height = 270;

    /// <summary>A GIF frame's time in hundredths of a second: three 0.02 s steps.</summary>
    public const int DelayCentiseconds = 6;

    private readonly GifEncoding _encoding;
    private readonly int _frames;
    /// <summary>Steps of the run to wait for the vehicle to reach the ramp before giving up: a minute of game time.</summary>
    private const int MaxWaitSteps = 3000;

    /// <summary>Frames to wait for the run to be built, which takes a few dozen; past these the boot has failed.</summary>
    private const int MaxBootFrames = 3000;

    private int _step = -1, _waited, _booting;
    private bool _done;
    private readonly ClipTimes _times;

    /// <summary>A recorder of up to <paramref name="seconds"/> into <paramref name="path"/>; <paramref name="clock"/> runs from the command's start.</summary>
    public ClipRecorder(string path, float seconds, Stopwatch clock)
    {
        _times = new ClipTimes(clock);
        _frames = FramesIn(seconds);
        _encoding = new GifEncoding(path, Width, DelayCentiseconds);
        Player.OnPlayerOnRamp += Begin;
    }

    /// <summary>How many frames a clip of <paramref name="seconds"/> has.</summary>
    public static int FramesIn(float seconds) => (int)(seconds * 100f / DelayCentiseconds + 1e-3f);

    public Task<bool> Written => _encoding.Written;

    /// <summary>Where the wall time went, once the clip is written.</summary>
    public string Times => _times.ToString();

    /// <summary>Whether the coming frame is one the clip keeps: only those need drawing.</summary>
    public bool DrawsNextFrame => !_done && _step >= 0 && _step % StepsPerFrame == 0 && !Over;

    private bool Over => _encoding.FramesAdded >= _frames || GameController.Instance?.GameResult != null;

    private void Begin()
    {
        Player.OnPlayerOnRamp -= Begin;
        if (_step < 0) _step = 0;
    }

    public override void BeginFrame()
    {
        if (_done) return;
        if (_step < 0)
        {
            // The wait for the ramp counts the run's steps; until the run is built, the boot's frames.
            bool running = GameController.Instance != null;
            if (running) _times.RunStarted();
            if (running ? ++_waited < MaxWaitSteps : ++_booting < MaxBootFrames) return;
        }
        if (_step < 0 || Over)
        {
            Finish();
            return;
        }
        bool kept = _step++ % StepsPerFrame == 0;
        _times.ClipFrame(kept);
        if (!kept) return;
        int frame = Time.FrameCount;
        Screenshot.Capture(picture =>
        {
            // Drawn in a later frame, it would show a later step and the clip would not be even in time.
            if (Time.FrameCount != frame) Log.Error($"A clip frame asked for in frame {frame} was drawn in frame {Time.FrameCount}; it is left out");
            else if (picture != null) _encoding.Add(picture);
        });
    }

    private void Finish()
    {
        _done = true;
        _times.ClipFrame(kept: false);
        _encoding.Complete();
        // Nothing else is left to do here: the file is waited for, and the game quits with its outcome.
        bool written = _encoding.Written.Result;
        _times.Written();
        Runtime.RequestQuit(written ? 0 : 1);
    }

    /// <summary>
    /// The clip's wall time by phase: from the command's start to the run (boot, title, the run's
    /// build), the run to the ramp, the clip's frames that only step and those drawn, and the rest of
    /// the encoding after the last frame.
    /// </summary>
    private sealed class ClipTimes(Stopwatch clock)
    {
        private double _run = -1, _ramp = -1, _frameBegan = -1, _stepping, _drawing, _written;
        private bool _frameKept;

        private double Now => clock.Elapsed.TotalSeconds;

        public void RunStarted()
        {
            if (_run < 0) _run = Now;
        }

        /// <summary>A frame of the clip begins: the one before it counts as drawing or stepping.</summary>
        public void ClipFrame(bool kept)
        {
            double now = Now;
            if (_ramp < 0) _ramp = now;
            if (_frameBegan >= 0)
            {
                if (_frameKept) _drawing += now - _frameBegan;
                else _stepping += now - _frameBegan;
            }
            (_frameBegan, _frameKept) = (now, kept);
        }

        public void Written() => _written = Now;

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{_run:0.0} s to the run, {_ramp - _run:0.0} s to the ramp, {_stepping:0.0} s stepping and {_drawing:0.0} s drawing the clip's frames, {_written - _frameBegan:0.00} s more to the file");
    }
}
