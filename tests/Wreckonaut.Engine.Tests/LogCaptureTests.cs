/*
 * Reads a log capture over and over while a worker task writes to it, then checks the final count
 * once the worker is done.
 */
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class LogCaptureTests
{
    // Workers log while a test reads what was captured: every read is a whole, settled list.
    [Fact]
    public void A_capture_read_while_another_thread_logs_sees_only_whole_lines()
    {
        const int written = 50_000;
        // The console switch is static and this class has no base to reset it, so the old value is
        // put back at the end.
        var wasToConsole = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            using var capture = Log.Capture();
            var writer = Task.Run(() =>
            {
                for (int i = 0; i < written; i++) Log.Info("worker line");
            });
            while (!writer.IsCompleted) Assert.All(capture.Lines, line => Assert.Equal("worker line", line.Message));
            // Wait rethrows a failure from the writer, and after it the count can no longer
            // change.
            writer.Wait();
            Assert.Equal(written, capture.Count("worker line"));
        }
        finally
        {
            Log.ToConsole = wasToConsole;
        }
    }
}
