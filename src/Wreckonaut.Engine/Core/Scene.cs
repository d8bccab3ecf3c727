/*
 * Keeps a list of root nodes in step with their `_rootScene` links; a builder fills the scene
 * before it is live, then SceneManager marks it live and activates the roots.
 */
namespace Wreckonaut.Engine;

/// <summary>A set of root nodes built by a named scene builder.</summary>
public sealed class Scene
{
    private readonly List<Node> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => _roots;

    /// <summary>True from activation until the scene is unloaded: its objects receive lifecycle calls.</summary>
    public bool IsLive { get; internal set; }
    public bool IsLoaded { get; internal set; }

    public Node Add(Node node)
    {
        node.SetParent(null);
        if (node.Scene != this)
        {
            var previous = node.Scene;
            previous?.RemoveRoot(node);
            bool wasActive = node.IsLive && node.ActiveInHierarchy;
            AddRoot(node);
            Runtime.HierarchyChanged(node, wasActive);
        }
        return node;
    }

    public Node Add(string name) => Add(new Node(name));

    internal void AddRoot(Node node)
    {
        node._rootScene = this;
        // A root listed twice would make AllNodes yield its subtree twice.
        if (!_roots.Contains(node)) _roots.Add(node);
    }

    internal void RemoveRoot(Node node)
    {
        _roots.Remove(node);
        // The link is cleared only while it points here, so a node already given to another scene
        // keeps its new one.
        if (node._rootScene == this) node._rootScene = null;
    }

    /// <summary>
    /// Roots are copied at the call, so the walk tolerates roots being added or removed.
    /// </summary>
    public IEnumerable<Node> AllNodes() => _roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    public override string ToString() => $"Scene({Name})";
}
