/*
 * Produces the packaged game for the tests and supplies Shell, the helper that runs child
 * processes and captures what they print. The constructor finds the repository, runs the packager,
 * takes the archive path from its output and unpacks it. Everything it makes, including the
 * folders handed out by NewFolder, lies under one temporary folder that Dispose deletes.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Wreckonaut.Package.Tests;

/// <summary>
/// Builds the release once with `./wreckonaut package --out TMP` and unpacks it into a temporary
/// folder; the tests look at that folder and run the program in it.
/// </summary>
public sealed class PackageBuild : IDisposable
{
    private readonly string _work = Directory.CreateTempSubdirectory("wreckonaut-package-").FullName;

    public PackageBuild()
    {
        var root = RepositoryRoot();
        var output = Path.Combine(_work, "out");
        var build = Shell.Run(TimeSpan.FromMinutes(5), Path.Combine(root, "wreckonaut"), "package", "--out", output);
        // Throwing here fails the tests with the packager's own output, not with a puzzling
        // missing file later.
        if (build.ExitCode != 0) throw new InvalidOperationException($"package failed ({build.ExitCode}):\n{build.Output}\n{build.Errors}");
        // The packager's last printed line is the archive path. Without the trim, a closing
        // newline would make the last piece empty.
        Archive = build.Output.Trim().Split('\n')[^1];
        var unpacked = Directory.CreateDirectory(Path.Combine(_work, "unpacked")).FullName;
        using (var gzip = new GZipStream(File.OpenRead(Archive), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, unpacked, overwriteFiles: false);
        // Single throws unless the archive unpacks to exactly one top folder.
        Folder = Directory.GetDirectories(unpacked).Single();
    }

    /// <summary>The .tar.gz the packager made.</summary>
    public string Archive { get; }

    /// <summary>The archive's one top folder, unpacked.</summary>
    public string Folder { get; }

    public string Program => Path.Combine(Folder, "game", "Wreckonaut");

    /// <summary>
    /// The random suffix keeps folders apart when several tests ask for the same name, such as
    /// "home".
    /// </summary>
    public string NewFolder(string name) => Directory.CreateDirectory(Path.Combine(_work, name + "-" + Guid.NewGuid().ToString("N")[..8])).FullName;

    public void Dispose() => Directory.Delete(_work, recursive: true);

    /// <summary>
    /// Climbs from the test binaries to the folder with the solution file, so the working directory
    /// does not matter.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Wreckonaut.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("no Wreckonaut.slnx above " + AppContext.BaseDirectory);
    }
}

/// <summary>A finished child process and what it printed.</summary>
public sealed record Shell(int ExitCode, string Output, string Errors)
{
    public static Shell Run(TimeSpan timeout, string program, params string[] args) => Run(timeout, null, program, args);

    /// <summary>Runs a program; <paramref name="environment"/> replaces the whole environment when given.</summary>
    public static Shell Run(TimeSpan timeout, IDictionary<string, string>? environment, string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (environment != null)
        {
            // A child starts with a copy of this process's variables; clearing it leaves only the
            // given ones.
            info.Environment.Clear();
            foreach (var (key, value) in environment) info.Environment[key] = value;
        }
        using var process = Process.Start(info)!;
        // Both streams are read while the child runs. If one pipe filled up unread, the child
        // would block and the wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Scripts start programs of their own, so the whole tree is killed.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish within {timeout}");
        }
        // Result waits for each stream to end, so the text is complete.
        return new Shell(process.ExitCode, output.Result, errors.Result);
    }
}
