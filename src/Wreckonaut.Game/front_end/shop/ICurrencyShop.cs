namespace Script.UI;

/// <summary>The currency page of the shop, opened from a purchase the player cannot afford; <paramref name="returned"/> runs when the player comes back.</summary>
public interface ICurrencyShop
{
    void Open(Action? returned = null);
}

/// <summary>
/// The shop opened on its currency page through the menus' navigator; the page's back press is the
/// return, once. Over a menu screen (<see cref="Caller"/>) the shop stays where it is and the caller
/// shows itself again over it. Over a screen that is not a menu (the star-car spotlight over a run) the
/// shop draws above that screen's canvases and leaves with its page: the history gets
/// <see cref="UIScreens.None"/> so that its back hides it and leaves the screen under it where it is.
/// </summary>
public sealed class MenuCurrencyShop : ICurrencyShop
{
    public MenuManager Navigator { get; init; } = null!;

    /// <summary>The menu screen that sends the player, or <see cref="UIScreens.None"/> for a screen that is not a menu.</summary>
    public UIScreens Caller { get; init; } = UIScreens.None;

    /// <summary>For a screen that is not a menu: the highest sort order of its canvases, which the shop draws over.</summary>
    public int Over { get; init; }

    public void Open(Action? returned = null)
    {
        if (Caller == UIScreens.None)
        {
            Navigator.History.AddToHistory(UIScreens.None);
            ShopScreen.OpenOnPage(Navigator, ShopScreen.ShopLevel.Currency, returned, Over);
            return;
        }
        ShopScreen.OpenOnPage(Navigator, ShopScreen.ShopLevel.Currency, () =>
        {
            Navigator.buttonPressed(Caller);
            returned?.Invoke();
        });
    }
}
