/*
 * Assembles the shop from its services, a front of doors, the pages behind them and a top bar. One
 * ShopServices bundle is made first and shared by the builders that need it. The ShopScreen
 * component is added before the pages, because the boosts page takes it as an argument, and each
 * page is then assigned to it. The top bar and the store's dialog follow, and the list of canvases
 * is taken at the very end.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.HUD;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// The shop: the stadium behind a store front of four doors, each page on its own canvas over the
/// front, the wallet and the page back button above them, and the sandbox store's question on top.
/// </summary>
public static class ShopScene
{
    public static void Build(Scene scene)
    {
        const string part = nameof(ShopScreen);
        var registry = scene.Require(Context.Instance, part, nameof(Context));
        var services = new ShopServices(
            scene.Require(DataManager.Data, part, nameof(DataManager)),
            scene.Require(SoftPurchaseHandler.Instance, part, nameof(SoftPurchaseHandler)),
            scene.Require(registry.Get<DiscountManager>(), part, nameof(DiscountManager)),
            scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager)),
            scene.Require(StoreHandler.Instance, part, nameof(StoreHandler)),
            registry.EventShell);
        var menus = MenuServices.Ensure(scene);

        var canvas = MenuScreenCanvas.Add(scene, nameof(ShopScreen), "Shop", stadiumLook: 1, veil: 0.6f);
        var node = canvas.Node;

        // Unlike the other three pages this one gets only the navigator, and no canvas is built
        // for it here.
        IShopPage arena = new ArenaShopDoor { Navigator = menus.Navigator };
        var doors = StoreFrontBuilder.AddDoors(node, services);
        var tutorial = StoreFrontBuilder.AddTutorialPopup(node);
        var back = node.AddPictureButton("Back", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);
        back.Node.AddComponent(new BackButton { CurrentScreen = UIScreens.Shop, History = menus.History, ScreenCanvas = canvas });

        var screen = node.AddComponent(new ShopScreen
        {
            Canvas = canvas, Cover = menus.Cover, Profile = services.Profile, Navigator = menus.Navigator, ArenaShopScreen = arena, BackButtonRef = back,
            CurrencyDoor = doors.Currency, BoostsDoor = doors.Boosts, ArenaDoor = doors.Arena, PromosDoor = doors.Promos, TutorialPopup = tutorial,
        });
        node.AddPictureButton("Settings", MenuPicture.PlainButton, "Settings", new Vector2(40, 130), Alignment.TopLeft, scale: 0.6f).OnClick += screen.OnSettingsButtonPressed;
        screen.CurrencyScreen = CurrencyPageBuilder.Add(node, services);
        screen.BoostsScreen = BoostsPageBuilder.Add(node, screen, services);
        screen.PromoScreen = PromoPageBuilder.Add(node);

        // A canvas with its own sort order keeps the wallet and the page back button above an open
        // page.
        var topBar = node.AddCanvas("ShopTopBar", ShopWidgets.TopBarSortOrder);
        StoreFrontBuilder.AddWallet(topBar.Node, services);
        // Matches the position, picture and scale of the Back button on the front, so the two
        // occupy the same spot.
        screen.FakeBackButtonRef = topBar.Node.AddPictureButton("FakeBack", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);

        services.Store.Store.UseDialog(SandboxDialogBuilder.Add(node));
        // Has to stay last: the array holds the canvases that exist at this moment, hidden ones
        // included, and one added later would be missing from it.
        screen.Layers = node.GetComponentsInChildren<Canvas>(includeInactive: true);
    }
}
