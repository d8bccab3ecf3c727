using System.Globalization;
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// Sells the real-money products: builds their list with the platform store's prices, runs the
/// purchase and consume steps of one purchase at a time, and grants what was bought through the
/// ledger and the profile. A car pack is handed to the caller's callback, which grants its skins.
/// </summary>
public sealed class StoreHandler : Manager<StoreHandler>
{
    /// <summary>A product as the currency page shows it.</summary>
    public sealed class ProductData
    {
        public PurchaseDataStruct purchaseData;
        public string Amount = "";
        public string LocalizedPriceString = "";
        public string ProductID => purchaseData.NameID ?? "";
    }

    private static readonly ClassSlot<StoreHandler> _instance = new();

    public static StoreHandler? Instance { get => _instance.Value; private set => _instance.Value = value; }

    public DataManager Profile = null!;
    public SoftPurchaseHandler Ledger = null!;
    public GameSaveManager Saves = null!;

    private IStoreService _store = null!;
    private DiscountManager? _discountManager;
    private ProductData[] _products = [];
    private string _currentlyPurchasing = "";
    private int _currentCarPack = -1;
    private Action<int>? _carPackFunctionSuccess;

    public IStoreService Store => _store;
    public string CurrentlyPurchasing => _currentlyPurchasing;

    public override void Init(Context context)
    {
        if (Instance != null) return;
        Instance = this;
        _store = StoreServices.Platform;
        _discountManager = context.Get<DiscountManager>();
        setProducts();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
    }

    /// <summary>The products again, their prices asked anew.</summary>
    public ProductData[] GetProductData()
    {
        setProducts();
        return _products;
    }

    private void setProducts()
    {
        Log.Info("StoreHandler::setProducts");
        _products = StoreProducts.All.Select(product => new ProductData
        {
            purchaseData = product.Row,
            Amount = product.Amount.ToString(CultureInfo.InvariantCulture),
            LocalizedPriceString = _store.IsPurchasingSupported ? _store.DisplayPrice(product.NameID, product.FallbackPrice) : product.FallbackPrice,
        }).ToArray();
    }

    /// <summary>Buys a product that is not a car pack.</summary>
    public void BuyProductID(string productId)
    {
        _currentCarPack = -1;
        _carPackFunctionSuccess = null;
        Buy(productId);
    }

    /// <summary>Buys car pack <paramref name="index"/> (0 to 6); once bought, <paramref name="callback"/> grants its skins.</summary>
    public void BuyCarPack(int index, Action<int> callback)
    {
        _currentCarPack = index;
        _carPackFunctionSuccess = callback;
        Buy(StoreProducts.CarPack(index));
    }

    /// <summary>The product being bought; when several share its identifier, the last one.</summary>
    public PurchaseDataStruct GetProduct() => StoreProducts.Find(_currentlyPurchasing)?.Row ?? default;

    private void Buy(string productId)
    {
        Log.Info("Attempt Purchase: " + productId);
        _currentlyPurchasing = productId;
        if (!_store.IsPurchasingSupported) return;
        // A late answer about another product (one replaced by a newer purchase) grants nothing.
        _store.Purchase(productId, () => Purchased(productId), () => Log.Info("Purchase Failed"));
    }

    private void Purchased(string productId)
    {
        if (productId != _currentlyPurchasing) return;
        Log.Info("Purchase Success, try consume");
        _store.Consume(productId, () => Consumed(productId), () => Log.Info("Consume Failed"));
    }

    private void Consumed(string productId)
    {
        if (productId != _currentlyPurchasing) return;
        Log.Info("Consume success!  Grant items");
        if (_carPackFunctionSuccess is { } granted && _currentCarPack >= 0) granted(_currentCarPack);
        else if (!Grant(productId)) return;
        Profile.HasSpentRealMoney = "yes";
        Log.Info("Bought Something, set spent: " + Profile.HasSpentRealMoney);
        _currentlyPurchasing = "";
        _currentCarPack = -1;
        _carPackFunctionSuccess = null;
        Saves.SaveNow("store purchase " + productId);
    }

    private bool Grant(string productId)
    {
        if (StoreProducts.Find(productId)?.Row is not { } product)
        {
            Log.Error($"StoreHandler: {productId} is not a product of this store; nothing is granted");
            return false;
        }
        var grant = StoreGrant.Of(product);
        switch (product.PurchaseType)
        {
            case PurchaseType.Coins:
                Log.Info("Grant Coins: " + grant.Coins);
                Ledger.IncreaseCurrency1(grant.Coins);
                return true;
            case PurchaseType.Notes:
                Log.Info("Grant Notes: " + grant.Notes);
                Ledger.IncreaseCurrency2(grant.Notes);
                return true;
            case PurchaseType.Combo:
                Log.Info("Grant a Combo Pack");
                Log.Info($"Grant Combo: {grant.Coins} coins, {grant.Notes} notes, {grant.Nitro} nitro, {grant.TNT} tnt");
                Ledger.IncreaseCurrency1(grant.Coins);
                if (grant.Notes > 0) Ledger.IncreaseCurrency2(grant.Notes);
                Profile.NumberOfNitros += grant.Nitro;
                Profile.NumberOfTNTs += grant.TNT;
                return true;
            default:
                Log.Error($"StoreHandler: {product.NameID} is a car pack bought without its pack; nothing is granted");
                return false;
        }
    }
}
