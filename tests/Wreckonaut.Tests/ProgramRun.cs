using System.Diagnostics;

namespace Wreckonaut.Tests;

/// <summary>Runs the built program as a child process and collects what it printed.</summary>
public sealed class ProgramRun
{
    public int ExitCode { get; private init; }
    public string Output { get; private init; } = "";
    public string Errors { get; private init; } = "";

    public static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "Wreckonaut.dll");

    public static ProcessStartInfo StartInfo(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(ProgramDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    public static ProgramRun Run(TimeSpan timeout, params string[] args)
    {
        using var process = Process.Start(StartInfo(args))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"program did not exit within {timeout}: {string.Join(' ', args)}");
        }
        return new ProgramRun { ExitCode = process.ExitCode, Output = output.Result, Errors = errors.Result };
    }
}
