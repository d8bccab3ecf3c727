/*
 * Checks how LevelIO saves and loads level files and the table of level targets. Most tests write
 * a file with LevelFiles or with LevelIO itself, load it again, and compare the record, the raw
 * text or the logged error. A file that cannot be used must give the empty record and one error,
 * not an exception. The targets go through the resources instead, so those tests call
 * Resources.Refresh between saving and loading.
 */
using System.Numerics;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Data;
using Xunit;
using static Wreckonaut.Game.Tests.Run.Level.LevelFiles;

namespace Wreckonaut.Game.Tests.Run.Level;

public class LevelIOTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so neither the content nor LastProblem carries
    /// over. Field initialisers run before the base constructor, so the content is created ahead of
    /// the GameTest set-up.
    /// </summary>
    private readonly TempContent _content = new();
    private readonly LevelIO _io = new();

    public override void Dispose()
    {
        _content.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_saved_level_is_written_compactly_in_field_order_where_the_reader_looks_and_reads_back()
    {
        var holder = new Node("Stack");
        var car = holder.AddChild(new Node("Car") { LocalPosition = new Vector2(1.5f, 2f) }).AddComponent(new Junker { JunkerType = Junker_Enum.StackVan, CurrentSkin = 2 });
        var star = holder.AddChild(new Node("Star") { LocalPosition = new Vector2(-3f, 0.25f) }).AddComponent(new Junker { IsStarCar = true, JunkerType = Junker_Enum.None, StarCarType = Script.Data.Vehicles.Testa });

        _io.Save([car, star], 12, 7.5f, 2, -4f, 100, 80, 70);

        Assert.Equal(Path.Combine(Folders.StreamingAssets, "Levels", "Level12.txt"), Path.GetFullPath(_io.GetFullPath(LevelIO.LevelFileName(12))));
        // The text pins the key order, the lack of spaces and the enums as numbers: StackVan is 4,
        // None is 6 and Testa is 38. Whole floats are written without a decimal point.
        Assert.Equal(
            """{"LevelID":12,"TruckPosition":7.5,"RampType":2,"StackPosition":-4,"ThreeStars":100,"TwoStars":80,"OneStar":70,"Vehicles":[""" +
            """{"Position":{"x":1.5,"y":2},"Rotation":{"x":0,"y":0,"z":0,"w":1},"CurrentSkin":2,"JunkerType":4,"IsStarCar":false,"StarCarType":0},""" +
            """{"Position":{"x":-3,"y":0.25},"Rotation":{"x":0,"y":0,"z":0,"w":1},"CurrentSkin":0,"JunkerType":6,"IsStarCar":true,"StarCarType":38}]}""",
            File.ReadAllText(PathOf(12)));
        // Writing the loaded record out again and comparing the text covers all the saved fields
        // at once.
        var read = _io.LoadInGame(12);
        Assert.Equal(File.ReadAllText(PathOf(12)), LevelData_Struct.Format.WriteRow(read));
    }

    [Fact]
    public void A_junker_turned_by_any_angle_is_saved_as_that_turn()
    {
        var holder = new Node("Stack");
        var turned = holder.AddChild(new Node("Car") { LocalRotation = 180f }).AddComponent(new Junker { JunkerType = Junker_Enum.Stack1 });
        _io.Save([turned], 2, 0f, 1, 0f, 100, 80, 70);
        var saved = _io.LoadInGame(2).Vehicles![0].Rotation;
        // The angle passes through a float sine and cosine, so it is compared to three decimals,
        // while x and y must be exactly zero for a turn in the plane.
        Assert.Equal(180f, StoredTransforms.ToDegrees(saved), 3);
        Assert.Equal(0f, saved.X);
        Assert.Equal(0f, saved.Y);
    }

    private static string Level4(params VehicleSave_Struct[] vehicles) => LevelData_Struct.Format.WriteRow(Record(4, vehicles));

    private static string OneJunker => Level4(Junker(Junker_Enum.Stack1, 0f, 0f));

    /// <summary>
    /// Lays the junkers out in rows of 20, with the rows 3 units apart in height. With a spacing of
    /// 5.2, junker 23 (counted from 0) lands in column 3 of row 1, at x 15.6 and y 3.
    /// </summary>
    private static string Junkers(int count, float apart) =>
        Level4(Enumerable.Range(0, count).Select(i => Junker(Junker_Enum.Stack1, (i % 20) * apart, (i / 20) * 3f)).ToArray());

    // Each fault of a level file and the reason its error names after the file.
    public static TheoryData<string, string> UnusableFiles => new()
    {
        { LevelData_Struct.Format.WriteRow(Record(3)), "it is the file of level 3, not of level 4" },
        { "this is not JSON", "is an invalid JSON literal" },
        { """{"LevelID":4,"TruckPosition":0,"RampType":1""", "is an invalid end of a number" },
        { OneJunker[..^2], "it ends before its last object or list is closed (cut short?) (line 1, byte " },
        { OneJunker.Replace("\"Position\":{\"x\":0", "\"Position\":{\"x\":NaN"), "'N' is an invalid start of a value (line 1, byte " },
        { """{"LevelID":4,"TruckPosition":0,"RampType":1,"StackPosition":0,"ThreeStars":100,"TwoStars":80,"OneStar":70}""", "misses \"Vehicles\"" },
        { OneJunker.Replace("\"JunkerType\":0", "\"JunkerType\":9"), "Expected a Junker_Enum" },
        { OneJunker.Replace(",\"w\":1", ""), "misses \"w\"" },
        { "[]", "must be a JSON object" },
        { "", "does not contain any JSON tokens" },
        { Level4().Replace("\"Vehicles\":[]", "\"Vehicles\":null"), "\"Vehicles\" is null" },
        { Level4().Replace("\"LevelID\":4", "\"LevelID\":null"), "Expected an integer, found Null" },
        { Level4().Replace("\"TruckPosition\":4", "\"TruckPosition\":\"4\""), "Expected a number, found String" },
        { Level4().Replace("\"StackPosition\":-6", "\"StackPosition\":1e39"), "\"StackPosition\"" },
        { Level4().Replace("\"TruckPosition\":4", "\"TruckPosition\":1e30"), "\"TruckPosition\" is 1E+30, not a number from -10000 to 10000" },
        { Level4().Replace("\"RampType\":3", "\"RampType\":7"), "\"RampType\" is 7, not 1, 2 or 3" },
        { OneJunker.Replace("\"x\":0,\"y\":0,\"z\":0,\"w\":1", "\"x\":0,\"y\":0,\"z\":1e39,\"w\":1"), "vehicle 1: \"Rotation\"" },
        { OneJunker.Replace("\"Position\":{\"x\":0", "\"Position\":{\"x\":-1e39"), "vehicle 1: \"Position\"" },
        { OneJunker.Replace("\"IsStarCar\":false", "\"IsStarCar\":0"), "Expected true or false" },
        { OneJunker.Replace("\"StarCarType\":0", "\"StarCarType\":-5"), "Expected a Vehicles" },
        { Junkers(LevelFileCheck.MaxJunkers + 1, 6f), $"it has {LevelFileCheck.MaxJunkers + 1} vehicles, more than the {LevelFileCheck.MaxJunkers}" },
        { Level4(Junker(Junker_Enum.Stack1, 0f, 0f), Junker(Junker_Enum.Stack2, 6f, 0f), Junker(Junker_Enum.StackVan, 7f, 1f)), "vehicles 2 and 3 overlap by" },
        { OneJunker + new string(' ', LevelFileCheck.MaxFileBytes), $"more than the {LevelFileCheck.MaxFileBytes} bytes a level file may hold" },
    };

    /// <summary>
    /// Several rows differ only in which check they reach. 1e39 does not fit a float, while 1e30
    /// does but lies outside the range of 10000. OneJunker[..^2] cuts off the closing "]}", so the
    /// vehicle is complete but its list and the level are still open. The trailing spaces leave the
    /// JSON valid, so only the size limit can reject it. Vehicles are numbered from 1 in the
    /// reasons.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void A_level_that_cannot_be_used_reads_as_the_empty_record_with_an_error_naming_the_file_and_the_reason(string fileText, string reason)
    {
        // The texts are stored as level 4 and Level4 gives them that id, so only the row made with
        // Record(3) fails on the level number.
        Write(4, fileText);

        var read = _io.LoadInGame(4);

        Assert.True(read.IsEmpty);
        Assert.Null(read.Vehicles);
        // Assert.Single also proves that one fault is logged as an error once, not again by a
        // later step.
        var error = Assert.Single(LogLines.Lines, l => l.Level == LogLevel.Error).Message;
        Assert.StartsWith($"{LevelIO.ProblemWithFile} {_io.GetFullPath(LevelIO.LevelFileName(4))}: ", error);
        Assert.Contains(reason, error);
        Assert.Equal(error, _io.LastProblem);
    }

    [Fact]
    public void A_missing_level_reads_as_the_empty_record_with_file_not_found_and_its_path()
    {
        Assert.True(_io.LoadInGame(4).IsEmpty);
        // The comparison is with the full list of errors, so a second error line would fail it.
        Assert.Equal([$"{LevelIO.FileNotFound}: {_io.GetFullPath(LevelIO.LevelFileName(4))}"], LogLines.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
    }

    [Fact]
    public void A_full_stack_without_overlaps_reads_and_the_highest_level_is_the_last_without_a_gap()
    {
        Write(1, LevelData_Struct.Format.WriteRow(Record(1)));
        // Junkers writes level 4 into its text; without the replacement the file would be refused
        // as belonging to another level.
        Write(2, Junkers(LevelFileCheck.MaxJunkers, 5.2f).Replace("\"LevelID\":4", "\"LevelID\":2"));
        Write(4, LevelData_Struct.Format.WriteRow(Record(4)));

        Assert.Equal(LevelFileCheck.MaxJunkers, _io.LoadInGame(2).Vehicles!.Length);
        Assert.Null(_io.LastProblem);
        // Files 1, 2 and 4 exist. The count stops at the gap where 3 would be, so the answer is 2
        // and not 4.
        Assert.Equal(2, LevelIO.HighestLevel());
    }

    [Fact]
    public void Unknown_keys_are_skipped()
    {
        // The extra key is put in front of LevelID, so the reader has to step over it before it
        // has read a known one.
        Write(5, LevelData_Struct.Format.WriteRow(Record(5, Junker(Junker_Enum.Stack2, 1f, 2f))).Replace("{\"LevelID\":5,", "{\"Author\":\"me\",\"LevelID\":5,"));
        var read = _io.LoadInGame(5);
        Assert.Equal(5, read.LevelID);
        Assert.Equal(Junker_Enum.Stack2, read.Vehicles![0].JunkerType);
    }

    [Fact]
    public void Level_targets_are_written_as_one_two_and_three_star_rows_and_read_back_as_copies()
    {
        _io.SaveLevelTargets([[70, 80, 100], [60, 75, 95], [50, 70, 90]]);

        var file = Path.Combine(Folders.AuthoringData, "Resources", "GameData", "levelTargets.txt");
        Assert.Equal("""{"Storage":[{"TargetStorage":[70,80,100]},{"TargetStorage":[60,75,95]},{"TargetStorage":[50,70,90]}]}""", File.ReadAllText(file));
        // The file was written after the resources were last listed, so they are refreshed before
        // it is loaded.
        Resources.Refresh();
        var first = _io.LoadLevelTargets();
        // Changing the loaded table must not reach the next load, which still has to give 60 in
        // this place.
        first[1][0] = 0;
        Assert.Equal([[70, 80, 100], [60, 75, 95], [50, 70, 90]], _io.LoadLevelTargets());
    }

    [Fact]
    public void Level_targets_with_a_short_row_read_as_none_with_an_error()
    {
        // Saving accepts the short second row; it is the load that refuses it, and then the whole
        // table is dropped, including the good first row.
        _io.SaveLevelTargets([[70, 80, 100], [60, 75]]);
        Resources.Refresh();
        Assert.Empty(_io.LoadLevelTargets());
        Assert.Single(LogLines.Lines, l => l.Level == LogLevel.Error);
    }
}
