/*
 * Queues a screenshot to a path that cannot be written, then flushes the queue against a render
 * backend without a window and checks the callback and the log.
 */
using Xunit;

namespace Wreckonaut.Engine.Tests;

/// <summary>A screenshot that cannot be written is a warning saying why, never an exception in the frame.</summary>
public sealed class ScreenshotFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-shot-").FullName;

    public ScreenshotFileTests() => Log.ToConsole = false;

    public void Dispose()
    {
        Screenshot.Clear();
        Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData("under-a-file/shot.png", "Screenshot not saved, its folder cannot be made (")]
    [InlineData("new-folder/shot.png", "Screenshot not saved, there is no window: ")]
    public void A_screenshot_that_cannot_be_written_is_a_warning_with_the_reason(string name, string warning)
    {
        // A plain file takes the folder name the first case needs, so making that folder fails;
        // the second case gets past this and fails for want of a window.
        File.WriteAllText(Path.Combine(_dir, "under-a-file"), "");
        bool? saved = null;
        using var log = Log.Capture();

        Screenshot.Save(Path.Combine(_dir, name), done => saved = done);
        Screenshot.WritePending(new NullRenderBackend());

        // A null fails here too, so this also proves the callback ran.
        Assert.False(saved);
        Assert.StartsWith(warning, Assert.Single(log.Lines, l => l.Level == LogLevel.Warning).Message);
    }
}
