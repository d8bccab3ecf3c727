namespace Wreckonaut.Engine;

/// <summary>
/// Text assets under content/Resources, looked up by path without extension and without
/// regard to letter case ("Spreadsheets/Vehicles" finds "SpreadSheets/vehicles.json").
/// </summary>
public static class Resources
{
    private static Dictionary<string, string>? _index;
    private static string? _indexedRoot;

    /// <summary>The text of an asset, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        var file = Locate(path);
        return file == null ? null : File.ReadAllText(file);
    }

    public static bool Exists(string path) => Locate(path) != null;

    /// <summary>The file behind an asset path, or null.</summary>
    public static string? Locate(string path)
    {
        var index = Index();
        return index.TryGetValue(Key(path), out var file) ? file : null;
    }

    /// <summary>Asset paths (without extension) under a folder, for tables spread over files.</summary>
    public static IEnumerable<string> List(string folder)
    {
        var prefix = Key(folder).TrimEnd('/') + "/";
        return Index().Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).Order();
    }

    /// <summary>Forgets the file index (after content on disk changed, or the content folder moved).</summary>
    public static void Refresh() => _index = null;

    private static string Key(string path) => path.Replace('\\', '/').Trim('/').ToLowerInvariant();

    private static Dictionary<string, string> Index()
    {
        var root = Folders.Resources;
        if (_index != null && _indexedRoot == root) return _index;
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(root))
        {
            foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var relative = Path.GetRelativePath(root, file);
                var withoutExtension = Path.Combine(Path.GetDirectoryName(relative) ?? "", Path.GetFileNameWithoutExtension(relative));
                index.TryAdd(Key(withoutExtension), file);
            }
        }
        _indexedRoot = root;
        return _index = index;
    }
}
