using System.Numerics;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Moves the launch set when a level places it: the truck, the vehicle's start on its deck and the
/// ramp by the level's offset, the stack and both picture-in-picture cameras by twice that, from the
/// places the scene gave them.
/// </summary>
public sealed class RampPositioner : Component
{
    public Node? Truck, VehicleStart, RampHolder, StackHolder, CameraPiPStack, CameraPiPRamp;
    public Vector2 TruckOriginalPos, VehicleStartOriginalPos, RampHolderOriginalPos, StackHolderOriginalPos;
    public Vector2 CameraPiPStackOriginalPos, CameraPiPRampOriginalPos;

    protected override void OnEnable() => LevelPlotter.OnRampPositionChanged += positionChanged;

    protected override void OnDisable() => LevelPlotter.OnRampPositionChanged -= positionChanged;

    public void positionChanged(float value)
    {
        if (Truck != null) Truck.LocalPosition = TruckOriginalPos + new Vector2(value, 0f);
        if (VehicleStart != null) VehicleStart.LocalPosition = VehicleStartOriginalPos + new Vector2(value, 0f);
        if (RampHolder != null) RampHolder.LocalPosition = RampHolderOriginalPos + new Vector2(value, 0f);
        if (StackHolder != null) StackHolder.Position = StackHolderOriginalPos + new Vector2(2f * value, 0f);
        // The cameras keep the height they have now.
        if (CameraPiPStack != null) CameraPiPStack.Position = CameraPiPStack.Position with { X = CameraPiPStackOriginalPos.X + 2f * value };
        if (CameraPiPRamp != null) CameraPiPRamp.LocalPosition = CameraPiPRamp.LocalPosition with { X = CameraPiPRampOriginalPos.X + 2f * value };
    }
}
