using Wreckonaut.Engine;

namespace Wreckonaut.TestSupport;

/// <summary>
/// Points the content folder at a throwaway one until disposed. It holds only the text assets given
/// (under Resources/), or, made by <see cref="SharingShipped"/>, links to the shipped resources and
/// fonts, so a test can add level files or other packaged files of its own without touching the real
/// ones. Compiled into every test project that needs it.
/// </summary>
internal sealed class TempContent : IDisposable
{
    private readonly string _previous = Folders.Content;

    public TempContent(params (string Path, string Text)[] assets)
    {
        foreach (var (path, text) in assets)
        {
            var file = Path.Combine(Root, "Resources", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        Folders.Content = Root;
        Resources.Refresh();
    }

    /// <summary>The throwaway content folder.</summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("wreckonaut-content-").FullName;

    /// <summary>A content folder whose Resources and Fonts are the shipped ones, with packaged files of its own.</summary>
    public static TempContent SharingShipped()
    {
        var content = new TempContent();
        foreach (var shared in new[] { "Resources", "Fonts" })
            if (Directory.Exists(Path.Combine(content._previous, shared)))
                Directory.CreateSymbolicLink(Path.Combine(content.Root, shared), Path.Combine(content._previous, shared));
        Resources.Refresh();
        return content;
    }

    public void Dispose()
    {
        Folders.Content = _previous;
        Resources.Refresh();
        Directory.Delete(Root, recursive: true);
    }
}
