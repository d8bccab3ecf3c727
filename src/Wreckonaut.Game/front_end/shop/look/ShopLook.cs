using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The shop's colours beside the menus' own: each currency has one, used for its prices.</summary>
internal static class ShopLook
{
    public static readonly Color Coins = RunUIColors.Gold;
    public static readonly Color Notes = Color.FromHex("#5BE38A");
    public static readonly Color NotesDark = Color.FromHex("#1E7A43");
    public static readonly Color RealMoney = RunUIColors.Text;
    public static readonly Color Fire = Color.FromHex("#FF8A1F");
    public static readonly Color FireDark = Color.FromHex("#B3300A");
    public static readonly Color Sale = RunUIColors.Tnt;

    public static Color PriceColor(bool usingCoins) => usingCoins ? MenuPalette.CoinPrice : MenuPalette.NotePrice;
}
