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
    public static AudioSystem ForDevice() => new(RaylibAudioOutput.TryOpen(), "no audio device could be opened");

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
