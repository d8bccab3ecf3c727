using System.Runtime.InteropServices;

namespace Wreckonaut.Engine;

/// <summary>
/// Runs a native call with the process's standard error pointed at /dev/null: the sound library's
/// device probing on Linux writes dozens of lines there when there is no sound card, and the game
/// says what matters in one line of its own instead.
/// </summary>
internal static partial class QuietNativeStart
{
    private const int StandardError = 2;

    public static T Run<T>(Func<T> call)
    {
        int saved = Silence();
        try
        {
            return call();
        }
        finally
        {
            if (saved >= 0)
            {
                Dup2(saved, StandardError);
                Close(saved);
            }
        }
    }

    /// <summary>Points standard error at /dev/null; the descriptor to restore it from, or −1 when it was left alone.</summary>
    private static int Silence()
    {
        if (!OperatingSystem.IsLinux()) return -1;
        try
        {
            Console.Error.Flush();
            int devNull = Open("/dev/null", 1 /* O_WRONLY */);
            if (devNull < 0) return -1;
            int saved = Dup(StandardError);
            if (saved >= 0 && Dup2(devNull, StandardError) < 0)
            {
                Close(saved);
                saved = -1;
            }
            Close(devNull);
            return saved;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
