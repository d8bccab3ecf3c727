/*
 * Tests the level editor in a small scene of its own that holds just the level files, a stack to
 * put vehicles on, a level picker and the editor. Tests drive it as the screen would, by its
 * buttons and setters and by GoTo for the picker, and then look at Current, Status, the announced
 * events or the files written. Saving writes two files, the level itself and its row in the
 * targets table, and both live in a temporary folder. Layouts are compared as text throughout.
 */
using System.Numerics;
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Script.LevelEditor;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Run.Level.LevelFiles;

namespace Wreckonaut.Game.Tests.Editor;

public class LevelEditorTests : GameTest
{
    /// <summary>
    /// Only three rows, so a save of level 5 has to extend the table, and the third row differs
    /// from the usual triple, so a change to it can be told apart.
    /// </summary>
    private const string Targets = """{"Storage":[{"TargetStorage":[70,80,100]},{"TargetStorage":[70,80,100]},{"TargetStorage":[60,75,95]}]}""";

    private readonly TempContent _content = new(("GameData/levelTargets.txt", Targets));
    /// <summary>
    /// Fed by the constructor's handlers, one line per announcement, so that tests can check their
    /// order as well as their values.
    /// </summary>
    private readonly List<string> _events = new();
    private LevelEditor _editor = null!;
    private LevelEnum _picker = null!;
    private Node _stack = null!;

    public LevelEditorTests()
    {
        // The templates are registered before the scene is loaded, so the plotter can make junkers
        // and the star car by name. The star car's name has to be the same as the one in the
        // plotter's list below.
        JunkerTemplates.Register(catalogue: null);
        Templates.Register("StarCar_Rodge_Larger", () => JunkerFactory.Build(JunkerDefinitions.StarCar(Vehicles.Rodge_Larger, 1200f)));
        // These events belong to the class and not to an editor, so handlers can be added before
        // any editor exists, and what is announced during loading is recorded too.
        LevelEditor.OnRampTypeChanged += type => _events.Add($"ramp type {type}");
        LevelEditor.OnRampPositionChanged += x => _events.Add($"ramp at {x}");
        LevelEditor.OnStackPositionChanged += x => _events.Add($"stack at {x}");
        SceneManager.Register("EditorTest", scene =>
        {
            var io = scene.Add("LevelIO").AddComponent<LevelIO>();
            _stack = scene.Add("StackHolder");
            var plotter = _stack.AddComponent(new VehiclePlotter { GroundHolder = _stack, Authoring = true, StarCars = { "StarCar_Rodge_Larger" }, Run = new NoRun() });
            _picker = scene.Add("Levels").AddComponent<LevelEnum>();
            _editor = scene.Add("Editor").AddComponent(new LevelEditor { LevelIO = io, VehiclePlotter = plotter, LevelPicker = _picker, SelectedStarCar = Vehicles.Rodge_Larger });
        });
        // The scene's builder fills _stack, _picker and _editor; they are null until it has run.
        SceneManager.Load("EditorTest");
        Frames(1);
    }

    public override void Dispose()
    {
        _content.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Read from the scene on every use, so it shows what is on the stack now.
    /// </summary>
    private Junker[] Vehicles_ => _stack.GetComponentsInChildren<Junker>().ToArray();

    private void GoTo(int level)
    {
        // The enumeration counts from zero: level 5 is value 4, which is L5.
        _picker.CurrentLevel = (Levels)(level - 1);
        _picker.userChangedLevel();
    }

    /// <summary>
    /// Compared as text because the structure holds arrays, and arrays are equal only when they are
    /// the same object.
    /// </summary>
    private static string Text(in LevelData_Struct level) => LevelData_Struct.Format.WriteRow(level);

    /// <summary>A van at 4 m turned by 30 degrees and the star car on top, as level 5 with ramp type 3.</summary>
    private void BuildLevel5()
    {
        // Off before the first change of level, or going to level 5 would save level 1 on the way.
        _editor.SaveWhenChangingLevels = false;
        GoTo(5);
        _editor.StackCar5_Button();
        var van = _editor.LastPlaced!;
        // MoveVehicle is static and keeps no undo step, so BeginMove is called first to note the
        // layout before the move.
        _editor.BeginMove();
        LevelEditor.MoveVehicle(van, new Vector2(4f, 1f));
        _editor.RotateVehicle(van, 30f);
        _editor.StarCarButton();
        // Far from the van at 4, because overlapping vehicles would make the save fail.
        LevelEditor.MoveVehicle(_editor.LastPlaced!, new Vector2(-6f, 1f));
        _editor.SetRampType(RampType.Type3);
        _editor.SetRampXPosition(2.5f);
        _editor.SetStackXPosition(-8f);
    }

    [Fact]
    public void A_saved_level_reads_back_equal_and_loads_back_into_the_same_places()
    {
        BuildLevel5();
        var built = _editor.Current();

        Assert.Null(_editor.OnSavePressed());

        var (read, problem) = LevelIO.Read(5);
        Assert.Null(problem);
        Assert.Equal(Text(built), Text(read));
        Assert.Equal(2, read.Vehicles!.Length);
        Assert.Equal(3, read.RampType);
        // The file stores the rotation in another form, so it is turned back into degrees before
        // comparing.
        Assert.Equal(30f, StoredTransforms.ToDegrees(read.Vehicles[0].Rotation), 3);
        Assert.True(read.Vehicles[1].IsStarCar);

        // Going away empties the stack, so what appears on coming back can only have been read
        // from the file.
        GoTo(6);
        Assert.Empty(Vehicles_);
        // Drops what level 6 announced, leaving only the events of loading level 5.
        _events.Clear();
        GoTo(5);
        Assert.Equal(Text(built), Text(_editor.Current()));
        Assert.Equal(RampType.Type3, _editor.CurrentRamp);
        // Loading announces each setting once, in this order, as a change by hand does.
        Assert.Equal(["ramp type 3", "ramp at 2.5", "stack at -8"], _events);
    }

    [Fact]
    public void Changing_level_saves_the_current_one_first_only_when_asked_and_a_new_level_opens_empty_with_the_settings_kept()
    {
        BuildLevel5();
        GoTo(6);
        // Saving on change was switched off while building, so the whole of level 5 is lost on
        // leaving it.
        Assert.False(File.Exists(PathOf(5)));
        Assert.Empty(Vehicles_);
        // Level 6 has no file to take settings from, so it keeps the stack position set for level
        // 5.
        Assert.Equal(-8f, _editor.StackXPosition);

        GoTo(5);
        _editor.StackCar1_Button();
        _editor.SaveWhenChangingLevels = true;
        GoTo(6);
        Assert.Equal(1, LevelIO.Read(5).Level.Vehicles!.Length);
        Assert.Equal(6, _editor.CurrentLevel);
        // Opening a level does not create its file; the explicit save below does, even with no
        // vehicles on it.
        Assert.False(File.Exists(PathOf(6)));

        Assert.Null(_editor.OnSavePressed());
        Assert.Equal(6, LevelIO.Read(6).Level.LevelID);
    }

    [Fact]
    public void Saving_writes_the_levels_targets_row_and_extends_a_short_table_with_the_usual_rows()
    {
        _editor.SaveWhenChangingLevels = false;
        GoTo(3);
        _editor.SetStarPercentages(65, 85, 100);
        Assert.Null(_editor.OnSavePressed());
        Assert.Equal([65, 85, 100], _editor.TargetStorage![2]);

        // Level 5 has no file: it keeps the percentages on show, and its row is beyond the table's end.
        GoTo(5);
        Assert.Null(_editor.OnSavePressed());

        var rows = new LevelIO().LoadLevelTargets();
        // Level 3 had its own row replaced. Row 4 did not exist and is filled with the usual
        // triple, and row 5 gets the 65, 85, 100 still on show from level 3.
        Assert.Equal([[70, 80, 100], [70, 80, 100], [65, 85, 100], [70, 80, 100], [65, 85, 100]], rows);
    }

    [Fact]
    public void The_fourth_junker_button_places_a_stack_car_4_at_the_pick_up_place_in_a_random_skin()
    {
        // The skin is random, so the button is pressed often enough to see more than one. Even
        // with just two equally likely skins, twelve equal draws would happen once in 2048 runs.
        var skins = new HashSet<int>();
        for (int i = 0; i < 12; i++)
        {
            _editor.StackCar4_Button();
            var car = _editor.LastPlaced!;
            Assert.Equal(Junker_Enum.Stack4, car.JunkerType);
            Assert.Equal(new Vector2(0f, 2.85f), car.Node.LocalPosition);
            Assert.Same(_stack, car.Node.Parent);
            // The last chassis is not among the choices: five of them allow skins 0 to 3. With
            // none or one, the skin is 0.
            Assert.InRange(car.CurrentSkin, 0, Math.Max(0, car.Chassis.Count - 2));
            skins.Add(car.CurrentSkin);
        }
        Assert.Equal(4, _editor.SelectedCarStack);
        Assert.True(skins.Count > 1);
    }

    [Fact]
    public void Every_change_undoes_back_to_the_layout_before_it()
    {
        var empty = Text(_editor.Current());
        _editor.StackCar2_Button();
        var placed = Text(_editor.Current());
        var car = _editor.LastPlaced!;
        _editor.BeginMove();
        LevelEditor.MoveVehicle(car, new Vector2(3f, 0.8f));
        var moved = Text(_editor.Current());
        _editor.RotateVehicle(car, -15f);
        var turned = Text(_editor.Current());
        _editor.DeleteVehicle(car);
        _editor.SetStarPercentages(50, 60, 70);

        // Takes the layout after each undo until none is left. The newest step changed only the
        // percentages, which are not part of the level text, so the first entry is still the empty
        // layout left by the deletion. Then follow the turned, moved and placed car, and the empty
        // start.
        var seen = new List<string>();
        while (_editor.Undo()) seen.Add(Text(_editor.Current()));

        Assert.Equal(empty, Text(_editor.Current()));
        Assert.Equal([empty, turned, moved, placed, empty], seen);
        Assert.Empty(Vehicles_);
    }

    /// <summary>
    /// Each row has a label for the test list, the step that spoils the level, a piece of the
    /// expected reason and how many vehicles should be marked as overlapping. Two cars placed
    /// without a move land on the same spot, which gives the 2.
    /// </summary>
    public static TheoryData<string, Action<LevelEditor>, string, int> Refusals => new()
    {
        { "overlap", e => { e.StackCar1_Button(); e.StackCar2_Button(); }, "overlap", 2 },
        { "falling stars", e => e.SetStarPercentages(90, 80, 100), "must not fall", 0 },
        { "far ramp", e => e.SetRampXPosition(float.PositiveInfinity), "TruckPosition", 0 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_level_the_game_would_refuse_is_not_saved_and_the_reason_is_shown(string _, Action<LevelEditor> spoil, string reason, int marked)
    {
        spoil(_editor);

        var problem = _editor.OnSavePressed();

        Assert.Contains(reason, problem);
        Assert.Contains(reason, _editor.Status);
        Assert.Equal(marked, _editor.Overlapping.Count);
        Assert.False(File.Exists(PathOf(1)));

        // Changing level tries to save first, and since that fails the editor stays where it is
        // and sets the picker back to level 1.
        GoTo(2);
        Assert.Equal(1, _editor.CurrentLevel);
        Assert.Equal(Levels.L1, _picker.CurrentLevel);
        Assert.StartsWith("Still on level 1", _editor.Status);
    }

    [Fact]
    public void Passing_over_levels_with_save_when_changing_on_writes_only_the_one_that_was_changed()
    {
        // Breaks off in the middle of a field name, so it cannot be read as a level.
        const string damaged = """{"LevelID":2,"TruckPosition":0,"Vehi""";
        Write(2, damaged);
        _editor.SaveWhenChangingLevels = true;

        // Nothing has been changed so far, so none of these moves may write a file, even with
        // saving switched on.
        GoTo(2);
        Assert.StartsWith($"Level 2 opened empty: {LevelIO.ProblemWithFile} Level2.txt: ", _editor.Status);
        GoTo(3);
        GoTo(4);

        // The damaged file is there to be mended by hand, the new level was only looked at.
        Assert.Equal(damaged, File.ReadAllText(PathOf(2)));
        Assert.False(File.Exists(PathOf(1)) || File.Exists(PathOf(3)));
        Assert.Equal(Targets, File.ReadAllText(Path.Combine(Folders.Resources, "GameData", "levelTargets.txt")));

        // The first real change, made on level 4, so leaving that level has to write it.
        _editor.StackCar1_Button();
        GoTo(5);
        Assert.Equal(1, LevelIO.Read(4).Level.Vehicles!.Length);
    }

    [Fact]
    public void A_level_file_that_cannot_be_written_is_not_saved_and_says_why()
    {
        // A file where the levels' folder belongs fails like a read-only or full disk does.
        Directory.CreateDirectory(Folders.StreamingAssets);
        // PathOf(1) gives the path of a level file; its folder's name is taken by an empty file,
        // so nothing can be created below it.
        File.WriteAllText(Path.GetDirectoryName(PathOf(1))!, "");
        _editor.StackCar1_Button();

        var problem = _editor.OnSavePressed();

        Assert.StartsWith("the level file cannot be written", problem);
        Assert.Equal($"Not saved: {problem}", _editor.Status);
        // The change still counts as unsaved after the failure, so it can be saved again later.
        Assert.True(_editor.HasChanges);
        // The targets are left alone when the level file fails, so the table never gets
        // percentages for a level that was not written.
        Assert.Equal(Targets, File.ReadAllText(Path.Combine(Folders.Resources, "GameData", "levelTargets.txt")));
    }
}
