using System.Diagnostics;
using Script.GamePlay.Controller.Replays;
using Wreckonaut.Engine;

namespace Wreckonaut.Replays;

/// <summary>
/// The game's clip maker: the replay goes to a scratch file and a second copy of this program
/// renders it (`replay FILE --gif OUT --background`) in a hidden window of its own, below the game's
/// priority, so the game's window keeps its frame rate while the clip is drawn and encoded.
/// </summary>
public sealed class ClipProcess : IClipMaker
{
    public async Task<bool> Make(Replay replay, string path)
    {
        var scratch = Path.Combine(Path.GetTempPath(), $"wreckonaut-clip-{Guid.NewGuid():N}{ReplayFile.Extension}");
        try
        {
            await File.WriteAllTextAsync(scratch, ReplayFile.Write(replay));
            using var process = Process.Start(StartInfo(scratch, path))
                ?? throw new InvalidOperationException("the clip's process did not start");
            var errors = process.StandardError.ReadToEndAsync();
            await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            if (process.ExitCode == 0 && File.Exists(path)) return true;
            Log.Error($"The clip {path} was not made (exit {process.ExitCode}): {(await errors).Trim()}");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Log.Error($"The clip {path} was not made: {e.Message}");
            return false;
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    /// <summary>This program again: its own executable, or the host with its assembly when it runs through one.</summary>
    private static ProcessStartInfo StartInfo(string replayFile, string gif)
    {
        var info = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var executable = Environment.ProcessPath ?? throw new InvalidOperationException("this program's executable is unknown");
        info.FileName = executable;
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet") info.ArgumentList.Add(typeof(ClipProcess).Assembly.Location);
        foreach (var argument in new[] { ReplayCommand.Name, replayFile, "--gif", gif, ReplayCommand.BackgroundOption }) info.ArgumentList.Add(argument);
        return info;
    }
}
