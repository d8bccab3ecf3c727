using System.Numerics;
using Script.Art;
using Script.Base;
using Script.GamePlay.Audio;
using Script.GamePlay.HUD;
using Script.GamePlay.Level;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// The title scene the boot loads: the game's name over the player's current vehicle in the stadium,
/// and the single-player button. It also makes the menus' navigator, history and cover, which stay
/// for the rest of the app run.
/// </summary>
public static class TitleScreenScene
{
    public static readonly Color Backdrop = Color.FromHex("#141a29");

    private const int StadiumLook = 0;

    /// <summary>
    /// Starts painting the title's pictures side by side on workers (the cover's badge, the buttons,
    /// the consent card, the stadium), so the title's build and first frame find them made. The boot
    /// calls it once the palette is known.
    /// </summary>
    public static void PaintAhead()
    {
        bool safe = MenuPalette.Safe;
        ArtAhead.Paint(() => MenuPictures.Get(MenuPicture.Splash, safe), () => MenuPictures.Get(MenuPicture.PlayButton, safe),
            () => MenuPictures.Get(MenuPicture.PlainButton, safe), () => MenuPictures.Get(MenuPicture.Panel, safe));
        StadiumBackdrop.PaintAhead(StadiumLook);
    }

    public static void Build(Scene scene)
    {
        var profile = scene.Require(DataManager.Data, nameof(TitleScreen), nameof(DataManager));
        var menus = MenuServices.Ensure(scene);
        MusicPlayer.Ensure(scene, profile);
        var canvas = scene.AddCanvas(nameof(TitleScreen));
        canvas.Node.AddPanel("Backdrop", Backdrop).CornerRadius = 0f;
        canvas.Node.AddRect("Stadium").Node.AddComponent(new StadiumBackdrop { Look = StadiumLook, Veil = 0.2f, Scale = 0.72f });

        var vehicle = profile.CurrentVehicle;
        // A stored skin the vehicle does not have (an old or edited record) shows its first skin.
        int skin = profile.CurrentSkin;
        if (skin < 0 || skin >= VehicleArt.SkinCount(vehicle)) skin = 0;
        var language = profile.CountryCode;
        ArtAhead.Paint(() => VehicleArt.Showroom(vehicle, skin), () => FlagPictures.Get(language));
        canvas.Node.AddImage("Vehicle", Color.Clear).Node.AddComponent(new TitleVehicle
        {
            Vehicle = vehicle, Skin = skin, Position = new Vector2(0, 425), Scale = 1.35f,
        });

        var name = canvas.Node.AddShadowedLabel("Title", "WRECKONAUT", 170f, offset: 8f);
        name.Color = MenuLook.Gold;
        name.PlaceShadowed(Alignment.Top, new Vector2(0, 70), new Vector2(1700, 200));
        var tagline = canvas.Node.AddLocalizedLabel("Tagline", "Shape the ramp. Floor it. Wreck the stack.", 44f)
            .At(Alignment.Top, new Vector2(0, 270), new Vector2(1600, 60));
        tagline.Label!.Color = MenuLook.Text;

        var registry = scene.Require(Context.Instance, nameof(TitleScreen), nameof(Context));
        var flag = canvas.Node.AddImage("Language", Color.White).At(Alignment.TopRight, new Vector2(-40, 40), new Vector2(FlagPictures.Width, FlagPictures.Height));
        flag.RaycastTarget = false;
        var code = flag.Node.AddShadowedLabel("Code", "", 36f, offset: 3f);
        code.PlaceShadowed(Alignment.Bottom, new Vector2(0, 50), new Vector2(FlagPictures.Width, 48));
        var title = canvas.Node.AddComponent(new TitleScreen
        {
            Canvas = canvas, Cover = menus.Cover, Profile = profile, Registry = registry, History = menus.History, LanguageImage = flag, LanguageCode = code, LanguageSprites = FlagPictures.Get,
        });
        var play = canvas.Node.AddPictureButton("SinglePlayer", MenuPicture.PlayButton, "Single player", new Vector2(0, 40), Alignment.Center);
        play.OnClick += title.OnSinglePlayerPressed;
        var settings = canvas.Node.AddPictureButton("Settings", MenuPicture.PlainButton, "Settings", new Vector2(0, 210), Alignment.Center, scale: 0.6f);
        settings.OnClick += title.OnSettingsPressed;
        canvas.Node.AddComponent(new MenuArtPreparer { Profile = profile });
        LevelUnavailable.AddNotice(canvas);
        var ads = scene.Require(registry.Get<IAdService>(), nameof(GDPRPopUp), nameof(IAdService));
        GDPRPopUpBuilder.Add(scene, ads, new SystemBrowser(), AdSettings.Load());
        UIEventSystem.Select(play);
    }
}
