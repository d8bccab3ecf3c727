using System.Numerics;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Moves the launch set when a level places it: the truck, the vehicle's start on its deck and the
/// ramp by the level's offset, the stack and both picture-in-picture cameras by twice that, from the
/// places the scene gave them. The colliders the move carries take their new pose in place (the same
/// fixtures), so a retry can put the truck and the ramp back for the world to return to the attempt's
/// start, and then place them again (<see cref="SetBack"/>, <see cref="PlaceAgain"/>).
/// </summary>
public sealed class RampPositioner : Component
{
    public Node? Truck, VehicleStart, RampHolder, StackHolder, CameraPiPStack, CameraPiPRamp;
    public Vector2 TruckOriginalPos, VehicleStartOriginalPos, RampHolderOriginalPos, StackHolderOriginalPos;
    public Vector2 CameraPiPStackOriginalPos, CameraPiPRampOriginalPos;

    /// <summary>The truck's colliders and the ramp's zones, which the move carries; set by the scene.</summary>
    public IReadOnlyList<Collider> Carried = [];

    private float _placedAt;

    protected override void OnEnable() => LevelPlotter.OnRampPositionChanged += positionChanged;

    protected override void OnDisable() => LevelPlotter.OnRampPositionChanged -= positionChanged;

    public void positionChanged(float value)
    {
        _placedAt = value;
        if (VehicleStart != null) VehicleStart.LocalPosition = VehicleStartOriginalPos + new Vector2(value, 0f);
        PlaceTruckAndRamp(value);
        if (StackHolder != null) StackHolder.Position = StackHolderOriginalPos + new Vector2(2f * value, 0f);
        // The cameras keep the height they have now.
        if (CameraPiPStack != null) CameraPiPStack.Position = CameraPiPStack.Position with { X = CameraPiPStackOriginalPos.X + 2f * value };
        if (CameraPiPRamp != null) CameraPiPRamp.LocalPosition = CameraPiPRamp.LocalPosition with { X = CameraPiPRampOriginalPos.X + 2f * value };
    }

    /// <summary>
    /// For a retry, before the world returns to the attempt's start, which was marked before the level
    /// placed the set: the truck and the ramp go back where the scene built them, so their colliders
    /// stand where the marked broadphase has them.
    /// </summary>
    public void SetBack() => PlaceTruckAndRamp(0f);

    /// <summary>For a retry, once its stack is plotted again: the truck and the ramp go to the level's place, as the first attempt put them.</summary>
    public void PlaceAgain() => PlaceTruckAndRamp(_placedAt);

    private void PlaceTruckAndRamp(float value)
    {
        if (Truck != null) Truck.LocalPosition = TruckOriginalPos + new Vector2(value, 0f);
        if (RampHolder != null) RampHolder.LocalPosition = RampHolderOriginalPos + new Vector2(value, 0f);
        foreach (var collider in Carried) collider.TakeNodePose();
    }
}
