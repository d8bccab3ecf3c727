/*
 * Converts between WAV bytes in memory and clips of interleaved float samples. Read walks the
 * file's chunks, keeps the sample layout from the format chunk and passes the first data chunk to
 * Decode, which scales integer samples to about −1..1. Write goes the other way, but produces
 * 16-bit PCM whatever the clip was read from.
 */
using System.Buffers.Binary;
using System.Text;

namespace Wreckonaut.Engine;

/// <summary>Reads and writes RIFF WAV: PCM of 8, 16, 24 or 32 bits, or 32-bit float; mono or stereo.</summary>
public static class WavFile
{
    public static AudioClip Read(string name, byte[] data)
    {
        if (data.Length < 12 || Encoding.ASCII.GetString(data, 0, 4) != "RIFF" || Encoding.ASCII.GetString(data, 8, 4) != "WAVE")
            throw new InvalidDataException($"{name}: not a WAV file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        // Needs a full 8-byte chunk header (id and size) to go on; leftover bytes at the end are
        // ignored.
        for (int at = 12; at + 8 <= data.Length;)
        {
            var id = Encoding.ASCII.GetString(data, at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 4));
            // Cut to the bytes present, so a data chunk whose stated size runs past the end of the
            // file still yields the sound it has.
            var body = data.AsSpan(at + 8, Math.Min(size, data.Length - at - 8));
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible format keeps the real format code in its sub-format field.
                if (format == 0xFFFE && body.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id == "data")
            {
                if (format == 0) throw new InvalidDataException($"{name}: data before its format");
                return new AudioClip(name, Decode(name, body, format, bits), rate, channels);
            }
            // Chunks start on even offsets, so an odd size is followed by one padding byte: size 5
            // moves on 14 bytes, not 13.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{name}: no sound data");
    }

    private static float[] Decode(string name, ReadOnlySpan<byte> body, int format, int bits)
    {
        int bytes = bits / 8;
        if (bytes == 0) throw new InvalidDataException($"{name}: {bits}-bit samples");
        // Counts samples over all channels; the integer division drops a partial sample at the
        // end.
        var samples = new float[body.Length / bytes];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = body.Slice(i * bytes, bytes);
            // 8-bit samples are unsigned around 128, the wider ones signed. The 24-bit bytes go
            // into the top of an int so that its sign bit is theirs: 00 00 40 becomes 0x40000000,
            // or 0.5. Float samples pass through unscaled.
            samples[i] = (format, bits) switch
            {
                (1, 8) => (s[0] - 128) / 128f,
                (1, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (1, 24) => ((s[2] << 24) | (s[1] << 16) | (s[0] << 8)) / 2147483648f,
                (1, 32) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                (3, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => throw new InvalidDataException($"{name}: WAV format {format} with {bits}-bit samples is not supported"),
            };
        }
        return samples;
    }

    /// <summary>16-bit PCM WAV of a clip, for tools that save generated sounds into content/Audio.</summary>
    public static byte[] Write(AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var output = new byte[44 + dataBytes];
        var span = output.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        // The RIFF size leaves out its own 8-byte chunk header, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: 44100 Hz stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        // Samples beyond −1..1 are clamped before the cast, which would otherwise wrap a loud peak
        // to the opposite sign: 1.5 scales to about 49150 and is stored as 32767.
        for (int i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Clamp(MathF.Round(clip.Samples[i] * 32767f), -32768, 32767));
        return output;
    }
}
