using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The navigator, the history and the cover: made by the first menu scene that needs them and kept
/// for the rest of the app run; every later menu scene is handed the same ones.
/// </summary>
public static class MenuServices
{
    public const int CoverSortOrder = 1000;

    public readonly record struct Parts(MenuManager Navigator, ScreenHistory History, CoverAllCanvas Cover);

    public static Parts Ensure(Scene scene)
    {
        if (MenuManager.Instance is { } live) return new(live, live.History, live.Cover);
        var profile = scene.Require(DataManager.Data, nameof(MenuManager), nameof(DataManager));
        var ads = scene.Require(Context.Instance?.Get<IAdService>(), nameof(MenuManager), nameof(IAdService));
        var cover = AddCover(scene);
        var node = scene.Add(new Node("Menus"));
        var history = node.AddComponent<ScreenHistory>();
        var navigator = node.AddComponent(new MenuManager
        {
            History = history, Cover = cover, Profile = profile, InterstitialAds = ads,
        });
        return new(navigator, history, cover);
    }

    private static CoverAllCanvas AddCover(Scene scene)
    {
        var canvas = scene.AddCanvas(nameof(CoverAllCanvas), CoverSortOrder);
        var node = canvas.Node;
        // The cover swallows every click while it is up.
        node.AddPanel("Backdrop", MenuLook.Night).CornerRadius = 0f;
        var splash = node.AddImage("SplashScreen", MenuPictures.Get(MenuPicture.Splash)).At(Alignment.Center, new Vector2(0, -90), new Vector2(360, 360));
        splash.RaycastTarget = false;
        var tip = node.AddLocalizedLabel("Tip", CoverAllCanvas.TipTerm(0), 46f).At(Alignment.Bottom, new Vector2(0, -170), new Vector2(1400, 140));
        tip.Label!.Wrap = true;
        tip.Label.Color = MenuLook.TextDim;
        var loading = node.AddLocalizedLabel("LoadingText", "Loading...", 60f).At(Alignment.Center, new Vector2(0, 150), new Vector2(900, 90));
        loading.Label!.Color = MenuLook.Gold;
        return node.AddComponent(new CoverAllCanvas
        {
            SplashScreen = splash, TipLocalization = tip, LoadingText = loading.Node,
        });
    }
}
