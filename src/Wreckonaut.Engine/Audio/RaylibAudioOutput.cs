using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// The sound card through raylib: one stereo float stream, refilled from the main thread each
/// frame in buffers of about 46 ms (two are queued, so a frame can run late without a gap).
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput
{
    private const int Rate = 44100;
    private const int FramesPerBuffer = 2048;
    private readonly AudioStream _stream;
    private readonly float[] _buffer = new float[FramesPerBuffer * 2];

    private RaylibAudioOutput(AudioStream stream) => _stream = stream;

    /// <summary>Opens the default device; null when there is none (the caller says so, once).</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        // The sound library's own account of a missing device (its warnings on standard output,
        // the system sound library's probing on standard error) would bury the game's one line.
        var level = TraceLogLevel.Warning;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        bool ready = QuietNativeStart.Run(() =>
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        });
        Raylib.SetTraceLogLevel(level);
        if (!ready) return null;
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        var stream = Raylib.LoadAudioStream(Rate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            return null;
        }
        Raylib.PlayAudioStream(stream);
        return new RaylibAudioOutput(stream);
    }

    public unsafe void Pump()
    {
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            AudioVoices.Render(_buffer, Rate);
            fixed (float* data = _buffer) Raylib.UpdateAudioStream(_stream, data, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
