/*
 * Lays out the bar's canvas, panel and labels in code, then hands them to a
 * ChallengeNotificationBar, which fills and slides them.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the bar that announces completed challenges along the bottom of the screen.</summary>
public static class ChallengeNotificationBarBuilder
{
    public static ChallengeNotificationBar Add(Node parent, int sortOrder)
    {
        var canvas = parent.AddCanvas("ChallengeNotificationBar", sortOrder);
        // Place the panel before the component is added: the bar's Awake takes this position as
        // the resting place its slide stops at.
        var panel = canvas.Node.AddPanel("SlidePanel", ProfileBarLook.Panel).At(Alignment.Bottom, new Vector2(0, -60), new Vector2(1000, 120));
        panel.CornerRadius = 20f;
        panel.Node.AddLocalizedLabel("Title", "Challenge Complete!", 34f, Alignment.Left)
            .Label!.Rect.Place(Alignment.TopLeft, new Vector2(30, 10), new Vector2(700, 44));
        // Starts empty because InvokeFromQueue sets the term from each notification; the length
        // varies, hence the best fit below.
        var text = panel.Node.AddLocalizedLabel("NotificationText", "", 40f, Alignment.Left);
        text.Label!.Rect.Place(Alignment.BottomLeft, new Vector2(30, -10), new Vector2(720, 56));
        text.Label.BestFit = true;
        var amount = panel.Node.AddLabel("XPAmount", "", 48f, Alignment.Right);
        amount.Rect.Place(Alignment.Right, new Vector2(-30, 0), new Vector2(220, 100));
        amount.Color = ProfileBarLook.Gold;
        return canvas.Node.AddComponent(new ChallengeNotificationBar { SlidePanel = panel.Rect, NotificationText = text, XPAmount = amount, Canvas = canvas });
    }
}
