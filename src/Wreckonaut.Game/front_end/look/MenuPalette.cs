using Script.GamePlay.HUD;
using Script.Settings;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The colours the menus tell things apart by: stars, locked plates and the two price currencies.
/// The colour-blind-safe palette keeps them apart by brightness and by blue against orange
/// instead of red against green (gold coins beside green notes look alike to many players).
/// </summary>
internal static class MenuPalette
{
    public static bool Safe => DesktopSettings.SafePalette;

    public static Color Star => Safe ? Color.FromHex("#FFE94A") : RunUIColors.Gold;
    public static Color StarDark => Safe ? Color.FromHex("#8A5A00") : RunUIColors.GoldDark;
    public static Color Locked => Safe ? Color.FromHex("#3A3A44") : RunUIColors.Spent;
    public static Color LockedDark => Safe ? Color.FromHex("#101014") : RunUIColors.SpentDark;
    public static Color CoinPrice => Safe ? Color.FromHex("#F5A300") : RunUIColors.Gold;
    public static Color NotePrice => Safe ? Color.FromHex("#56B4E9") : Color.FromHex("#5BE38A");
}
