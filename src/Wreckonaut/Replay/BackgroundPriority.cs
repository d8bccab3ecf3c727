using System.Diagnostics;
using System.Runtime.InteropServices;
using Wreckonaut.Engine;

namespace Wreckonaut.Replays;

/// <summary>
/// Puts this whole process below normal priority, so that the game that asked for a clip keeps its
/// frames while the clip is drawn and encoded here: every core the game leaves idle still goes to it.
/// </summary>
internal static partial class BackgroundPriority
{
    /// <summary>The niceness of every thread: clearly below the game's 0, well above idle.</summary>
    private const int Nice = 10;

    public static void Lower()
    {
        try
        {
            if (OperatingSystem.IsLinux()) LowerEveryThread();
            else Process.GetCurrentProcess().PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Log.Warning($"The clip runs at normal priority: {e.Message}");
        }
    }

    /// <summary>
    /// Linux keeps a niceness per thread, and a new thread takes its maker's: each thread there is now
    /// is lowered, and whatever they start later (the encoder's workers, the painters) comes lowered.
    /// </summary>
    private static void LowerEveryThread()
    {
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
            if (int.TryParse(Path.GetFileName(task), out int thread) && SetPriority(0, thread, Nice) != 0)
                throw new InvalidOperationException($"thread {thread} could not be lowered (error {Marshal.GetLastPInvokeError()})");
    }

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int priority);
}
