/*
 * Names the menus' fixed colours, most of them borrowed from RunUIColors and read once when the
 * class is first used; colours that change with the colour-blind setting live in MenuPalette.
 */
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The menus' colours: the run interface's night blue and gold, with the stadium's floodlit sky.</summary>
internal static class MenuLook
{
    public static readonly Color Night = RunUIColors.Ink;
    public static readonly Color SkyTop = Color.FromHex("#0A1230");
    public static readonly Color SkyBottom = Color.FromHex("#24345E");
    public static readonly Color Panel = RunUIColors.Panel;
    public static readonly Color PanelEdge = RunUIColors.PanelEdge;
    public static readonly Color Text = RunUIColors.Text;
    public static readonly Color TextDim = RunUIColors.TextDim;
    public static readonly Color Gold = RunUIColors.Gold;
    public static readonly Color Go = RunUIColors.Go;
    /// <summary>
    /// The same amber rims MenuPictures' TimerGhost band, so change both together.
    /// </summary>
    public static readonly Color Timer = RunUIColors.LightAmber;
}
