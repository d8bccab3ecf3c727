/*
 * Gives the built program a content folder whose level files the test writes, while the other
 * assets are links to the shipped ones. Each test writes level 1, and level 3 where a gap is
 * needed, then runs simulate or the game with an environment variable pointing to that folder.
 * Damaged texts are made by small replacements in the shipped level 1, so each starts from a file
 * that works. The checks look for an exact reason in the errors or the log, and for a full but
 * valid stack being played.
 */
using Script.GamePlay.Level;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>
/// Damaged level files as the built program meets them, from a content folder of its own (the
/// shipped assets with level 1 replaced): simulate refuses them, the game goes back to the title.
/// </summary>
public sealed class LevelFileProcessTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("wreckonaut-levels-").FullName;
    private readonly string _level1;

    public LevelFileProcessTests()
    {
        // Links avoid copying the assets. StreamingAssets is left out and made as a real folder
        // below, so writing a level cannot touch the shipped one.
        foreach (var folder in new[] { "Resources", "Fonts", "Audio" })
            Directory.CreateSymbolicLink(Path.Combine(_content, folder), Path.Combine(Folders.Content, folder));
        _level1 = Path.Combine(_content, "StreamingAssets", "Levels", "Level1.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(_level1)!);
    }

    /// <summary>
    /// The recursive delete removes the links themselves and does not follow them into the shipped
    /// assets.
    /// </summary>
    public void Dispose() => Directory.Delete(_content, recursive: true);

    private static readonly string Shipped = File.ReadAllText(new LevelIO().GetFullPath(LevelIO.LevelFileName(1)));

    /// <summary>
    /// Keeps the shipped level up to its vehicle list and writes a new list in rows of ten. With a
    /// spacing of 5.2, vehicle index 23 lands in column 3 of row 2, at x 15.6 and y 11.3, with
    /// junker type 3.
    /// </summary>
    private static string Stack(int count, float apart) =>
        Shipped[..Shipped.IndexOf("\"Vehicles\":[", StringComparison.Ordinal)] + "\"Vehicles\":[" +
        string.Join(',', Enumerable.Range(0, count).Select(i =>
            $$"""{"Position":{"x":{{(i % 10) * apart}},"y":{{0.9 + (i / 10) * apart}}},"Rotation":{"x":0,"y":0,"z":0,"w":1},"CurrentSkin":0,"JunkerType":{{i % 4}},"IsStarCar":false,"StarCarType":0}""")) +
        "]}";

    private ProgramRun Run(params string[] args)
    {
        var info = ProgramRun.StartInfo(args);
        // Set for the child process only, so the test's own LevelIO still reads the shipped
        // levels.
        info.Environment["WRECKONAUT_CONTENT"] = _content;
        return ProgramRun.Run(info, TimeSpan.FromSeconds(60));
    }

    // Each fault of level 1's file and the reason named after the file.
    public static TheoryData<string, string> Damaged => new()
    {
        { Shipped.Replace("\"Vehicles\":[", "\"Vehicles\":null,\"Old\":["), "\"Vehicles\" is null, not a list" },
        { Shipped.Replace("\"w\":1", "\"w\":1e39"), "vehicle 1: \"Rotation\"" },
        { Shipped.Replace("\"LevelID\":1", "\"LevelID\":2"), "it is the file of level 2, not of level 1" },
        { Shipped.Replace("\"RampType\":1", "\"RampType\":0"), "\"RampType\" is 0, not 1, 2 or 3" },
        { Shipped.Replace("\"JunkerType\":0", "\"JunkerType\":17"), "Expected a Junker_Enum" },
        { Shipped[..(Shipped.Length / 2)], "(line 1, byte " },
        { "\u0001\u0002 not a level", "is an invalid start of a value" },
        { Stack(LevelFileCheck.MaxJunkers + 1, 6f), $"more than the {LevelFileCheck.MaxJunkers} a stack may hold" },
        { Stack(LevelFileCheck.MaxJunkers, 0.3f), "overlap by" },
    };

    /// <summary>
    /// The cases cover wrong values, broken JSON and limits. For example, 1e39 is valid JSON but
    /// beyond the largest float, about 3.4e38. A stack of exactly the allowed size, spaced 0.3
    /// apart, passes the count limit and must be refused for overlaps instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void Simulate_of_a_damaged_level_exits_2_naming_the_file_and_the_reason(string text, string reason)
    {
        File.WriteAllText(_level1, text);
        var started = DateTime.UtcNow;

        var run = Run("simulate", "--level", "1");

        Assert.Equal(2, run.ExitCode);
        // Nothing may reach standard output, so a caller reading results from there does not take
        // a refused level for a played one.
        Assert.Equal("", run.Output);
        Assert.StartsWith($"{LevelIO.ProblemWithFile} {Path.Combine(_content, "StreamingAssets")}/Levels/Level1.txt: ", run.Errors);
        Assert.Contains(reason, run.Errors);
        // The limit includes process start, and also bounds the overlap check on the fullest stack
        // allowed.
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void A_full_stack_without_overlaps_is_played()
    {
        // The count is exactly the limit, which shows that the limit itself is allowed; a spacing
        // of 5.2 keeps the junkers clear of each other.
        File.WriteAllText(_level1, Stack(LevelFileCheck.MaxJunkers, 5.2f));
        var run = Run("simulate", "--level", "1");
        Assert.Equal(0, run.ExitCode);
        Assert.Contains($"\"NumberOfCarsInStack\":{LevelFileCheck.MaxJunkers}", run.Output);
    }

    [Fact]
    public void Playing_a_damaged_level_logs_why_and_goes_back_to_the_title()
    {
        // Moving the old list under another name keeps the JSON well formed, so the null list is
        // the fault that gets reported.
        File.WriteAllText(_level1, Shipped.Replace("\"Vehicles\":[", "\"Vehicles\":null,\"Old\":["));
        var profile = Path.Combine(_content, "profile");

        var run = Run("--headless", "--fast", "--frames", "60", "--level", "1", "--profile", profile);

        Assert.Equal(0, run.ExitCode);
        var log = File.ReadAllText(Path.Combine(profile, "logs", "wreckonaut.log"));
        int problem = log.IndexOf($"{LevelIO.ProblemWithFile} {Path.Combine(_content, "StreamingAssets")}/Levels/Level1.txt: \"Vehicles\" is null", StringComparison.Ordinal);
        // The problem must be logged after the game scene became active. If it is missing, its
        // index is -1 and the comparison fails as well.
        Assert.True(problem > log.IndexOf("Scene active: GamePlay", StringComparison.Ordinal), log);
        // Searching from the problem onwards ignores any title scene logged before it.
        Assert.Contains("Scene active: TitleScreen", log[problem..]);
    }

    [Theory]
    [InlineData("play", "--headless")]
    [InlineData("simulate")]
    public void A_level_whose_file_is_missing_among_the_others_is_refused_naming_the_file(params string[] command)
    {
        // Levels 1 and 3 exist and level 2 does not, so the number asked for is below the highest
        // level and still has no file. The copy for level 3 gets its own LevelID to match its
        // name.
        File.WriteAllText(_level1, Shipped);
        File.WriteAllText(_level1.Replace("Level1.txt", "Level3.txt"), Shipped.Replace("\"LevelID\":1", "\"LevelID\":3"));

        var run = Run([.. command, "--level", "2", "--profile", Path.Combine(_content, "profile")]);

        Assert.Equal(2, run.ExitCode);
        Assert.Equal($"--level 2: the file of level 2 is missing ({_level1.Replace("Level1.txt", "Level2.txt")}); the level files go up to level 3", run.Errors.Trim());
    }
}
