using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Replays;

/// <summary>The player's saved replays: files in the user's data folder under replays/, named by level and time.</summary>
public static class ReplayShelf
{
    public static string Folder => Path.Combine(Folders.UserData, "replays");

    /// <summary>Writes the replay as a new file and gives its path; null (logged) when the folder cannot take it.</summary>
    public static string? Save(Replay replay, DateTime now)
    {
        try
        {
            Folders.Ensure(Folder);
            var stem = $"level{replay.SetUp.Level}-{now:yyyyMMdd-HHmmss}";
            var path = Path.Combine(Folder, stem + ReplayFile.Extension);
            for (int n = 2; File.Exists(path); n++) path = Path.Combine(Folder, $"{stem}-{n}{ReplayFile.Extension}");
            File.WriteAllText(path, ReplayFile.Write(replay));
            Log.Info($"Replay saved: {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The replay could not be saved in {Folder}: {e.Message}");
            return null;
        }
    }
}
