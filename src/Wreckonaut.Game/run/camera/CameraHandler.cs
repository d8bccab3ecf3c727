using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay.Vehicle;
using Script.Settings;
using Wreckonaut.Engine;

namespace Script.GamePlay.Cameras;

/// <summary>
/// Directs the run's view through the camera rig: the start camera follows the vehicle, the ramp
/// camera watches the climb, the crash camera holds the stack from the launch to the results. It
/// widens the follow camera once the wheel spin is over, takes the look-ahead away on the ramp
/// and after a booster, closes in slowly on the wreck behind the results, plays the impact
/// filters, and keeps the far background's field of view matched to the main camera. On a new
/// player's first level it opens on the stack and travels back to the car.
/// </summary>
public sealed class CameraHandler : Component, ICameraHandler
{
    public const int ActivePriority = 15;
    public const int IdlePriority = 10;
    public const float LookAhead = 0.48f;

    public Camera MainCamera = null!;
    public PerspectiveCamera Camera3DFar = null!;
    public CameraBrain vCamBrain = null!;
    public VirtualCamera vcam = null!;
    public VirtualCamera vcam_Ramp = null!;
    public VirtualCamera vcam_crashZone = null!;

    /// <summary>Told when the first level's opening shot is over; set by the scene.</summary>
    public IHUD HUD = null!;
    public ITutorialTextBoxHandler TutorialTextBox = null!;

    /// <summary>The profile whose tutorial stage decides the opening shot; none: no opening shot.</summary>
    public DataManager? Profile;

    // Orthographic size and framing of the follow camera on the line and once it has widened.
    public float _defaultFOV = 10f;
    public float _targetFOV = 15f;
    public float _FOVDuration = 5f;
    public float _targetCameraY = 0.83f;
    public float _CameraYDuration = 3f;
    private float _defaultCameraY;

    // The crash camera's size after a reset and at the end of its slow zoom behind the results.
    public float _crashCamSize = 15f;
    public float _crashCamZoomedSize = 10f;

    private RadialBlur _blur = null!;
    private Earthquake _screenShake = null!;
    private BrightnessContrastSaturation _brightContrastSaturation = null!;
    private MangaFlash? _mangaFlash;

    private bool _ignoreCrashZoomTween;
    private bool _ignoreLookAheadTween;
    private float _targetLookAhead = LookAhead;

    public bool IgnoresCrashZoom => _ignoreCrashZoomTween;

    // The player's reduced motion: no shake, flashes, blur or sway.
    private static bool ReducedMotion => DesktopSettings.ReducedMotion;

    protected override void Awake()
    {
        _blur = Filter<RadialBlur>();
        _screenShake = Filter<Earthquake>();
        _brightContrastSaturation = Filter<BrightnessContrastSaturation>();
        _mangaFlash = GetComponent<MangaFlash>();
        if (_mangaFlash != null) _mangaFlash.Enabled = false;
        _defaultCameraY = vcam.Framing.ScreenY;
    }

    private T Filter<T>() where T : ScreenFilter
    {
        var filter = GetComponent<T>() ?? throw new InvalidOperationException($"{nameof(CameraHandler)} needs a {typeof(T).Name} on its node");
        filter.Enabled = false;
        return filter;
    }

    protected override void OnEnable() => Player.OnPlayerWheelSpinComplete += startZoomOut;

    protected override void OnDisable() => Player.OnPlayerWheelSpinComplete -= startZoomOut;

    protected override void LateUpdate() => Camera3DFar.FieldOfView = GetFieldOfView();

    /// <summary>The far camera's field of view for the main camera's size and depth, in the far layers' own scale.</summary>
    public float GetFieldOfView() => FieldOfView(MainCamera.OrthographicSize, MainCamera.Z);

    public static float FieldOfView(float orthographicSize, float z) =>
        2f * MathF.Atan(orthographicSize / MathF.Abs(z)) * 57.29578f / 10f;

    public void Init()
    {
        _ignoreCrashZoomTween = false;
        _ignoreLookAheadTween = false;
        ResetCrashCam();
        Tweens.Kill(vcam.Framing);
        _targetLookAhead = LookAhead;
        vcam.Framing.LookAheadTime = LookAhead;
        if (Profile is { TutorialSeen: false, CurrentTutorialStage: TutorialStages.Level1 }) StartRoutine(OpeningShot());
    }

    /// <summary>The player first sees the stack; the rig then takes five seconds back to the car.</summary>
    private IEnumerator<object?> OpeningShot()
    {
        ChangeToCrashCam();
        Invoke(() => TutorialTextBox.Display(TutorialTextEnum.Welcome, 5.5f), 0.2f);
        vCamBrain.DefaultBlendTime = 5f;
        yield return Wait.Seconds(2f);
        ChangeToPlayerStartCam();
        yield return Wait.Seconds(5f);
        vCamBrain.DefaultBlendTime = 2f;
        HUD.Tutorial1Part1Complete();
    }

    public void SetFollowTarget(Node target)
    {
        vcam.Follow = target;
        vcam.Framing.Reset();
        vcam.OrthographicSize = _defaultFOV;
        vcam.Framing.ScreenY = _defaultCameraY;
        vcam_Ramp.Follow = target;
        ChangeToPlayerStartCam();
    }

    public void ChangeToPlayerStartCam() => Prioritise(vcam);
    public void ChangeToRampCam() => Prioritise(vcam_Ramp);
    public void ChangeToCrashCam() => Prioritise(vcam_crashZone);

    private void Prioritise(VirtualCamera active)
    {
        foreach (var camera in new[] { vcam, vcam_Ramp, vcam_crashZone })
            camera.Priority = camera == active ? ActivePriority : IdlePriority;
    }

    /// <summary>The vehicle has finished its wheel spin: the follow camera widens and lowers the car in the frame.</summary>
    public void startZoomOut()
    {
        Tween.Float(_defaultFOV, _targetFOV, _FOVDuration, size => vcam.OrthographicSize = size).SetTarget(vcam);
        Tween.Float(_defaultCameraY, _targetCameraY, _CameraYDuration, y => vcam.Framing.ScreenY = y).SetTarget(vcam);
    }

    public void RemoveLookAhead()
    {
        _targetLookAhead = 0f;
        _ignoreLookAheadTween = true;
        AnimateLookAhead(vcam.Framing.LookAheadTime, 0f, 0.3f, 0f);
    }

    public void NitroTriggered()
    {
        TriggerBlur();
        TriggerBrightness();
        if (_ignoreLookAheadTween) return;
        vcam.Framing.LookAheadTime = 0f;
        AnimateLookAhead(0f, _targetLookAhead, 4f, 1f);
    }

    private void AnimateLookAhead(float from, float to, float seconds, float delay)
    {
        Tweens.Kill(vcam.Framing);
        Tween.Float(from, to, seconds, t => vcam.Framing.LookAheadTime = t).SetDelay(delay).SetTarget(vcam.Framing);
    }

    public void ResetCrashCam()
    {
        _ignoreCrashZoomTween = true;
        vcam_crashZone.OrthographicSize = _crashCamSize;
        vcam_crashZone.Noise.AmplitudeGain = 0f;
        vcam_crashZone.Noise.FrequencyGain = 0f;
    }

    /// <summary>The results are open: the crash camera sways a little and closes in on the wreck over ten seconds.</summary>
    public void ZoomCrashCam()
    {
        if (!ReducedMotion)
        {
            vcam_crashZone.Noise.AmplitudeGain = 0.3f;
            vcam_crashZone.Noise.FrequencyGain = 0.2f;
        }
        _ignoreCrashZoomTween = false;
        Tween.Float(_crashCamSize, _crashCamZoomedSize, 10f, size =>
        {
            if (!_ignoreCrashZoomTween) vcam_crashZone.OrthographicSize = size;
        }).SetDelay(2f).SetTarget(this);
    }

    public void TriggerBlur()
    {
        if (ReducedMotion || _blur.Enabled) return;
        Play(_blur, 0.125f, 0f, 0.75f, v => _blur.Intensity = v);
    }

    public void TriggerBrightness()
    {
        if (ReducedMotion || _brightContrastSaturation.Enabled) return;
        Play(_brightContrastSaturation, 1.8f, 1f, 0.3f, v => _brightContrastSaturation.Brightness = v);
    }

    public void TriggerScreenShake()
    {
        if (ReducedMotion || _screenShake.Enabled) return;
        Play(_screenShake, 20f, 0f, 0.8f, v => _screenShake.Speed = v);
    }

    public void DisplayManga(float x, float y)
    {
        if (ReducedMotion || _mangaFlash is not { } flash) return;
        flash.CenterX = x;
        flash.CenterY = y;
        Tweens.Kill(flash);
        Play(flash, 0.54f, 0f, 0.4f, v => flash.Intensity = v);
    }

    /// <summary>Switches the filter on and eases its value from <paramref name="from"/> to <paramref name="to"/>, then switches it off.</summary>
    private static void Play(ScreenFilter filter, float from, float to, float seconds, Action<float> set)
    {
        set(from);
        filter.Enabled = true;
        Tween.Float(from, to, seconds, set).SetTarget(filter).OnComplete(() => filter.Enabled = false);
    }

    public Vector2 WorldToScreenFraction(Vector2 world)
    {
        var pixels = MainCamera.WorldToScreenPoint(world);
        var viewport = MainCamera.ViewportSize;
        return new Vector2(pixels.X / viewport.X, pixels.Y / viewport.Y);
    }
}
