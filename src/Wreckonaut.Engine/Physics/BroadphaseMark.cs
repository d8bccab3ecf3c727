using System.Reflection;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Wreckonaut.Engine;

/// <summary>
/// A copy of an Aether world's broadphase: its tree's nodes, free list and root, and its move and
/// pair buffers. The ids the broadphase hands new proxies, and so the order contacts are made and
/// solved in, follow from that state; putting it back makes what is built next simulate exactly as
/// it did the first time. Aether keeps the state private, so it is read and written by reflection
/// (checked when the engine first uses it).
/// </summary>
internal sealed class BroadphaseMark
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;
    private static readonly string[] BroadphaseFields = ["_moveBuffer", "_moveCapacity", "_moveCount", "_pairBuffer", "_pairCapacity", "_pairCount", "_proxyCount"];
    private static readonly string[] TreeFields = ["_nodes", "_freeList", "_nodeCapacity", "_nodeCount", "_root"];

    private readonly object?[] _broadphase;
    private readonly object?[] _tree;
    private readonly HashSet<(Fixture Fixture, int Child, int Proxy)> _proxies;

    private BroadphaseMark(object?[] broadphase, object?[] tree, HashSet<(Fixture, int, int)> proxies)
    {
        _broadphase = broadphase;
        _tree = tree;
        _proxies = proxies;
    }

    /// <summary>The world's broadphase as it stands.</summary>
    public static BroadphaseMark Of(World world)
    {
        var broadphase = world.ContactManager.BroadPhase;
        var tree = Field(broadphase, "_tree").GetValue(broadphase)!;
        return new BroadphaseMark(Copy(broadphase, BroadphaseFields), Copy(tree, TreeFields), Proxies(world));
    }

    /// <summary>
    /// Puts the broadphase back as it was marked, if the world holds exactly the proxies it held then
    /// (everything made since has left); false, changing nothing, when it does not.
    /// </summary>
    public bool PutBack(World world)
    {
        if (!_proxies.SetEquals(Proxies(world))) return false;
        var broadphase = world.ContactManager.BroadPhase;
        var tree = Field(broadphase, "_tree").GetValue(broadphase)!;
        Write(broadphase, BroadphaseFields, _broadphase);
        Write(tree, TreeFields, _tree);
        return true;
    }

    private static HashSet<(Fixture, int, int)> Proxies(World world)
    {
        var proxies = new HashSet<(Fixture, int, int)>();
        foreach (var body in world.BodyList)
            foreach (var fixture in body.FixtureList)
                for (int i = 0; i < fixture.ProxyCount; i++) proxies.Add((fixture, i, fixture.Proxies[i].ProxyId));
        return proxies;
    }

    // Arrays are copied, so the mark keeps its own nodes and buffers.
    private static object?[] Copy(object owner, string[] names) =>
        names.Select(name => Field(owner, name).GetValue(owner) is var value && value is Array array ? array.Clone() : value).ToArray();

    private static void Write(object owner, string[] names, object?[] values)
    {
        for (int i = 0; i < names.Length; i++)
            Field(owner, names[i]).SetValue(owner, values[i] is Array array ? array.Clone() : values[i]);
    }

    private static FieldInfo Field(object owner, string name)
    {
        for (var type = owner.GetType(); type != null; type = type.BaseType)
            if (type.GetField(name, Private | BindingFlags.DeclaredOnly) is { } field) return field;
        throw new InvalidOperationException($"The physics library's {owner.GetType().Name} has no field {name}; its broadphase cannot be marked");
    }
}
