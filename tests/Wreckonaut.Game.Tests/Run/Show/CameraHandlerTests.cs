/*
 * Drives the camera director through its public calls in a small scene and checks which virtual
 * camera is active, which screen filters are on and what the lens is set to. Each test starts with
 * Build, which loads the scene and calls Init, and then moves time on with Frames, so the frame
 * counts are the timeline of the effects. The two recorders stand in for the HUD and the tutorial
 * and keep what the director sends them.
 */
using Script.Base;
using Script.Data;
using Script.GamePlay;
using Script.GamePlay.Cameras;
using Script.Settings;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Core;
using Wreckonaut.Game.Tests.RunUI;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

/// <summary>The camera director on its rig in a bare scene: a car to follow, a stack to watch.</summary>
public class CameraHandlerTests : GameTest
{
    private readonly PartsRecorder _hud = new();
    private readonly TutorialRecorder _tutorial = new();
    private CameraHandler _director = null!;
    private Node _car = null!;

    /// <summary>
    /// The default is a player who has seen the tutorial, so the opening shot of the stack does not
    /// get in the way of the other tests. The scene callback fills _car and _director, so they can
    /// be used only after Load; profile and follow target are handed over before Init.
    /// </summary>
    private void Build(bool tutorialSeen = true, TutorialStages stage = TutorialStages.Level1)
    {
        var profile = new DataManager { TutorialSeen = tutorialSeen, CurrentTutorialStage = stage };
        SceneManager.Register("Cameras", scene =>
        {
            _car = scene.Add("Car");
            var stack = scene.Add(new Node("Stack") { LocalPosition = new(200f, 0f) });
            var main = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag });
            main.AddComponent(new Camera());
            _director = RunCameras.Add(scene, main, new CameraHandler(), stack, _hud, _tutorial);
        });
        SceneManager.Load("Cameras");
        Frames(1);
        _director.Profile = profile;
        _director.SetFollowTarget(_car);
        _director.Init();
    }

    private VirtualCamera Shown => _director.vCamBrain.ActiveCamera!;
    private Earthquake Shake => _director.Node.GetComponent<Earthquake>()!;

    [Fact]
    public void A_second_impact_while_the_screen_shakes_does_not_restart_it_and_one_after_it_shakes_again()
    {
        Build();
        _director.TriggerScreenShake();
        Frames(10);
        _director.TriggerScreenShake();
        // At frame 43 the first shake is over. Had the second impact at frame 10 restarted it, the
        // shake would be only 33 frames old and still on.
        Frames(33);
        Assert.False(Shake.Enabled);

        _director.TriggerScreenShake();
        Frames(1);
        Assert.True(Shake.Enabled);
        Assert.InRange(Shake.Speed, 15f, 20f);
    }

    [Fact]
    public void Reduced_motion_keeps_the_shake_flashes_blur_and_crash_sway_off()
    {
        Build();
        // Set after Init, so the effects have to heed the setting at the moment they are
        // triggered.
        DesktopSettings.ReducedMotion = true;
        _director.TriggerScreenShake();
        _director.TriggerBlur();
        _director.NitroTriggered();
        _director.DisplayManga(0.5f, 0.5f);
        _director.ZoomCrashCam();
        Frames(1);
        ScreenFilter[] filters = [Shake, _director.Node.GetComponent<RadialBlur>()!, _director.Node.GetComponent<BrightnessContrastSaturation>()!, _director.Node.GetComponent<MangaFlash>()!];
        Assert.All(filters, f => Assert.False(f.Enabled, f.GetType().Name));
        Assert.Equal(0f, _director.vcam_crashZone.Noise.AmplitudeGain);
    }

    [Fact]
    public void A_retry_during_the_crash_zoom_stops_it_and_puts_the_crash_camera_back_at_its_size()
    {
        Build();
        float size = _director.vcam_crashZone.OrthographicSize;
        _director.ZoomCrashCam();
        Frames(200);
        Assert.True(_director.vcam_crashZone.OrthographicSize < size);

        _director.Init();
        // More frames after the reset show that the zoom has really stopped and does not go on
        // shrinking the picture.
        Frames(100);
        Assert.Equal(size, _director.vcam_crashZone.OrthographicSize);
    }

    [Fact]
    public void A_nitro_after_mid_ramp_flashes_but_leaves_the_look_ahead_at_zero_and_one_before_restores_it()
    {
        Build();
        _director.NitroTriggered();
        Frames(1);
        Assert.Equal(0f, _director.vcam.Framing.LookAheadTime);
        // The look-ahead drops to zero at the nitro and is back, to three decimals, by frame 261.
        Frames(260);
        Assert.Equal(CameraHandler.LookAhead, _director.vcam.Framing.LookAheadTime, 3);

        _director.RemoveLookAhead();
        Frames(20);
        _director.NitroTriggered();
        // Longer than the 260 frames the first nitro needed to restore the look-ahead, so a zero
        // here means it stays off, not that it is still to come.
        Frames(300);
        Assert.Equal(0f, _director.vcam.Framing.LookAheadTime);
    }

    [Fact]
    public void The_run_is_shown_from_the_car_then_from_the_stack_once_it_leaves_the_ramp()
    {
        Build();
        Frames(1);
        Assert.Same(_director.vcam, Shown);

        _director.ChangeToCrashCam();
        Frames(1);
        Assert.Same(_director.vcam_crashZone, Shown);
        Assert.Empty(_tutorial.Shown);
        Assert.Equal(9.0f, CameraHandler.FieldOfView(10f, -10f), 1);
    }

    [Fact]
    public void A_new_players_first_level_opens_on_the_stack_travels_back_to_the_car_and_then_starts_the_run()
    {
        Build(tutorialSeen: false);
        Frames(15);
        Assert.Same(_director.vcam_crashZone, Shown);
        Assert.Equal(TutorialTextEnum.Welcome, Assert.Single(_tutorial.Shown).Tip);

        Frames(90);
        Assert.Same(_director.vcam, Shown);
        Assert.Empty(_hud.Named("HUD Tutorial1Part1Complete"));
        // The car's camera is active by frame 105, but the message that starts the run is still
        // held back then; it has to come, once, by frame 360.
        Frames(255);
        Assert.Single(_hud.Named("HUD Tutorial1Part1Complete"));
        Assert.Equal(2f, _director.vCamBrain.DefaultBlendTime);
    }
}
