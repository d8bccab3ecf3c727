/*
 * Holds the fixed palette that the interface's painters and labels draw from. Many colours come as
 * a bright and a Dark partner, which RunUIPictures passes as the top and bottom of a gradient, so
 * the two should be changed together.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The in-run interface's colours: night-blue panels, white type, and one loud colour per control.</summary>
internal static class RunUIColors
{
    public static readonly Color Ink = Color.FromHex("#0B1020");
    public static readonly Color Panel = Color.FromHex("#141C33E8");
    public static readonly Color PanelRaised = Color.FromHex("#1F2A4A");
    public static readonly Color PanelEdge = Color.FromHex("#3A4C7F");
    public static readonly Color Text = Color.FromHex("#FFFFFF");
    public static readonly Color TextDim = Color.FromHex("#AEB9D6");
    /// <summary>
    /// The fourth hex pair is alpha: A6 is 166 of 255, about 0.65. LabelShadow multiplies it by the
    /// label's own alpha, so a label at 0.5 gets a shadow at about 0.33.
    /// </summary>
    public static readonly Color Shadow = Color.FromHex("#000000A6");

    public static readonly Color Go = Color.FromHex("#35E06F");
    public static readonly Color GoDark = Color.FromHex("#0E8A3C");
    public static readonly Color Nitro = Color.FromHex("#2BB8FF");
    public static readonly Color NitroDark = Color.FromHex("#0A5FB0");
    public static readonly Color Tnt = Color.FromHex("#FF5136");
    public static readonly Color TntDark = Color.FromHex("#A3190E");
    public static readonly Color Gold = Color.FromHex("#FFCC33");
    public static readonly Color GoldDark = Color.FromHex("#B87A06");
    public static readonly Color Steel = Color.FromHex("#C9D2E3");
    public static readonly Color SteelDark = Color.FromHex("#5A6478");
    public static readonly Color Spent = Color.FromHex("#59617A");
    public static readonly Color SpentDark = Color.FromHex("#2B3042");

    /// <summary>
    /// SpeedoPictures also uses the red and green for the zones on the rev dial, so a change here
    /// shows there too.
    /// </summary>
    public static readonly Color LightRed = Color.FromHex("#FF2A1F");
    public static readonly Color LightAmber = Color.FromHex("#FFB000");
    public static readonly Color LightGreen = Color.FromHex("#2CFF6A");
}
