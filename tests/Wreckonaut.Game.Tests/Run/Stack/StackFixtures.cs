using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Stack;

internal static class StackFixtures
{
    /// <summary>A level whose stack is empty (in <see cref="EmptyLevelContent"/>): its stack is only the junkers a test places.</summary>
    public const int EmptyLevel = 40;
}

/// <summary>The shipped content with one more level file, <see cref="StackFixtures.EmptyLevel"/>, that has no vehicles.</summary>
internal sealed class EmptyLevelContent : IDisposable
{
    private readonly string _previous = Folders.Content;
    private readonly string _root = Directory.CreateTempSubdirectory("wreckonaut-empty-level-").FullName;

    public EmptyLevelContent()
    {
        foreach (var folder in new[] { "Resources", "Fonts" })
            Directory.CreateSymbolicLink(Path.Combine(_root, folder), Path.Combine(_previous, folder));
        foreach (var file in Directory.GetFiles(Path.Combine(_previous, "StreamingAssets", "Levels")))
        {
            var copy = Path.Combine(_root, "StreamingAssets", "Levels", Path.GetFileName(file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Folders.Content = _root;
        var empty = new LevelData_Struct { LevelID = StackFixtures.EmptyLevel, RampType = 1, ThreeStars = 100, TwoStars = 80, OneStar = 70, Vehicles = [] };
        File.WriteAllText(new LevelIO().GetFullPath(LevelIO.LevelFileName(StackFixtures.EmptyLevel)), LevelData_Struct.Format.WriteRow(empty));
    }

    public void Dispose()
    {
        Folders.Content = _previous;
        Directory.Delete(_root, recursive: true);
    }
}
