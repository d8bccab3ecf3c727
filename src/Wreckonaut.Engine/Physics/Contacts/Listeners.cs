namespace Wreckonaut.Engine;

/// <summary>Hands a report to the components on a node (and a collider's body node) that listen for it.</summary>
internal static class Listeners
{
    public static void Notify<T>(Collider collider, Action<T> call) where T : class
    {
        Notify(collider.Node, call);
        var bodyNode = collider.AttachedBody?.Node;
        if (bodyNode != null && bodyNode != collider.Node) Notify(bodyNode, call);
    }

    public static void Notify<T>(Node node, Action<T> call) where T : class
    {
        if (node.IsDestroyed) return;
        // A copy: listeners may add or destroy components while they are told.
        foreach (var component in node.Components.ToArray())
        {
            if (component is not T listener || !component.IsActiveAndEnabled) continue;
            try { call(listener); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
