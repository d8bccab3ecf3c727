/*
 * Plays the level editor inside the full game, from editing a level to running it. The constructor
 * gives the test its own writable copy of the content, writes a first level, starts the game and
 * opens the editor scene. Each test then edits through the editor's public calls, saves, moves to
 * the game's own scenes and checks that the level played is the one just built. The files on disk
 * are what carry the level from the editor to the game, so saving has to succeed before the scene
 * changes.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack;
using Script.LevelEditor;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Run.Level.LevelFiles;

namespace Wreckonaut.Game.Tests.Editor;

public class LevelEditorSceneTests : GameTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this content is in place before any
    /// of GameTest's set-up.
    /// </summary>
    private readonly TempContent _content = TempContent.SharingShipped();

    public LevelEditorSceneTests()
    {
        // The editor writes the level-targets file under Resources: a copy here, never the shipped one.
        var resources = Path.Combine(_content.Root, "Resources");
        // Resources is a link to the shipped folder here. Its target has to be read before the
        // link is deleted, because afterwards nothing tells where the files are.
        var shipped = new DirectoryInfo(resources).LinkTarget!;
        // Deletes only the link; the folder it points to keeps its files.
        Directory.Delete(resources);
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(resources, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Resources.Refresh();
        // Level 1 has to be on disk before the scene is loaded, since the editor opens it at once.
        // The tests count on its two junkers and ramp type 2.
        Write(Record(1, Junker(Junker_Enum.Stack1, -2.6f, 0.9f), Junker(Junker_Enum.Stack2, 2.6f, 0.9f)) with { RampType = 2, TruckPosition = 0f, StackPosition = 0f });
        Boot();
        SceneManager.Register(LevelEditorScene.Name, LevelEditorScene.Build);
        SceneManager.Load(LevelEditorScene.Name);
        Frames(10);
    }

    public override void Dispose()
    {
        // The game is taken down first, while the content folder still exists.
        base.Dispose();
        _content.Dispose();
    }

    private static T Find<T>() where T : class => SceneManager.FindFirst<T>() ?? throw new InvalidOperationException(typeof(T).Name);

    [Fact]
    public void The_editor_scene_opens_level_1_once_follows_its_settings_live_and_saves_a_level_the_game_then_plays()
    {
        var editor = Find<LevelEditor>();
        var run = Find<GameController>();
        var stack = editor.VehiclePlotter.Node;
        Assert.True(run.IsEditor);
        Assert.Equal(2, stack.GetComponentsInChildren<Junker>().Count);
        Assert.Equal(2, Find<RampHandler>().CurrentRampType);

        var truck = run.LevelPlotter.LevelIO.Node.Scene!.AllNodes().First(n => n.Name == "Truck");
        // Noted before the settings change, so the checks below measure how far things moved and
        // do not rely on fixed places.
        float truckX = truck.Position.X, groundX = run._scroller.GroundHolder!.Position.X;
        editor.SetRampType(RampType.Type3);
        editor.SetRampXPosition(3f);
        editor.SetStackXPosition(-4f);
        Assert.Equal(3, Find<RampHandler>().CurrentRampType);
        Assert.Equal(truckX + 3f, truck.Position.X, 3);
        // Where a run of the saved level puts the stack.
        Assert.Equal(groundX + LevelLayout.StackX - 2f, stack.Position.X, 3);

        editor.StackCar4_Button();
        // Moved well clear of the two cars at -2.6 and 2.6, because a level with overlapping
        // vehicles is refused on saving.
        LevelEditor.MoveVehicle(editor.LastPlaced!, new Vector2(9f, 0.9f));
        editor.SetStarPercentages(60, 75, 90);
        Assert.Null(editor.OnSavePressed());

        DataManager.Data!.Level = 1;
        SceneManager.Load(SceneNames.GamePlay);
        Frames(10);
        var played = Find<GameController>();
        Assert.False(played.IsEditor);
        // Two junkers from the file written in the constructor and the one placed in the editor.
        Assert.Equal(3, played.LevelPlotter.GetTotalNumberOfJunkers());
        Assert.Equal(3f, played.LevelPlotter.LevelData.TruckPosition);
        // The targets are rows counted from zero, so level 1 is row 0.
        Assert.Equal([60, 75, 90], new LevelIO().LoadLevelTargets()[0]);
    }

    [Fact]
    public void A_new_level_saved_by_the_editor_shows_on_its_card_in_level_select_and_plays_from_there()
    {
        var editor = Find<LevelEditor>();
        // Switched off so that leaving level 1 does not write it.
        editor.SaveWhenChangingLevels = false;
        editor.LevelPicker.CurrentLevel = Levels.L2;
        // Setting the picker alone changes nothing in the editor; this call tells it to open the
        // chosen level.
        editor.LevelPicker.userChangedLevel();
        Assert.Equal(2, editor.CurrentLevel);
        Assert.Empty(editor.VehiclePlotter.GetAllVehicles());
        // Each car is moved away before the next one is placed, because the buttons put new cars
        // at one and the same spot.
        foreach (var (place, x) in new (Action, float)[] { (editor.StackCar1_Button, -2.6f), (editor.StackCar5_Button, 3f), (editor.StackCar2_Button, 9f) })
        {
            place();
            LevelEditor.MoveVehicle(editor.LastPlaced!, new Vector2(x, 0.9f));
        }
        editor.SetStarPercentages(40, 60, 80);
        Assert.Null(editor.OnSavePressed());

        DataManager.Data!.AwardedStars = 100;
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        // The pattern also matches when no screen exists yet, so this waits for the screen to
        // appear and then to be ready, for at most 60 frames.
        for (int i = 0; i < 60 && SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true }; i++) Frames(1);
        var card = SceneManager.FindFirst<LevelDetailsPopUp>(includeInactive: true)!;
        card.display(2);
        // The card's stack picture is painted from the file just saved: three cars side by side, not the empty level it was.
        var stack = card.Stack.Picture!;
        Assert.Equal("stack2", stack.Name);
        Assert.True(stack.Width > 2 * stack.Height, $"{stack.Width}x{stack.Height}");
        card.OnPlayButtonPressed();
        // Waits for a controller that is playing level 2 and is not the editor's. After 200 frames
        // it gives up, and the checks below then fail.
        for (int i = 0; i < 200 && SceneManager.FindFirst<GameController>() is not { IsEditor: false, LevelPlotter.LevelData.LevelID: 2 }; i++) Frames(1);

        var played = Find<GameController>();
        Assert.False(played.IsEditor);
        Assert.Equal(2, DataManager.Data!.Level);
        Assert.Equal(3, played.LevelPlotter.GetTotalNumberOfJunkers());
        Assert.Equal([40, 60, 80], new LevelIO().LoadLevelTargets()[1]);
    }
}
