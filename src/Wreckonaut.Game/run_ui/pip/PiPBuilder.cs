using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.HUD;
using Script.GamePlay.Level;
using Script.GamePlay.Tutorials;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.PiP;

/// <summary>
/// The monitors' canvas at the top corners, clear of the ramp's panel (the ramp's at the left, the
/// stack's at the right, each with its tutorial caption beside it, the garage button under the ramp's) and the three feed
/// cameras, each riding on what it shows: the ramp, the stack and the vehicle on the truck.
/// </summary>
public static class PiPBuilder
{
    /// <summary>Over the controls, under the ramp's panel.</summary>
    public const int SortOrder = 15;
    public const int FeedWidth = 384, FeedHeight = 216;
    private static readonly Vector2 MonitorSize = new(360f, 218f);
    private static readonly Vector2 RampView = new(7f, 3.5f), StackView = new(0f, 4f), CarView = new(0.4f, 0.4f);
    private const float RampViewSize = 5f, StackViewSize = 5.5f, CarViewSize = 2.6f;

    public static PiPHandler Add(Scene scene, PiPHandler handler, LevelParts level, Node playerCar, Node mainCamera, GameController run, DataManager profile, GameSaveManager? saves)
    {
        var sky = scene.Require(mainCamera.GetComponent<Camera>(), nameof(PiPHandler), "MainCamera").BackgroundColor;
        (handler.RampRT, handler.CameraRamp) = AddFeed(level.RampHolder, "CameraRamp", RampView, RampViewSize, sky);
        (handler.StackRT, handler.CameraStack) = AddFeed(level.StackHolder, "CameraStack", StackView, StackViewSize, sky);
        (handler.CarRT, handler.CameraPlayer) = AddFeed(playerCar, "CameraPlayer", CarView, CarViewSize, sky);

        var canvas = scene.AddCanvas(nameof(PiPHandler), SortOrder);
        var root = canvas.Node;
        handler.RampMonitor = AddMonitor(root, "RampMonitor", PiPWindow.WindowType.Ramp, Alignment.TopLeft, new Vector2(40f, 110f), handler.RampRT, handler.CarRT);
        handler.StackMonitor = AddMonitor(root, "StackMonitor", PiPWindow.WindowType.Stack, Alignment.TopRight, new Vector2(-40f, 110f), handler.StackRT, handler.CarRT);
        handler.RampTutorialText = AddCaption(root, "RampTutorialText", TutorialTextEnum.SetYourRamp, Alignment.TopLeft, new Vector2(400f, 210f));
        handler.StackTutorialText = AddCaption(root, "StackTutorialText", TutorialTextEnum.CheckYourStack, Alignment.TopRight, new Vector2(-400f, 210f));
        var garage = root.AddButton("GarageButton", "", 34f).At(Alignment.TopLeft, new Vector2(40f, 330f), new Vector2(260f, 76f));
        garage.Caption()!.Localized("Garage");
        garage.OnClick += run.OnGarageSelected;
        handler.GarageButton = garage.Node;

        handler.RampUiHandler = level.RampPanel;
        handler.Run = run;
        handler.Profile = profile;
        handler.Saves = saves;
        return root.AddComponent(handler);
    }

    /// <summary>A camera riding on what it shows, so it follows wherever the level or the scroll puts it.</summary>
    private static (RenderTexture, Node) AddFeed(Node subject, string name, Vector2 offset, float size, Color sky)
    {
        var node = subject.AddChild(new Node(name) { LocalPosition = offset });
        var texture = new RenderTexture(FeedWidth, FeedHeight);
        node.AddComponent(new Camera { OrthographicSize = size, Target = texture, BackgroundColor = sky });
        return (texture, node);
    }

    /// <summary>A framed screen with the live feed inside and the static over it.</summary>
    private static PiPWindow AddMonitor(Node root, string name, PiPWindow.WindowType type, Alignment corner, Vector2 position, RenderTexture own, RenderTexture car)
    {
        var frame = root.AddHudPanel(name, 18f);
        frame.Rect.Place(corner, position, MonitorSize);
        frame.RaycastTarget = true;
        frame.Node.AddComponent<CanvasGroup>();
        var button = frame.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        var feed = frame.Node.AddImage("Feed", Color.White).Stretched(9, 9, 9, 9);
        feed.CornerRadius = 10f;
        feed.RaycastTarget = false;
        var snow = frame.Node.AddImage("StaticOverlay", PiPPictures.Static()).Stretched(9, 9, 9, 9);
        snow.RaycastTarget = false;
        return frame.Node.AddComponent(new PiPWindow { Window = type, StaticOverlay = snow, _rawImage = feed, OwnFeed = own, CarFeed = car });
    }

    private static Node AddCaption(Node root, string name, TutorialTextEnum tip, Alignment corner, Vector2 position)
    {
        var holder = root.AddChild(name);
        holder.Rect().Place(corner, position, new Vector2(MonitorSize.X, 70f));
        holder.AddHudPanel("Box", 20f).RaycastTarget = false;
        var label = holder.AddShadowedLabel("Text", "", 36f, offset: 3f);
        label.Holder().Stretch(14, 8, 14, 8);
        label.BestFit = true;
        label.Color = RunUIColors.Gold;
        label.RaycastTarget = false;
        label.Localized(TutorialCopy.Captions[tip]);
        return holder;
    }
}
