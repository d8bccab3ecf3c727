namespace Wreckonaut.Engine;

/// <summary>
/// Told once when an overlap with a trigger starts and once when it ends (also when either collider is
/// switched off, and again when it comes back on inside). Both sides are told: the trigger's node and
/// body node, and the other collider's. Only active, enabled components are told.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The overlap with <paramref name="other"/> started; <paramref name="self"/> is this side's collider.</summary>
    void OnTriggerEnter(Collider self, Collider other);

    void OnTriggerExit(Collider self, Collider other) { }
}
