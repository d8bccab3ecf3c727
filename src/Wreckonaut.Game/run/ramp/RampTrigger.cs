using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The zone at the ramp's lip: armed each time the level's stack is plotted, it tells the run
/// controller once that the vehicle has launched, however often the vehicle passes through it.
/// </summary>
public sealed class RampTrigger : Component, ITriggerListener
{
    /// <summary>The run told of the launch; set by the scene.</summary>
    public ILevelRun Run = null!;

    public bool flying;
    private Collider? _zone;

    protected override void Awake()
    {
        _zone = GetComponent<Collider>();
        if (_zone != null) _zone.Enabled = false;
    }

    protected override void OnEnable() => LevelPlotter.OnAllStackCarsPlotted += reset;

    protected override void OnDisable() => LevelPlotter.OnAllStackCarsPlotted -= reset;

    public void reset()
    {
        if (_zone != null) _zone.Enabled = true;
        flying = true;
    }

    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self != _zone || !flying) return;
        flying = false;
        Run.PlayerLaunchedOffRamp();
        Log.Info("Hit Trigger");
        _zone.Enabled = false;
    }
}
