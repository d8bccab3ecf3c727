using System.Reflection;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// Which build is running: the version from the project file, and an identifier made of the source
/// commit the SDK stamped into the informational version and a short hash of the module ids of the
/// program's own three assemblies, so two builds of different code never share an identifier even
/// when built from the same commit with local changes.
/// </summary>
public static class BuildInfo
{
    private static readonly Lazy<(string Version, string Identifier)> Facts = new(Read);

    /// <summary>The version, as in "0.1.0".</summary>
    public static string Version => Facts.Value.Version;

    /// <summary>Twelve hex digits of the commit ("nogit" when built outside a git checkout), a dash and twelve of the assemblies' hash, as in "65f82a912239-3fa9c1d2e4b5".</summary>
    public static string Identifier => Facts.Value.Identifier;

    /// <summary>The line --version prints and the log starts with.</summary>
    public static string Banner => $"{GameHost.Title} {Version} (build {Identifier})";

    private static (string, string) Read()
    {
        var program = typeof(BuildInfo).Assembly;
        var informational = program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? program.GetName().Version?.ToString() ?? "0.0.0";
        int plus = informational.IndexOf('+');
        var version = plus < 0 ? informational : informational[..plus];
        var commit = plus < 0 ? "nogit" : informational[(plus + 1)..];
        if (commit.Length > 12) commit = commit[..12];
        return (version, $"{commit}-{AssemblyHash(program, typeof(GameScenes).Assembly, typeof(Runtime).Assembly)}");
    }

    // FNV-1a over the ids' bytes: a digest that needs no cryptography library loaded at start.
    private static string AssemblyHash(params Assembly[] assemblies)
    {
        ulong hash = 14695981039346656037;
        foreach (var assembly in assemblies)
            foreach (byte b in assembly.ManifestModule.ModuleVersionId.ToByteArray())
                hash = (hash ^ b) * 1099511628211;
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture)[..12];
    }
}
