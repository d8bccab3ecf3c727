/*
 * Feeds the level reader corrupted copies of real levels and checks how it copes. Run loads the
 * shipped texts, points the shared Folders.Content at a temporary folder, and for each case
 * damages one text, writes it under that level's own name and hands it to Check. Check reads it
 * back and sorts the outcome into escaped exception, refusal or playable level, recording it in
 * the report.
 */
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Wreckonaut.Fuzz;

/// <summary>
/// Damaged copies of the shipped level files, read by the level reader from a throwaway content
/// folder: the read must not throw, a refused file must log one error naming the file, and a file
/// that reads must be one the game can play.
/// </summary>
public static class LevelFileFuzz
{
    public static void Run(int cases, Random random, FuzzReport report)
    {
        // Read before Folders.Content is switched, so these are the undamaged originals held in
        // memory.
        var shipped = Enumerable.Range(1, LevelIO.HighestLevel()).Select(n => (Number: n, Text: File.ReadAllText(new LevelIO().GetFullPath(LevelIO.LevelFileName(n))))).ToArray();
        if (shipped.Length == 0) throw new InvalidOperationException($"no shipped level files under {Folders.StreamingAssets}");
        var mutator = new JsonMutator(random);
        var content = Folders.Content;
        var scratch = Directory.CreateTempSubdirectory("wreckonaut-fuzz-levels-").FullName;
        try
        {
            Folders.Content = scratch;
            var io = new LevelIO();
            for (int i = 0; i < cases; i++)
            {
                var (number, text) = shipped[random.Next(shipped.Length)];
                var (damaged, what) = mutator.Mutate(text);
                var path = io.GetFullPath(LevelIO.LevelFileName(number));
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // Written as bytes because a mutation can leave text that is not valid UTF-8.
                File.WriteAllBytes(path, damaged);
                Check(io, number, path, $"level case {i} (Level{number}: {what})", report);
                report.LevelCases++;
            }
        }
        finally
        {
            // Restored even when a case throws, so later code does not look for content in the
            // deleted folder.
            Folders.Content = content;
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static void Check(LevelIO io, int number, string path, string what, FuzzReport report)
    {
        using var capture = Log.Capture();
        LevelData_Struct read;
        try
        {
            read = io.LoadInGame(number);
        }
        catch (Exception e)
        {
            report.Escape(what, e);
            return;
        }
        var errors = capture.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList();
        if (read.IsEmpty)
        {
            report.LevelsRefused++;
            // A refusal is counted either way; it is also a fault with zero errors, two errors, or
            // one that does not begin with this path.
            if (errors.Count != 1 || !errors[0].StartsWith(LevelIO.ProblemWithFile + " " + path + ": ", StringComparison.Ordinal))
                report.Fault($"{what}: refused without one error naming the file: [{string.Join(" | ", errors)}]");
        }
        else if (errors.Count > 0 || LevelFileCheck.Problem(read, number) != null)
            report.Fault($"{what}: read as a level although [{string.Join(" | ", errors)}]");
    }
}
