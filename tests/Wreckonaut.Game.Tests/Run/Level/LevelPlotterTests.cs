/*
 * Checks how LevelPlotter turns a level file into a stack of vehicles and which events it raises
 * on the way. The constructor registers a template for each vehicle and records the static events
 * as text in _events. LoadScene then wires LevelIO, VehiclePlotter and LevelPlotter together.
 * After that a test calls Init for a first attempt or HouseKeeping for a retry, and compares the
 * nodes under _stack and the order of the events.
 */
using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Data;
using Xunit;
using static Wreckonaut.Game.Tests.Run.Level.LevelFiles;

namespace Wreckonaut.Game.Tests.Run.Level;

public class LevelPlotterTests : GameTest
{
    /// <summary>
    /// Its presence in the scene is what counts: the announced ramp type is the file's 3, not this
    /// RampChoice.
    /// </summary>
    private sealed class Editor : Component, ILevelEditor
    {
        public int RampChoice => 0;
    }

    private readonly TempContent _content = new();
    private readonly List<string> _events = new();
    private LevelPlotter _plotter = null!;
    private Node _stack = null!;

    public LevelPlotterTests()
    {
        // None has no template; the test of skipped vehicles relies on that.
        foreach (var type in Enum.GetValues<Junker_Enum>().Where(t => t != Junker_Enum.None))
            Templates.Register(TemplateKey(type), () => JunkerNode(new Junker { JunkerType = type }));
        // Skin 1 differs from the 3 in the StarCar record, which shows that a plotted star car
        // keeps the skin of its template.
        Templates.Register("StarCar_Testa", () => JunkerNode(new Junker { IsStarCar = true, StarCarType = Vehicles.Testa, CurrentSkin = 1 }));
        DataManager.Data = new DataManager { Level = 3 };
        // The title a missing level returns to follows language changes through the registry.
        // The title's menus show the registry's adverts.
        SceneManager.Register("Registry", scene =>
        {
            var registry = scene.Add(new Node(nameof(Context)));
            registry.AddComponent<Context>();
            registry.AddComponent<Script.Services.HouseAdService>();
        });
        SceneManager.Load("Registry");
        LevelPlotter.OnRampTypeChanged += type => _events.Add($"ramp type {type}");
        LevelPlotter.OnRampPositionChanged += x => _events.Add($"ramp at {x}");
        // The handler reads _plotter when the event is raised, so it can be added here before
        // LoadScene sets the field.
        LevelPlotter.OnAllStackCarsPlotted += () => _events.Add($"plotted {_plotter.GetTotalNumberOfJunkers()}");
        LevelPlotter.OnStackPositionChanged += x => _events.Add($"stack at {x}");
    }

    public override void Dispose()
    {
        _content.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Stack1 has the value 0 and so becomes "StackCar1". None must be filtered out by the caller,
    /// as it would fall through to "StackCar7".
    /// </summary>
    private static string TemplateKey(Junker_Enum type) => type switch
    {
        Junker_Enum.StackVan => "StackVan",
        Junker_Enum.ConcreteMixer => "StackConcreteMixer",
        _ => "StackCar" + ((int)type + 1),
    };

    private static Node JunkerNode(Junker junker)
    {
        var node = new Node("Junker");
        node.AddComponent(junker);
        node.AddComponent(new Body { BodyType = BodyType.Kinematic });
        node.AddComponent(new BoxCollider { Size = new Vector2(4f, 1.5f) });
        // The door has a Body of its own but no Junker, so a search for Junkers still finds each
        // vehicle once.
        node.AddChild("Door").AddComponent(new Body());
        return node;
    }

    private void LoadScene(bool withEditor = false)
    {
        SceneManager.Register("LevelTest", scene =>
        {
            var io = scene.Add("LevelIO").AddComponent<LevelIO>();
            _stack = scene.Add("StackHolder");
            var vehicles = _stack.AddComponent(new VehiclePlotter { GroundHolder = _stack, StarCars = { "StarCar_Testa" }, Run = new NoRun() });
            _plotter = scene.Add("LevelPlotter").AddComponent(new LevelPlotter { LevelIO = io, VehiclePlotter = vehicles });
            // The player's ramp is 2 while Record writes 3, so the events show which of the two
            // was used.
            _plotter.RampType = 2;
            if (withEditor) _plotter.LevelEditor = scene.Add("Editor").AddComponent<Editor>();
        });
        SceneManager.Load("LevelTest");
        Frames(1);
    }

    /// <summary>
    /// Searches the stack anew on each use. A test that needs the vehicles of an earlier attempt
    /// has to keep the array.
    /// </summary>
    private Junker[] Junkers => _stack.GetComponentsInChildren<Junker>().ToArray();

    [Fact]
    public void The_stack_is_placed_in_file_order_with_exact_turns_and_skins_then_the_events_come_in_their_order()
    {
        Write(Record(3,
            Junker(Junker_Enum.Stack2, 1f, 0.75f, skin: 2),
            Junker(Junker_Enum.StackVan, -12f, 2.5f, skin: 1, rotation: UpsideDown),
            StarCar(Vehicles.Testa, 12.5f, 4f),
            Junker(Junker_Enum.ConcreteMixer, 24f, 1f, rotation: QuarterTurn)));
        LoadScene();

        _plotter.Init();

        var junkers = Junkers;
        Assert.Equal([Junker_Enum.Stack2, Junker_Enum.StackVan, Junker_Enum.None, Junker_Enum.ConcreteMixer], junkers.Select(j => j.JunkerType));
        // The third skin is the star car template's 1, not the 3 of its record; the others come
        // from the file.
        Assert.Equal([2, 1, 1, 0], junkers.Select(j => j.CurrentSkin));
        Assert.Equal([0f, 180f, 0f, 90f], junkers.Select(j => j.Node.LocalRotation));
        Assert.Equal(new Vector2(-12f, 2.5f), junkers[1].Node.LocalPosition);
        Assert.Equal(Vehicles.Testa, junkers[2].StarCarType);
        // Without an editor no ramp type is announced, and the player's choice of 2 stays although
        // the file says 3.
        Assert.Equal(["ramp at 4", "plotted 4", "stack at -6"], _events);
        Assert.Equal(2, _plotter.RampType);
    }

    [Fact]
    public void With_a_level_editor_in_the_scene_the_file_sets_the_ramp_type_first()
    {
        Write(Record(3, Junker(Junker_Enum.Stack1, 0f, 0f)));
        LoadScene(withEditor: true);

        _plotter.Init();

        Assert.Equal(["ramp type 3", "ramp at 4", "plotted 1", "stack at -6"], _events);
    }

    [Fact]
    public void An_empty_stack_is_a_level_and_a_missing_file_is_none_and_leaves_a_notice_for_the_title()
    {
        Write(Record(3));
        LoadScene();
        _plotter.Init();
        Assert.Equal(["ramp at 4", "plotted 0", "stack at -6"], _events);

        _events.Clear();
        // No file was written for level 9, so this second Init fails after a first one that
        // worked.
        DataManager.Data!.Level = 9;
        _plotter.Init();
        Assert.Empty(_events);
        Assert.Contains(LogLines.Messages, m => m.StartsWith(LevelIO.FileNotFound + ": ") && m.EndsWith("Level9.txt"));
        Assert.True(SceneManager.IsLoaded(Script.Scenes.SceneNames.TitleScreen));
        var notice = SceneManager.FindAll<Wreckonaut.Engine.UI.Label>().Single(l => l.Node.Name == "LevelUnavailable");
        Assert.Equal($"Level 9 cannot be played.\n{LevelIO.FileNotFound}: {new LevelIO().GetFullPath(LevelIO.LevelFileName(9))}", notice.Text);
        // The title has taken the notice over by now, so it would not be shown a second time.
        Assert.Null(LevelUnavailable.Pending);
    }

    [Fact]
    public void A_retry_rebuilds_the_saved_stack_from_the_kept_record_and_announces_the_players_ramp()
    {
        Write(Record(3, Junker(Junker_Enum.Stack1, 0f, 0.75f), Junker(Junker_Enum.Stack3, 0f, 2.25f, skin: 2)));
        LoadScene();
        _plotter.Init();
        var firstAttempt = Junkers;
        // Disturbs the first attempt in two ways, one vehicle moved and one destroyed, so that the
        // retry has to restore both.
        firstAttempt[0].Node.LocalPosition = new Vector2(30f, -1f);
        Component.Destroy(firstAttempt[1].Node);
        Frames(1);
        // With the file gone, the stack can only come back from the record that Init kept.
        File.Delete(PathOf(3));
        _events.Clear();

        _plotter.HouseKeeping();

        Assert.Equal(["ramp type 2", "plotted 2"], _events);
        // This is read before the next frame, so the old vehicles must already be out of the
        // stack, even though their destruction is checked only after a step.
        Assert.Equal([new Vector2(0f, 0.75f), new Vector2(0f, 2.25f)], Junkers.Select(j => j.Node.LocalPosition));
        Assert.DoesNotContain(LevelIO.FileNotFound, LogLines.Messages);
        Frames(1);
        Assert.All(firstAttempt, j => Assert.True(j.Node.IsDestroyed));
        Assert.Equal(2, _stack.Children.Count);
    }

    [Fact]
    public void A_retry_without_a_level_plots_nothing_but_still_announces()
    {
        LoadScene();
        _plotter.Init();
        _plotter.HouseKeeping();
        // The list was not cleared after Init, so this also shows that the failed Init announced
        // nothing.
        Assert.Equal(["ramp type 2", "plotted 0"], _events);
    }

    [Fact]
    public void A_stack_vehicle_without_a_template_is_logged_and_skipped()
    {
        // Lootboy and None have no template and are skipped with one warning each; only Stack4 is
        // placed and counted.
        Write(Record(3, StarCar(Vehicles.Lootboy, 0f, 0f), Junker(Junker_Enum.None, 12f, 0f), Junker(Junker_Enum.Stack4, 24f, 0f)));
        LoadScene();

        _plotter.Init();

        Assert.Single(Junkers);
        Assert.Equal(2, LogLines.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.StartsWith("VehiclePlotter:")));
        // Index 0 holds the ramp position, which is announced before the stack is plotted.
        Assert.Equal("plotted 1", _events[1]);
    }
}
