namespace Script.UI;

/// <summary>The currency page of the shop, opened from a purchase the player cannot afford; <paramref name="returned"/> runs when the player comes back.</summary>
public interface ICurrencyShop
{
    void Open(Action returned);
}

/// <summary>
/// The shop opened on its currency page through the menus' navigator, over what is shown; the player's
/// back press on it counts as the return. The history gets <see cref="UIScreens.None"/> so that back hides
/// the shop and leaves the screen under it (not a menu) where it is.
/// </summary>
public sealed class MenuCurrencyShop : ICurrencyShop
{
    public MenuManager Navigator { get; init; } = null!;

    public void Open(Action returned)
    {
        void Back(UIScreens screen, UIScreens calling)
        {
            if (screen != UIScreens.Shop) return;
            BackButton.OnBackButtonPressed -= Back;
            returned();
        }
        BackButton.OnBackButtonPressed += Back;
        Navigator.History.AddToHistory(UIScreens.None);
        ShopScreen.OpenOnPage(Navigator, ShopScreen.ShopLevel.Currency);
    }
}
