using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The zone at the foot of the ramp: switched on when the run starts, it tells the run controller
/// when the vehicle climbs on and, as the vehicle drives out of it, that it is on its way up; then
/// it switches itself off for the rest of the attempt.
/// </summary>
public sealed class RampOnTrigger : Component, ITriggerListener
{
    /// <summary>The run told of the climb; set by the scene.</summary>
    public ILevelRun Run = null!;

    private Collider? _zone;

    protected override void Awake()
    {
        _zone = GetComponent<Collider>();
        if (_zone != null) _zone.Enabled = false;
    }

    protected override void Start() => Run.OnPlayerStartDriving += SwitchOn;

    protected override void OnDestroy() => Run.OnPlayerStartDriving -= SwitchOn;

    private void SwitchOn()
    {
        if (_zone != null) _zone.Enabled = true;
    }

    /// <summary>The attempt is over before the vehicle drove out of the zone (a retry): the zone waits for the next start.</summary>
    public void SwitchOff()
    {
        if (_zone != null) _zone.Enabled = false;
    }

    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self == _zone && _zone.Enabled) Run.PlayerOnRamp();
    }

    // Switching the zone off reports the vehicle's other parts leaving too; only the first exit counts.
    public void OnTriggerExit(Collider self, Collider other)
    {
        if (self != _zone || !_zone.Enabled) return;
        Run.PlayerMidRamp();
        _zone.Enabled = false;
    }
}
