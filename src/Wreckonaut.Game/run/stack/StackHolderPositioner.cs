using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack;

/// <summary>
/// Moves the stack, the crash-zone camera point and the stack camera when a level sets the stack's
/// position. In a run the stack and the camera point move by half the level's amount and the camera
/// by all of it; in the level editor the stack moves by all of it.
/// </summary>
public sealed class StackHolderPositioner : Component
{
    public Node? StackHolder;
    public Node? CrashZoneCameraPoint;
    public Node? CameraStack;

    public float StackOriginalXPos = 215f;
    public float CrashZoneOriginalXPos = 114.5f;
    public float CameraStackOriginalXPos = 230f;

    protected override void OnEnable() => LevelPlotter.OnStackPositionChanged += stackMovedInGame;

    protected override void OnDisable() => LevelPlotter.OnStackPositionChanged -= stackMovedInGame;

    public void stackMovedInGame(float amount)
    {
        if (StackHolder != null) StackHolder.LocalPosition = StackHolder.LocalPosition with { X = StackOriginalXPos + amount * 0.5f };
        MoveCameras(amount);
    }

    /// <summary>The level editor's placement.</summary>
    public void stackMoved(float amount)
    {
        if (StackHolder != null) StackHolder.Position = StackHolder.Position with { X = StackOriginalXPos + amount };
        MoveCameras(amount);
    }

    private void MoveCameras(float amount)
    {
        if (CrashZoneCameraPoint != null)
            CrashZoneCameraPoint.LocalPosition = CrashZoneCameraPoint.LocalPosition with { X = CrashZoneOriginalXPos + amount * 0.5f };
        if (CameraStack != null) CameraStack.Position = CameraStack.Position with { X = CameraStackOriginalXPos + amount };
    }
}
