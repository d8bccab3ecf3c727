using System.Diagnostics;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>A tiny filesystem of its own (a tmpfs of a fixed size) that a test can fill up; mounting needs root.</summary>
public sealed class TinyDisk : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("wreckonaut-tinydisk-").FullName;

    private string Filler => Path.Combine(Root, "filler");

    public TinyDisk(int kilobytes)
    {
        var mount = Command("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Root);
        if (mount != null) throw new InvalidOperationException($"could not mount a tiny filesystem: {mount}");
    }

    /// <summary>Writes a file until the disk has no room left.</summary>
    public void Fill()
    {
        // Unbuffered, so nothing is left to fail again when the file is closed.
        using var file = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[1024];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Makes the disk read-only, or writable again.</summary>
    public void ReadOnly(bool readOnly = true)
    {
        var remount = Command("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Root);
        if (remount != null) throw new InvalidOperationException($"could not remount the tiny filesystem: {remount}");
    }

    public void Dispose()
    {
        Command("umount", Root);
        Directory.Delete(Root, recursive: true);
    }

    /// <summary>Runs a system command; null when it succeeded, else what it printed.</summary>
    private static string? Command(string name, params string[] args)
    {
        var info = new ProcessStartInfo(name) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : errors;
    }
}

/// <summary>A test on a <see cref="TinyDisk"/>: skipped unless the tests run as root on Linux.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") Skip = "mounting a tiny filesystem needs root on Linux";
    }
}
