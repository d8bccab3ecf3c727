/*
 * Runs the garage from its first showing to the unloading of its scene. Init builds the grid once,
 * applies the profile's current car and fades the screen in. Each skin has a card in the "all" tab
 * and, if owned or for sale, a second card in that tab, so the three storages hold separate
 * objects that must be refreshed together. Presses and answers arrive through static events of the
 * vehicle buttons and the details card, subscribed while the screen is enabled. Selecting, buying
 * and closing all end in popUpclosed, which gives the grid its input back, and leaving goes
 * through Hide.
 */
using System.Globalization;
using Script.Base;
using Script.Data;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The garage: every skin of every vehicle as a card in a scrolling grid, with three tabs (all, the
/// player's own, those for sale now), the details card, and the choice of the car to drive. The grid
/// is built the first time the screen shows; the garage unloads its scene whenever it hides, so
/// every visit builds it afresh.
/// </summary>
public sealed class GarageScreen : ScreenBoilerPlate
{
    /// <summary>
    /// ShowTab matches these names to the holders, while ShownButtons treats any other value, such
    /// as the empty one before the grid is built, as the "all" tab.
    /// </summary>
    public const string AllTab = "all", MineTab = "mine", AvailableTab = "available";

    private static readonly ClassEvent<Action<UIScreens>> _onLoadScreenButtonPressed = new();
    private static readonly ClassEvent<Action> _onSelectedVehicleChanged = new();

    /// <summary>To the navigator: open that screen.</summary>
    public static event Action<UIScreens>? OnLoadScreenButtonPressed { add => _onLoadScreenButtonPressed.Add(value); remove => _onLoadScreenButtonPressed.Remove(value); }

    /// <summary>The car to drive changed.</summary>
    public static event Action? OnSelectedVehicleChanged { add => _onSelectedVehicleChanged.Add(value); remove => _onSelectedVehicleChanged.Remove(value); }

    public DataManager Profile = null!;
    public MenuManager Navigator = null!;
    public GameSaveManager Saves = null!;
    public GarageSpriteReferences GarageSpriteReferences = null!;
    /// <summary>Makes a vehicle card under a holder: the builder's template, so the screen does not know the card's layout.</summary>
    public Func<Node, GarageVehicleButton> GarageButton = null!;
    public CanvasGroup AllListViewGroup = null!;
    public ScrollView AllListView = null!;
    public UIRect AllScrollerHolder = null!;
    public UIRect MyScrollerHolder = null!;
    public UIRect AvailableScrollerHolder = null!;
    public Node _allGlow = null!;
    public Node _myGlow = null!;
    public Node Currency1Holder = null!;
    public Node Currency2Holder = null!;
    public Button ShopButton = null!;
    public Button _allButton = null!;
    public Button _myButton = null!;
    public Button _availableButton = null!;
    public Picture _greenSprite = null!;
    public Picture _blueSprite = null!;

    /// <summary>Opened from a run: the cards offer play instead of select, and the balances are hidden.</summary>
    public bool _usingPlayButton;

    private GarageVehicleButton[] _allStorage = [];
    /// <summary>
    /// Filled by BuildGrid and extended by vehicleBought, so a new purchase appears in the player's
    /// tab during the same visit.
    /// </summary>
    private readonly List<GarageVehicleButton> _myStorage = new();
    /// <summary>
    /// Filled only by BuildGrid. A card bought during the visit stays in this list and is refreshed
    /// with the others.
    /// </summary>
    private readonly List<GarageVehicleButton> _availableStorage = new();
    private string _currentTab = "";
    private bool _isInited;
    /// <summary>
    /// Set by the first Hide and never cleared, since the scene is unloaded once the fade ends.
    /// </summary>
    private bool _hiding;

    public bool IsInited => _isInited;
    public bool UsingPlayButton => _usingPlayButton;
    public string CurrentTab => _currentTab;
    /// <summary>
    /// Set when a card is pressed and kept after the details card closes, so that focus can return
    /// to it.
    /// </summary>
    public GarageVehicleButton? PressedVehicleButton { get; private set; }
    public IReadOnlyList<GarageVehicleButton> AllButtons => _allStorage;
    public IReadOnlyList<GarageVehicleButton> MyButtons => _myStorage;
    public IReadOnlyList<GarageVehicleButton> AvailableButtons => _availableStorage;

    /// <summary>The cards of the tab on show.</summary>
    public IReadOnlyList<GarageVehicleButton> ShownButtons => _currentTab switch
    {
        MineTab => _myStorage,
        AvailableTab => _availableStorage,
        _ => _allStorage,
    };

    /// <summary>
    /// Reads _usingPlayButton once, so the flag has to be set before this runs for the balances to
    /// be hidden.
    /// </summary>
    protected override void PreStart()
    {
        _currentScreen = UIScreens.Garage;
        Currency1Holder.SetActive(!_usingPlayButton);
        Currency2Holder.SetActive(!_usingPlayButton);
        ShopButton.OnClick += OnShopPressed;
    }

    /// <summary>
    /// The events are static, so each line here needs its counterpart in OnDisableExtra; a missing
    /// one would leave this screen listening after it is gone.
    /// </summary>
    protected override void OnEnableExtra()
    {
        GarageDetailsPopUp.OnVehicleSelectedButtonPressed += vehicleSelected;
        GarageDetailsPopUp.OnVehicleBoughtButtonPressed += vehicleBought;
        GarageVehicleButton.OnVehicleIcondButtonPressed += popUpOpened;
        GarageDetailsPopUp.OnGaragePopUpCloseButtonPressed += popUpclosed;
        BackButton.OnBackButtonPressed += OnBackButtonPressed;
    }

    protected override void OnDisableExtra()
    {
        GarageDetailsPopUp.OnVehicleSelectedButtonPressed -= vehicleSelected;
        GarageDetailsPopUp.OnVehicleBoughtButtonPressed -= vehicleBought;
        GarageVehicleButton.OnVehicleIcondButtonPressed -= popUpOpened;
        GarageDetailsPopUp.OnGaragePopUpCloseButtonPressed -= popUpclosed;
        BackButton.OnBackButtonPressed -= OnBackButtonPressed;
    }

    public override void Init()
    {
        Log.Info("garage? = " + Profile.HasViewedGarage);
        Canvas.Enabled = true;
        // Guards the grid and the tab handlers together: a second Init would otherwise add every
        // card again and run each tab press twice.
        if (!_isInited)
        {
            BuildGrid();
            _isInited = true;
            _allButton.OnClick += SwitchScreenToAll;
            _myButton.OnClick += SwitchScreenToMine;
            _availableButton.OnClick += SwitchScreenToAvailable;
        }
        // Set before the choice below, whose save then keeps it too.
        Profile.HasViewedGarage = true;
        // Goes through the normal selection path to place the glow on the current car. It needs
        // the grid, because PlaceGlow searches the storages, and it also saves and raises the
        // change event.
        vehicleSelected(Profile.CurrentVehicle, Profile.CurrentSkin);
        Tweens.Kill(CanvasGroup);
        // Input is granted only when the fade is complete, so nothing can be pressed on a
        // half-visible screen.
        CanvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true).OnComplete(() => CanvasGroup.Interactable = CanvasGroup.BlocksInput = true);
    }

    private void BuildGrid()
    {
        // Drops vehicles without skins and sorts the rest by SortingOrder; OrderBy is stable, so
        // equal values keep the order of the table.
        var vehicles = Profile.VehiclesData.GetAllVehicleData()
            .Select(row => row.enumID)
            .Where(v => GarageSpriteReferences.GetNumberOfVehicleSkins(v) > 0)
            .OrderBy(v => Profile.VehiclesData.GetVehicleData(v).SortingOrder)
            .ToArray();
        var all = new List<GarageVehicleButton>(GarageSpriteReferences.GetTotalNumberOfVehicles());
        bool anyAvailable = false;
        foreach (var vehicle in vehicles)
        {
            var costs = Profile.VehiclesPricesData.GetVehicleCostData(vehicle);
            for (int skin = 0; skin < GarageSpriteReferences.GetNumberOfVehicleSkins(vehicle); skin++)
            {
                var button = Card(AllScrollerHolder, vehicle, skin);
                all.Add(button);
                // For sale means unlocked, not owned and with the rank reached: a skin that needs
                // rank 5 is left out at rank 4 and included at rank 5. This excludes owned skins,
                // so a skin gets at most two cards.
                if (button.IsUnlocked && !button.IsOwned && !GaragePrices.IsRankLocked(costs, skin, Profile.Rank))
                {
                    _availableStorage.Add(Card(AvailableScrollerHolder, vehicle, skin));
                    anyAvailable = true;
                }
                if (button.IsOwned) _myStorage.Add(Card(MyScrollerHolder, vehicle, skin));
            }
        }
        _allStorage = all.ToArray();
        // With nothing for sale the tab's button is hidden, so the player cannot open an empty
        // tab.
        _availableButton.Node.SetActive(anyAvailable);
        // Called directly to set up holders, button pictures and scroll content from a known
        // state. In "game" mode the player's own cars then replace it.
        ShowTab(AllTab);
        if (Profile.gameMode == "game") SwitchScreenToMine();
    }

    /// <summary>
    /// The template yields an empty card; Init gives it its vehicle and skin, and only then are
    /// IsOwned and IsUnlocked read in BuildGrid.
    /// </summary>
    private GarageVehicleButton Card(UIRect holder, Vehicles vehicle, int skin)
    {
        var button = GarageButton(holder.Node);
        button.Init(GarageSpriteReferences, vehicle, skin);
        return button;
    }

    public void SwitchScreenToAll() => SwitchTo(AllTab);
    public void SwitchScreenToMine() => SwitchTo(MineTab);
    public void SwitchScreenToAvailable() => SwitchTo(AvailableTab);

    private void SwitchTo(string tab)
    {
        if (tab != _currentTab) ShowTab(tab);
    }

    /// <summary>
    /// Activates one holder and switches the other two off, so the tab name must be one of the
    /// three constants; another name would leave no holder active.
    /// </summary>
    private void ShowTab(string tab)
    {
        _currentTab = tab;
        var holders = new[] { (AllTab, AllScrollerHolder, _allButton), (MineTab, MyScrollerHolder, _myButton), (AvailableTab, AvailableScrollerHolder, _availableButton) };
        foreach (var (name, holder, button) in holders)
        {
            bool chosen = name == tab;
            holder.Node.SetActive(chosen);
            button.GetComponent<Image>()!.Picture = chosen ? _greenSprite : _blueSprite;
            // The three tabs share one scroll view, so it has to be pointed at the holder now on
            // show.
            if (chosen) AllListView.Content = holder;
        }
    }

    /// <summary>
    /// Runs on the same press that opens the details card: the grid is dimmed and takes no input or
    /// scrolling until popUpclosed.
    /// </summary>
    public void popUpOpened(Vehicles vehicle, int skin, GarageVehicleButton buttonRef)
    {
        PressedVehicleButton = buttonRef;
        AllListView.Enabled = false;
        AllListViewGroup.Alpha = 0.7f;
        AllListViewGroup.Interactable = AllListViewGroup.BlocksInput = false;
    }

    public void popUpclosed()
    {
        AllListView.Enabled = true;
        AllListViewGroup.Alpha = 1f;
        AllListViewGroup.Interactable = AllListViewGroup.BlocksInput = true;
        // Init gets here before any card was pressed, so null is allowed for, and a destroyed card
        // is passed over too. Otherwise focus returns to the card that was opened.
        if (PressedVehicleButton is { IsDestroyed: false } pressed) UIEventSystem.Select(pressed.GetComponent<Button>());
    }

    /// <summary>
    /// The profile is updated first, so the save and the listeners of the change event both see the
    /// new car.
    /// </summary>
    public void vehicleSelected(Vehicles vehicle, int skin)
    {
        Profile.CurrentVehicle = vehicle;
        Profile.CurrentSkin = skin;
        AnalyticsHandler.Instance?.Log("VehicleSelected", vehicle.ToString(), skin.ToString(CultureInfo.InvariantCulture));
        // Each tab has its own marker, because a node has one parent and cannot frame cards in two
        // holders.
        PlaceGlow(_allGlow, _allStorage, vehicle, skin);
        PlaceGlow(_myGlow, _myStorage, vehicle, skin);
        popUpclosed();
        Saves.SaveNow("vehicle selected");
        _onSelectedVehicleChanged.Raise?.Invoke();
    }

    /// <summary>Frames the matching card with the marker; with no matching card the marker stays where it was.</summary>
    private static void PlaceGlow(Node glow, IEnumerable<GarageVehicleButton> buttons, Vehicles vehicle, int skin)
    {
        var match = buttons.FirstOrDefault(b => b.Vehicle == vehicle && b.CurrentSkin == skin);
        if (match == null) return;
        // Moves the marker from the card it framed before; no second marker is made.
        glow.SetParent(match.Node);
        glow.Rect().Stretch();
        glow.SetActive(true);
    }

    public void vehicleBought(Vehicles vehicle, int skin, int cost, bool isCurrency1)
    {
        // The event carries no result of the payment, so ownership in the profile tells whether it
        // went through.
        if (!Profile.OwnedVehicles.IsOwned(vehicle, skin))
        {
            // The ledger refused the payment: nothing changes hands, so the cards stay as they are.
            Log.Warning($"GarageScreen: {vehicle} skin {skin} was not paid for");
            popUpclosed();
            return;
        }
        PressedVehicleButton?.VehiclePurchased();
        popUpclosed();
        var mine = Card(MyScrollerHolder, vehicle, skin);
        // All cards are refreshed and not just the bought one, because the first owned skin of a
        // vehicle brings the note price of its other skins down to one.
        foreach (var button in _allStorage.Concat(_myStorage).Concat(_availableStorage)) button.Refresh();
        // Added only after the loop, which is still reading this list through Concat; adding
        // during it would throw. The new card was just initialised and needs no refresh. It stands
        // last until the next visit sorts it in.
        _myStorage.Add(mine);
    }

    public void OnShopPressed()
    {
        AnalyticsHandler.Instance?.Log("ShopSelected", "GarageScreen", "1");
        // Set before the event, so the navigator's handler can already see it when it opens the
        // shop.
        Navigator.IsShopShortCut = true;
        _onLoadScreenButtonPressed.Raise?.Invoke(UIScreens.Shop);
        Hide();
    }

    /// <summary>The card's play button: the garage goes, and the navigator starts the run half a second later.</summary>
    public void DisplayPopUpPlayButtonPressed()
    {
        // Only starts the fade, so the request for the run goes out while the garage is still on
        // screen.
        Hide();
        _onLoadScreenButtonPressed.Raise?.Invoke(UIScreens.Game);
    }

    /// <summary>Any back press while the garage is loaded hides it.</summary>
    public void OnBackButtonPressed(UIScreens screenType, UIScreens callingScreen) => Hide();

    /// <summary>Stops taking input, raises the cover, fades out, then tells the navigator and unloads the scene.</summary>
    public void Hide()
    {
        // Several paths lead here, and a back press can arrive during the fade. Without this check
        // it would restart the fade.
        if (_hiding) return;
        _hiding = true;
        CanvasGroup.Interactable = CanvasGroup.BlocksInput = false;
        Cover.FadeUp();
        Tweens.Kill(CanvasGroup);
        // The scene is unloaded only in the completion step, because unloading earlier would cut
        // the fade short. The navigator is told before that, while the garage still exists.
        CanvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() =>
        {
            Navigator.LeaveGarageNormal();
            SceneManager.Unload(SceneNames.GarageScreen);
        });
    }
}
