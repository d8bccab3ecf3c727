using System.Numerics;
using Script.GamePlay;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the buy-car panel over a screen: a line about the shop's cars, the way to the shop and a close button.</summary>
public static class BuyCarNotificationBuilder
{
    public static BuyCarNotification Add(Node parent, int sortOrder, IProfileBarHost host)
    {
        var canvas = parent.AddCanvas(nameof(BuyCarNotification), sortOrder);
        canvas.Node.AddImage("Backdrop", ProfileBarLook.Backdrop).Stretched();
        var panel = canvas.Node.AddPanel("SlidePanel", ProfileBarLook.Panel).At(Alignment.Center, Vector2.Zero, new Vector2(900, 420));
        panel.CornerRadius = 24f;
        var title = panel.Node.AddLocalizedLabel("Title", "Time for a new car!", 60f);
        title.Label!.Rect.Place(Alignment.Top, new Vector2(0, 30), new Vector2(820, 90));
        title.Label.Color = ProfileBarLook.Gold;
        panel.Node.AddLocalizedLabel("Text", "Faster, heavier cars wait in the shop.", 38f)
            .Label!.Rect.Place(Alignment.Top, new Vector2(0, 140), new Vector2(820, 60));
        var shop = panel.Node.AddButton("Shop", "").At(Alignment.Bottom, new Vector2(-170, -36), new Vector2(300, 90));
        shop.Caption()!.Localized("Shop");
        // A screen without the way to the shop shows the news alone.
        shop.Node.SetActive(!host.IsAbsent());
        var close = panel.Node.AddButton("Close", "").At(Alignment.Bottom, new Vector2(170, -36), new Vector2(300, 90));
        close.Caption()!.Localized("Later");

        var notification = canvas.Node.AddComponent(new BuyCarNotification { LevelScreen = host, Canvas = canvas, SlidePanel = panel.Rect });
        shop.OnClick += notification.OnShopButtonPressed;
        close.OnClick += notification.CloseNotification;
        return notification;
    }
}
