using System.Numerics;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.GamePlay.Cameras;

/// <summary>
/// Puts the camera director in the run scene: the rig's brain on the main camera, the far
/// background's perspective camera, the three virtual cameras and the four screen filters on the
/// director's node. The follow camera is framed so the car reads well on the line and the ramp
/// comes into view ahead of it; the crash camera holds the stack low in the frame with room above
/// for what flies.
/// </summary>
public static class RunCameras
{
    // Scene values of the follow camera: a closer start than the rig's defaults, the car a little
    // below the middle, and a widening that keeps the ground in the lower part of the frame.
    private const float StartSize = 7.5f;
    private const float WideSize = 11f;
    private const float StartScreenY = 0.6f;
    private const float WideScreenY = 0.7f;
    private const float RampSize = 9f;

    // The crash camera holds the whole stack with room above it, then closes in on the wreck.
    private const float CrashSize = 8.5f;
    private const float CrashZoomedSize = 6f;

    /// <summary>Where the stack stands in the crash camera's frame (fractions from the left and the top).</summary>
    private static readonly Vector2 StackOnScreen = new(0.55f, 0.72f);

    public static CameraHandler Add(Scene scene, Node mainCamera, CameraHandler director, Node stack, IHUD hud, ITutorialTextBoxHandler tutorialText)
    {
        var camera = scene.Require(mainCamera.GetComponent<Camera>(), nameof(CameraHandler), "MainCamera");
        var brain = mainCamera.AddComponent(new CameraBrain { DefaultBlendTime = 2f });
        var far = mainCamera.AddChild(new Node("Camera3DFar")).AddComponent(new PerspectiveCamera { Follow = camera });

        var node = scene.Add(new Node(nameof(CameraHandler)));
        var follow = VirtualCamera(node, "vcam", StartSize);
        follow.Framing.ScreenY = StartScreenY;
        follow.Framing.LookAheadIgnoreY = true;
        follow.Framing.Damping = new Vector2(0.1f, 0.35f);
        var ramp = VirtualCamera(node, "vcam_Ramp", RampSize);
        ramp.Framing.ScreenX = 0.35f;
        var crash = VirtualCamera(node, "vcam_crashZone", CrashSize);
        crash.Follow = stack;
        crash.Framing.ScreenX = StackOnScreen.X;
        crash.Framing.ScreenY = StackOnScreen.Y;

        node.AddComponent(new RadialBlur());
        node.AddComponent(new Earthquake());
        node.AddComponent(new BrightnessContrastSaturation());
        node.AddComponent(new MangaFlash());

        director.MainCamera = camera;
        director.Camera3DFar = far;
        director.vCamBrain = brain;
        director.vcam = follow;
        director.vcam_Ramp = ramp;
        director.vcam_crashZone = crash;
        director.HUD = hud;
        director.TutorialTextBox = tutorialText;
        director.Profile = DataManager.Data;
        director._defaultFOV = StartSize;
        director._targetFOV = WideSize;
        director._targetCameraY = WideScreenY;
        director._crashCamSize = CrashSize;
        director._crashCamZoomedSize = CrashZoomedSize;
        return node.AddComponent(director);
    }

    private static VirtualCamera VirtualCamera(Node parent, string name, float size) =>
        parent.AddChild(new Node(name)).AddComponent(new VirtualCamera { Priority = CameraHandler.IdlePriority, OrthographicSize = size });
}
