/*
 * Builds the canvas for buying boosters during a run and returns the controller that works it. Add
 * lays out the coin balance, then calls AddPanel once for nitro and once for TNT. Each call gives
 * back a canvas group and its buttons in the order of BoostPacks.Quantities, which Add hands to
 * the controller by index.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The booster offers on their own canvas: the coin balance at the top left and, under it, a
/// nitro panel and a TNT panel, each holding one buy button per pack size (one shows at a time).
/// </summary>
internal static class BoosterOfferBuilder
{
    public const int SortOrder = 12;
    private static readonly Vector2 PanelSize = new(460, 230);

    public static PowerupPurchaseController Add(Scene scene)
    {
        var root = scene.AddCanvas("BoosterOffers", SortOrder).Node;

        var currency = root.AddChild("Currency");
        currency.Rect().Place(Alignment.TopLeft, new Vector2(36, 30), new Vector2(300, 84));
        currency.AddHudPanel("Panel", 42f);
        currency.AddPicture("Coin", RunUIPictures.Get(RunUIPicture.Coin), Alignment.Left, new Vector2(8, 0), new Vector2(70, 70));
        var cash = currency.AddLabel("Cash", "0", 46f, Alignment.Left);
        cash.Rect.Stretch(92, 6, 20, 6);
        cash.Color = RunUIColors.Gold;
        cash.Wrap = false;
        cash.BestFit = true;

        var (nitroPanel, nitroButtons) = AddPanel(root, "NitroOffer", "Out of nitro?", "Buy nitro x{count}", RunUIPicture.NitroActive, new Vector2(36, 140));
        // The second panel starts 24 units below the first: 140 + 230 + 24 = 394 from the top.
        var (tntPanel, tntButtons) = AddPanel(root, "TNTOffer", "Out of TNT?", "Buy TNT x{count}", RunUIPicture.TntActive, new Vector2(36, 140 + PanelSize.Y + 24));

        // Buttons are matched to pack sizes by position alone, so BoostPacks.Quantities must run
        // 1, 3, 5, 10. Fewer than four entries would throw here, and a fifth would build a button
        // that is not passed on.
        return root.AddComponent(new PowerupPurchaseController
        {
            Nitrox1 = nitroButtons[0], Nitrox3 = nitroButtons[1], Nitrox5 = nitroButtons[2], Nitrox10 = nitroButtons[3],
            TNTx1 = tntButtons[0], TNTx3 = tntButtons[1], TNTx5 = tntButtons[2], TNTx10 = tntButtons[3],
            nitroCanvas = nitroPanel,
            tntCanvas = tntPanel,
            CashSoundFX = RunUISounds.Source(root, "CashSoundFX", RunUISounds.Cash),
            currencyHolder = currency,
            _cashText = cash,
        });
    }

    private static (CanvasGroup Panel, Button[] Buttons) AddPanel(Node root, string name, string titleTerm, string buyTerm, RunUIPicture icon, Vector2 position)
    {
        var node = root.AddChild(name);
        node.Rect().Place(Alignment.TopLeft, position, PanelSize);
        var group = node.AddComponent<CanvasGroup>();
        node.AddHudPanel("Panel");
        node.AddPicture("Icon", RunUIPictures.Get(icon), Alignment.TopLeft, new Vector2(18, 16), new Vector2(96, 96));
        var title = node.AddChild("Title");
        title.Rect().Place(Alignment.TopLeft, new Vector2(130, 22), new Vector2(310, 84));
        title.AddCaption(titleTerm, 44f);

        var buttons = new Button[BoostPacks.Quantities.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            // The buttons of a panel share this one spot and size, so they overlap unless only one
            // is visible.
            var button = node.AddPictureButton("x" + BoostPacks.Quantities[i], RunUIPictures.Get(RunUIPicture.WideButtonGo), Alignment.Bottom, new Vector2(0, -16), new Vector2(420, 100));
            var caption = button.Node.AddChild("Buy");
            // The right inset of 170 leaves the caption 220 wide (420 - 30 - 170) and keeps it off
            // the coin and price at the right.
            caption.Rect().Stretch(30, 12, 170, 16);
            // AddCaption has already set the term; Localized is called again with it because it
            // returns the object that takes the count.
            caption.AddCaption(buyTerm, 36f).Localized(buyTerm).SetParameter("count", BoostPacks.Quantities[i]);
            button.Node.AddPicture("Coin", RunUIPictures.Get(RunUIPicture.Coin), Alignment.Right, new Vector2(-118, -2), new Vector2(54, 54));
            // Named by the controller's own constant and left empty, as no price is known here.
            var price = button.Node.AddLabel(PowerupPurchaseController.PriceLabelName, "", 38f, Alignment.Left);
            price.Rect.Place(Alignment.Right, new Vector2(-14, -2), new Vector2(100, 60));
            price.Color = RunUIColors.Ink;
            price.Wrap = false;
            price.BestFit = true;
            buttons[i] = button;
        }
        return (group, buttons);
    }
}
