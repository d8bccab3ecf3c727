namespace Wreckonaut.Engine;

/// <summary>
/// Saves the frame being drawn to a PNG file. A request made during a frame is written when that
/// frame has been drawn (world, filters and screen-space layers included); the callback learns
/// whether a file was written (headless runs have no frame to save).
/// </summary>
public static class Screenshot
{
    private static readonly List<(string Path, Action<bool>? Done)> Pending = new();

    public static void Save(string path, Action<bool>? done = null) => Pending.Add((Path.GetFullPath(path), done));

    internal static void WritePending(IRenderBackend backend)
    {
        if (Pending.Count == 0) return;
        var requests = Pending.ToArray();
        Pending.Clear();
        foreach (var (path, done) in requests)
        {
            var dir = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            bool saved = backend.SaveScreenshot(path);
            if (saved) Log.Info($"Screenshot saved: {path}");
            else Log.Warning($"Screenshot not saved, there is no window: {path}");
            done?.Invoke(saved);
        }
    }

    internal static void Clear() => Pending.Clear();
}
