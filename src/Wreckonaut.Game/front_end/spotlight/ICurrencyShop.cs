using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The currency page of the shop, opened from a purchase the player cannot afford; <paramref name="returned"/> runs when the player comes back.</summary>
public interface ICurrencyShop
{
    void Open(Action returned);
}

/// <summary>
/// The shop screen opened through the menus' navigator, over what is shown; the player's back press
/// on it counts as the return. Without a shop screen in the game the player stays where they are.
/// </summary>
public sealed class MenuCurrencyShop : ICurrencyShop
{
    public MenuManager Navigator { get; init; } = null!;

    public void Open(Action returned)
    {
        if (!SceneManager.IsRegistered(UIScreenScenes.Names[UIScreens.Shop]))
        {
            Log.Warning("MenuCurrencyShop: there is no shop screen yet");
            returned();
            return;
        }
        void Back(UIScreens screen, UIScreens calling)
        {
            if (screen != UIScreens.Shop) return;
            BackButton.OnBackButtonPressed -= Back;
            returned();
        }
        BackButton.OnBackButtonPressed += Back;
        Navigator.buttonPressed(UIScreens.Shop);
    }
}
