/*
 * Tests the Context registry and the life cycle of the managers that join it. Small probe managers
 * write each life-cycle call to a shared list while a throwaway scene is built around a Context.
 * Loading that scene runs the creation steps, and the frames stepped afterwards run the Init
 * calls. Comparing the list then shows order, duplicates and teardown.
 */
using Script.Base;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Foundation;

public class RegistryTests : GameTest
{
    /// <summary>
    /// Static because the nested probes have no reference to the test instance; the constructor
    /// empties it before each test.
    /// </summary>
    private static readonly List<string> Calls = new();

    /// <summary>
    /// Logs the name of T, so First and Second share these overrides yet stay distinguishable in
    /// the list.
    /// </summary>
    private abstract class Probe<T> : Manager<T> where T : Manager<T>
    {
        public override void Load(Context context) => Calls.Add($"{typeof(T).Name}.Load");
        public override void Init(Context context) => Calls.Add($"{typeof(T).Name}.Init");
        public override void Destruct() => Calls.Add($"{typeof(T).Name}.Destruct");
    }

    private sealed class First : Probe<First> { }
    private sealed class Second : Probe<Second> { }

    /// <summary>Records the moment other components are created, to compare with the managers' Init.</summary>
    private sealed class Creation : Component
    {
        public string Label = "";
        protected override void Awake() => Calls.Add($"{Label}.Awake");
    }

    public RegistryTests() => Calls.Clear();

    /// <summary>
    /// The Context goes onto the root before addMore runs, so managers attached there find a
    /// registry to join.
    /// </summary>
    private static Context BuildScene(Action<Node> addMore)
    {
        SceneManager.Register("Test", scene =>
        {
            var root = scene.Add(new Node("Context"));
            root.AddComponent<Context>();
            addMore(root);
        });
        SceneManager.Load("Test");
        return Context.Instance!;
    }

    [Fact]
    public void Every_creation_step_runs_before_any_manager_init()
    {
        // The plain component sits between the two managers on purpose: its Awake lands between
        // their Load calls, while both Init calls wait until all three have been created.
        BuildScene(root =>
        {
            root.AddChild(new Node("A")).AddComponent<First>();
            root.AddChild(new Node("X")).AddComponent(new Creation { Label = "x" });
            root.AddChild(new Node("B")).AddComponent<Second>();
        });
        Frames(1);
        Assert.Equal(new[] { "First.Load", "x.Awake", "Second.Load", "First.Init", "Second.Init" }, Calls);
    }

    [Fact]
    public void A_duplicate_manager_vanishes_without_load_init_or_destruct_and_the_first_stays()
    {
        // Captured from inside the scene builder, since the duplicate cannot be fetched from the
        // registry later.
        First? original = null, duplicate = null;
        var context = BuildScene(root =>
        {
            original = root.AddChild(new Node("A")).AddComponent<First>();
            duplicate = root.AddChild(new Node("A2")).AddComponent<First>();
        });
        Frames(2);
        // The duplicate is of the same type and would log under the same name, so a single Load
        // and Init, with no Destruct, shows that it made no calls at all.
        Assert.Equal(new[] { "First.Load", "First.Init" }, Calls);
        Assert.True(duplicate!.Node.IsDestroyed);
        Assert.Same(original, context.Get<First>());
        Assert.True(original!.IsInit);

        // Destroying the node of the registered manager both frees its key and calls Destruct,
        // which the duplicate did not get.
        Component.Destroy(original.Node);
        Assert.False(context.Has<First>());
        Assert.Equal("First.Destruct", Calls[^1]);
    }

    [Fact]
    public void Keys_are_the_written_type_and_remove_needs_the_very_item()
    {
        var context = BuildScene(_ => { });
        var a = new List<int>();
        // The key is the type argument as written, not the runtime type, so a lookup by List<int>
        // finds nothing.
        context.Add<IEnumerable<int>>(a);
        Assert.False(context.Has<List<int>>());
        Assert.Same(a, context.Get<IEnumerable<int>>());

        // An equally empty but different list is not the registered item, so this removal has no
        // effect.
        context.Remove<IEnumerable<int>>(new List<int>());
        Assert.Same(a, context.Get<IEnumerable<int>>());
        // Adding under a key already in use replaces the item, unlike a duplicate manager, which
        // gives way to the first.
        context.Add<IEnumerable<int>>(new List<int>());
        Assert.NotSame(a, context.Get<IEnumerable<int>>());
        Assert.Null(context.Get<string>());
    }

    [Fact]
    public void A_second_registry_deactivates_and_destroys_itself()
    {
        Context? second = null;
        // The second Context is created under the first one's root, so the first must survive
        // while only the child node is destroyed.
        var first = BuildScene(root => second = root.AddChild(new Node("Another")).AddComponent<Context>());
        Frames(1);
        Assert.Same(first, Context.Instance);
        Assert.True(second!.Node.IsDestroyed);
        Assert.False(first.Node.IsDestroyed);
    }
}
