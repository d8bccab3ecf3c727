/*
 * Fills a scene with sprites, particles, far layers, screen panels, sound and a second camera's
 * feed, all with fixed layouts and seeds. Build creates the nodes, and the small private
 * components then move or draw them each frame. The main camera node carries both the panning and
 * the hum, which lets the pan change the hum's pitch. One render texture links the feed camera,
 * which draws into it, to the overlay, which shows it on screen.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>
/// One scene for the drawing layer's sample, its screenshot test and its benchmark: a panning
/// camera over a far background, 300 spinning sprites on the ground, four particle fountains of
/// about 100 particles each, 40 screen-space panels with text, a picture-in-picture feed from a
/// second camera, a looping engine hum, and a colour filter over the world (or all four at once).
/// </summary>
public static class PresentationScenario
{
    public const int SpriteCount = 300;
    /// <summary>
    /// With ten columns this makes four rows, the last ending at y = 8 + 3 * 42 + 34 = 168.
    /// </summary>
    public const int PanelCount = 40;
    public const int ParticleSystems = 4;
    public const int PanelColumns = 10;
    public const float PanelGap = 8f;
    public const float PanelHeight = 34f;

    /// <summary>The top-left panel's fill colour; the screenshot test looks for it.</summary>
    public static readonly Color FirstPanelColor = Color.FromHex("#F2A541");

    public static readonly Color Sky = Color.FromHex("#9CCBEF");

    /// <summary>The frame around the picture-in-picture feed.</summary>
    public static readonly Color FeedFrame = Color.FromHex("#FFD447");

    /// <summary>
    /// Accented Latin and Cyrillic letters in one string take text drawing beyond plain ASCII.
    /// </summary>
    public const string Greeting = "Ça roule · Žluťoučký kůň · Поехали!";

    public static void Build(Scene scene, bool allFilters = false)
    {
        var cameraNode = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = new Vector2(0, 5) });
        cameraNode.AddComponent(new Camera { OrthographicSize = 6, BackgroundColor = Sky });
        cameraNode.AddComponent<Pan>();
        cameraNode.AddComponent(new PerspectiveCamera { FieldOfView = 60 });
        cameraNode.AddComponent(new BrightnessContrastSaturation { Saturation = 1.2f, Contrast = 1.05f });
        // These three come on top of the colour filter above, which is present in both variants.
        if (allFilters)
        {
            cameraNode.AddComponent(new RadialBlur { Intensity = 0.04f });
            cameraNode.AddComponent(new Earthquake { Speed = 12f });
            cameraNode.AddComponent(new MangaFlash { Intensity = 0.54f });
        }

        // The sun lies deeper than the mountains (400 against 150) and is not repeated, so only
        // one appears.
        AddFarLayer(scene, "Sun", SampleArt.Sun(), new Vector2(-60, 50), new Vector2(40, 40), 400, repeat: false);
        AddFarLayer(scene, "Mountains", SampleArt.Mountains(), new Vector2(0, -40), new Vector2(240, 160), 150, repeat: true);

        var ground = scene.Add(new Node("Ground"));
        ground.AddComponent(new SpriteRenderer { Picture = SampleArt.Ground(), Size = new Vector2(400, 4), Pivot = new Vector2(0.5f, 1f), SortingLayer = -1 });

        Color[] bodies = [Color.FromHex("#C8843C"), Color.FromHex("#D9534F"), Color.FromHex("#5BC0DE"), Color.FromHex("#9B59B6")];
        // Four pictures are painted once and shared by all the crates, rather than one painted per
        // sprite.
        var crates = bodies.Select(b => SampleArt.Crate(b, Color.FromHex("#3A2614"))).ToArray();
        var stack = scene.Add(new Node("Crates"));
        for (int i = 0; i < SpriteCount; i++)
        {
            // Thirty crates to a row, where i / 30 is integer division: crate 65 is column 5, row
            // 2, at (-10, 2.7).
            var crate = stack.AddChild(new Node($"Crate{i}") { LocalPosition = new Vector2(-15 + i % 30, 0.6f + i / 30 * 1.05f) });
            crate.AddComponent(new SpriteRenderer { Picture = crates[i % crates.Length], Size = new Vector2(0.9f, 0.9f), SortingOrder = i });
            // Speeds run from -60 to 60 degrees per second in steps of 20; crates with i % 7 == 3
            // stand still.
            crate.AddComponent(new Spin { DegreesPerSecond = (i % 7 - 3) * 20f });
        }

        Color[] sparks = [Color.FromHex("#FFE08A"), Color.FromHex("#FF9E5E"), Color.FromHex("#9EE6FF"), Color.FromHex("#E0A8FF")];
        // At 50 particles a second, each living 2 seconds, a fountain settles at about 100. The
        // colour array is indexed by fountain, so it needs at least ParticleSystems entries.
        for (int i = 0; i < ParticleSystems; i++)
            scene.Add(new Node($"Fountain{i}") { LocalPosition = new Vector2(-9 + i * 6, 0.2f) }).AddComponent(new ParticleSystem
            {
                RateOverTime = 50,
                StartLifetime = 2f,
                StartSpeed = new FloatRange(5, 8),
                StartSize = new FloatRange(0.15f, 0.3f),
                Spread = 35,
                Gravity = new Vector2(0, -6),
                StartColor = sparks[i],
                ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0)),
                SizeOverLifetime = (1f, 0.3f),
                SortingLayer = 1,
                Seed = i,
            });

        // The size matches FeedRect, so the feed is shown at one texture pixel per screen unit.
        var feed = new RenderTexture(320, 180);
        var feedCamera = scene.Add(new Node("Feed Camera") { LocalPosition = new Vector2(-9, 2.5f) });
        feedCamera.AddComponent(new Camera { OrthographicSize = 2.5f, Target = feed, BackgroundColor = Color.FromHex("#203040") });

        // The source sits on the camera node because Pan looks for it among its own node's
        // components.
        var hum = cameraNode.AddComponent(new AudioSource { Clip = SoundKit.Clip("Hum", SoundKit.Tone(55, 0.5f, Waveform.Saw, 0.2f, seamless: true)), Loop = true, Volume = 0.3f });
        hum.Play();

        var ui = scene.Add(new Node("Panels"));
        ui.AddComponent(new Overlay { Feed = feed });
        // Only panel 0 takes the colour the screenshot test looks for; the others alternate
        // between two blues.
        for (int i = 0; i < PanelCount; i++)
            ui.AddChild(new Node($"Panel{i}")).AddComponent(new Panel { Index = i, Fill = i == 0 ? FirstPanelColor : Color.FromHex(i % 2 == 0 ? "#3C6E91" : "#2B4F6B") });
    }

    private static void AddFarLayer(Scene scene, string name, Picture picture, Vector2 at, Vector2 size, float z, bool repeat) =>
        scene.Add(new Node(name) { LocalPosition = at }).AddComponent(new FarLayer { Picture = picture, Size = size, Z = z, RepeatX = repeat });

    /// <summary>Where panel i sits on a screen of a given width.</summary>
    public static RectF PanelRect(int index, float screenWidth)
    {
        // Ten columns need eleven gaps, counting both screen edges: at 1920 wide, (1920 - 88) / 10
        // = 183.2.
        float width = (screenWidth - (PanelColumns + 1) * PanelGap) / PanelColumns;
        // Panels fill row by row: index 13 is column 3, row 1, which at 1920 wide puts its corner
        // at (581.6, 50).
        int column = index % PanelColumns, row = index / PanelColumns;
        return new RectF(PanelGap + column * (width + PanelGap), PanelGap + row * (PanelHeight + PanelGap), width, PanelHeight);
    }

    /// <summary>Where the picture-in-picture feed sits on a screen of a given size.</summary>
    public static RectF FeedRect(float screenWidth, float screenHeight) => new(screenWidth - 340, screenHeight - 220, 320, 180);

    private sealed class Pan : Component
    {
        protected override void Update()
        {
            // Position comes from elapsed time instead of being accumulated, so the path is the
            // same at any frame rate: x swings between -8 and 8 in about 21 seconds. The cosine
            // below is the matching speed, taking the pitch from 1 at the ends to 1.5 in the
            // middle.
            Node.LocalPosition = new Vector2(MathF.Sin(Time.Elapsed * 0.3f) * 8f, 5f);
            // The hum rises as the camera speeds up.
            if (GetComponent<AudioSource>() is { } hum) hum.Pitch = 1f + MathF.Abs(MathF.Cos(Time.Elapsed * 0.3f)) * 0.5f;
        }
    }

    private sealed class Overlay : Component, IScreenDrawable
    {
        /// <summary>
        /// Must be set when the component is created, as drawing reads it without a null check.
        /// </summary>
        public RenderTexture Feed = null!;
        public int ScreenSortOrder => 1;

        public void DrawScreen(IGraphics graphics)
        {
            // Computed from the current screen size on each draw, so it follows a resize. At
            // 1920x1080 the feed's corner is (1580, 860), leaving 20 on the right and 40 below.
            var rect = FeedRect(Screen.Width, Screen.Height);
            // Drawn before the feed, so only a border of 6 units shows around it.
            graphics.FillRoundedRect(new RectF(rect.X - 6, rect.Y - 6, rect.Width + 12, rect.Height + 12), 10, FeedFrame);
            graphics.DrawPicture(Feed.Picture, new RectF(0, 0, Feed.Width, Feed.Height), rect, 0f, System.Numerics.Vector2.Zero, Color.White);
            graphics.DrawText(Greeting, new System.Numerics.Vector2(16, Screen.Height - 44), 28, Color.White);
        }
    }

    private sealed class Spin : Component
    {
        public float DegreesPerSecond;
        /// <summary>
        /// Scaling by the frame's time keeps the turning rate independent of frame rate.
        /// </summary>
        protected override void Update() => Node.LocalRotation += DegreesPerSecond * Time.DeltaTime;
    }

    private sealed class Panel : Component, IScreenDrawable
    {
        public int Index;
        public Color Fill;
        public int ScreenSortOrder => 0;

        public void DrawScreen(IGraphics graphics)
        {
            // Worked out on each draw, so the panels widen and narrow with the window.
            var rect = PanelRect(Index, Screen.Width);
            graphics.FillRoundedRect(rect, 8, Fill);
            graphics.DrawText($"Panel {Index + 1}", new Vector2(rect.X + 12, rect.Y + 7), 20, Color.White);
        }
    }
}
