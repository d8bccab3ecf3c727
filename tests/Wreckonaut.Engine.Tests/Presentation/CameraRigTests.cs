/*
 * Exercises the path from virtual cameras to the real one: a CameraBrain picks a VirtualCamera by
 * priority, blends towards it, and moves the Camera on its own node. Rig builds that scene and
 * stores the brain and camera in fields, so each test calls it first, then changes settings and
 * steps time with Frames. Results are read back from the real camera's position, size or screen
 * mapping. The screen is set to 1280 by 720 beforehand because the framing test converts to
 * pixels.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class CameraRigTests : EngineTest
{
    private CameraBrain _brain = null!;
    private Camera _camera = null!;

    public CameraRigTests()
    {
        Screen.Width = 1280;
        Screen.Height = 720;
    }

    /// <summary>
    /// Returns the virtual cameras in argument order, so cams[0] is the first tuple. The scene
    /// callback has to run before LoadScene returns, or the array would be empty. Linear easing
    /// keeps the expected positions simple: half the blend time means half the distance.
    /// </summary>
    private VirtualCamera[] Rig(params (float X, int Priority, float Size)[] cameras)
    {
        var made = new List<VirtualCamera>();
        LoadScene("Rig", scene =>
        {
            var main = scene.Add(new Node("Main") { Tag = Camera.MainCameraTag });
            _camera = main.AddComponent(new Camera());
            _brain = main.AddComponent(new CameraBrain { DefaultBlendTime = 1f, DefaultBlendEase = Ease.Linear });
            foreach (var (x, priority, size) in cameras)
                made.Add(scene.Add(new Node($"vcam{made.Count}") { LocalPosition = new Vector2(x, 0) })
                    .AddComponent(new VirtualCamera { Priority = priority, OrthographicSize = size }));
        });
        return made.ToArray();
    }

    private float CameraX => _camera.Node.Position.X;

    [Fact]
    public void The_highest_priority_camera_is_shown_and_a_switch_blends_over_the_default_blend_time()
    {
        var cams = Rig((0, 15, 5), (10, 10, 15));
        var (start, ramp) = (cams[0], cams[1]);
        Frames(1);
        Assert.Same(start, _brain.ActiveCamera);
        Assert.Equal(0f, CameraX);

        ramp.Priority = 15;
        start.Priority = 10;
        // The frame that notices the switch starts the blend at zero, so 26 frames advance it by
        // 25 steps. That is half of the one-second blend: x is 5 of 10 and the size is 10, midway
        // between 5 and 15.
        Frames(26);
        Assert.Same(ramp, _brain.ActiveCamera);
        Assert.True(_brain.IsBlending);
        Assert.Equal(5f, CameraX, 0.01f);
        Assert.Equal(10f, _camera.OrthographicSize, 0.01f);
        Frames(25);
        Assert.False(_brain.IsBlending);
        Assert.Equal(10f, CameraX, 0.001f);
        Assert.Equal(15f, _camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void Changing_the_default_blend_time_mid_blend_takes_effect_on_the_next_blend()
    {
        var cams = Rig((0, 15, 5), (10, 10, 5));
        Frames(1);
        cams[1].Priority = 20;
        Frames(26);
        // The running blend keeps the one-second length it started with, so 25 more frames still
        // finish it.
        _brain.DefaultBlendTime = 3f;
        Frames(25);
        Assert.Equal(10f, CameraX, 0.001f);

        cams[0].Priority = 30;
        // One starting frame plus 75 steps is half of the new three seconds, which puts the camera
        // midway on its way back from 10 to 0.
        Frames(76);
        Assert.Equal(5f, CameraX, 0.01f);
        Frames(75);
        Assert.Equal(0f, CameraX, 0.001f);
    }

    [Fact]
    public void A_zero_blend_time_cuts_straight_to_the_new_camera()
    {
        var cams = Rig((0, 15, 5), (10, 10, 5));
        _brain.DefaultBlendTime = 0f;
        Frames(1);
        cams[1].Priority = 20;
        // A single frame is enough, and the comparison is exact because no blend step lies in
        // between.
        Frames(1);
        Assert.Equal(10f, CameraX);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    public void Look_ahead_frames_a_moving_target_ahead_of_where_it_is(float lookAhead, float expectedLead)
    {
        var cams = Rig((0, 15, 5));
        var car = SceneManager.GetLoaded("Rig")!.Add(new Node("Car"));
        cams[0].Follow = car;
        cams[0].Framing.LookAheadTime = lookAhead;
        for (int i = 0; i < 150; i++)
        {
            // The car covers 10 units per second, so a look-ahead of 0.5 s leads by 5 units. The
            // 150 frames give the lead time to settle before it is measured.
            car.Position += new Vector2(10f * Step, 0);
            Frames(1);
        }
        Assert.Equal(expectedLead, CameraX - car.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.83f)]
    [InlineData(0.2f)]
    public void The_follow_target_sits_at_the_framing_height_on_screen(float screenY)
    {
        var cams = Rig((0, 15, 10));
        var car = SceneManager.GetLoaded("Rig")!.Add(new Node("Car") { LocalPosition = new Vector2(3, 7) });
        cams[0].Follow = car;
        cams[0].Framing.ScreenY = screenY;
        Frames(2);
        var onScreen = _camera.WorldToScreenPoint(car.Position);
        Assert.Equal(screenY * Screen.Height, onScreen.Y, 0.01f);
        Assert.Equal(Screen.Width / 2f, onScreen.X, 0.01f);
    }

    [Fact]
    public void Noise_shakes_within_its_gain_and_stops_at_zero_gain()
    {
        var cams = Rig((0, 15, 5));
        cams[0].Noise.AmplitudeGain = 0.3f;
        cams[0].Noise.FrequencyGain = 2f;
        var seen = new List<float>();
        for (int i = 0; i < 200; i++) { Frames(1); seen.Add(CameraX); }
        // A sum of waves cannot swing further than the sum of their amplitudes, which the gain
        // then scales.
        float reach = NoiseProfile.Handheld.X.Sum(w => w.Amplitude) * 0.3f;
        Assert.All(seen, x => Assert.InRange(x, -reach, reach));
        Assert.True(seen.Max() - seen.Min() > reach * 0.5f, "the camera should visibly move");

        // The camera must return to exactly 0, so shake may not accumulate in its position.
        cams[0].Noise.AmplitudeGain = 0f;
        Frames(1);
        Assert.Equal(0f, CameraX);
    }
}
