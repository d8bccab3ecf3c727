using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.GamePlay.HUD;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>
/// The star-car spotlight, loaded on top of the finished run: its own camera (used only when it is
/// the one scene loaded), the stage with a plinth per paint of the profile's newly won star car,
/// and its cards; the run it opened over, when there is one, gets the scrap's reward XP and fades
/// its music.
/// </summary>
public static class SpotLightScene
{
    public static void Build(Scene scene)
    {
        const string part = nameof(SpotLightScreen);
        var profile = scene.Require(DataManager.Data, part, nameof(DataManager));
        var registry = scene.Require(Context.Instance, part, nameof(Context));
        var saves = scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager));
        var ads = scene.Require(registry.Get<IAdService>(), part, nameof(IAdService));
        var ledger = scene.Require(SoftPurchaseHandler.Instance, part, nameof(SoftPurchaseHandler));
        var cover = scene.Require(CoverAllCanvas.Instance, part, nameof(CoverAllCanvas));
        var navigator = scene.Require(MenuManager.Instance, part, nameof(MenuManager));
        var run = GameController.Instance;

        var camera = scene.Add(new Node("SpotLightCamera"));
        camera.AddComponent(new Camera { OrthographicSize = 10f, BackgroundColor = MenuLook.Night });
        var vehicle = profile.NewlyUnlockedStarCar;
        var stage = SpotLightBuilder.AddStage(scene, vehicle, profile.VehiclesData.GetVehicleData(vehicle).NameID);
        var cards = SpotLightBuilder.AddCards(stage.Node, vehicle, profile, ledger, ads, new MenuCurrencyShop { Navigator = navigator, Over = SpotLightBuilder.SortOrder });
        var sounds = stage.Node.AddChild("Sounds");
        var screen = stage.Node.AddComponent(new SpotLightScreen
        {
            Camera = camera, SpotLightVehicles = cards.Icons, SpotLightPopUp = cards.PopUp, ScrapPopUp = cards.Scrap, RespinOffer = cards.Respin,
            Click1SFX = RunUISounds.Source(sounds, "Click1SFX", SpotLightSounds.Click1),
            Click2SFX = RunUISounds.Source(sounds, "Click2SFX", SpotLightSounds.Click2),
            UnlockedSFX = RunUISounds.Source(sounds, "UnlockedSFX", SpotLightSounds.Unlocked),
            Profile = profile, Saves = saves, Cover = cover, Music = run?._musicPlayer ?? new NoMusic(),
        });
        cards.PopUp.SpotLightScreen = screen;
        cards.Scrap.SpotLightScreen = screen;
        cards.Scrap.Run = run;
    }
}
