using System.Diagnostics;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The desktop's notify command (notify-send), found on the search path and run directly with the
/// title and text as its two arguments: no shell, nothing else passed. Without it nothing is shown.
/// </summary>
public static class NotifyCommand
{
    public const string Name = "notify-send";

    public static void Show(string title, string text)
    {
        if (Find() is { } path) Run(path, title, text)?.Dispose();
        else Log.Info("Notification: no " + Name + " on this desktop; it stays in the log");
    }

    /// <summary>Runs the command at <paramref name="path"/> with the title and text as plain arguments, after an end of options.</summary>
    public static Process? Run(string path, string title, string text)
    {
        var start = new ProcessStartInfo(path) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name=Wreckonaut");
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(text);
        try
        {
            return Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning("Notification: " + Name + " could not run: " + e.Message);
            return null;
        }
    }

    /// <summary>The command's full path from the search path, if it is there.</summary>
    public static string? Find(string? searchPath = null)
    {
        foreach (var dir in (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0 || !Path.IsPathRooted(dir)) continue;
            var candidate = Path.Combine(dir, Name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
