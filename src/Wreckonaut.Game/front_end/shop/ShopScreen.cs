using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The shop's store front: four doors, each opening its page over the front. While a page is open
/// the screen's back button gives way to a second one that closes the page instead of leaving.
/// Another screen can open the shop straight on one of its pages with <see cref="OpenOnPage"/>.
/// </summary>
public sealed class ShopScreen : ScreenBoilerPlate
{
    public enum ShopLevel
    {
        StoreFront = 0,
        Currency = 1,
        Boosts = 2,
        Arena = 3,
        Promos = 4,
    }

    /// <summary>
    /// A page asked for by the screen that opens the shop, what the page's back button then does once,
    /// and, for a screen that is not a menu, the sort order the shop draws over; kept until the shop shows.
    /// </summary>
    private sealed record PageRequest(ShopLevel Page, Action? AfterPageBack, int? Over);

    private static readonly ClassSlot<PageRequest> _requested = new();

    public DataManager Profile = null!;
    public MenuManager Navigator = null!;
    public IShopPage CurrencyScreen = null!;
    public IShopPage BoostsScreen = null!;
    public IShopPage ArenaShopScreen = null!;
    public IShopPage PromoScreen = null!;
    public Button BackButtonRef = null!;
    public Button FakeBackButtonRef = null!;
    public Button CurrencyDoor = null!, BoostsDoor = null!, ArenaDoor = null!, PromosDoor = null!;
    /// <summary>Every canvas of the shop, the screen's own first: raised together over a screen that is not a menu.</summary>
    public IReadOnlyList<Canvas> Layers = [];
    public Node TutorialPopup = null!;

    private ShopLevel _currentShopLevel = ShopLevel.StoreFront;
    private int _raisedBy;

    public ShopLevel CurrentShopLevel => _currentShopLevel;

    /// <summary>
    /// Opens the shop on a page, as its door would: the way for a screen whose player is short of
    /// coins or notes to send them to the currency page. The shop loads (or shows again) through
    /// the navigator; the caller hides itself as it does for any screen it opens. A caller that
    /// wants the player back once the page closes passes <paramref name="afterPageBack"/>. A screen
    /// that is not a menu (the star-car spotlight over a run) passes the highest sort order of its
    /// canvases as <paramref name="over"/>: the shop draws above it, and the page's back press leaves
    /// the shop as its own back button would.
    /// </summary>
    public static void OpenOnPage(MenuManager navigator, ShopLevel page, Action? afterPageBack = null, int? over = null)
    {
        _requested.Value = new PageRequest(page, afterPageBack, over);
        navigator.buttonPressed(UIScreens.Shop);
    }

    protected override void Awake()
    {
        base.Awake();
        CurrencyDoor.OnClick += OnCurrencyButtonPressed;
        BoostsDoor.OnClick += OnBoostsButtonPressed;
        ArenaDoor.OnClick += OnArenaButtonPressed;
        PromosDoor.OnClick += OnPromosButtonPressed;
        FakeBackButtonRef.OnClick += OnFakeBackButtonPressed;
    }

    protected override void PreStart()
    {
        _currentShopLevel = ShopLevel.StoreFront;
        _currentScreen = UIScreens.Shop;
        BackButtonRef.Node.SetActive(true);
        FakeBackButtonRef.Node.SetActive(false);
        if (Profile.HasViewedGarage || Profile.HasViewedShop) TutorialPopup.SetActive(false);
        Profile.HasViewedShop = true;
        Log.Info("Has Viewed Shop = " + Profile.HasViewedShop);
    }

    public override void Init()
    {
        base.Init();
        if (_requested.Value is not { } request) return;
        _requested.Value = null;
        Open(request.Page);
        if (request.Over is { } over)
        {
            DrawOver(over);
            OnNextFakeBack(() =>
            {
                DrawOver(null);
                BackButtonRef.Click();
            });
        }
        if (request.AfterPageBack is { } then) OnNextFakeBack(then);
    }

    // Esc and the gamepad's B close the open page, as the screen's own back button leaves the shop.
    // After every Update, so the back button shown again in this frame does not take the same press.
    protected override void LateUpdate()
    {
        if (!FakeBackButtonRef.Node.ActiveInHierarchy || !Canvas.IsShown || !CanvasGroup.Interactable) return;
        if (Input.GetKeyDown(Key.Escape) || Input.GetGamepadButtonDown(GamepadButton.B)) FakeBackButtonRef.Click();
    }

    public void OnCurrencyButtonPressed() => Door("Currency", ShopLevel.Currency, CurrencyScreen);

    public void OnBoostsButtonPressed() => Door("Boosts", ShopLevel.Boosts, BoostsScreen);

    /// <summary>The arena shop is a screen of its own over the shop, with its own back button: the shop's stay as they are.</summary>
    public void OnArenaButtonPressed()
    {
        AnalyticsHandler.Instance?.Log("ShopScreen", "Arena", "1");
        ArenaShopScreen.Display();
    }

    public void OnPromosButtonPressed() => Door("Promos", ShopLevel.Promos, PromoScreen);

    /// <summary>Opens a page as its door does.</summary>
    public void Open(ShopLevel page)
    {
        switch (page)
        {
            case ShopLevel.Currency: OnCurrencyButtonPressed(); break;
            case ShopLevel.Boosts: OnBoostsButtonPressed(); break;
            case ShopLevel.Arena: OnArenaButtonPressed(); break;
            case ShopLevel.Promos: OnPromosButtonPressed(); break;
        }
    }

    private void Door(string analyticsKey, ShopLevel level, IShopPage page)
    {
        AnalyticsHandler.Instance?.Log("ShopScreen", analyticsKey, "1");
        BackButtonRef.Node.SetActive(false);
        FakeBackButtonRef.Node.SetActive(true);
        _currentShopLevel = level;
        page.Display();
    }

    /// <summary>Settings opens over the shop; the shop is remembered for back unless it was itself a side trip.</summary>
    public void OnSettingsButtonPressed()
    {
        AnalyticsHandler.Instance?.Log("SettingsSelected", "Shop", "1");
        if (!Navigator.IsShopShortCut) Navigator.History.AddToHistory(UIScreens.Shop);
        Navigator.buttonPressed(UIScreens.Settings);
        HideBehindCover();
    }

    /// <summary>Closes the open page and brings the screen's own back button back; the level stays as it was.</summary>
    public void OnFakeBackButtonPressed()
    {
        BackButtonRef.Node.SetActive(true);
        FakeBackButtonRef.Node.SetActive(false);
        PageOf(_currentShopLevel)?.OnCloseButtonPressed();
    }

    /// <summary>The next press of the page's back button also runs <paramref name="then"/>, once.</summary>
    public void OnNextFakeBack(Action then)
    {
        void Once()
        {
            FakeBackButtonRef.OnClick -= Once;
            then();
        }
        FakeBackButtonRef.OnClick += Once;
    }

    /// <summary>Raises every canvas of the shop above a sort order, keeping their order among themselves; null puts them back.</summary>
    private void DrawOver(int? over)
    {
        int raise = over is { } order ? order + 1 - Canvas.SortOrder + _raisedBy : 0;
        foreach (var layer in Layers) layer.SortOrder += raise - _raisedBy;
        _raisedBy = raise;
    }

    private IShopPage? PageOf(ShopLevel level) => level switch
    {
        ShopLevel.Currency => CurrencyScreen,
        ShopLevel.Boosts => BoostsScreen,
        ShopLevel.Arena => ArenaShopScreen,
        ShopLevel.Promos => PromoScreen,
        _ => null,
    };
}
