/*
 * Checks that failing writes to the log file neither throw into the caller nor keep lines from a
 * capture.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class LogFileTests
{
    [Fact]
    public void A_log_file_on_a_full_disk_is_given_up_without_failing_the_caller()
    {
        // Every write to this device fails as on a full disk.
        if (!File.Exists("/dev/full")) return;
        using var capture = Log.Capture();
        Log.OpenFile("/dev/full");
        try
        {
            var line = new string('x', 8192);
            for (int i = 0; i < 3; i++) Log.Info(line);
            Log.Error("still logging");
            Assert.Contains(capture.Messages, m => m == "still logging");
        }
        finally
        {
            // The open log file is static state, so it is closed even when an assertion fails.
            Log.CloseFile();
        }
    }
}
