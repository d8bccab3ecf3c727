namespace Wreckonaut.Engine;

/// <summary>
/// Where things live: the shipped content (text assets, level files, fonts, audio), and the
/// user's data folder (settings database, persistent-data folder, logs, device identifier).
/// </summary>
public static class Folders
{
    private static string? _content;
    private static string? _userData;

    /// <summary>The shipped content folder: beside the program, else the source tree's content/.</summary>
    public static string Content
    {
        get => _content ??= FindContent();
        set => _content = value;
    }

    public static string Resources => Path.Combine(Content, "Resources");
    public static string StreamingAssets => Path.Combine(Content, "StreamingAssets");

    /// <summary>The source tree's content folder, which authoring tools (the level editor) write into.</summary>
    public static string AuthoringData => Content;

    /// <summary>$XDG_DATA_HOME/wreckonaut, else ~/.local/share/wreckonaut, unless set (--profile).</summary>
    public static string UserData
    {
        get => _userData ??= DefaultUserData();
        set => _userData = Path.GetFullPath(value);
    }

    public static string PersistentData => Ensure(Path.Combine(UserData, "persistent"));
    public static string Logs => Ensure(Path.Combine(UserData, "logs"));
    public static string SettingsDatabase => Path.Combine(Ensure(UserData), "settings.db");

    public static string Ensure(string dir)
    {
        Directory.CreateDirectory(dir);
        return dir;
    }

    private static string DefaultUserData()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "wreckonaut");
    }

    private static string FindContent()
    {
        var env = Environment.GetEnvironmentVariable("WRECKONAUT_CONTENT");
        if (!string.IsNullOrEmpty(env)) return Path.GetFullPath(env);
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Resources")) || Directory.Exists(Path.Combine(candidate, "Fonts"))) return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
