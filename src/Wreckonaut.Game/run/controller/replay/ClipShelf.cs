using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Replays;

/// <summary>Makes an animated clip of a replay's flight and impact into a file; true once it is written.</summary>
public interface IClipMaker
{
    Task<bool> Make(Replay replay, string path);
}

/// <summary>No clip maker (a game run without the program that renders them, such as a test): every clip fails, logged.</summary>
public sealed class NoClipMaker : IClipMaker, IAbsentPart
{
    public Task<bool> Make(Replay replay, string path)
    {
        Log.Warning($"No clip maker in this game: {path} was not made");
        return Task.FromResult(false);
    }
}

/// <summary>The player's clips: GIF files in the user's data folder under clips/, named by level and time.</summary>
public static class ClipShelf
{
    public const string Extension = ".gif";

    public static string Folder => Path.Combine(Folders.UserData, "clips");

    /// <summary>What makes the clips; the program sets its own at start.</summary>
    public static IClipMaker Maker { get; set; } = new NoClipMaker();

    /// <summary>A new file's path for a clip of the replay, in the folder (made when missing).</summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public static string NewPath(Replay replay, DateTime now)
    {
        Folders.Ensure(Folder);
        var stem = $"level{replay.SetUp.Level}-{now:yyyyMMdd-HHmmss}";
        var path = Path.Combine(Folder, stem + Extension);
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(Folder, $"{stem}-{n}{Extension}");
        return path;
    }
}
