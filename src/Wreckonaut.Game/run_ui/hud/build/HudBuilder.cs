using System.Numerics;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The run's control canvas: the speedometer at the bottom left, the start lights at the top,
/// the start button at the bottom centre, the pedal at the bottom right with the booster buttons
/// beside it, each with the key that does the same written under it.
/// </summary>
internal static class HudBuilder
{
    public const int SortOrder = 10;

    /// <summary>The canvas with the speedometer and the start lights, which the run drives whoever takes the controls.</summary>
    public static (Node Root, SpeedoHandler Speedos, CountDownLights Lights) AddGauges(Scene scene)
    {
        var canvas = scene.AddCanvas(nameof(HUD), SortOrder);
        var root = canvas.Node;

        var speedoArea = root.AddChild(nameof(SpeedoHandler));
        speedoArea.Rect().Place(Alignment.BottomLeft, new Vector2(36, -24), new Vector2(SpeedoPictures.DialSize, SpeedoPictures.DialSize));
        var speedos = speedoArea.AddComponent(new SpeedoHandler { Speedos = SpeedoTemplates.All() });

        return (root, speedos, CountDownLightsBuilder.Add(root));
    }

    /// <summary>The launch call-out, large across the middle of the screen above the track.</summary>
    public static StartCallOut AddStartCallOut(Node root, GameController run)
    {
        var holder = root.AddChild(nameof(StartCallOut));
        holder.Rect().Place(Alignment.Center, new Vector2(0, -170), new Vector2(1100, 150));
        var group = holder.AddComponent<CanvasGroup>();
        group.BlocksInput = false;
        var text = holder.AddShadowedLabel("Text", "", 112f, offset: 7f);
        text.Wrap = false;
        text.BestFit = true;
        return root.AddComponent(new StartCallOut { GameController = run, Group = group, Text = text });
    }

    /// <summary>The player's controls on the gauges' canvas, working the run's command queue.</summary>
    public static HUD AddControls(Node root, SpeedoHandler speedos, GameController run, ITutorialTextBoxHandler tutorialText)
    {
        var start = root.AddPictureButton("StartButton", RunUIPictures.Get(RunUIPicture.StartButton), Alignment.Bottom, new Vector2(0, -120));
        start.Node.AddComponent<CanvasGroup>();
        start.Node.AddCaption("START", 84f, 60, 18, 60, 26, shadow: 5f);
        start.Node.AddKeyHint("Key Enter", Alignment.Bottom, new Vector2(0, 44), 320f);

        var pedal = AddPedal(root);
        pedal.TutorialTextBoxHandler = tutorialText;
        var (nitro, nitroCount) = AddBooster(root, "NitroButton", RunUIPicture.NitroActive, "NITRO", "Key N", new Vector2(-318, -130));
        var (tnt, tntCount) = AddBooster(root, "TNTButton", RunUIPicture.TntActive, "TNT", "Key T", new Vector2(-318, -430));

        return root.AddComponent(new HUD
        {
            StartButton = start,
            NitroButton = nitro,
            TNTButton = tnt,
            Pedal = pedal,
            nitroRemaining = nitroCount,
            tntRemaining = tntCount,
            ActiveNitro = RunUIPictures.Get(RunUIPicture.NitroActive),
            InactiveNitro = RunUIPictures.Get(RunUIPicture.NitroInactive),
            ActiveTNT = RunUIPictures.Get(RunUIPicture.TntActive),
            InactiveTNT = RunUIPictures.Get(RunUIPicture.TntInactive),
            GoButtonSFX = RunUISounds.Source(root, "GoButtonSFX", RunUISounds.Go),
            SpeedoHandler = speedos,
            GameController = run,
            PlayerController = run.PlayerController,
        });
    }

    private static Pedal AddPedal(Node root)
    {
        var picture = RunUIPictures.Get(RunUIPicture.Pedal);
        var image = root.AddImage(nameof(Pedal), picture);
        image.Rect.Place(Alignment.BottomRight, new Vector2(-56, -64), new Vector2(picture.Width, picture.Height));
        image.Node.AddComponent<PointerEvents>();
        image.Node.AddKeyHint("Key Pedal", Alignment.Bottom, new Vector2(0, 44), 300f);
        return image.Node.AddComponent<Pedal>();
    }

    /// <summary>A round booster button with its name under it and its count on a tag at the top right.</summary>
    private static (Button Button, Label Count) AddBooster(Node root, string name, RunUIPicture face, string term, string keyTerm, Vector2 position)
    {
        var button = root.AddPictureButton(name, RunUIPictures.Get(face), Alignment.BottomRight, position);
        var caption = button.Node.AddChild("Name");
        caption.Rect().Place(Alignment.Bottom, new Vector2(0, 52), new Vector2(220, 52));
        caption.AddCaption(term, 40f);
        button.Node.AddKeyHint(keyTerm, Alignment.Bottom, new Vector2(0, 88));
        var badge = button.Node.AddPicture("Count", RunUIPictures.Get(RunUIPicture.CountBadge), Alignment.TopRight, new Vector2(18, -10), new Vector2(92, 92));
        var count = badge.Node.AddLabel("Text", "x0", 36f);
        count.Color = RunUIColors.Text;
        count.Wrap = false;
        count.BestFit = true;
        count.Rect.Stretch(12, 20, 12, 20);
        return (button, count);
    }
}
