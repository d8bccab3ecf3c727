/*
 * Pins down the order in which the engine calls component methods, what scene loads destroy, and
 * how node transforms combine. Recorder components append each call to one shared list, which
 * tests clear between phases so that an assertion sees just the frames it is about. Scenes are
 * built through LoadScene and advanced by Frames, both from the base class. The transform test
 * needs no scene at all.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static so that calls from different recorders interleave in one list, which is what
        /// shows their relative order.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Label = "";
        /// <summary>
        /// Runs inside Awake, after the call is noted, to let a test act in the middle of
        /// activation.
        /// </summary>
        public Action<Recorder>? OnAwake;

        protected override void Awake() { Calls.Add($"{Label}.Awake"); OnAwake?.Invoke(this); }
        protected override void OnEnable() => Calls.Add($"{Label}.OnEnable");
        protected override void Start() => Calls.Add($"{Label}.Start");
        protected override void Update() => Calls.Add($"{Label}.Update");
        protected override void OnDisable() => Calls.Add($"{Label}.OnDisable");
        protected override void OnDestroy() => Calls.Add($"{Label}.OnDestroy");
    }

    /// <summary>
    /// xUnit creates a new instance for each test, so the static list starts empty every time.
    /// </summary>
    public LifecycleTests() => Recorder.Calls.Clear();

    [Fact]
    public void Scene_activation_runs_every_awake_before_any_start_and_parents_first()
    {
        LoadScene("S", scene =>
        {
            var a = scene.Add(new Node("A"));
            a.AddComponent(new Recorder { Label = "a" });
            a.AddChild(new Node("B")).AddComponent(new Recorder { Label = "b" });
        });
        // Awake and OnEnable belong to the load; this one frame adds Start and then Update for
        // both nodes.
        Frames(1);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update" }, Recorder.Calls);
    }

    [Fact]
    public void Deactivating_stops_calls_and_destroy_is_deferred_to_the_end_of_the_frame()
    {
        Node? node = null;
        LoadScene("S", scene => { node = scene.Add(new Node("A")); node.AddComponent(new Recorder { Label = "a" }); });
        Frames(1);
        Recorder.Calls.Clear();

        node!.SetActive(false);
        // This frame runs while the node is inactive and must add no Update. Reactivation repeats
        // OnEnable but neither Awake nor Start.
        Frames(1);
        node.SetActive(true);
        Assert.Equal(new[] { "a.OnDisable", "a.OnEnable" }, Recorder.Calls);

        Recorder.Calls.Clear();
        var destroyer = node.AddChild(new Node("D"));
        destroyer.AddComponent(new Recorder { Label = "d" });
        // Lets d go through Awake and Start first, so those calls can be cleared before the frame
        // under test.
        Frames(1);
        Recorder.Calls.Clear();
        var scene = node.Scene!;
        // K gets its first Update in the very next frame, so the destroy request is made within
        // the frame being asserted.
        scene.Add(new Node("K")).AddComponent(new DestroyOnUpdate(node));
        Frames(1);
        // The destroyed node still ran its Update in that frame; OnDestroy came at the end, children first.
        Assert.Equal(new[] { "a.Update", "d.Update", "a.OnDisable", "d.OnDisable", "d.OnDestroy", "a.OnDestroy" }, Recorder.Calls);
        Assert.True(node.IsDestroyed);
        Assert.DoesNotContain(node, scene.Roots);
    }

    private sealed class DestroyOnUpdate(Node target) : Component
    {
        protected override void Update() => Destroy(target);
    }

    [Fact]
    public void A_node_destroyed_in_awake_never_starts()
    {
        // The node asks for its own destruction while the scene is still activating; the frames
        // that follow must carry that out without starting it.
        LoadScene("S", scene => scene.Add(new Node("A")).AddComponent(new Recorder { Label = "a", OnAwake = r => Component.Destroy(r.Node) }));
        Frames(2);
        Assert.DoesNotContain("a.Start", Recorder.Calls);
        Assert.Contains("a.OnDestroy", Recorder.Calls);
    }

    [Fact]
    public void Single_load_replaces_scenes_but_keeps_nodes_marked_to_survive()
    {
        Node? keeper = null, other = null;
        LoadScene("First", scene =>
        {
            keeper = scene.Add(new Node("Keeper"));
            other = scene.Add(new Node("Other"));
        });
        // The mark has to be set before the second load, because that load destroys what is left
        // of First.
        SceneManager.DontDestroyOnLoad(keeper!);
        LoadScene("Second", scene => scene.Add(new Node("New")));
        Assert.False(keeper!.IsDestroyed);
        Assert.True(other!.IsDestroyed);
        Assert.Equal(new[] { "Second" }, SceneManager.LoadedScenes.Select(s => s.Name));
    }

    [Fact]
    public void World_transform_follows_parent_moves_and_world_setters_invert_it()
    {
        var parent = new Node("P") { LocalPosition = new(10, 0), LocalRotation = 90 };
        var child = parent.AddChild(new Node("C") { LocalPosition = new(1, 0) });
        // The parent's 90 degree turn takes local (1, 0) to (0, 1), and adding (10, 0) gives (10,
        // 1).
        Assert.Equal(10f, child.Position.X, 4);
        Assert.Equal(1f, child.Position.Y, 4);
        Assert.Equal(90f, child.Rotation, 3);

        parent.LocalPosition = new(0, 0);
        Assert.Equal(0f, child.Position.X, 4);

        child.Position = new(5, 5);
        Assert.Equal(5f, child.Position.X, 4);
        Assert.Equal(5f, child.Position.Y, 4);
        // The setter undoes the parent's turn: world (5, 5) rotated by -90 degrees is local (5,
        // -5).
        Assert.Equal(5f, child.LocalPosition.X, 4);
        Assert.Equal(-5f, child.LocalPosition.Y, 4);
    }
}
