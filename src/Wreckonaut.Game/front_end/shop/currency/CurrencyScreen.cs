using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The currency page: tabs of coin packs, note packs, combo packs and car packs sold for real
/// money through the store. A bought car pack's skins are granted here, at no cost in coins, and a
/// thank-you panel follows.
/// </summary>
public sealed class CurrencyScreen : ShopPage
{
    public Toggle[] toggles = [];
    public Node[] groups = [];
    public CarPackPanel[] carPacks = [];
    public Node goThankYou = null!;
    public Button ThankYouClose = null!;
    /// <summary>Every product bar of the page, in page order.</summary>
    public CurrencyBar[] bars = [];
    public DiscountManager _discountManager = null!;
    public StoreHandler _storeHandler = null!;
    public SoftPurchaseHandler Ledger = null!;

    private bool _isSetUp;
    private Action<int> _carPackPurchaseCompleteAction = null!;

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < toggles.Length; i++)
        {
            int tab = i;
            toggles[i].OnValueChanged += on => { if (on) OnClickTab(tab); };
        }
        ThankYouClose.OnClick += OnCloseThankYou;
    }

    protected override void OnDestroy()
    {
        if (_isSetUp) _discountManager.OnDiscountChanges -= OnDiscountChanged;
    }

    public override void Display()
    {
        if (!_isSetUp) SetUp();
        base.Display();
    }

    private void SetUp()
    {
        _isSetUp = true;
        _discountManager.OnDiscountChanges += OnDiscountChanged;
        if (toggles.Length > 0) toggles[0].SetIsOnWithoutNotify(true);
        OnClickTab(0);
        goThankYou.SetActive(false);
        _carPackPurchaseCompleteAction = CarPackPurchased;
        SetUpCarPacks();
        // The bars show the store's products from the start, not only after a discount changes.
        OnDiscountChanged();
    }

    public void OnClickTab(int type)
    {
        for (int i = 0; i < groups.Length; i++) groups[i].SetActive(i == type);
    }

    public void OnPurchaseCoins(int index) => _storeHandler.BuyProductID(StoreProducts.CoinPack(index));

    public void OnPurchaseNotes(int index) => _storeHandler.BuyProductID(StoreProducts.NotePack(index));

    public void OnPurchaseComboPack(int index) => _storeHandler.BuyProductID(StoreProducts.ComboPack(index));

    public void OnPurchaseCarPack(int index) => _storeHandler.BuyCarPack(index, _carPackPurchaseCompleteAction);

    public void OnCloseThankYou() => goThankYou.SetActive(false);

    /// <summary>The store's products into the bars, each bar matched by its product.</summary>
    public void OnDiscountChanged()
    {
        var records = _storeHandler.GetProductData();
        if (records.Length == 0) return;
        foreach (var bar in bars)
            if (Array.FindLast(records, r => r.ProductID == bar.ProductID) is { } record) bar.Init(record, _storeHandler);
    }

    private void SetUpCarPacks()
    {
        for (int i = 0; i < carPacks.Length; i++) carPacks[i].Node.SetActive(carPacks[i].Init(i));
    }

    /// <summary>A car pack was paid for: each of its skins becomes the player's, at no cost.</summary>
    private void CarPackPurchased(int index)
    {
        var pack = carPacks[index].Pack;
        for (int slot = 0; slot < pack.vehiclesFound.Length; slot++)
            if (pack.vehiclesFound[slot]) Ledger.vehicleBoughtButtonPressed(pack.selectedVehicleTypes[slot], pack.selectedVehicleSkins[slot], 0, true);
        SetUpCarPacks();
        goThankYou.SetActive(true);
    }
}
