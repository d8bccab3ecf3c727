namespace Script.Services;

/// <summary>The desktop store by default: it sells nothing, so every product shows its fallback price and buying stops at once.</summary>
public sealed class UnsupportedStore : IStoreService
{
    public bool IsPurchasingSupported => false;

    public string DisplayPrice(string productId, string fallback) => fallback;

    public void Purchase(string productId, Action onSuccess, Action onFailure) => onFailure();

    public void Consume(string productId, Action onSuccess, Action onFailure) => onFailure();

    public void UseDialog(IPurchaseDialog dialog) { }
}
