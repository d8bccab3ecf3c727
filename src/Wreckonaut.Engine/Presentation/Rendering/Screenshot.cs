namespace Wreckonaut.Engine;

/// <summary>
/// Saves the frame being drawn to a PNG file, or hands it over as a picture in memory. A request
/// made during a frame is served when that frame has been drawn (world, filters and screen-space
/// layers included); the callback learns whether a file was written, or gets null for the picture
/// (headless runs have no frame to save).
/// </summary>
public static class Screenshot
{
    private static readonly List<(string Path, Action<bool>? Done)> Pending = new();

    private static readonly List<Action<Picture?>> PendingReads = new();

    public static void Save(string path, Action<bool>? done = null) => Pending.Add((Path.GetFullPath(path), done));

    /// <summary>Hands the frame being drawn, once drawn, to <paramref name="done"/> as a picture in memory; null headless.</summary>
    public static void Capture(Action<Picture?> done) => PendingReads.Add(done);

    internal static void WritePending(IRenderBackend backend)
    {
        if (PendingReads.Count > 0)
        {
            var reads = PendingReads.ToArray();
            PendingReads.Clear();
            var frame = backend.ReadScreen();
            foreach (var done in reads) done(frame);
        }
        if (Pending.Count == 0) return;
        var requests = Pending.ToArray();
        Pending.Clear();
        foreach (var (path, done) in requests)
        {
            bool saved = WriteFile(backend, path);
            done?.Invoke(saved);
        }
    }

    private static bool WriteFile(IRenderBackend backend, string path)
    {
        try
        {
            var dir = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Screenshot not saved, its folder cannot be made ({e.Message}): {path}");
            return false;
        }
        if (backend.SaveScreenshot(path))
        {
            Log.Info($"Screenshot saved: {path}");
            return true;
        }
        string why = backend is NullRenderBackend ? "there is no window" : Directory.Exists(path) ? "a folder has that name" : "the file cannot be written";
        Log.Warning($"Screenshot not saved, {why}: {path}");
        return false;
    }

    internal static void Clear()
    {
        Pending.Clear();
        PendingReads.Clear();
    }
}
