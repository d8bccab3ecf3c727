using System.Buffers.Binary;
using System.Text;

namespace Wreckonaut.Engine;

/// <summary>
/// A sound device that is a file: each frame mixes as much sound as the frame's real (unscaled) time
/// lasted and appends it to a 16-bit stereo WAV, so a run's mix can be measured afterwards. The
/// header's lengths are written when it closes. Beside it, FILE.log holds every log line with the
/// second of the recording it was written at, to find the moments of a run in the sound.
/// </summary>
public sealed class WavRecorder : IAudioOutput
{
    public const int Rate = 44100;

    /// <summary>With this set to a file path, the game records its sound there instead of playing it.</summary>
    public const string EnvironmentVariable = "WRECKONAUT_RECORD_AUDIO";

    private readonly FileStream _file;
    private readonly StreamWriter _marks;
    private readonly Func<float> _frameSeconds;
    private float[] _mix = [];
    private byte[] _bytes = [];
    private double _owed;
    private long _dataBytes;

    public WavRecorder(string path, Func<float>? frameSeconds = null)
    {
        _file = File.Create(path);
        _frameSeconds = frameSeconds ?? (() => Time.UnscaledDeltaTime);
        _file.Write(new byte[44]);
        _marks = new StreamWriter(path + ".log");
        Log.Written += Mark;
    }

    /// <summary>Seconds of sound recorded so far.</summary>
    public double Seconds => _dataBytes / 4.0 / Rate;

    private void Mark(LogLine line) => _marks.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Seconds:0.00}\t{line}"));

    /// <summary>The recorder the environment asks for, or none.</summary>
    public static WavRecorder? FromEnvironment() =>
        Environment.GetEnvironmentVariable(EnvironmentVariable) is { Length: > 0 } path ? new WavRecorder(path) : null;

    public void Pump()
    {
        _owed += _frameSeconds() * Rate;
        int frames = (int)_owed;
        if (frames <= 0) return;
        _owed -= frames;
        if (_mix.Length < frames * 2)
        {
            _mix = new float[frames * 2];
            _bytes = new byte[frames * 4];
        }
        var mix = _mix.AsSpan(0, frames * 2);
        AudioVoices.Render(mix, Rate);
        for (int i = 0; i < mix.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(_bytes.AsSpan(i * 2), (short)MathF.Round(mix[i] * 32767f));
        _file.Write(_bytes, 0, frames * 4);
        _dataBytes += frames * 4;
    }

    public void Dispose()
    {
        Log.Written -= Mark;
        _marks.Dispose();
        var header = new byte[44];
        var span = header.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], (int)Math.Min(int.MaxValue, 36 + _dataBytes));
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 2);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Rate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], (int)Math.Min(int.MaxValue, _dataBytes));
        _file.Position = 0;
        _file.Write(header);
        _file.Dispose();
    }
}
