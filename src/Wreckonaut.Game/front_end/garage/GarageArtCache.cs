using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The garage's car pictures kept as PNG files under the persistent-data folder, so a later visit
/// reads them back instead of painting them again. The files sit in a folder named for this build of
/// the game's code, which is what paints them: a new build starts a fresh folder and removes the old
/// ones. It is only a cache: a file that cannot be read is painted again, one that cannot be written
/// is skipped.
/// </summary>
public sealed class GarageArtCache
{
    public const string FolderName = "GarageArt";

    private readonly string _folder;

    public GarageArtCache(string root, string stamp)
    {
        _folder = Path.Combine(root, stamp);
        RemoveOtherBuilds(root, stamp);
    }

    /// <summary>The cache of the running build, in the user's persistent-data folder.</summary>
    public static GarageArtCache ForThisBuild() =>
        new(Path.Combine(Folders.PersistentData, FolderName), typeof(GarageArtCache).Assembly.ManifestModule.ModuleVersionId.ToString("N"));

    public string Folder => _folder;

    /// <summary>The picture kept under this key, or the one <paramref name="paint"/> makes, written for next time in the background.</summary>
    public Picture Get(string key, Func<Picture> paint)
    {
        var path = Path.Combine(_folder, key + ".png");
        if (File.Exists(path))
        {
            try
            {
                return PictureFiles.Load(path);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"Garage picture {key} could not be read back ({e.Message}); painting it again");
                TryDelete(path);
            }
        }
        var picture = paint();
        Task.Run(() => Write(picture, path));
        return picture;
    }

    // Written under a temporary name and moved into place, so a reader never sees half a file.
    private void Write(Picture picture, string path)
    {
        // The PNG writer picks the format by the name's extension.
        var temporary = Path.ChangeExtension(path, "." + Guid.NewGuid().ToString("N") + ".part.png");
        try
        {
            Directory.CreateDirectory(_folder);
            if (PictureFiles.SavePng(picture, temporary)) File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder gone: the picture is painted again next time.
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private static void RemoveOtherBuilds(string root, string stamp)
    {
        if (!Directory.Exists(root)) return;
        foreach (var folder in Directory.EnumerateDirectories(root).Where(f => Path.GetFileName(f) != stamp))
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    private static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
