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
/// drawn and goes on; the worker scales it to the clip's width, collects the frames and writes the
/// file once the last one is in. The file appears whole or not at all.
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

    private bool Encode()
    {
        Image<Rgba32>? clip = null;
        try
        {
            foreach (var picture in _frames.GetConsumingEnumerable())
            {
                using var frame = Image.LoadPixelData<Rgba32>(picture.Pixels, picture.Width, picture.Height);
                if (frame.Width != _width) frame.Mutate(x => x.Resize(_width, 0));
                var gif = frame.Frames.RootFrame.Metadata.GetGifMetadata();
                gif.FrameDelay = _delayCentiseconds;
                gif.DisposalMethod = GifDisposalMethod.NotDispose;
                if (clip == null) clip = frame.Clone();
                else clip.Frames.AddFrame(frame.Frames.RootFrame);
            }
            if (clip == null)
            {
                Log.Error($"No clip written to {_path}: no frame was drawn");
                return false;
            }
            clip.Metadata.GetGifMetadata().RepeatCount = 0;
            var temporary = _path + ".part";
            clip.SaveAsGif(temporary, new GifEncoder
            {
                ColorTableMode = GifColorTableMode.Local,
                Quantizer = new WuQuantizer(new QuantizerOptions { Dither = null }),
            });
            File.Move(temporary, _path, overwrite: true);
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"Clip encoded: {clip.Frames.Count} frames, {new FileInfo(_path).Length / 1024} KB; {_running.Elapsed.TotalSeconds:0.00} s on the worker, {_completed?.Elapsed.TotalSeconds ?? 0:0.00} s after the last frame"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No clip written to {_path}: {e.Message}");
            return false;
        }
        finally
        {
            clip?.Dispose();
        }
    }
}
