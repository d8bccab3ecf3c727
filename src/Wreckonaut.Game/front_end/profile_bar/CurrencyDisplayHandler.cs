using Script.Base;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The coin and note counters: they show the profile's balances and, on every grant or purchase the
/// ledger reports, count to the new balance with a flash; coins granted fly in to the counter.
/// </summary>
public sealed class CurrencyDisplayHandler : Component
{
    public static readonly Color FlashColour = new(0.990566f, 0.432963f, 0.03270739f, 1f);

    public DataManager Profile { get; init; } = null!;
    public CountingAmount Currency1Amount { get; init; } = null!;
    public CountingAmount Currency2Amount { get; init; } = null!;
    public FlyingCoins Coins { get; init; } = null!;

    protected override void Start()
    {
        Currency1Amount.Set(Profile.Currency1);
        Currency2Amount.Set(Profile.Currency2);
    }

    protected override void OnEnable()
    {
        SoftPurchaseHandler.OnPurchaseWithCurrency1 += Currency1Amount.CountTo;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 += Currency2Amount.CountTo;
        SoftPurchaseHandler.OnCurrency1Increased += CoinsIncreased;
        SoftPurchaseHandler.OnCurrency2Increased += Currency2Amount.CountTo;
    }

    protected override void OnDisable()
    {
        SoftPurchaseHandler.OnPurchaseWithCurrency1 -= Currency1Amount.CountTo;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 -= Currency2Amount.CountTo;
        SoftPurchaseHandler.OnCurrency1Increased -= CoinsIncreased;
        SoftPurchaseHandler.OnCurrency2Increased -= Currency2Amount.CountTo;
    }

    private void CoinsIncreased(int amount)
    {
        Coins.Fly();
        Currency1Amount.CountTo(amount);
    }
}
