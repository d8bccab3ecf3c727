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
        // The tests read the game's progress lines, which a player's console leaves to the log file.
        info.Environment[ConsoleLog.VerboseVariable] = "1";
        // A first start takes the system's language; the tests read English texts whatever the machine speaks.
        info.Environment["LC_ALL"] = "C.UTF-8";
        info.ArgumentList.Add(ProgramDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    public static ProgramRun Run(TimeSpan timeout, params string[] args) => Run(StartInfo(args), timeout, args);

    /// <summary>Runs the program headless with extra environment variables (the store's fault steps).</summary>
    public static ProgramRun RunWith(IReadOnlyDictionary<string, string> environment, TimeSpan timeout, params string[] args) =>
        Run(WithEnvironment(StartInfo(args), environment), timeout, args);

    /// <summary>Runs the program in a window on a virtual X display of the given size (needs xvfb-run).</summary>
    public static ProgramRun RunWindowed(TimeSpan timeout, string screenSize, params string[] args) =>
        RunWindowedWith(new Dictionary<string, string>(), timeout, screenSize, args);

    public static ProgramRun RunWindowedWith(IReadOnlyDictionary<string, string> environment, TimeSpan timeout, string screenSize, params string[] args)
    {
        // xvfb-run picks a free display and cleans up after itself with races of its own (two servers
        // starting at once, a temporary folder it cannot remove); such a failure is the harness's, not
        // the program's, so it gets one more try.
        for (int attempt = 1; ; attempt++)
        {
            var info = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true };
            info.Environment[ConsoleLog.VerboseVariable] = "1";
            info.Environment["LC_ALL"] = "C.UTF-8";
            foreach (var a in new[] { "-a", "-s", $"-screen 0 {screenSize}x24", "dotnet", ProgramDll }.Concat(args)) info.ArgumentList.Add(a);
            var run = Run(WithEnvironment(info, environment), timeout, args);
            if (attempt == 2 || !run.Errors.Contains("xvfb-run: error")) return run;
        }
    }

    private static ProcessStartInfo WithEnvironment(ProcessStartInfo info, IReadOnlyDictionary<string, string> environment)
    {
        foreach (var (name, value) in environment) info.Environment[name] = value;
        return info;
    }

    /// <summary>Runs the program as <paramref name="info"/> (from <see cref="StartInfo"/>) says, with its environment.</summary>
    public static ProgramRun Run(ProcessStartInfo info, TimeSpan timeout) => Run(info, timeout, info.ArgumentList.Skip(1).ToArray());

    private static ProgramRun Run(ProcessStartInfo info, TimeSpan timeout, string[] args)
    {
        using var process = Process.Start(info)!;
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
