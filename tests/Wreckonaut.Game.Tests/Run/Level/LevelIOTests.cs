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
        Assert.Equal(
            """{"LevelID":12,"TruckPosition":7.5,"RampType":2,"StackPosition":-4,"ThreeStars":100,"TwoStars":80,"OneStar":70,"Vehicles":[""" +
            """{"Position":{"x":1.5,"y":2},"Rotation":{"x":0,"y":0,"z":0,"w":1},"CurrentSkin":2,"JunkerType":4,"IsStarCar":false,"StarCarType":0},""" +
            """{"Position":{"x":-3,"y":0.25},"Rotation":{"x":0,"y":0,"z":0,"w":1},"CurrentSkin":0,"JunkerType":6,"IsStarCar":true,"StarCarType":38}]}""",
            File.ReadAllText(PathOf(12)));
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
        Assert.Equal(180f, StoredTransforms.ToDegrees(saved), 3);
        Assert.Equal(0f, saved.X);
        Assert.Equal(0f, saved.Y);
    }

    public static TheoryData<string?, int, string> UnusableFiles => new()
    {
        { null, 4, LevelIO.FileNotFound },
        { LevelData_Struct.Format.WriteRow(Record(3)), 4, LevelIO.ProblemWithFile },
        { "this is not JSON", 4, LevelIO.ProblemWithFile },
        { """{"LevelID":4,"TruckPosition":0,"RampType":1""", 4, LevelIO.ProblemWithFile },
        { """{"LevelID":4,"TruckPosition":0,"RampType":1,"StackPosition":0,"ThreeStars":100,"TwoStars":80,"OneStar":70}""", 4, LevelIO.ProblemWithFile },
        { LevelData_Struct.Format.WriteRow(Record(4, Junker(Junker_Enum.Stack1, 0f, 0f))).Replace("\"JunkerType\":0", "\"JunkerType\":9"), 4, LevelIO.ProblemWithFile },
        { LevelData_Struct.Format.WriteRow(Record(4, Junker(Junker_Enum.Stack1, 0f, 0f))).Replace(",\"w\":1", ""), 4, LevelIO.ProblemWithFile },
        { "[]", 4, LevelIO.ProblemWithFile },
        { "", 4, LevelIO.ProblemWithFile },
    };

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void A_level_that_cannot_be_used_reads_as_the_empty_record_with_its_error(string? fileText, int level, string error)
    {
        if (fileText != null) Write(level, fileText);

        var read = _io.LoadInGame(level);

        Assert.True(read.IsEmpty);
        Assert.Null(read.Vehicles);
        Assert.Equal([error], LogLines.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
    }

    [Fact]
    public void Unknown_keys_are_skipped()
    {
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
        Resources.Refresh();
        var first = _io.LoadLevelTargets();
        first[1][0] = 0;
        Assert.Equal([[70, 80, 100], [60, 75, 95], [50, 70, 90]], _io.LoadLevelTargets());
    }

    [Fact]
    public void Level_targets_with_a_short_row_read_as_none_with_an_error()
    {
        _io.SaveLevelTargets([[70, 80, 100], [60, 75]]);
        Resources.Refresh();
        Assert.Empty(_io.LoadLevelTargets());
        Assert.Single(LogLines.Lines, l => l.Level == LogLevel.Error);
    }
}
