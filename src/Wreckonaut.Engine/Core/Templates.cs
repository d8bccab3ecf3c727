namespace Wreckonaut.Engine;

/// <summary>
/// Templates are factories: a function that builds a fresh node tree. Registered by key so
/// content can name them ("StackCar1", "Rodge_Larger").
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Factories = new(StringComparer.Ordinal);

    public static void Register(string key, Func<Node> factory) => Factories[key] = factory;

    public static bool Has(string key) => Factories.ContainsKey(key);

    public static Node Create(string key) =>
        Factories.TryGetValue(key, out var f) ? f() : throw new KeyNotFoundException($"No template named '{key}'");

    /// <summary>Builds a template under a parent (or at the root of the active scene).</summary>
    public static Node Instantiate(Func<Node> template, Node? parent = null) => Spawn(template(), parent);

    public static Node Instantiate(string key, Node? parent = null) => Spawn(Create(key), parent);

    /// <summary>Puts a detached node into the live world under a parent or into the active scene.</summary>
    public static Node Spawn(Node node, Node? parent = null)
    {
        if (parent != null) parent.AddChild(node);
        else (SceneManager.ActiveScene ?? throw new InvalidOperationException("No scene is loaded")).Add(node);
        return node;
    }

    internal static void Clear() => Factories.Clear();
}
