namespace Wreckonaut.Engine;

/// <summary>
/// One game per profile folder: an OS lock on a file in it (FileShare.None, an flock on Linux),
/// held while the game runs. The OS drops the lock when the process ends however it ends, a crash
/// or SIGKILL included, so a lock file left behind never blocks the next start.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    public const string FileName = "wreckonaut.lock";

    // What the exclusive open fails with when another process holds the lock: EWOULDBLOCK on
    // Linux, a sharing violation on Windows.
    private const int HeldOnLinux = 11;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private ProfileLock(FileStream? file) => _file = file;

    /// <summary>
    /// Takes the profile's lock, or gives null when another process holds it. A lock file that
    /// cannot be made at all (a full or read-only disk) is logged and the game goes on unlocked.
    /// </summary>
    public static ProfileLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new ProfileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is HeldOnLinux or HeldOnWindows)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The profile lock '{path}' could not be taken ({e.Message}); a second copy of the game on this profile would not be stopped");
            return new ProfileLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
