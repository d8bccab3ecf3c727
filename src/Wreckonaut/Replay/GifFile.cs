namespace Wreckonaut.Replays;

/// <summary>
/// Writes an animated GIF one frame at a time, from frames each encoded on its own as a one-frame
/// GIF: their pictures (with their colour tables, made local) are copied in under a frame delay of
/// our own, so frames can be encoded as they come and the file is done as soon as the last one is.
/// The clip takes the size of its first frame.
/// </summary>
public sealed class GifFile(Stream output) : IDisposable
{
    private bool _started;

    /// <summary>Appends the picture of a one-frame GIF, shown for <paramref name="delayCentiseconds"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a GIF with a picture.</exception>
    public void Add(ReadOnlySpan<byte> oneFrameGif, int delayCentiseconds)
    {
        var reader = new Reader(oneFrameGif);
        if (reader.Bytes(6) is not [(byte)'G', (byte)'I', (byte)'F', ..]) throw new InvalidDataException("not a GIF");
        var size = reader.Bytes(4);
        if (!_started) WriteStart(size);
        _started = true;
        byte screen = reader.Byte();
        reader.Skip(2);
        var globalTable = (screen & 0x80) != 0 ? reader.Bytes(3 << ((screen & 7) + 1)) : [];
        for (;;)
        {
            switch (reader.Byte())
            {
                case 0x21:
                    reader.Byte();
                    reader.SkipSubBlocks();
                    break;
                case 0x2C:
                    WriteFrame(ref reader, globalTable, screen, delayCentiseconds);
                    return;
                default:
                    throw new InvalidDataException("a GIF without a picture");
            }
        }
    }

    private void WriteStart(ReadOnlySpan<byte> size)
    {
        output.Write("GIF89a"u8);
        output.Write(size);
        output.Write([0, 0, 0]);
        // Loops for ever.
        output.Write([0x21, 0xFF, 0x0B, .."NETSCAPE2.0"u8, 0x03, 0x01, 0x00, 0x00, 0x00]);
    }

    private void WriteFrame(ref Reader reader, ReadOnlySpan<byte> globalTable, byte screen, int delay)
    {
        // Each frame covers the last one whole: no transparency, nothing to dispose.
        output.Write([0x21, 0xF9, 0x04, 0x04, (byte)delay, (byte)(delay >> 8), 0x00, 0x00]);
        var descriptor = reader.Bytes(9).ToArray();
        byte packed = descriptor[8];
        bool local = (packed & 0x80) != 0;
        if (!local) descriptor[8] = (byte)(0x80 | (packed & 0x40) | (screen & 7));
        output.WriteByte(0x2C);
        output.Write(descriptor);
        output.Write(local ? reader.Bytes(3 << ((packed & 7) + 1)) : globalTable);
        int start = reader.Position;
        reader.Byte();
        reader.SkipSubBlocks();
        output.Write(reader.Slice(start));
    }

    public void Dispose()
    {
        if (_started) output.WriteByte(0x3B);
        output.Dispose();
    }

    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;
        public int Position { get; private set; }

        public byte Byte() => Position < _bytes.Length ? _bytes[Position++] : throw new InvalidDataException("a GIF cut short");

        public ReadOnlySpan<byte> Bytes(int count)
        {
            if (Position + count > _bytes.Length) throw new InvalidDataException("a GIF cut short");
            var slice = _bytes.Slice(Position, count);
            Position += count;
            return slice;
        }

        public void Skip(int count) => Bytes(count);

        public void SkipSubBlocks()
        {
            for (int size = Byte(); size != 0; size = Byte()) Skip(size);
        }

        public readonly ReadOnlySpan<byte> Slice(int start) => _bytes[start..Position];
    }
}
