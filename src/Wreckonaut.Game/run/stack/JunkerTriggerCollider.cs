using Wreckonaut.Engine;

namespace Script.GamePlay.Stack;

/// <summary>
/// A junker's neighbour zone, a trigger a little larger than the car: every junker that comes into it
/// is remembered, so that the owner wakes when one of them does. Switched off once the owner wakes.
/// </summary>
public class JunkerTriggerCollider : Component, ITriggerListener
{
    private Collider? _collider;
    private Junker? _owner;

    protected override void Awake()
    {
        _collider = GetComponent<Collider>();
        _owner = GetComponentInParent<Junker>();
    }

    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self != _collider || _owner == null) return;
        var junker = (other.AttachedBody?.Node ?? other.Node).GetComponentInParent<Junker>();
        if (junker != null && junker != _owner && Records(junker)) _owner.AddToTriggerList(junker);
    }

    /// <summary>Which junkers count as neighbours.</summary>
    protected virtual bool Records(Junker junker) => true;

    public void SwitchOff()
    {
        if (_collider != null) _collider.Enabled = false;
    }
}
