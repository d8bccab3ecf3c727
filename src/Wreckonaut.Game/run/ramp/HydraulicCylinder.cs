using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>One decorative ram under the ramp: its node and the heights it runs between.</summary>
internal readonly record struct HydraulicCylinder(Node? Node, float MinY, float MaxY)
{
    public void Extend(float p)
    {
        RampMotion.SetY(Node, RampMotion.Lerp(MinY, MaxY, p));
    }
}
