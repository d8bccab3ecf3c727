/*
 * Drives the real RenderSystem against a RecordingBackend and checks what reaches the device:
 * drawing order, pixel positions, culling, camera targets and filters. The constructor registers
 * the system before any scene exists; each test then loads a scene, runs frames and reads the
 * recorded calls or quads. xUnit builds a new instance per test, so each starts with an empty
 * recorder. The helpers Camera and Sprite add one node each to the scene being built, and the name
 * given to a sprite is what shows up in the log.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class RendererTests : EngineTest
{
    private readonly RecordingBackend _device = new();

    public RendererTests()
    {
        Runtime.AddSystem(new RenderSystem(_device));
        Screen.Width = 1280;
        Screen.Height = 720;
    }

    private static Picture Named(string name) => new(4, 4) { Name = name };

    private static Node Camera(Scene scene, Vector2 at, float size = 5f, RenderTexture? target = null, float depth = 0)
    {
        var node = scene.Add(new Node("Camera") { LocalPosition = at });
        node.AddComponent(new Camera { OrthographicSize = size, Target = target, Depth = depth });
        return node;
    }

    /// <summary>
    /// Gives the picture the node's name, so the sprite is logged as "quad" plus that name. It is
    /// one unit square, centred on its node.
    /// </summary>
    private static SpriteRenderer Sprite(Scene scene, string name, int layer = 0, int order = 0, Vector2 at = default)
    {
        var node = scene.Add(new Node(name) { LocalPosition = at });
        return node.AddComponent(new SpriteRenderer { Picture = Named(name), Size = Vector2.One, SortingLayer = layer, SortingOrder = order });
    }

    /// <summary>
    /// Draws its own name as text, which makes the order of screen layers readable in the log.
    /// </summary>
    private sealed class Overlay : Component, IScreenDrawable
    {
        public int Order;
        public int ScreenSortOrder => Order;
        public void DrawScreen(IGraphics graphics) => graphics.DrawText(Name, Vector2.Zero, 10, Color.White);
    }

    [Fact]
    public void World_drawables_sort_by_layer_then_order_ties_keep_scene_order_then_screen_layers_by_sort_order()
    {
        LoadScene("Sorting", scene =>
        {
            Camera(scene, Vector2.Zero);
            Sprite(scene, "front", layer: 1, order: -5);
            Sprite(scene, "back", layer: 0, order: 3);
            Sprite(scene, "tieA", layer: 0, order: 7);
            Sprite(scene, "tieB", layer: 0, order: 7);
            Sprite(scene, "backmost", layer: -2, order: 99);
            scene.Add(new Node("hud")).AddComponent(new Overlay { Order = 10 });
            scene.Add(new Node("canvas")).AddComponent(new Overlay { Order = -1 });
        });
        Frames(1);
        // The layer outranks the order: "backmost" comes first at layer -2 despite order 99, and
        // "front" comes last of the sprites at layer 1 despite order -5. Screen layers follow the
        // whole world, even with a negative sort order.
        Assert.Equal(["quad backmost", "quad back", "quad tieA", "quad tieB", "quad front", "text canvas", "text hud"], _device.Drawn);
    }

    [Fact]
    public void A_frame_left_undrawn_steps_like_a_drawn_one_draws_nothing_and_leaves_a_picture_asked_for_to_the_next_drawn_frame()
    {
        LoadScene("Recording", scene =>
        {
            Camera(scene, Vector2.Zero);
            Sprite(scene, "car");
        });
        Frames(1);
        _device.Calls.Clear();
        var served = new List<int>();
        // The callback notes the step count at the moment it is served, which shows which frame
        // took the picture.
        Screenshot.Capture(_ => served.Add(Time.FixedStepCount));
        Runtime.Frame(Step, drawn: false);
        Runtime.Frame(Step, drawn: false);
        Assert.Empty(_device.Calls);
        Assert.Empty(served);
        Runtime.Frame(Step);
        // One drawn frame, two undrawn ones and the last drawn one make four steps, so undrawn
        // frames still count and the request waits for the fourth.
        Assert.Equal([4], served);
        Assert.Equal(["quad car"], _device.Drawn);
    }

    [Fact]
    public void A_camera_maps_world_units_with_y_up_onto_pixels_around_the_screen_centre()
    {
        LoadScene("Mapping", scene =>
        {
            Camera(scene, new Vector2(10, 0), size: 5);
            Sprite(scene, "box", at: new Vector2(11, 2));
        });
        Frames(1);
        // 720 px show 10 units: 72 px per unit. The box's top-left corner is (10.5, 2.5).
        var quad = Assert.Single(_device.Quads);
        // That gives x = 676 for the left edge, y = 180 for the top and y = 252 for the bottom.
        // World heights are subtracted because screen y grows downwards.
        Assert.Equal(640 + 0.5f * 72, quad.TopLeft.X, 0.01f);
        Assert.Equal(360 - 2.5f * 72, quad.TopLeft.Y, 0.01f);
        Assert.Equal(360 - 1.5f * 72, quad.BottomRight.Y, 0.01f);
    }

    [Fact]
    public void Flipping_swaps_which_corners_the_picture_lands_on()
    {
        SpriteRenderer? sprite = null;
        LoadScene("Flip", scene =>
        {
            Camera(scene, Vector2.Zero);
            sprite = Sprite(scene, "box");
        });
        Frames(1);
        sprite!.FlipX = true;
        Frames(1);
        // One sprite means one quad per frame, so index 0 is the plain one and index 1 the flipped
        // one.
        Assert.Equal(_device.Quads[0].TopLeft, _device.Quads[1].TopRight);
        Assert.Equal(_device.Quads[0].BottomRight, _device.Quads[1].BottomLeft);
    }

    [Fact]
    public void Sprites_outside_the_view_inactive_nodes_and_disabled_renderers_are_not_drawn()
    {
        LoadScene("Culling", scene =>
        {
            Camera(scene, Vector2.Zero);
            Sprite(scene, "visible");
            // At size 5 the view shows 10 units in height and about 17.8 in width, so x = 100 is
            // far outside.
            Sprite(scene, "far away", at: new Vector2(100, 0));
            Sprite(scene, "disabled").Enabled = false;
            Sprite(scene, "inactive").Node.SetActive(false);
            Sprite(scene, "invisible").Alpha = 0;
        });
        Frames(1);
        Assert.Equal(["quad visible"], _device.Drawn);
    }

    [Fact]
    public void Render_texture_cameras_draw_before_the_screen_and_the_screen_cameras_by_depth()
    {
        var feed = new RenderTexture(64, 32);
        LoadScene("Targets", scene =>
        {
            // The cameras are added in the reverse of the expected order, so scene order cannot
            // make the test pass. This one is drawn last and must not clear, or it would wipe the
            // screen camera before it.
            Camera(scene, Vector2.Zero, depth: 5).GetComponent<Camera>()!.Clear = CameraClear.None;
            Camera(scene, Vector2.Zero, depth: -1);
            Camera(scene, Vector2.Zero, target: feed);
        });
        Frames(1);
        Assert.Equal(["frame", "target 64x32 cleared", "end target", "target screen cleared", "end target", "target screen", "end target"], _device.Calls);
    }

    [Fact]
    public void A_filter_that_fails_to_compile_is_switched_off_logged_once_and_never_drawn()
    {
        _device.FailingFilters.Add(typeof(RadialBlur));
        RadialBlur? blur = null;
        BrightnessContrastSaturation? bright = null;
        LoadScene("Filters", scene =>
        {
            var node = Camera(scene, Vector2.Zero);
            blur = node.AddComponent(new RadialBlur { Intensity = 0.1f });
            bright = node.AddComponent(new BrightnessContrastSaturation { Brightness = 1.5f });
        });
        using var log = Log.Capture();
        Frames(1);
        // The first frame has switched the filter off. Turning it on again shows that it is
        // switched off once more without a second log entry.
        blur!.Enabled = true;
        Frames(1);
        Assert.False(blur.Enabled);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("RadialBlur"));
        // The working filter is still presented alone in both frames, so one failure does not take
        // the others down.
        Assert.All(_device.Presented, filters => Assert.Equal([bright!], filters));
        Assert.Equal(2, _device.Presented.Count);
    }

    [Fact]
    public void A_filter_at_its_resting_value_costs_no_pass()
    {
        LoadScene("Resting", scene => Camera(scene, Vector2.Zero).AddComponent(new BrightnessContrastSaturation { Brightness = 1f }));
        Frames(1);
        Assert.Empty(_device.Presented);
        // "frame" rather than "frame filtered" shows that the device was not even asked to prepare
        // for filters.
        Assert.Equal("frame", _device.Calls[0]);
    }

    [Fact]
    public void Far_layers_drift_slower_than_the_world_as_the_camera_moves()
    {
        Node? camera = null;
        LoadScene("Parallax", scene =>
        {
            camera = Camera(scene, Vector2.Zero);
            camera.AddComponent(new PerspectiveCamera { FieldOfView = 60 });
            scene.Add(new Node("hills")).AddComponent(new FarLayer { Picture = Named("hills"), Size = new Vector2(40, 20), Z = 90 });
            Sprite(scene, "near");
        });
        Frames(1);
        camera!.LocalPosition = new Vector2(1, 0);
        Frames(1);
        // Quads: hills, near, hills, near. The world moves 72 px per unit.
        float nearShift = _device.Quads[1].TopLeft.X - _device.Quads[3].TopLeft.X;
        float farShift = _device.Quads[0].TopLeft.X - _device.Quads[2].TopLeft.X;
        Assert.Equal(72f, nearShift, 0.01f);
        // 100 units away at 60 degrees, 720 px show 2·100·tan(30°) units.
        Assert.Equal(720f / (200f * MathF.Tan(MathF.PI / 6)), farShift, 0.01f);
    }
}
