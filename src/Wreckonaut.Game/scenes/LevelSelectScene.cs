using System.Numerics;
using Script.Base;
using Script.GamePlay.Audio;
using Script.UI;
using Script.Services;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// Level select: the stadium behind a scrolling map of level buttons, six a row, a back button, the
/// details pop-up over it, and the strip at the top kept for the profile bar.
/// </summary>
public static class LevelSelectScene
{
    private const float ButtonSize = MenuPictures.LevelButtonSize;
    private const float ButtonGap = 40f;

    public static void Build(Scene scene)
    {
        var profile = scene.Require(DataManager.Data, nameof(LevelSelectScreen), nameof(DataManager));
        var menus = MenuServices.Ensure(scene);
        var replayLocks = scene.Require(TimeHandler.Instance, nameof(LevelSelectScreen), nameof(TimeHandler));
        scene.Add(new Node(nameof(MenuMusic))).AddComponent(new MenuMusic { Player = MusicPlayer.Ensure(scene, profile) });

        var canvas = MenuScreenCanvas.Add(scene, nameof(LevelSelectScreen), "Level select");

        // The profile bar sits at the top right, beside the heading, with the challenges button after it.
        var profileBarSlot = canvas.Node.AddChild("ProfileBarSlot").Rect();
        profileBarSlot.Place(Alignment.TopRight, new Vector2(-40, 20), new Vector2(960, 120));
        var registry = scene.Require(Context.Instance, nameof(LevelSelectScreen), nameof(Context));
        // The bar is built once the screen exists (it pulses the screen's buttons); its node comes first so the challenges button draws over it.
        var barSlot = profileBarSlot.Node.AddChild("Bar").Rect().Stretch();
        var challenges = AddChallengesButton(scene, canvas.Node, profileBarSlot.Node, profile);

        var listGroup = canvas.Node.AddGroup("LevelList");
        // The map starts under the hint band, so a hint never covers a level.
        var list = listGroup.Node.AddScrollView("LevelListView").At(Alignment.Bottom, new Vector2(0, -30), new Vector2(6 * ButtonSize + 5 * ButtonGap + 120, 750));
        var listPanel = list.GetComponent<Image>()!;
        listPanel.Color = MenuLook.Panel.WithAlpha(0.55f);
        listPanel.CornerRadius = 40f;

        var back = canvas.Node.AddPictureButton("Back", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);
        var discounts = scene.Require(registry.Get<DiscountManager>(), nameof(LevelSelectScreen), nameof(DiscountManager));
        var garage = LevelSelectBarBuilder.AddNavButton(canvas.Node, "GarageButton", "Garage", Alignment.TopLeft, new Vector2(12, 190));
        var home = LevelSelectBarBuilder.AddNavButton(canvas.Node, "HomeButton", "Home", Alignment.TopLeft, new Vector2(12, 290));
        home.Lock.Node.SetActive(false);
        var settings = LevelSelectBarBuilder.AddNavButton(canvas.Node, "SettingsButton", "Settings", Alignment.TopLeft, new Vector2(12, 390));
        settings.Lock.Node.SetActive(false);
        var shop = LevelSelectBarBuilder.AddNavButton(canvas.Node, "ShopButton", "Shop", Alignment.TopRight, new Vector2(-12, 190));
        var honk = canvas.Node.AddComponent(new AudioSource { Clip = MenuSounds.Honk.Value });
        var ads = scene.Require(registry.Get<IAdService>(), nameof(LevelDetailsPopUp), nameof(IAdService));
        var popUp = LevelDetailsBuilder.Add(canvas.Node, profile, replayLocks, ads, honk);
        back.Node.AddComponent(new BackButton
        {
            CurrentScreen = UIScreens.LevelSelect, History = menus.History, ScreenCanvas = canvas, KeysCloseFirst = popUp.CloseIfShown,
        });
        var screen = canvas.Node.AddComponent(new LevelSelectScreen
        {
            Canvas = canvas, Cover = menus.Cover, Profile = profile, Navigator = menus.Navigator, History = menus.History,
            LevelDetailsPopUp = popUp, LevelListView = list, LevelListViewGroup = listGroup, ReplayLocks = replayLocks,
            MakeRow = LevelButtonBuilder.AddRow, Registry = registry, HonkSFX = honk,
            GarageButton = garage.Button, GarageButtonLock = garage.Lock, GarageButtonNewlyUnlocked = garage.NewlyUnlocked,
            ShopButton = shop.Button, ShopButtonLock = shop.Lock, ShopButtonNewlyUnlocked = shop.NewlyUnlocked,
            ChallengesButton = challenges.Button, ChallengesButtonLock = challenges.Lock, ChallengesButtonNewlyUnlocked = challenges.NewlyUnlocked,
        });
        ProfileBarBuilder.Add(barSlot.Node, scene, registry, new ProfileBarParts { Host = screen });
        screen.Tutorial = LevelSelectBarBuilder.AddTutorial(canvas.Node, profile, shop, garage, challenges);
        home.Button.OnClick += screen.OnHomeButtonPressed;
        settings.Button.OnClick += screen.OnSettingsButtonPressed;
        screen.DiscountBanner = LevelSelectBarBuilder.AddDiscountBanner(canvas.Node, Alignment.TopRight, new Vector2(-8, 290), 0.8f, screen, discounts);
        LevelSelectBarBuilder.AddToolTip(canvas.Node);
    }

    /// <summary>The button that opens the day's challenges, beside the profile bar, locked until they open; the pop-up goes over the whole screen.</summary>
    private static LevelSelectBarBuilder.NavButton AddChallengesButton(Scene scene, Node screen, Node slot, DataManager profile)
    {
        var tracker = scene.Require(ChallengeHandler.Instance, nameof(LevelSelectScreen), nameof(ChallengeHandler));
        var popUp = ChallengesPopUpBuilder.Add(screen, tracker, profile.ChallengeMaster);
        var button = LevelSelectBarBuilder.AddNavButton(slot, "ChallengesButton", "Challenges", Alignment.TopRight, new Vector2(-10, 12));
        button.Button.Node.AddComponent<ChallangesButtonHandler>();
        screen.AddComponent(new ChallengesPopUpOpener { PopUp = popUp });
        return button;
    }
}
