namespace Wreckonaut.Engine;

/// <summary>
/// Feeds the sound device at the end of every frame. Without a device (headless, or none could
/// be opened) every sound call still works and time still passes for what is playing; the log
/// says once that sound is off.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly IAudioOutput? _output;

    public AudioSystem(IAudioOutput? output, string reasonWhenSilent = "no audio device")
    {
        _output = output;
        if (output == null) Log.Info($"Sound is off: {reasonWhenSilent}");
    }

    /// <summary>Opens the sound card for a windowed run; a missing device gives a silent system.</summary>
    public static AudioSystem ForDevice() => Recording() ?? new(RaylibAudioOutput.TryOpen(), "no audio device could be opened");

    /// <summary>For a run without a window: silent, unless the environment asks for the sound to be recorded.</summary>
    public static AudioSystem Headless() => Recording() ?? new(null, "running headless");

    /// <summary>The sound recorded to the file <see cref="WavRecorder.EnvironmentVariable"/> names, in place of a device.</summary>
    private static AudioSystem? Recording()
    {
        if (WavRecorder.FromEnvironment() is not { } recorder) return null;
        Log.Info($"Sound is recorded to {Environment.GetEnvironmentVariable(WavRecorder.EnvironmentVariable)}");
        return new AudioSystem(recorder);
    }

    public bool HasDevice => _output != null;

    public override void EndFrame()
    {
        if (_output != null) _output.Pump();
        else AudioVoices.Advance(Time.UnscaledDeltaTime);
    }

    public override void Shutdown()
    {
        AudioVoices.Clear();
        _output?.Dispose();
    }
}
