namespace Script.Services;

/// <summary>
/// The platform's store: whether it can sell, the price it shows for a product, and the two steps
/// of a purchase, each answering through one of its callbacks.
/// </summary>
public interface IStoreService
{
    bool IsPurchasingSupported { get; }

    /// <summary>The price to show; the store's own when it has one, else <paramref name="fallback"/>.</summary>
    string DisplayPrice(string productId, string fallback);

    void Purchase(string productId, Action onSuccess, Action onFailure);

    void Consume(string productId, Action onSuccess, Action onFailure);

    /// <summary>Where the store asks the player to confirm a purchase, for stores that do it in the game's own window.</summary>
    void UseDialog(IPurchaseDialog dialog);
}

/// <summary>Asks the player whether to buy a product; answers true to buy.</summary>
public interface IPurchaseDialog
{
    void Ask(string productId, string price, Action<bool> answer);
}
