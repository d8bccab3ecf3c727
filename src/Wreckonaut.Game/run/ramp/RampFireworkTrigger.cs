using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>A zone on the ramp that sets off the ramp fireworks whenever anything drives into it.</summary>
public sealed class RampFireworkTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider self, Collider other)
    {
        if (self.Node == Node) GameController.Instance?.PFXHandler?.RequestRampFireWorks();
    }
}
