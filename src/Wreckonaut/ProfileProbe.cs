namespace Wreckonaut;

/// <summary>
/// Checks a --profile folder before anything is kept in it: the folder is created if need be and a
/// probe file written and deleted, so a path that is a file, a device, read-only, too long or under
/// a file is one clear message instead of a failure half-way through the start.
/// </summary>
public static class ProfileProbe
{
    private const string ProbeName = ".wreckonaut-probe";

    /// <summary>Why player data cannot be kept in the folder, or null when it can.</summary>
    public static string? Problem(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder)) return "--profile needs a folder, not an empty name";
        string full = folder;
        try
        {
            full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, $"{ProbeName}-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--profile {Shorten(folder)}: player data cannot be kept there ({e.Message.Replace(full, Shorten(full))})";
        }
    }

    // A path of thousands of characters is named by its start, in the message as in the reason.
    private static string Shorten(string folder) => folder.Length <= 200 ? folder : folder[..200] + "...";
}
