namespace Script.Art;

/// <summary>
/// Paints pictures on worker threads ahead of the frame that shows them, each on its own, so a
/// screen's build and first frame find them made, or wait only for the one still being painted.
/// The caches make each picture once however many ask for it. One whose painting fails here is not
/// kept: it is painted again where it is shown, and fails there for all to see. What a picture
/// depends on is read by the caller and captured: the settings store belongs to the frame's thread.
/// </summary>
public static class ArtAhead
{
    public static void Paint(params Func<object>[] pictures)
    {
        foreach (var picture in pictures)
            Task.Run(() =>
            {
                try { picture(); }
                catch (Exception) { } // painted again, and reported, when asked for
            });
    }
}
