using System.Diagnostics;
using System.Globalization;
using System.Collections.Concurrent;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;
using SixLabors.ImageSharp.Processing.Processors.Quantization;
using Wreckonaut.Engine;

namespace Wreckonaut.Replays;

/// <summary>
/// Encodes frames into an animated GIF on a worker thread: the game hands each frame over as it is
/// drawn and goes on; the worker scales it to the clip's width, encodes it and appends it to the
/// file, so the clip is done soon after its last frame. The file appears whole or not at all.
/// </summary>
public sealed class GifEncoding
{
    private readonly BlockingCollection<Picture> _frames = new();
    private readonly string _path;
    private readonly int _width;
    private readonly int _delayCentiseconds;

    /// <summary>Starts the worker; <paramref name="delayCentiseconds"/> is how long each frame shows.</summary>
    public GifEncoding(string path, int width, int delayCentiseconds)
    {
        (_path, _width, _delayCentiseconds) = (path, width, delayCentiseconds);
        _images.MemoryAllocator = new ReusedBuffers();
        Written = Task.Factory.StartNew(Encode, TaskCreationOptions.LongRunning);
    }

    /// <summary>True once the file is written; false when there were no frames or it could not be written (logged).</summary>
    public Task<bool> Written { get; }

    public int FramesAdded { get; private set; }

    public void Add(Picture frame)
    {
        FramesAdded++;
        _frames.Add(frame);
    }

    /// <summary>No more frames: the worker writes the file.</summary>
    public void Complete()
    {
        _completed = Stopwatch.StartNew();
        _frames.CompleteAdding();
    }

    private Stopwatch? _completed;
    private readonly Stopwatch _running = Stopwatch.StartNew();

    /// <summary>
    /// Frames encoded at once: enough to keep up with frames drawn as fast as they go (a frame takes
    /// several times as long to encode as to draw), leaving a core to the drawing and one to the game
    /// that asked for the clip.
    /// </summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 2, 1, 8);

    private static readonly GifEncoder OneFrame = new()
    {
        ColorTableMode = GifColorTableMode.Local,
        Quantizer = new WuQuantizer(new QuantizerOptions { Dither = null, MaxColors = 128 }),
    };

    /// <summary>ImageSharp's settings for this clip: its memory keeps the quantizer's tables for the next frames.</summary>
    private readonly Configuration _images = Configuration.Default.Clone();

    private byte[] EncodeOne(Picture picture)
    {
        using var frame = Image.LoadPixelData<Rgba32>(_images, picture.Pixels, picture.Width, picture.Height);
        if (frame.Width != _width) frame.Mutate(x => x.Resize(_width, 0));
        using var bytes = new MemoryStream();
        frame.SaveAsGif(bytes, OneFrame);
        return bytes.ToArray();
    }

    private bool Encode()
    {
        var temporary = _path + ".part";
        int frames = 0;
        try
        {
            using (var file = new GifFile(File.Create(temporary)))
            {
                // Frames are encoded side by side (each on its own) and appended in their order.
                var encoded = new BlockingCollection<Task<byte[]>>(boundedCapacity: 2 * Workers);
                var appending = Task.Run(() =>
                {
                    foreach (var frame in encoded.GetConsumingEnumerable()) file.Add(frame.Result, _delayCentiseconds);
                });
                using var slots = new SemaphoreSlim(Workers);
                try
                {
                    foreach (var picture in _frames.GetConsumingEnumerable())
                    {
                        slots.Wait();
                        encoded.Add(Task.Run(() =>
                        {
                            try { return EncodeOne(picture); }
                            finally { slots.Release(); }
                        }));
                        frames++;
                    }
                }
                finally
                {
                    encoded.CompleteAdding();
                }
                appending.GetAwaiter().GetResult();
            }
            if (frames == 0)
            {
                File.Delete(temporary);
                Log.Error($"No clip written to {_path}: no frame was drawn");
                return false;
            }
            File.Move(temporary, _path, overwrite: true);
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"Clip encoded: {frames} frames, {new FileInfo(_path).Length / 1024} KB; {_running.Elapsed.TotalSeconds:0.00} s on the worker, {_completed?.Elapsed.TotalSeconds ?? 0:0.00} s after the last frame"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or AggregateException)
        {
            Log.Error($"No clip written to {_path}: {e.Message}");
            return false;
        }
    }
}
