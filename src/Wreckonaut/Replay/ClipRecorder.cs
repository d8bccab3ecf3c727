using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Wreckonaut.Replays;

/// <summary>
/// Records the clip of a replay played one physics step a frame: from the moment the vehicle climbs
/// onto the ramp, every third frame (16⅔ frames a second of game time) goes to the encoder, until
/// the clip's length or the run's end; then the game quits once the file is written, with 0 when
/// it was and 1 when not (also when the vehicle never reached the ramp).
/// </summary>
public sealed class ClipRecorder : EngineSystem
{
    public const int StepsPerFrame = 3;
    public const int Width = 480, Height = 270;

    /// <summary>A GIF frame's time in hundredths of a second: three 0.02 s steps.</summary>
    public const int DelayCentiseconds = 6;

    private readonly GifEncoding _encoding;
    private readonly int _frames;
    /// <summary>Frames to wait for the vehicle to reach the ramp before giving up: a minute of game time.</summary>
    private const int MaxWaitFrames = 3000;

    private int _step = -1, _waited;
    private bool _done;

    public ClipRecorder(string path, float seconds)
    {
        _frames = FramesIn(seconds);
        _encoding = new GifEncoding(path, Width, DelayCentiseconds);
        Player.OnPlayerOnRamp += Begin;
    }

    /// <summary>How many frames a clip of <paramref name="seconds"/> has.</summary>
    public static int FramesIn(float seconds) => (int)(seconds * 100f / DelayCentiseconds + 1e-3f);

    public Task<bool> Written => _encoding.Written;

    private void Begin()
    {
        Player.OnPlayerOnRamp -= Begin;
        if (_step < 0) _step = 0;
    }

    public override void BeginFrame()
    {
        if (_done)
        {
            if (_encoding.Written.IsCompleted) Runtime.RequestQuit(_encoding.Written.Result ? 0 : 1);
            return;
        }
        if (_step < 0 && ++_waited < MaxWaitFrames) return;
        bool over = _step < 0 || _encoding.FramesAdded >= _frames || GameController.Instance?.GameResult != null;
        if (over)
        {
            _done = true;
            _encoding.Complete();
            return;
        }
        if (_step++ % StepsPerFrame == 0) Screenshot.Capture(frame => { if (frame != null) _encoding.Add(frame); });
    }
}
