/*
 * Lays out the promotions page in one pass: Add opens a page canvas, centres a three-column grid
 * on it and makes one card for each entry of Cards. It takes no services, so the wording and
 * pictures come from that table alone. The cards come from AddCard, which adds no button, so they
 * only show.
 */
using Script.GamePlay.HUD;
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the promotions page: three fixed cards telling the player where the game gives things away.</summary>
internal static class PromoPageBuilder
{
    private static readonly (ShopPicture Picture, string Title, string Text)[] Cards =
    [
        (ShopPicture.Promo1, "Star cars", "Wreck a stack with a star car in it and the car is yours."),
        (ShopPicture.Promo2, "Daily rewards", "Come back every day: the prizes grow through the month."),
        (ShopPicture.Promo3, "Deals of the week", "Watch the banner: boosts, cars and arena upgrades go on sale."),
    ];

    private static readonly Vector2 CardSize = new(520, 640);

    public static PromoScreen Add(Node shop)
    {
        var canvas = shop.AddPage("PromoScreen", "Promos");
        // Three cards of 520 with two gaps of 40 make 1640. The count is written out here and in
        // Columns, so adding an entry to Cards means changing both.
        var row = canvas.Node.AddChild("Promos").Rect().Place(Alignment.Center, new Vector2(0, 60), new Vector2(3 * CardSize.X + 2 * 40, CardSize.Y));
        var grid = row.Node.AddComponent<GridLayout>();
        grid.CellSize = CardSize;
        grid.Spacing = new Vector2(40, 0);
        grid.Columns = 3;
        foreach (var (picture, title, text) in Cards)
        {
            var (card, _) = row.Node.AddCard("PromoIcon", CardSize, ShopPictures.Get(picture));
                card.Node.Caption("Title", title, 54f, Alignment.Top, new Vector2(0, 470), new Vector2(CardSize.X - 40, 70), MenuLook.Gold);
            var body = card.Node.AddLocalizedLabel("Text", text, 34f).At(Alignment.Bottom, new Vector2(0, -20), new Vector2(CardSize.X - 60, 100));
            body.Label!.Wrap = true;
            body.Label.Color = MenuLook.TextDim;
        }
        return canvas.Node.AddComponent(new PromoScreen { _canvas = canvas });
    }
}
