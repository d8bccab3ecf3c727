using Script.GamePlay.Level;
using Script.LevelEditor;
using Wreckonaut.Engine;

namespace Wreckonaut.Validate;

/// <summary>
/// The editor's test drive on the validation's worker processes: the layout is written into a
/// throwaway content folder (the shipped one but for that level's file), and the starter car's grid
/// of the validation (three ramps, every slider setting) is played there on a background thread,
/// so the window keeps its frame rate while the workers run.
/// </summary>
public sealed class WorkerTestDrive : ITestDrive
{
    private readonly object _gate = new();
    private readonly int _workers;
    private TestDriveProgress? _progress;
    private Thread? _thread;

    /// <param name="workers">Worker processes; by default one core is left to the window.</param>
    public WorkerTestDrive(int? workers = null) => _workers = workers ?? Math.Max(1, Environment.ProcessorCount - 1);

    public TestDriveProgress? Progress
    {
        get { lock (_gate) return _progress; }
    }

    public bool Begin(LevelData_Struct level)
    {
        var runs = LevelGrid.Runs(level.LevelID, CarLadder.Starter).Where(r => !r.Nitro).ToList();
        lock (_gate)
        {
            if (_progress is { Finished: false }) return false;
            _progress = new TestDriveProgress(0, runs.Count, 0, "", null);
        }
        string content = DriveContent(level);
        _thread = new Thread(() => Drive(runs, content)) { IsBackground = true, Name = "Test drive" };
        _thread.Start();
        return true;
    }

    /// <summary>Waits for the drive under way (if any) to end.</summary>
    public void Wait() => _thread?.Join();

    private void Drive(List<GridRun> runs, string content)
    {
        GridResult? best = null;
        try
        {
            WorkerPool.Play(runs, _workers, (done, result) =>
            {
                lock (_gate)
                {
                    if (best == null || (result.Percentage, -result.Run.Ramp).CompareTo((best.Percentage, -best.Run.Ramp)) > 0) best = result;
                    _progress = new TestDriveProgress(Math.Max(done, _progress!.Done), runs.Count, best.Percentage, best.Run.Setting, null);
                }
            }, content);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
        {
            Log.Error($"Test drive: {e.Message}");
            lock (_gate) _progress = _progress! with { Problem = e.Message.Split('\n')[0] };
        }
        finally
        {
            try { Directory.Delete(content, recursive: true); }
            catch (IOException e) { Log.Warning($"Test drive: could not remove {content}: {e.Message}"); }
        }
    }

    /// <summary>
    /// A content folder for the workers: links to everything shipped, with a level folder of its own
    /// in which the driven level's file is the layout as it stands.
    /// </summary>
    private static string DriveContent(in LevelData_Struct level)
    {
        var shipped = Folders.Content;
        var root = Directory.CreateTempSubdirectory("wreckonaut-drive-").FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped))
        {
            var name = Path.GetFileName(entry);
            if (name == "StreamingAssets") continue;
            if (Directory.Exists(entry)) Directory.CreateSymbolicLink(Path.Combine(root, name), entry);
            else File.CreateSymbolicLink(Path.Combine(root, name), entry);
        }
        var driven = Path.Combine(root, "StreamingAssets", LevelIO.LevelFileName(level.LevelID));
        var levels = Path.GetDirectoryName(driven)!;
        Directory.CreateDirectory(levels);
        var shippedLevels = Path.Combine(Folders.StreamingAssets, Path.GetDirectoryName(LevelIO.LevelFileName(1))!);
        if (Directory.Exists(shippedLevels))
            foreach (var file in Directory.EnumerateFiles(shippedLevels))
                File.CreateSymbolicLink(Path.Combine(levels, Path.GetFileName(file)), file);
        File.Delete(driven);
        File.WriteAllText(driven, LevelData_Struct.Format.WriteRow(level));
        return root;
    }
}
