/*
 * Records a short crash with the simulate command, then hands that replay to the replay command
 * with clip options. One test decodes the GIF and checks its timing, size and picture content; the
 * other checks that clips which cannot be made are refused with a reason and leave no file.
 * Replays and clips share one temporary folder, deleted after each test.
 */
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>replay --gif through the program: a clip that reads back with its frames, and the refusals.</summary>
public sealed class ClipProcessTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wreckonaut-clip-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Runs simulate with a fixed seed and returns the replay's path. The exit code is checked
    /// here, so a failed recording is not mistaken for a failed clip.
    /// </summary>
    private string Recorded()
    {
        var file = Path.Combine(_folder, "crash.replay.json");
        Assert.Equal(0, ProgramRun.Run(TimeSpan.FromSeconds(120), "simulate", "--level", "5", "--ramp-type", "2", "--tnt", "--seed", "9", "--record", file).ExitCode);
        return file;
    }

    [Fact]
    public void A_two_second_clip_of_a_replay_decodes_with_its_frames_at_the_clip_size()
    {
        var gif = Path.Combine(_folder, "crash.gif");
        // A clip needs drawn frames and is refused with --headless, so this run gets a window. The
        // expected 480x270 is three eighths of 1280x720 each way.
        var run = ProgramRun.RunWindowed(TimeSpan.FromSeconds(240), "1280x720", "replay", Recorded(), "--gif", gif, "--seconds", "2");
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("Clip saved: " + gif, run.Output);

        using var clip = Image.Load<Rgba32>(gif);
        // Two seconds at three 0.02 s steps a frame: 33 frames of 6 hundredths each.
        Assert.Equal(33, clip.Frames.Count);
        Assert.Equal((480, 270), (clip.Width, clip.Height));
        Assert.All(Enumerable.Range(0, clip.Frames.Count), i => Assert.Equal(6, clip.Frames[i].Metadata.GetGifMetadata().FrameDelay));
        // Drawn frames, not a blank window: the first and the last differ, and each has many colours.
        Assert.NotEqual(Pixels(clip, 0), Pixels(clip, clip.Frames.Count - 1));
        Assert.True(Pixels(clip, 0).Distinct().Count() > 64);
        Assert.InRange(new FileInfo(gif).Length, 10_000, 2_000_000);
    }

    /// <summary>
    /// Copies a frame into one flat array, so that two frames can be compared pixel by pixel.
    /// </summary>
    private static Rgba32[] Pixels(Image<Rgba32> clip, int frame)
    {
        var pixels = new Rgba32[clip.Width * clip.Height];
        clip.Frames[frame].CopyPixelDataTo(pixels);
        return pixels;
    }

    [Theory]
    [InlineData("--gif=x.gif --headless", "it does not go with --headless")]
    [InlineData("--gif=x.gif --seconds=9", "--seconds needs a clip length above 0 and up to 8")]
    [InlineData("--gif=no-such-folder/x.gif", "there is no folder")]
    [InlineData("--seconds=2", "--seconds is an option of a clip; it goes with --gif")]
    public void A_clip_headless_too_long_nowhere_or_without_a_file_is_refused_with_the_reason(string options, string message)
    {
        // Turns "--gif=x.gif --headless" into --gif, the full path of x.gif in the test folder,
        // and --headless. Only parts ending in .gif get the folder, so a length such as 9 passes
        // unchanged.
        var extra = options.Split(' ').SelectMany(o => o.Split('=')).Select(o => o.EndsWith(".gif") ? Path.Combine(_folder, o) : o);
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), ["replay", Recorded(), .. extra]);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
        Assert.False(File.Exists(Path.Combine(_folder, "x.gif")));
    }
}
