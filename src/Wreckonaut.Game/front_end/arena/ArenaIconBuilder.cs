/*
 * Builds one shop item per call, handing the same four services to each ArenaIcon. The node is
 * only a template: ArenaIcon.Init then sets its name, price, padlock and tick from a price row,
 * and ArenaPicturePainter has its picture shown later.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The arena shop's item template: a plate with the item's stadium slice or microphone, its price tag and the rank padlock.</summary>
public sealed class ArenaIconBuilder(DataManager profile, DiscountManager discounts, SoftPurchaseHandler ledger, EventAggregatorShell bus)
{
    public ArenaIcon Add(Node parent)
    {
        var node = parent.AddChild("ArenaIcon");
        var plate = node.AddImage("Plate", GaragePictures.Get(GaragePicture.Card)).Stretched();
        // The whole plate takes the tap for the button; the coin, padlock and tick turn
        // RaycastTarget off so they don't block it.
        plate.RaycastTarget = true;
        var button = node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        var pictureBox = node.AddChild("ImageIcon").Rect().Place(Alignment.Top, new Vector2(0, 12), new Vector2(210, 108)).Node;
        var preview = ArenaPreview.Add(pictureBox, new Vector2(210, 108));

        var coin = RunUIPictures.Get(RunUIPicture.Coin);
        // The coin is a first picture: OnDiscountChanged swaps in coins or notes. The price is a
        // sibling here, so ShowBought hides this node and empties the text separately.
        var currency = node.AddImage("CurrencyImage", coin).At(Alignment.BottomLeft, new Vector2(30, -10), new Vector2(40, 40));
        currency.PreserveAspect = true;
        currency.RaycastTarget = false;
        var price = node.AddLabel("PurchaseButtonText", "", 34f, Alignment.Right).At(Alignment.BottomRight, new Vector2(-26, -8), new Vector2(150, 44));
        price.Color = MenuLook.Gold;
        price.Wrap = false;
        price.BestFit = true;

        var padLock = node.AddImage("LockImage", MenuPictures.Get(MenuPicture.Padlock)).At(Alignment.Center, new Vector2(0, -20), new Vector2(52, 60));
        padLock.RaycastTarget = false;
        // As a child of the padlock, the label hides with it when CheckLock finds the rank
        // reached. CheckLock fills {rank} from the row's LvltoUnlock.
        var rank = padLock.Node.AddLocalizedLabel("LockLevelLabel", "Rank {rank}", 28f).At(Alignment.Bottom, new Vector2(0, 34), new Vector2(160, 36));
        rank.Label!.Color = RunUIColors.Gold;
        rank.Label.Wrap = false;

        var tick = node.AddImage("InUseMark", MenuPictures.Get(MenuPicture.Check)).At(Alignment.TopRight, new Vector2(8, -8), new Vector2(52, 52));
        tick.RaycastTarget = false;

        // The fields are set before the component joins the node because ArenaIcon.Awake
        // subscribes to PurchaseButton.
        return node.AddComponent(new ArenaIcon
        {
            Profile = profile, Discounts = discounts, Ledger = ledger, Bus = bus, ImageIcon = preview, CurrencyImage = currency,
            PurchaseButton = button, PurchaseButtonText = price, LockImage = padLock, LockLevelLabel = rank, InUseMark = tick.Node,
        });
    }
}
