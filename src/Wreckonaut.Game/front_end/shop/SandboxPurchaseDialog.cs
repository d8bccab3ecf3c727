using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The sandbox store's question, over the shop: buy this product for this price? Nothing is
/// charged; confirming lets the purchase go on, cancelling fails it.
/// </summary>
public sealed class SandboxPurchaseDialog : Component, IPurchaseDialog
{
    public Canvas Canvas = null!;
    public Localize Question = null!;
    public Button Confirm = null!;
    public Button Cancel = null!;

    private Action<bool>? _answer;

    public bool IsAsking => _answer != null;

    protected override void Awake()
    {
        Canvas.Enabled = false;
        Confirm.OnClick += () => Answer(true);
        Cancel.OnClick += () => Answer(false);
    }

    public void Ask(string productId, string price, Action<bool> answer)
    {
        // A question still open is declined: one purchase at a time.
        _answer?.Invoke(false);
        _answer = answer;
        Question.SetParameter("product", ProductName(productId));
        Question.SetParameter("price", price);
        Canvas.Enabled = true;
        UIEventSystem.Select(Confirm);
    }

    /// <summary>The product as the currency page names it: "20,000 Coins" for "coins5000".</summary>
    private static string ProductName(string productId)
    {
        if (StoreProducts.Find(productId) is not { } product) return productId;
        return Localization.Translate(product.Title, new Dictionary<string, string> { ["Amount"] = product.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture) });
    }

    public void Answer(bool buy)
    {
        var answer = _answer;
        _answer = null;
        Canvas.Enabled = false;
        Log.Info($"SandboxStore: the player {(buy ? "confirmed" : "cancelled")} the purchase");
        answer?.Invoke(buy);
    }
}
