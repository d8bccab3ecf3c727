using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Level;

/// <summary>
/// A throwaway content folder that shares the shipped resources and fonts but has packaged files of
/// its own, so a test can ship level files without touching the real ones.
/// </summary>
internal sealed class LevelContent : IDisposable
{
    private readonly string _previous = Folders.Content;
    private readonly string _root = Directory.CreateTempSubdirectory("wreckonaut-levels-").FullName;

    public LevelContent()
    {
        foreach (var shared in new[] { "Resources", "Fonts" })
            if (Directory.Exists(Path.Combine(_previous, shared)))
                Directory.CreateSymbolicLink(Path.Combine(_root, shared), Path.Combine(_previous, shared));
        Folders.Content = _root;
        Resources.Refresh();
    }

    public void Dispose()
    {
        Folders.Content = _previous;
        Resources.Refresh();
        Directory.Delete(_root, recursive: true);
    }
}
