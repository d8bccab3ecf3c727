/*
 * Builds the pieces of the shop's store front in three separate calls. AddDoors returns the four
 * door buttons without click handlers, so the caller decides what each opens. AddWallet ties two
 * amount labels to the player's profile, and AddTutorialPopup returns its node for the caller to
 * control.
 */
using Script.GamePlay.HUD;
using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the store front's own pieces: the four doors, the wallet and the first-visit hint.</summary>
internal static class StoreFrontBuilder
{
    private static readonly Vector2 DoorSize = new(400, 520);

    public readonly record struct Doors(Button Currency, Button Boosts, Button Arena, Button Promos);

    public static Doors AddDoors(Node screen, ShopServices services)
    {
        // Four doors of 400 with three gaps of 50 make 1750. Door places index i at i × 450, so
        // the last one starts at 1350 and ends at 1750.
        var row = screen.AddChild("Doors").Rect().Place(Alignment.Center, new Vector2(0, 60), new Vector2(4 * DoorSize.X + 3 * 50, DoorSize.Y));
        var currency = Door(row.Node, 0, ShopPicture.DoorCurrency, "Currency", "Coins, notes and car packs");
        var boosts = Door(row.Node, 1, ShopPicture.DoorBoosts, "Boosts", "Nitro, TNT, ramps");
        var arena = Door(row.Node, 2, ShopPicture.DoorArena, "Arena", "Upgrade your stadium");
        var promos = Door(row.Node, 3, ShopPicture.DoorPromos, "Promos", "What's on");
        // Each tag follows one discount section, and the currency door's follows coin bundles.
        // Promos has no tag.
        boosts.Node.AddDiscountTag(services.Discounts, new Vector2(20, -20), ShopDiscount.Boosts);
        arena.Node.AddDiscountTag(services.Discounts, new Vector2(20, -20), ShopDiscount.ArenaUpgrades);
        currency.Node.AddDiscountTag(services.Discounts, new Vector2(20, -20), ShopDiscount.CoinBundles);
        return new Doors(currency, boosts, arena, promos);
    }

    /// <summary>
    /// The name is both the caption's term and the start of the node's name, so "Arena" gives
    /// "ArenaDoor".
    /// </summary>
    private static Button Door(Node row, int index, ShopPicture picture, string name, string line)
    {
        var door = row.AddImage(name + "Door", ShopPictures.Get(picture)).At(Alignment.Left, new Vector2(index * (DoorSize.X + 50), 0), DoorSize);
        var button = door.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        door.Node.Caption("Caption", name, 64f, Alignment.Bottom, new Vector2(0, -84), new Vector2(DoorSize.X - 40, 84));
        door.Node.Caption("Line", line, 32f, Alignment.Bottom, new Vector2(0, -36), new Vector2(DoorSize.X - 40, 46), MenuLook.TextDim);
        return button;
    }

    public static void AddWallet(Node bar, ShopServices services)
    {
        var wallet = bar.AddPanel("Wallet", MenuLook.Panel).At(Alignment.TopRight, new Vector2(-40, 30), new Vector2(600, 100));
        wallet.CornerRadius = 50f;
        // The offsets split the 600-wide wallet in two: the coin icon starts at 20 and its amount
        // ends at 286, then the note icon starts at 310 and its amount ends at 576.
        var coins = Amount(wallet.Node, ShopPicture.CoinIcon, 20f, ShopLook.Coins);
        var notes = Amount(wallet.Node, ShopPicture.NoteIcon, 310f, ShopLook.Notes);
        // One component per currency, told apart by IsCurrency1: true goes with the coins label,
        // false with the notes.
        wallet.Node.AddComponent(new BalanceLabel { Profile = services.Profile, Amount = coins, IsCurrency1 = true });
        wallet.Node.AddComponent(new BalanceLabel { Profile = services.Profile, Amount = notes, IsCurrency1 = false });
    }

    private static Label Amount(Node wallet, ShopPicture icon, float x, Color colour)
    {
        wallet.AddImage(icon + "Icon", ShopPictures.Get(icon)).At(Alignment.Left, new Vector2(x, 0), new Vector2(76)).RaycastTarget = false;
        // The empty term leaves the label unlocalized, since it will hold a number. It starts 86
        // after the icon, which is 76 wide, leaving a gap of 10.
        var amount = wallet.Caption(icon + "Amount", "", 50f, Alignment.Left, new Vector2(x + 86, 0), new Vector2(180, 70), colour);
        amount.Alignment = Alignment.Left;
        return amount;
    }

    /// <summary>The hint a first-time visitor sees under the doors.</summary>
    public static Node AddTutorialPopup(Node screen)
    {
        var hint = screen.AddPanel("TutorialPopup", MenuLook.Panel).At(Alignment.Bottom, new Vector2(0, -40), new Vector2(1300, 110));
        hint.CornerRadius = 55f;
        // The panel takes no raycasts, so it does not catch clicks meant for what lies under it.
        hint.RaycastTarget = false;
        hint.Node.Caption("Text", "Spend coins and notes on boosts, or top up your wallet", 44f, Alignment.Center, Vector2.Zero, new Vector2(1220, 80), MenuLook.Gold);
        return hint.Node;
    }
}
