namespace Wreckonaut.Engine;

/// <summary>Hands a report to the components on a node (and a collider's body node) that listen for it.</summary>
internal static class Listeners
{
    /// <summary>Whether anything on the collider's node or its body's node listens; reports are only built for those.</summary>
    public static bool Any<T>(Collider collider) where T : class =>
        Has<T>(collider.Node) || (BodyNodeOf(collider) is { } bodyNode && Has<T>(bodyNode));

    public static void Notify<T>(Collider collider, Action<T> call) where T : class
    {
        Notify(collider.Node, call);
        if (BodyNodeOf(collider) is { } bodyNode) Notify(bodyNode, call);
    }

    public static void Notify<T>(Node node, Action<T> call) where T : class
    {
        if (node.IsDestroyed || !Has<T>(node)) return;
        // A copy: listeners may add or destroy components while they are told.
        foreach (var component in node.Components.ToArray())
        {
            if (component is not T listener || !component.IsActiveAndEnabled) continue;
            try { call(listener); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private static Node? BodyNodeOf(Collider collider)
    {
        var bodyNode = collider.AttachedBody?.Node;
        return bodyNode == collider.Node ? null : bodyNode;
    }

    private static bool Has<T>(Node node) where T : class
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T) return true;
        return false;
    }
}
