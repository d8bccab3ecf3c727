using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The zone at the foot of the ramp: switched on when the run starts, it tells the run controller
/// when the vehicle climbs on and, as the vehicle drives out of it, that it is on its way up; then
/// it switches itself off for the rest of the attempt.
/// </summary>
public sealed class RampOnTrigger : Component, ITriggerListener
{
    private Collider? _zone;
    private GameController? _gameController;

    protected override void Awake()
    {
        _zone = GetComponent<Collider>();
        if (_zone != null) _zone.Enabled = false;
    }

    protected override void Start()
    {
        _gameController = Context.Instance?.Get<GameController>();
        if (_gameController != null) _gameController.OnPlayerStartDriving += SwitchOn;
    }

    protected override void OnDestroy()
    {
        if (_gameController != null) _gameController.OnPlayerStartDriving -= SwitchOn;
    }

    private void SwitchOn()
    {
        if (_zone != null) _zone.Enabled = true;
    }

    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self == _zone && _zone.Enabled) _gameController?.PlayerOnRamp();
    }

    // Switching the zone off reports the vehicle's other parts leaving too; only the first exit counts.
    public void OnTriggerExit(Collider self, Collider other)
    {
        if (self != _zone || !_zone.Enabled) return;
        _gameController?.PlayerMidRamp();
        _zone.Enabled = false;
    }
}
