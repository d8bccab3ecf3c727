/*
 * Builds the sandbox purchase dialog on a canvas of its own: a dimming layer, then a card with the
 * question, a note and two buttons, all handed to a SandboxPurchaseDialog component.
 */
using Script.GamePlay.HUD;
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the sandbox store's confirmation over everything in the shop.</summary>
internal static class SandboxDialogBuilder
{
    /// <summary>
    /// Has to stay above ShopWidgets.PageSortOrder (10) and TopBarSortOrder (30), or a page or the
    /// top bar could cover the question.
    /// </summary>
    public const int SortOrder = 50;

    public static SandboxPurchaseDialog Add(Node shop)
    {
        var canvas = shop.AddCanvas("SandboxPurchaseDialog", SortOrder);
        var node = canvas.Node;
        node.AddImage("BgBlocker", MenuLook.Night.WithAlpha(0.75f)).Stretched();
        var plate = MenuPictures.Get(MenuPicture.Panel);
        var card = node.AddImage("Card", plate).At(Alignment.Center, Vector2.Zero, new Vector2(plate.Width, plate.Height * 0.8f)).Node;
        card.Caption("Title", "Sandbox store", 70f, Alignment.Top, new Vector2(0, 36), new Vector2(760, 90), MenuLook.Gold);
        // The product and price parameters are not set here; the dialog receives this label as
        // Question so they can be filled for each purchase.
        var question = card.AddLocalizedLabel("Question", "Buy {product} for {price}?", 48f).At(Alignment.Top, new Vector2(0, 160), new Vector2(780, 130));
        question.Label!.Wrap = true;
        var note = card.AddLocalizedLabel("Note", "This is a test purchase: no money is taken.", 34f).At(Alignment.Top, new Vector2(0, 300), new Vector2(780, 60));
        note.Label!.Color = MenuLook.TextDim;
        var confirm = card.AddPictureButton("Confirm", MenuPicture.PlayButton, "Buy", new Vector2(-200, -40), scale: 0.7f);
        var cancel = card.AddPictureButton("Cancel", MenuPicture.PlainButton, "Cancel", new Vector2(200, -40), scale: 0.7f);
        return node.AddComponent(new SandboxPurchaseDialog { Canvas = canvas, Question = question, Confirm = confirm, Cancel = cancel });
    }
}
