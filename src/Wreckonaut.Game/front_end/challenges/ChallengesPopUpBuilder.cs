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
    private static readonly Color BarBack = Color.FromHex("#0d151d");
    private static readonly Color BarFill = Color.FromHex("#f2b33d");

    public static ChallengesPopUp Add(Node parent, ChallengeHandler tracker, Challenges_SO master)
    {
        var group = parent.AddGroup("ChallengesPopUp");
        group.Node.AddImage("Backdrop", Backdrop).Stretched();
        var panel = group.Node.AddPanel("Panel", Panel).At(Alignment.Center, Vector2.Zero, PanelSize);
        panel.CornerRadius = 24f;
        panel.Node.AddLocalizedLabel("Title", "Daily Challenges", 56f).At(Alignment.Top, new Vector2(0, 30), new Vector2(900, 80));

        var rows = new ChallengeRow[3];
        for (int i = 0; i < rows.Length; i++) rows[i] = AddRow(panel.Node, i);

        var close = panel.Node.AddButton("Close", "").At(Alignment.Bottom, new Vector2(0, -30), new Vector2(320, 90));
        close.Caption()!.Localized("Close");

        var popUp = group.Node.AddComponent(new ChallengesPopUp { Tracker = tracker, Master = master, Group = group, Rows = rows });
        close.OnClick += popUp.OnCloseButtonPressed;
        return popUp;
    }

    private static ChallengeRow AddRow(Node panel, int index)
    {
        var row = panel.AddChild("Challenge" + (index + 1));
        row.Rect().Place(Alignment.Top, new Vector2(0, 140 + index * 130), new Vector2(1000, 110));
        var text = row.AddLocalizedLabel("Text", "", 40f, Alignment.Left);
        text.Label!.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(780, 56));
        text.Label.BestFit = true;
        row.AddImage("BarBack", BarBack).At(Alignment.BottomLeft, Vector2.Zero, new Vector2(780, 36)).CornerRadius = 10f;
        var bar = row.AddImage("Bar", BarFill).At(Alignment.BottomLeft, Vector2.Zero, new Vector2(780, 36));
        bar.CornerRadius = 10f;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var reward = row.AddLabel("Reward", "", 44f, Alignment.Right);
        reward.Rect.Place(Alignment.Right, Vector2.Zero, new Vector2(200, 110));
        reward.Color = BarFill;
        return new ChallengeRow(text, bar, reward);
    }
}
