using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>A zone on the ramp that sets off the ramp fireworks whenever anything drives into it.</summary>
public sealed class RampFireworkTrigger : Component, ITriggerListener
{
    /// <summary>The run whose effects show the fireworks; set by the scene.</summary>
    public ILevelRun Run = null!;

    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self.Node == Node) Run.Effects.RequestRampFireWorks();
    }
}
