using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>One real-money product on the currency page: its picture band, its title with the amount, and its price on the buy button.</summary>
public sealed class CurrencyBar : Component
{
    public string ProductID = "";
    public Node NotesBar = null!;
    public Node CoinsBar = null!;
    public Localize Description = null!;
    public Label PurchaseButtonText = null!;
    public Button PurchaseButton = null!;
    public CurrencyScreen Page = null!;

    private StoreHandler.ProductData? _productData;
    private StoreHandler _storeHandler = null!;

    protected override void Awake() => PurchaseButton.OnClick += OnPurchase;

    public void Init(StoreHandler.ProductData record, StoreHandler store)
    {
        _productData = record;
        _storeHandler = store;
        ProductID = record.ProductID;
        bool notes = ProductID.StartsWith("note", StringComparison.Ordinal);
        NotesBar.SetActive(notes);
        CoinsBar.SetActive(!notes);
        Description.Term = record.purchaseData.Title ?? "";
        Description.SetParameter("Amount", record.Amount);
        PurchaseButtonText.Text = record.LocalizedPriceString;
    }

    /// <summary>Buys the product; a car pack goes through its pack, so its skins are granted.</summary>
    public void OnPurchase()
    {
        if (_productData is not { } product) return;
        if (product.purchaseData.PurchaseType == PurchaseType.Cars) Page.OnPurchaseCarPack(product.purchaseData.Amount);
        else _storeHandler.BuyProductID(ProductID);
        AnalyticsHandler.Instance?.Log(ProductID);
    }
}
