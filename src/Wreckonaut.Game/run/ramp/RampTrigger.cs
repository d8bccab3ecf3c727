using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The zone at the ramp's lip: armed each time the level's stack is plotted, it tells the run
/// controller once that the vehicle has launched, however often the vehicle passes through it.
/// Its zone is in the physics only while it is armed and the ramp is in play.
/// </summary>
public sealed class RampTrigger : Component, ITriggerListener
{
    /// <summary>The run told of the launch; set by the scene.</summary>
    public ILevelRun Run = null!;

    public bool flying;
    private Collider? _zone;
    private bool _inPlay = true;

    /// <summary>Whether the ramp is in play (a run's ramp only from its start); set by the ramp.</summary>
    public bool InPlay
    {
        get => _inPlay;
        set
        {
            _inPlay = value;
            SwitchZone();
        }
    }

    protected override void Awake()
    {
        _zone = GetComponent<Collider>();
        SwitchZone();
    }

    protected override void OnEnable() => LevelPlotter.OnAllStackCarsPlotted += reset;

    protected override void OnDisable() => LevelPlotter.OnAllStackCarsPlotted -= reset;

    public void reset()
    {
        flying = true;
        SwitchZone();
    }

    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self != _zone || !flying) return;
        flying = false;
        Run.PlayerLaunchedOffRamp();
        Log.Info("Hit Trigger");
        SwitchZone();
    }

    private void SwitchZone()
    {
        if (_zone != null) _zone.Enabled = flying && _inPlay;
    }
}
