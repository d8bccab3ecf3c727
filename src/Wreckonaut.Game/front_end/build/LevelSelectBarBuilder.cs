using System.Numerics;
using Script.Base;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The pieces around level select's map: the buttons to the other screens with their locks and
/// newly-opened marks, the tutorial's pulses and arrows, the discount banner and the hint bubble.
/// </summary>
public static class LevelSelectBarBuilder
{
    public const float PillScale = 0.4f;

    public readonly record struct NavButton(Button Button, Image Lock, Node NewlyUnlocked);

    /// <summary>A pill button placed from an anchor, pulsing about its middle, with a padlock at its right end and a star for a newly opened feature.</summary>
    public static NavButton AddNavButton(Node parent, string name, string term, Alignment anchor, Vector2 position)
    {
        var button = parent.AddPictureButton(name, MenuPicture.PlainButton, term, position, anchor, PillScale);
        button.Rect.CentrePivot();
        var lockImage = button.Node.AddImage("Lock", MenuPictures.Get(MenuPicture.Padlock)).At(Alignment.TopRight, new Vector2(12, -18), new Vector2(36, 42));
        lockImage.RaycastTarget = false;
        lockImage.Rect.CentrePivot();
        var mark = button.Node.AddImage("NewlyUnlocked", MenuPictures.Get(MenuPicture.Star)).At(Alignment.TopLeft, new Vector2(-16, -18), new Vector2(48, 48));
        mark.RaycastTarget = false;
        mark.Node.SetActive(false);
        return new(button, lockImage, mark.Node);
    }

    /// <summary>
    /// The hints about the shop, garage and challenges buttons: each button's caption is the icon
    /// that pulses, and two arrows point at it (the opened feature's, and the one flashed while it
    /// is locked), above the side buttons and left of the challenges button beside the profile bar.
    /// </summary>
    public static LevelSelectTutorial AddTutorial(Node screen, DataManager profile, NavButton shop, NavButton garage, NavButton challenges)
    {
        var tutorial = screen.AddComponent(new LevelSelectTutorial
        {
            _dataManager = profile,
            _shopIcon = Icon(shop), _garageIcon = Icon(garage), _DCIcon = Icon(challenges),
            _shopHintArrow = HintArrows.Add(shop.Button.Node, "HintArrow", HintSide.Above),
            _garageHintArrow = HintArrows.Add(garage.Button.Node, "HintArrow", HintSide.Above),
            _DCHintArrow = HintArrows.Add(challenges.Button.Node, "HintArrow", HintSide.Left),
            _shopOpenHintArrow = HintArrows.Add(shop.Button.Node, "LockedHintArrow", HintSide.Above, locked: true),
            _garageOpenHintArrow = HintArrows.Add(garage.Button.Node, "LockedHintArrow", HintSide.Above, locked: true),
            _DCOpenHintArrow = HintArrows.Add(challenges.Button.Node, "LockedHintArrow", HintSide.Left, locked: true),
        });
        return tutorial;
    }

    private static Node Icon(NavButton button) => button.Button.Node.Find("Caption")!;

    public static DiscountBanner AddDiscountBanner(Node parent, Alignment anchor, Vector2 position, float scale, LevelSelectScreen screen, DiscountManager discounts)
    {
        var size = new Vector2(BannerPictures.Width, BannerPictures.Height) * scale;
        var holder = parent.AddChild("DiscountBanner").Rect().Place(anchor, position, size);
        var image = holder.Node.AddImage("Banner", Color.White).Stretched();
        image.Node.AddComponent<Button>().Colors = UITheme.NeutralColors;
        var description = image.Node.AddShadowedLabel("Description", "", 34f * scale, offset: 3f);
        description.Wrap = true;
        description.BestFit = true;
        description.Holder().Stretch(16 * scale, 140 * scale, 16 * scale, 80 * scale);
        var localize = description.Localized("");
        var timer = image.Node.AddLabel("Timer", "", 40f * scale);
        timer.Color = MenuLook.Timer;
        timer.At(Alignment.Bottom, new Vector2(0, -20 * scale), new Vector2(190 * scale, 52 * scale));
        return holder.Node.AddComponent(new DiscountBanner
        {
            BannerImage = image, Timer = timer, Description = localize, LevelSelectScreen = screen, DiscountManager = discounts,
        });
    }

    /// <summary>
    /// The hint bubble over the whole screen, in the band between the heading and the map: the
    /// hints move it left or right of the middle, its pointer towards the button they are about.
    /// </summary>
    public static ToolTip AddToolTip(Node canvas)
    {
        var group = canvas.AddGroup("ToolTip");
        var bubblePicture = MenuPictures.Get(MenuPicture.BubbleLeft);
        var bubble = group.Node.AddImage("Bubble", bubblePicture).At(Alignment.Top, new Vector2(0, ToolTipTop), new Vector2(bubblePicture.Width, bubblePicture.Height));
        bubble.RaycastTarget = false;
        var text = bubble.Node.AddLocalizedLabel("Text", "", 36f).Stretched(60, 10, 60, 12);
        text.Label!.Wrap = true;
        text.Label.BestFit = true;
        text.Label.Color = MenuLook.Night;
        return group.Node.AddComponent(new ToolTip
        {
            Bubble = bubble, Text = text, TutorialArrowLeft = bubblePicture, TutorialArrowRight = MenuPictures.Get(MenuPicture.BubbleRight),
        });
    }

    /// <summary>The top of the hint band; the map starts below it.</summary>
    public const float ToolTipTop = 180f;
}
