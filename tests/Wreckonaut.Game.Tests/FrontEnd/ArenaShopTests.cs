/*
 * Tests the arena shop at two levels. The rules tests call ArenaRules directly for price, lock,
 * choice and kind, without a scene. The screen tests boot the game, open the arena screen through
 * MenuManager, then press items and the pop-up's buttons and check the profile, texts and sounds.
 * Profile values have to be arranged after boot and before the screen opens, which the Open helper
 * takes care of.
 */
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay.Audio;
using Script.GamePlay.Level;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Level;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class ArenaRulesTests
{
    private static PriceData Row(int coins, int notes, int rank = 0) => new() { Coins = coins, Notes = notes, LvltoUnlock = rank };

    /// <summary>
    /// The discount is cut to whole units before it is subtracted: 999 * 0.25 is 249.75, so 249
    /// comes off and 750 remains. The flag in the result is true for coins and false for notes;
    /// notes count only when the coin price is zero.
    /// </summary>
    public static TheoryData<string, PriceData, float?, ArenaPrice> Prices => new()
    {
        { "coins, no discount", Row(1000, 0), null, new(1000, true) },
        { "a fifth off", Row(1000, 0), 0.2f, new(800, true) },
        { "the whole part of the share comes off", Row(999, 0), 0.25f, new(750, true) },
        { "no coin price: notes", Row(0, 50), 0.2f, new(40, false) },
        { "a coin price wins over notes", Row(300, 50), null, new(300, true) },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void An_item_costs_its_coins_or_else_its_notes_less_the_arena_discount(string _, PriceData row, float? discount, ArenaPrice expected) =>
        Assert.Equal(expected, ArenaRules.PriceOf(row, discount));

    /// <summary>
    /// The comparison is strict: rank 5 already opens an item that needs 5, and an item needing 0
    /// is open from the start.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(5, 5, false)]
    [InlineData(0, 0, false)]
    public void An_item_is_locked_while_the_rank_is_below_its_own(int needed, int rank, bool locked) =>
        Assert.Equal(locked, ArenaRules.IsLocked(Row(100, 0, needed), rank));

    /// <summary>
    /// The ids avoid whatever a new profile already has chosen, which is 0 for each band and "Arena
    /// Announcer 1"; otherwise the first IsChosen check would fail. Each row also shows that the
    /// other three choices stay untouched.
    /// </summary>
    [Theory]
    [InlineData(ProductType.ArenaTop, 2, 2, 0, 0, "Arena Announcer 1")]
    [InlineData(ProductType.ArenaMiddle, 3, 0, 3, 0, "Arena Announcer 1")]
    [InlineData(ProductType.ArenaBottom, 2, 0, 0, 2, "Arena Announcer 1")]
    [InlineData(ProductType.Announcer, 4, 0, 0, 0, "Arena Announcer 4")]
    public void Choosing_an_item_sets_its_band_to_its_place_or_the_announcer_by_name(ProductType kind, int id, int roof, int upper, int lower, string announcer)
    {
        var profile = new DataManager();
        Assert.False(ArenaRules.IsChosen(profile, kind, id, $"Arena Announcer {id}"));
        ArenaRules.Choose(profile, kind, id, $"Arena Announcer {id}");
        Assert.Equal((roof, upper, lower, announcer), (profile.StadiumRoof, profile.TierUpper, profile.TierLower, profile.AnnouncerName));
        Assert.True(ArenaRules.IsChosen(profile, kind, id, $"Arena Announcer {id}"));
    }

    /// <summary>
    /// Matching is case-sensitive, so "arenatop" yields null just as a missing type does.
    /// </summary>
    [Theory]
    [InlineData("announcer", ProductType.Announcer)]
    [InlineData("arenaTop", ProductType.ArenaTop)]
    [InlineData("arenaMiddle", ProductType.ArenaMiddle)]
    [InlineData("arenaBottom", ProductType.ArenaBottom)]
    [InlineData("arenatop", null)]
    [InlineData(null, null)]
    public void A_rows_type_names_its_kind(string? type, ProductType? kind) => Assert.Equal(kind, ArenaRules.KindOf(type));
}

public class ArenaShopScreenTests : GameTest
{
    private DataManager Profile => DataManager.Data!;
    /// <summary>
    /// Looked up again on each use, so it follows the scenes as they are loaded and reset.
    /// </summary>
    private static ArenaShopScreen Screen => SceneManager.FindFirst<ArenaShopScreen>()!;
    private static DetailsPopUp PopUp => Screen.popUp;
    private static ArenaIcon Item(string productId) => Screen.Icons.Single(i => i.ProductId == productId);

    /// <summary>
    /// The arrange step runs between boot, which creates the profile, and loading the screen, which
    /// reads it.
    /// </summary>
    private void Open(Action? arrange = null)
    {
        Boot();
        arrange?.Invoke();
        MenuManager.Instance!.LoadScreen(UIScreens.Arena);
        // The screen takes some frames to load and initialise, so this polls for at most 60
        // frames; the assertion after it reports a screen that did not get ready.
        for (int i = 0; i < 60 && SceneManager.FindFirst<ArenaShopScreen>() is not { IsInited: true }; i++) Frames(1);
        Assert.True(Screen.IsInited);
    }

    [Fact]
    public void A_fifth_off_the_arena_shows_800_for_a_1000_coin_stand_and_1000_again_once_it_ends()
    {
        Open(() =>
        {
            // The banner window is given in whole seconds since 1970 UTC, so the clock is
            // converted to the same form.
            int now = (int)(Clock.UtcNow - Constants.Date1970).TotalSeconds;
            Profile.DiscountsData = Table<Discounts_SO>("[{\"Name_ID\":1,\"ENUM_ID\":\"ShopDiscounts\",\"Value\":0.2,\"ShopDiscount\":\"ArenaUpgrades\"}]");
            // The window opened 60 seconds ago and closes in 30, so the discount applies while the
            // screen opens. It is tied to the discount row by the shared id 1.
            Profile.BannerTimeData = Table<BannerTime_SO>($"[{{\"BannerID\":1,\"StartDate\":{now - 60},\"EndDate\":{now + 30}}}]");
        });
        Frames(60);
        var stand = Item("Arena Bottom 1");
        Assert.Equal("800", stand.PurchaseText);
        Assert.Equal(800, stand.CostPrice);

        // One second past the end of the window. The open screen has to notice this by itself
        // within the frames that follow, as nothing is broadcast or reloaded.
        Clock.Advance(TimeSpan.FromSeconds(31));
        Frames(60);
        Assert.Equal("1000", stand.PurchaseText);
        Assert.Equal(1000, stand.CostPrice);
    }

    [Fact]
    public void The_second_lower_stand_bought_sets_the_lower_tier_to_2_is_saved_at_once_and_the_next_run_shows_it()
    {
        Open(() =>
        {
            // Rank 10 clears the lock of this stand, which opens at 5, and 5000 coins cover its
            // price of 3500.
            Profile.Rank = 10;
            Profile.Currency1 = 5000;
        });
        var stand = Item("Arena Bottom 2");
        // The items show their pictures, from the run's own stadium art, as a worker paints them.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Painting happens on a worker thread, so simulated frames alone do not guarantee
        // progress. The loop also sleeps in real time and gives up after 30 real seconds.
        while (!Screen.Icons.All(icon => icon.IsPainted) && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            Frames(1);
            Thread.Sleep(5);
        }
        Assert.Same(ArenaArt.Get(ArenaPiece.LowerStand, 2).Picture, stand.ImageIcon.Shown);
        stand.OnButtonPressed();
        Assert.True(PopUp.IsOpen && PopUp.ShowsPrice && !PopUp.ShowsPlayButton);
        Assert.Same(stand.ItemSprite, PopUp.ItemImage.Shown);
        PopUp.OnBuyButtonClick();

        Assert.Equal(2, Profile.TierLower);
        Assert.Equal(5000 - 3500, Profile.Currency1);
        Assert.Contains(21, Profile.OpenedArenaItems!);
        Assert.True(stand.AlreadyBought);
        Assert.Equal("", stand.PurchaseText);
        // Exactly one lower stand may be in use, so buying the second must also take the mark off
        // the one used before.
        Assert.Equal(["Arena Bottom 2"], Screen.Icons.Where(i => i.CurrentProductType == ProductType.ArenaBottom && i.IsInUse).Select(i => i.ProductId));
        Assert.False(PopUp.IsOpen);

        // Started again at once, without a save on quit: only what the purchase saved there and then comes back.
        Runtime.Reset();
        // The scenes are registered anew after the reset, before Boot needs them. The saved
        // preferences are left in place for the new start to read.
        Device.Reset();
        GameScenes.RegisterAll();
        Boot();
        Assert.Equal(2, Profile.TierLower);
        var run = RunScene.Load();
        // The run builds its ground from several tiles, and each must show the very picture
        // instance that the shop item showed.
        Assert.All(run.GroundHolder.GetComponentsInChildren<StadiumTile>(),
            tile => Assert.Same(ArenaArt.Get(ArenaPiece.LowerStand, 2).Picture, tile.TierLower!.Picture));
    }

    [Fact]
    public void An_item_locked_at_rank_5_shakes_its_padlock_and_opens_while_the_screen_is_open_when_rank_5_arrives()
    {
        Open(() => Profile.Rank = 4);
        var stand = Item("Arena Bottom 2");
        Assert.True(stand.IsLockShown);
        stand.OnButtonPressed();
        Assert.True(stand.IsLockShaking);
        Assert.False(PopUp.IsOpen);

        // Setting the rank does not refresh the open screen in this test; the broadcast is what
        // makes the items check their locks again. Stand 3 stays locked, so the refresh judges
        // each item by its own rank.
        Profile.Rank = 5;
        Context.Instance!.EventShell.Broadcast(new RankIncreaseEvent(5));
        Assert.False(stand.IsLockShown);
        Assert.True(Item("Arena Bottom 3").IsLockShown);
        // Lets the padlock shake run out before the next press. The cast drops any part of a
        // frame, and the five extra frames cover that.
        Frames((int)(LockShake.Seconds / Step) + 5);
        stand.OnButtonPressed();
        Assert.True(PopUp.IsOpen);
        Assert.Same(stand, PopUp.Icon);
    }

    [Fact]
    public void Buying_without_enough_currency_changes_nothing()
    {
        Open(() =>
        {
            Profile.Rank = 10;
            Profile.Currency1 = 10;
        });
        // A copy taken before the attempt; holding the live collection instead would compare it
        // with itself and pass even after a change.
        var opened = Profile.OpenedArenaItems!.ToArray();
        var roof = Item("Arena Top 1");
        roof.OnButtonPressed();
        PopUp.OnBuyButtonClick();
        Frames(2);

        Assert.Equal(10, Profile.Currency1);
        Assert.Equal(0, Profile.StadiumRoof);
        Assert.Equal(opened, Profile.OpenedArenaItems);
        Assert.False(roof.AlreadyBought);
        Assert.Equal("2000", roof.PurchaseText);
        // The refused purchase is also heard: the screen's audio source is left holding the fail
        // clip.
        Assert.Same(Screen.failClip, Screen._audioSource.Clip);
    }

    [Fact]
    public void Short_of_money_the_arena_gives_way_to_the_shops_currency_page_whose_back_button_brings_the_player_back()
    {
        // The failed purchase itself triggers the move to the shop, so no menu call is made here;
        // the frames after it give the screen change time to finish.
        Open(() =>
        {
            Profile.Rank = 10;
            Profile.Currency1 = 10;
        });
        Item("Arena Top 1").OnButtonPressed();
        PopUp.OnBuyButtonClick();
        Frames(60);
        var shop = SceneManager.FindFirst<ShopScreen>()!;
        Assert.Equal(ShopScreen.ShopLevel.Currency, shop.CurrentShopLevel);
        // The arena screen still exists behind the shop with its canvas switched off, which is why
        // the same screen can simply be shown again on return.
        Assert.False(Screen.Canvas.Enabled);

        shop.FakeBackButtonRef.Click();
        Frames(60);
        Assert.True(Screen.Canvas.Enabled);
        // Leaving through the substitute back button must also bring back the shop's ordinary one
        // for its next visit.
        Assert.True(shop.BackButtonRef.Node.ActiveSelf);
    }

    [Fact]
    public void A_bought_announcer_plays_its_sample_line_and_is_put_on_again_for_nothing()
    {
        Open(() =>
        {
            Profile.Rank = 10;
            Profile.Currency2 = 3;
            // Ownership is set before the screen opens, so the item already counts as bought when
            // it is first shown.
            Profile.OpenedArenaItems = [30, 32];
        });
        var voice = Item("Arena Announcer 3");
        Assert.True(voice.AlreadyBought);
        voice.OnButtonPressed();
        Assert.True(PopUp.ShowsPlayButton && !PopUp.ShowsPrice);
        Assert.True(PopUp._itemButton.Interactable);
        Assert.True(PopUp._itemButton.Click());
        Assert.Equal(AnouncerDataHolder.SampleReplic, Screen._audioSource.Clip!.Name);
        // The sample lines are indexed from zero, so announcer 3 speaks the entry at index 2.
        Assert.Same(AnouncerDataHolder.Shipped.GetTestReplics(AnouncerDataHolder.SampleReplic)[2].Replic, Screen._audioSource.Clip);

        // Applying an owned item chooses it without charging: the 3 notes set up above are still
        // there afterwards.
        PopUp.ApplyItem();
        Assert.Equal("Arena Announcer 3", Profile.AnnouncerName);
        Assert.Equal(3, Profile.Currency2);
        Assert.False(PopUp.IsOpen);
    }
}
