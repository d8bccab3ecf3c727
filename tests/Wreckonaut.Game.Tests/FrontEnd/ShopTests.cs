/*
 * Checks the boost shop on two levels: the pricing, listing and granting rules on hand-built rows,
 * then the shop's screens in a booted game. Most screen tests go through Open, which sets the
 * store, boots, fills the profile and only then loads the shop, so that the shop is built from the
 * prices, rank and money the test chose. A test then presses the handlers or buttons a player
 * would and steps frames where a page needs time to change. Results are read off the profile and
 * the live components, which helper properties look up afresh on each use.
 */
using Script.Base;
using Script.Data;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class BoostRulesTests
{
    /// <summary>
    /// A price of 0 means the row is not sold for that currency, so a case names only the currency
    /// it is about.
    /// </summary>
    private static PriceData Row(string type, string product, int coins = 0, int notes = 0, int quantity = 1) =>
        new() { Category = Prices_SO.PriceType.Boost, Type = type, ProductID = product, Coins = coins, Notes = notes, Quantity = quantity };

    /// <summary>
    /// The discount is cut to a whole number before it comes off: 40 notes at 0.3333 gives 13.332,
    /// cut to 13, which leaves 27. With a null discount the full price stands.
    /// </summary>
    [Theory]
    [InlineData(250, 0, null, 250)]
    [InlineData(0, 250, 0.2f, 200)]
    [InlineData(1000, 0, 0.25f, 750)]
    [InlineData(999, 0, 0.25f, 750)] // 999 − whole part of 249.75
    [InlineData(0, 40, 0.3333f, 27)]
    public void A_boost_costs_its_coins_or_else_its_notes_less_the_whole_part_of_the_discount(int coins, int notes, float? discount, int price) =>
        Assert.Equal(price, BoostRules.Price(Row("nitro", "Nitro", coins, notes), discount));

    /// <summary>
    /// The text is the bare number, so 0.3333 gives 33 without decimals or a percent sign; the sign
    /// comes from the label's own wording, as in "20% off".
    /// </summary>
    [Theory]
    [InlineData(0.2f, "20")]
    [InlineData(0.25f, "25")]
    [InlineData(0.3333f, "33")]
    public void A_discount_label_shows_the_fraction_as_a_whole_percentage(float value, string text) =>
        Assert.Equal(text, DiscountLabel.AmountText(value));

    [Fact]
    public void The_ramp_3_row_is_left_out_and_the_row_after_it_shown_in_its_place()
    {
        // Ramp 3 stands once between other rows and once at the end, so the result shows both that
        // the next row moves up and that a trailing one leaves nothing behind.
        PriceData[] rows = [Row("ramp", "Ramp 2"), Row("ramp", "Ramp 3"), Row("Ring of Fire", "Ring of Fire"), Row("TNT", "TNT"), Row("ramp", "Ramp 3")];
        Assert.Equal(["Ramp 2", "Ring of Fire", "TNT"], BoostRules.ShownRows(rows).Select(r => r.ProductID));
    }

    /// <summary>
    /// The profile starts with ramp 1 owned and on. Ramp 2 joins the owned list and is put on at
    /// once, while the plain ramp, already owned, is not listed a second time. The ring is stored
    /// as the value 2, not as a count, and a type without a rule of its own, such as arenaTop,
    /// changes nothing.
    /// </summary>
    public static TheoryData<string, string, int, string> Grants => new()
    {
        // type, product, quantity, what the profile has afterwards: nitro tnt ramp fireRing owned
        { "nitro", "Nitro", 3, "3 0 1 0 1" },
        { "TNT", "TNT", 5, "0 5 1 0 1" },
        { "ramp", "Ramp 2", 2, "0 0 2 0 1,2" },
        { "ramp", "Ramp", 1, "0 0 1 0 1" },
        { "Ring of Fire", "Ring of Fire", 1, "0 0 1 2 1" },
        { "arenaTop", "Arena Top 1", 1, "0 0 1 0 1" },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_bought_row_hands_over_its_stock_ramp_or_ring(string type, string product, int quantity, string after)
    {
        var profile = new DataManager { OwnedRamp = [1] };
        BoostRules.Grant(Row(type, product, quantity: quantity), profile);
        Assert.Equal(after, $"{profile.NumberOfNitros} {profile.NumberOfTNTs} {profile.Ramp} {profile.FireRing} {string.Join(",", profile.OwnedRamp!)}");
    }

    /// <summary>
    /// A pack size without a picture, such as 7 TNTs, falls back to the template. The type is
    /// passed as the product too, so it is the type and quantity that lead to Ramp2 here, not a
    /// product name.
    /// </summary>
    [Theory]
    [InlineData("nitro", 3, BoostPicture.Nitro3)]
    [InlineData("TNT", 10, BoostPicture.Tnt10)]
    [InlineData("TNT", 7, BoostPicture.Template)]
    [InlineData("ramp", 1, BoostPicture.Ramp2)]
    [InlineData("Ring of Fire", 1, BoostPicture.RingOfFire)]
    public void An_item_shows_the_picture_of_its_type_and_pack_size(string type, int quantity, BoostPicture picture) =>
        Assert.Equal(picture, BoostRules.PictureOf(Row(type, type, quantity: quantity)));
}

/// <summary>
/// The lookups below assume that their object exists, so a test must call Open or Boot before it
/// touches any of them.
/// </summary>
public class ShopScreenTests : GameTest
{
    // A small boost list: packs for coins and for notes, a ramp, the skipped ramp and the ring (rank 5).
    private const string Prices = """
        [{"G2U_ID":"boost","Type":"nitro","Product_ID":"Nitro","Description":"d","Coins":250,"Quantity":3},
         {"G2U_ID":"boost","Type":"TNT","Product_ID":"TNT","Description":"d","Notes":250,"Quantity":1},
         {"G2U_ID":"boost","Type":"ramp","Product_ID":"Ramp 2","Description":"d","Coins":5000,"Quantity":2,"UnlockLVL":3},
         {"G2U_ID":"boost","Type":"ramp","Product_ID":"Ramp 3","Description":"d","Notes":40,"Quantity":3},
         {"G2U_ID":"boost","Type":"Ring of Fire","Product_ID":"Ring of Fire","Description":"d","Coins":2500,"Quantity":1,"UnlockLVL":5}]
        """;

    private DataManager Profile => DataManager.Data!;
    private ShopScreen Shop => SceneManager.FindFirst<ShopScreen>()!;
    private BoostsScreen Boosts => SceneManager.FindFirst<BoostsScreen>()!;
    private CurrencyScreen Currency => SceneManager.FindFirst<CurrencyScreen>()!;
    /// <summary>
    /// Inactive nodes are included because the tests also ask the card whether it is open while it
    /// is closed.
    /// </summary>
    private BoostDetailsPopUp PopUp => SceneManager.FindFirst<BoostDetailsPopUp>(includeInactive: true)!;
    /// <summary>
    /// Inactive nodes are left out here, so read it only after a purchase has brought the dialog
    /// up.
    /// </summary>
    private SandboxPurchaseDialog Dialog => SceneManager.FindFirst<SandboxPurchaseDialog>()!;

    /// <summary>
    /// Single makes a missing or doubled product fail at this lookup rather than in a later
    /// assertion.
    /// </summary>
    private BoostIcon Icon(string product) => Boosts.Icons.Single(i => i.PriceData.ProductID == product);

    /// <summary>
    /// The order matters: arrange runs after the default rank and money, so it can override them,
    /// and before the shop loads, so the icons first appear with its values. Leaving out the store
    /// gives the sandbox one, which asks before it grants.
    /// </summary>
    private void Open(Action? arrange = null, IStoreService? store = null)
    {
        StoreServices.Platform = store ?? new SandboxStore();
        Boot();
        Profile.Prices = Table<Prices_SO>(Prices);
        Profile.Rank = 10;
        Profile.Currency1 = 10000;
        Profile.Currency2 = 300;
        // Without a banner window no discount runs, unless arrange supplies one.
        Profile.BannerTimeData = Table<BannerTime_SO>("[]");
        arrange?.Invoke();
        MenuManager.Instance!.LoadScreen(UIScreens.Shop);
        // Icons may arrive some frames after the load, so this waits up to 60 frames for the first
        // of them. If none comes the loop simply ends, and the test fails at its first icon
        // lookup.
        for (int i = 0; i < 60 && SceneManager.FindFirst<BoostsScreen>() is not { Icons.Count: > 0 }; i++) Frames(1);
        Frames(20);
    }

    /// <summary>A boosts discount running from a minute ago to an hour from now.</summary>
    private void RunBoostsDiscount(float value)
    {
        // Banner windows are given in whole seconds since 1970, taken from the game's clock so
        // that both sides agree on the present.
        int now = (int)(Clock.UtcNow - Constants.Date1970).TotalSeconds;
        // The discount says what is reduced and by how much, the banner row when. The two are
        // paired by number, so Name_ID and BannerID must both be 1.
        Profile.DiscountsData = Table<Discounts_SO>($"[{{\"Name_ID\":1,\"ENUM_ID\":\"ShopDiscounts\",\"Value\":{value},\"ShopDiscount\":\"Boosts\"}}]");
        Profile.BannerTimeData = Table<BannerTime_SO>($"[{{\"BannerID\":1,\"StartDate\":{now - 60},\"EndDate\":{now + 3600}}}]");
    }

    [Fact]
    public void A_car_discount_for_every_origin_shows_on_a_label_of_any_origin_and_not_on_a_shop_label()
    {
        Boot();
        int now = (int)(Clock.UtcNow - Constants.Date1970).TotalSeconds;
        Profile.DiscountsData = Table<Discounts_SO>("[{\"Name_ID\":1,\"ENUM_ID\":\"CarDiscounts\",\"Value\":0.25,\"CarDiscount\":\"All\"}]");
        Profile.BannerTimeData = Table<BannerTime_SO>($"[{{\"BannerID\":1,\"StartDate\":{now - 60},\"EndDate\":{now + 3600}}}]");
        // The tables went in after the boot, so these frames give the discount manager time to
        // take up the running window.
        Frames(60);
        // Builds a label by hand instead of loading a screen. Its fields must be filled before
        // Init, which decides from them whether the node stays active and what amount it shows.
        DiscountLabel Label(DiscountType type, CarDiscount origin)
        {
            var node = new Node("Label");
            node.AddComponent<Wreckonaut.Engine.UI.Label>();
            var label = node.AddComponent(new DiscountLabel
            {
                _localizationParamsManager = node.AddComponent<Wreckonaut.Engine.UI.Localize>(), _discountManager = Context.Instance!.Get<DiscountManager>()!,
                _discountType = type, _carDiscount = origin, _shopDiscount = ShopDiscount.Boosts,
            });
            label.Init();
            return label;
        }
        foreach (var origin in Enum.GetValues<CarDiscount>())
        {
            // The running discount is for All, so it has to match a label of each single origin as
            // well as one for All itself.
            var label = Label(DiscountType.CarDiscounts, origin);
            Assert.True(label.Node.ActiveSelf, origin.ToString());
            Assert.Equal("25", label._localizationParamsManager.Parameters["Amount"]);
        }
        // The discount is still running, but its type differs from the label's, so the label hides
        // itself even though its origin is All.
        Assert.False(Label(DiscountType.ShopDiscounts, CarDiscount.All).Node.ActiveSelf);
    }

    [Fact]
    public void The_ramp_3_row_is_not_listed_and_the_ring_takes_its_place()
    {
        Open();
        // TNT is second in the price table yet last here, so the icons do not keep the table's
        // order.
        Assert.Equal(["Nitro", "Ramp 2", "Ring of Fire", "TNT"], Boosts.Icons.Select(i => i.PriceData.ProductID));
    }

    [Fact]
    public void A_boosts_discount_takes_a_fifth_off_250_notes_and_its_label_says_20()
    {
        Open(() => RunBoostsDiscount(0.2f));
        Frames(60);
        var tnt = Icon("TNT");
        Assert.Equal(200, tnt.CostPrice);
        Assert.Equal("200", tnt.PurchaseButtonText.Text);
        // The same fifth comes off a coin price: 250 − 50 = 200.
        Assert.Equal(200, Icon("Nitro").CostPrice);
        var label = Boosts.Node.GetComponentInChildren<DiscountLabel>(includeInactive: true)!;
        Assert.True(label.Node.ActiveSelf);
        Assert.Equal("20% off", label._localizationParamsManager.Label!.Text);
        Shop.OnBoostsButtonPressed();
        tnt.OnButtonPresed();
        PopUp.OnBuyButtonClick();
        // 300 notes less the reduced price of 200 leave 100; at full price only 50 would remain.
        Assert.Equal(100, Profile.Currency2);
    }

    [Fact]
    public void Nitro_x3_bought_three_times_adds_nine_and_the_card_stays_open()
    {
        Open();
        int before = Profile.NumberOfNitros;
        Shop.OnBoostsButtonPressed();
        Icon("Nitro").OnButtonPresed();
        // Stock can be bought again, so the card must survive each purchase, unlike the ring's
        // card, which closes. Three packs of 3 give 9 nitros for 3 × 250 = 750 coins.
        for (int i = 0; i < 3; i++)
        {
            PopUp.OnBuyButtonClick();
            Assert.True(PopUp.IsOpen);
        }
        Assert.Equal(before + 9, Profile.NumberOfNitros);
        Assert.Equal(10000 - 750, Profile.Currency1);
    }

    [Fact]
    public void The_ring_of_fire_stays_bought_its_card_offers_no_price_and_its_button_stays_off()
    {
        Open();
        var ring = Icon("Ring of Fire");
        ring.OnButtonPresed();
        Assert.True(PopUp.ShowsPrice);
        PopUp.OnBuyButtonClick();
        Assert.Equal(BoostRules.FireRingBought, Profile.FireRing);
        Assert.False(PopUp.IsOpen);
        // A change of money could switch a buy button back on, so coins are added to show that a
        // bought ring withstands it.
        SoftPurchaseHandler.Instance!.IncreaseCurrency1(50);
        Assert.True(ring.AlreadyBought);
        Assert.False(ring.PurchaseButton.Interactable);
        Assert.Equal("", ring.PurchaseButtonText.Text);
        // Pressing a bought ring still opens its card, now with the apply button in place of a
        // price.
        ring.OnButtonPresed();
        Assert.False(PopUp.ShowsPrice);
        Assert.True(PopUp._applyButton.Node.ActiveSelf);
        Assert.Equal(10000 - 2500 + 50, Profile.Currency1);
    }

    [Fact]
    public void A_bought_ramp_is_put_on_and_can_be_put_back_on_after_another()
    {
        Open();
        Shop.OnBoostsButtonPressed();
        Frames(20);
        var ramp = Icon("Ramp 2");
        ramp.OnButtonPresed();
        PopUp.OnBuyButtonClick();
        Assert.Equal([1, 2], Profile.OwnedRamp);
        Assert.Equal(2, Profile.Ramp);
        // Stands for the player having changed to another ramp, so that the apply button has
        // something to put back.
        Profile.Ramp = 1;
        ramp.OnButtonPresed();
        Assert.False(PopUp.ShowsPrice);
        PopUp._applyButton.Click();
        Assert.Equal(2, Profile.Ramp);
        // Only the purchase was paid for: 10000 − 5000 = 5000, and putting the ramp on again costs
        // nothing.
        Assert.Equal(5000, Profile.Currency1);
    }

    [Fact]
    public void A_locked_boost_opens_when_the_rank_arrives_and_shakes_instead_of_opening_until_then()
    {
        // Rank 4 is one short of the ring's unlock level of 5, which is also the number the lock
        // shows.
        Open(() => Profile.Rank = 4);
        var ring = Icon("Ring of Fire");
        Assert.True(ring.IsLocked);
        Assert.Equal("5", ring.LockLevelLabel.Text);
        ring.OnButtonPresed();
        Assert.False(PopUp.IsOpen);
        // The test does not set the profile's rank itself; the icon has to unlock in answer to the
        // event while the shop stays open.
        Context.Instance!.EventShell.Broadcast(new RankIncreaseEvent(5));
        Assert.False(ring.IsLocked);
        ring.OnButtonPresed();
        Assert.True(PopUp.IsOpen);
    }

    [Fact]
    public void Short_of_money_the_player_goes_to_the_currency_page_and_its_back_button_returns_to_the_boosts()
    {
        // 10 notes cannot pay the 250 of the TNT row, so buying must leave them untouched and
        // change the page instead.
        Open(() => Profile.Currency2 = 10);
        Shop.OnBoostsButtonPressed();
        Frames(20);
        Icon("TNT").OnButtonPresed();
        PopUp.OnBuyButtonClick();
        Frames(20);
        Assert.Equal(10, Profile.Currency2);
        Assert.Equal(ShopScreen.ShopLevel.Currency, Shop.CurrentShopLevel);
        Assert.True(Currency.IsShown);
        Assert.False(Boosts.IsShown);
        // While a page is open the shop's real back button is hidden and the fake one stands in.
        // Each click on it goes back one level, from currency to boosts and then to the shop's
        // front, where the real button returns.
        Assert.False(Shop.BackButtonRef.Node.ActiveSelf);

        Shop.FakeBackButtonRef.Click();
        Frames(20);
        Assert.True(Boosts.IsShown);
        Assert.False(Currency.IsShown);
        Assert.Equal(ShopScreen.ShopLevel.Boosts, Shop.CurrentShopLevel);
        Shop.FakeBackButtonRef.Click();
        Frames(20);
        Assert.False(Boosts.IsShown);
        Assert.True(Shop.BackButtonRef.Node.ActiveSelf);
    }

    /// <summary>
    /// The pack fills its slots in list order, so a profile owning none of these skins must receive
    /// exactly the first five.
    /// </summary>
    private static readonly (Vehicles, int)[] HollywoodFirstFive = CarPack.HollywoodSkins.Take(5).ToArray();

    [Fact]
    public void Car_pack_4_confirmed_in_the_sandbox_grants_the_hollywood_skins_at_no_cost_and_says_thank_you()
    {
        Open();
        Shop.OnCurrencyButtonPressed();
        Frames(20);
        var hollywood = Currency.carPacks[CarPack.HollywoodPack];
        Assert.True(hollywood.Node.ActiveSelf);
        // Choosing the pack only raises the dialog; nothing is granted until Confirm is clicked.
        // The purchase stands for real money, so the profile's coins must stay at 10000.
        Currency.OnPurchaseCarPack(CarPack.HollywoodPack);
        Assert.True(Dialog.IsAsking);
        Dialog.Confirm.Click();
        Assert.All(HollywoodFirstFive, pair => Assert.True(Profile.OwnedVehicles.IsOwned(pair.Item1, pair.Item2), pair.ToString()));
        Assert.Equal(10000, Profile.Currency1);
        Assert.Equal("yes", Profile.HasSpentRealMoney);
        Assert.True(Currency.goThankYou.ActiveSelf);
        // Four film cars are left for five slots: the pack is no longer offered.
        Assert.False(hollywood.Node.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_sandbox_purchase_grants_nothing()
    {
        Open();
        Shop.OnCurrencyButtonPressed();
        Frames(20);
        // Cancelling must leave both traces of a purchase alone: the coins and the mark that real
        // money was spent, which is kept as the text "yes" or "no".
        Currency.bars.Single(b => b.ProductID == "coins5000").OnPurchase();
        Dialog.Cancel.Click();
        Assert.Equal(10000, Profile.Currency1);
        Assert.Equal("no", Profile.HasSpentRealMoney);
    }

    [Fact]
    public void Without_a_store_every_bar_shows_its_fallback_price_and_buying_does_nothing()
    {
        // This store cannot sell, so prices come from the product list. Each product must have
        // exactly one bar, or Single throws.
        Open(store: new UnsupportedStore());
        Shop.OnCurrencyButtonPressed();
        Frames(20);
        foreach (var product in StoreProducts.All)
            Assert.Equal(product.FallbackPrice, Currency.bars.Single(b => b.ProductID == product.NameID).PurchaseButtonText.Text);
        foreach (var bar in Currency.bars) bar.OnPurchase();
        // The combo pack takes another route than the bars, and its attempt is only logged, so the
        // log line shows that the press did arrive.
        Currency.OnPurchaseComboPack(0);
        Assert.Equal((10000, 300), (Profile.Currency1, Profile.Currency2));
        Assert.False(Currency.goThankYou.ActiveSelf);
        Assert.Contains("Attempt Purchase: combo_1", LogLines.Messages);
    }

    [Fact]
    public void Another_screen_can_open_the_shop_on_its_currency_page()
    {
        // Boots without Open because the shop must be loaded by OpenOnPage itself. The wait allows
        // for both the load and the change to the currency page.
        Boot();
        ShopScreen.OpenOnPage(MenuManager.Instance!, ShopScreen.ShopLevel.Currency);
        for (int i = 0; i < 120 && SceneManager.FindFirst<CurrencyScreen>() is not { IsShown: true }; i++) Frames(1);
        Assert.Equal(ShopScreen.ShopLevel.Currency, Shop.CurrentShopLevel);
        Assert.True(Currency.IsShown);
        Assert.True(Shop.FakeBackButtonRef.Node.ActiveSelf);
    }
}
