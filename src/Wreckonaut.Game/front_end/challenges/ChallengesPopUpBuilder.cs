/*
 * Builds the pop-up's nodes back to front, backdrop, panel, rows and close button, then gives them
 * to a ChallengesPopUp that does the showing and hiding. The close button is wired last, since its
 * handler belongs to that component.
 */
using System.Numerics;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the challenges pop-up over a screen: a dimmed backdrop, a panel of three rows and a close button.</summary>
public static class ChallengesPopUpBuilder
{
    private static readonly Vector2 PanelSize = new(1100, 640);
    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Panel = Color.FromHex("#1d2b3a");

    public static ChallengesPopUp Add(Node parent, ChallengeHandler tracker, Challenges_SO master)
    {
        var group = parent.AddGroup("ChallengesPopUp");
        group.Node.AddImage("Backdrop", Backdrop).Stretched();
        var panel = group.Node.AddPanel("Panel", Panel).At(Alignment.Center, Vector2.Zero, PanelSize);
        panel.CornerRadius = 24f;
        panel.Node.AddLocalizedLabel("Title", "Daily Challenges", 56f).At(Alignment.Top, new Vector2(0, 30), new Vector2(900, 80));

        var rows = new ChallengeRow[3];
        // Three rows from 140 down end at 510, and the close button starts at 520 in the 640-high
        // panel, so a fourth would run into it. Show reads one tracker tier per row.
        for (int i = 0; i < rows.Length; i++) rows[i] = ChallengeRow.Add(panel.Node, i, 140f);

        var close = panel.Node.AddButton("Close", "").At(Alignment.Bottom, new Vector2(0, -30), new Vector2(320, 90));
        close.Caption()!.Localized("Close");

        // Group is set in the initializer because the pop-up's Awake already uses it to hide
        // itself.
        var popUp = group.Node.AddComponent(new ChallengesPopUp { Tracker = tracker, Master = master, Group = group, Rows = rows });
        close.OnClick += popUp.OnCloseButtonPressed;
        return popUp;
    }
}
