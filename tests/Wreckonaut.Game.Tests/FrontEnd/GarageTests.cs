/*
 * Covers the garage in two parts: the price, rank lock and discount rules as plain functions, and
 * the screen with its details pop-up in a booted game. The screen tests call Open, which boots,
 * lets the test arrange the profile, loads the garage and waits until it is ready. They then click
 * cards and pop-up buttons and compare the cards, the pop-up and the profile. The profile has to
 * be arranged before the screen loads, since the cards are built from it.
 */
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class GaragePricesTests
{
    /// <summary>
    /// Gives all four skins the same price, so the skin index passed to the rules does not affect
    /// the amount.
    /// </summary>
    private static VehicleCostDataStruct Costs(int coins, int notes, int[]? ranks = null) =>
        new() { Cost1 = [coins, coins, coins, coins], Cost2 = [notes, notes, notes, notes], LvlToUnlock = ranks };

    /// <summary>
    /// The flag in SkinPrice is true for coins and false for notes. A discount takes off the whole
    /// part of its share: 1000 x 0.3333 = 333.3, so 333 comes off and 667 remains. Where both
    /// prices are set, the coins count, even with another skin owned. The one-note price applies to
    /// note prices only and is not discounted further.
    /// </summary>
    public static TheoryData<string, VehicleCostDataStruct, float?, bool, SkinPrice> Prices => new()
    {
        { "coins, no discount", Costs(1000, 0), null, false, new(1000, true) },
        { "a quarter off", Costs(1000, 0), 0.25f, false, new(750, true) },
        { "a third off keeps the whole part of the share", Costs(1000, 0), 0.3333f, false, new(667, true) },
        { "another skin owned leaves a coin price alone", Costs(1000, 40), null, true, new(1000, true) },
        { "notes, discounted", Costs(0, 250), 0.2f, false, new(200, false) },
        { "notes with another skin owned: one note, discount or not", Costs(0, 250), 0.2f, true, new(1, false) },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_skin_costs_its_coins_or_notes_less_the_car_discount_and_one_note_once_another_skin_is_owned(
        string _, VehicleCostDataStruct costs, float? discount, bool anyOwned, SkinPrice expected) =>
        Assert.Equal(expected, GaragePrices.Of(costs, 1, discount, anyOwned));

    /// <summary>
    /// Skin 1 is tested, so the second entry counts: with 5 there, rank 3 is locked and rank 5 is
    /// not. No list at all means no lock.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(new[] { 0, 5 }, 3, true)]
    [InlineData(new[] { 0, 5 }, 5, false)]
    [InlineData(new[] { 5 }, 0, false)] // no entry for skin 1: no lock
    public void A_skin_is_rank_locked_while_the_rank_is_below_its_entry(int[]? ranks, int rank, bool locked) =>
        Assert.Equal(locked, GaragePrices.IsRankLocked(Costs(100, 0, ranks), 1, rank));

    /// <summary>
    /// The match is case-sensitive, and an unknown or missing country falls back to the discount
    /// for all cars.
    /// </summary>
    [Theory]
    [InlineData("IT", CarDiscount.IT)]
    [InlineData("JP", CarDiscount.JP)]
    [InlineData("jp", CarDiscount.All)]
    [InlineData("Mars", CarDiscount.All)]
    [InlineData(null, CarDiscount.All)]
    public void The_country_of_origin_names_the_car_discount(string? country, CarDiscount expected) =>
        Assert.Equal(expected, GaragePrices.CarDiscountOf(country));
}

public class GarageScreenTests : GameTest
{
    private DataManager Profile => DataManager.Data!;
    private static GarageScreen Screen => SceneManager.FindFirst<GarageScreen>()!;
    private static GarageDetailsPopUp PopUp => SceneManager.FindFirst<GarageDetailsPopUp>(includeInactive: true)!;

    private void Open(Action? arrange = null)
    {
        Boot();
        arrange?.Invoke();
        MenuManager.Instance!.LoadScreen(UIScreens.Garage);
        WaitForGarage();
    }

    private static void WaitForGarage()
    {
        // The pattern also fails while no screen exists yet, so one loop covers both the scene
        // load and the screen's own setup, for at most 60 frames.
        for (int i = 0; i < 60 && SceneManager.FindFirst<GarageScreen>() is not { IsInited: true }; i++) Frames(1);
        Assert.True(Screen.IsInited);
    }

    /// <summary>
    /// Single makes the test fail if the card is missing or appears twice in the list.
    /// </summary>
    private static GarageVehicleButton Card(IEnumerable<GarageVehicleButton> cards, Vehicles vehicle, int skin) =>
        cards.Single(c => c.Vehicle == vehicle && c.CurrentSkin == skin);

    /// <summary>A vehicle with exactly three skins, its prices made notes only.</summary>
    private Vehicles ThreeSkinNoteCar(int notes)
    {
        // Cars with rank locks are passed over, so that a lock cannot take the place of the price
        // under test.
        var vehicle = Enum.GetValues<Vehicles>().First(v => VehicleArt.SkinCount(v) == 3 && Profile.VehiclesPricesData.GetVehicleCostData(v).LvlToUnlock == null);
        var costs = Profile.VehiclesPricesData.GetVehicleCostData(vehicle);
        // The arrays are filled in place, so the garage meets these prices when it loads. The
        // coins must be 0, because a coin price would be used instead of the notes.
        Array.Fill(costs.Cost1, 0);
        Array.Fill(costs.Cost2, notes);
        return vehicle;
    }

    [Fact]
    public void With_one_of_three_skins_owned_the_other_two_cost_one_note_on_their_cards_and_in_the_pop_up()
    {
        // Assigned inside the arrange step, because the car can be chosen only once Boot has
        // loaded the price table.
        Vehicles car = default;
        Open(() =>
        {
            car = ThreeSkinNoteCar(40);
            Profile.OwnedVehicles.BuyVehicle(car, 0);
            Profile.OwnedVehicles.UnlockVehicle(car, 1);
            Profile.OwnedVehicles.UnlockVehicle(car, 2);
        });
        foreach (int skin in new[] { 1, 2 })
        {
            var card = Card(Screen.AllButtons, car, skin);
            Assert.True(card.ShowsNotePrice);
            Assert.False(card.ShowsCoinPrice);
            // The table says 40 notes, but owning skin 0 brings each of the other two down to 1.
            Assert.Equal("1", card.PriceText);
            card.OnClick();
            Assert.True(PopUp.IsShown);
            Assert.Equal(1, PopUp.PurchasePrice);
            Assert.False(PopUp.IsCurrency1);
            Assert.Equal("1", PopUp.PriceData.Text);
            PopUp.OnCloseButtonPressed();
        }
        Assert.False(Card(Screen.AllButtons, car, 0).ShowsNotePrice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_for_sale_tab_shows_only_while_some_skin_can_be_bought(bool oneDiscovered)
    {
        // Unlocking makes a skin buyable without making it owned, which is what puts it on the
        // for-sale tab.
        Open(() => { if (oneDiscovered) Profile.OwnedVehicles.UnlockVehicle(Vehicles.BWN_3M, 1); });
        Assert.Equal(oneDiscovered, Screen._availableButton.Node.ActiveSelf);
        Assert.Equal(oneDiscovered ? 1 : 0, Screen.AvailableButtons.Count);
        Assert.Equal(GarageScreen.AllTab, Screen.CurrentTab);
    }

    [Fact]
    public void A_bought_skin_is_paid_for_chosen_and_added_at_the_end_of_my_cars()
    {
        Open(() =>
        {
            Profile.Currency1 = 5000;
            Profile.OwnedVehicles.UnlockVehicle(Vehicles.BWN_3M, 1);
        });
        // ToArray takes a snapshot; a lazy query would read the list again after the purchase and
        // already include the new car.
        var before = Screen.MyButtons.Select(b => (b.Vehicle, b.CurrentSkin)).ToArray();
        var card = Card(Screen.AvailableButtons, Vehicles.BWN_3M, 1);
        card.OnClick();
        Assert.True(PopUp.BuyButton.Node.ActiveSelf);
        int price = PopUp.PurchasePrice;
        PopUp.OnBuyButtonPressed();
        Frames(2);

        Assert.True(Profile.OwnedVehicles.IsOwned(Vehicles.BWN_3M, 1));
        Assert.Equal(5000 - price, Profile.Currency1);
        Assert.Equal(BalanceLabel.Format(5000 - price), Screen.Currency1Holder.GetComponent<BalanceLabel>()!.Amount.Text);
        Assert.Equal((Vehicles.BWN_3M, 1), (Profile.CurrentVehicle, Profile.CurrentSkin));
        Assert.Equal([.. before, (Vehicles.BWN_3M, 1)], Screen.MyButtons.Select(b => (b.Vehicle, b.CurrentSkin)));
        // The card must be last among the scroller's children as well as in the list, or the order
        // on screen would differ from the list.
        Assert.Same(Screen.MyButtons[^1].Node, Screen.MyScrollerHolder.Node.Children[^1]);
        Assert.True(Card(Screen.AllButtons, Vehicles.BWN_3M, 1).IsOwned);
        // This is the card that was clicked on the for-sale tab; it must drop its price too, not
        // only its counterpart on the tab for all cars.
        Assert.False(card.ShowsCoinPrice);
        Assert.False(PopUp.HonkSFX.IsPlaying);
    }

    /// <summary>
    /// The profile, the chosen car and the number of owned cards are compared with their values
    /// from before the press. The pop-up stays open after the refusal.
    /// </summary>
    [Fact]
    public void Buying_without_enough_currency_changes_nothing_and_honks()
    {
        Open(() =>
        {
            Profile.Currency1 = 10;
            Profile.OwnedVehicles.UnlockVehicle(Vehicles.BWN_3M, 1);
        });
        var chosen = (Profile.CurrentVehicle, Profile.CurrentSkin);
        int mine = Screen.MyButtons.Count;
        Card(Screen.AllButtons, Vehicles.BWN_3M, 1).OnClick();
        // The price is already red when the card opens, before the buy button is pressed.
        Assert.Equal(Color.FromHex("#FF4A3D"), PopUp.PriceData.Color);
        PopUp.OnBuyButtonPressed();
        Frames(2);

        Assert.True(PopUp.HonkSFX.IsPlaying);
        Assert.True(LogLines.Contains("can't afford it - HONK"));
        Assert.Equal(10, Profile.Currency1);
        Assert.False(Profile.OwnedVehicles.IsOwned(Vehicles.BWN_3M, 1));
        Assert.Equal(chosen, (Profile.CurrentVehicle, Profile.CurrentSkin));
        Assert.Equal(mine, Screen.MyButtons.Count);
        Assert.True(PopUp.IsShown);
    }

    [Fact]
    public void A_rank_locked_skin_shakes_its_padlock_instead_of_opening_the_card()
    {
        Open();
        var locked = Screen.AllButtons.First(b => b.IsLockShown);
        locked.OnClick();
        Assert.True(locked.IsLockShaking);
        Assert.False(PopUp.IsShown);
        // The cast drops the fraction of a frame, so five extra frames make sure the shake is over
        // before the padlock is checked for standing straight.
        Frames((int)(LockShake.Seconds / Step) + 5);
        Assert.False(locked.IsLockShaking);
        Assert.Equal(0f, locked.LockImage.Node.LocalRotation, 3);
    }

    /// <summary>
    /// A lower Acceleration value means a quicker car, so the smallest one gives a full bar and the
    /// largest an empty one. Vehicles without skins are left out of the range.
    /// </summary>
    [Fact]
    public void The_quickest_car_fills_the_acceleration_bar_and_the_slowest_leaves_it_empty()
    {
        Open();
        var rows = Profile.VehiclesData.GetAllVehicleData().Where(r => VehicleArt.SkinCount(r.enumID) > 0).ToArray();
        var quickest = rows.MinBy(r => r.Acceleration).enumID;
        var slowest = rows.MaxBy(r => r.Acceleration).enumID;
        // The same card is passed both times, so the difference in the bar comes from the vehicle
        // argument.
        PopUp.display(quickest, 0, Screen.AllButtons[0]);
        Assert.Equal(1f, PopUp.AccelerationBar.Amount, 5);
        PopUp.display(slowest, 0, Screen.AllButtons[0]);
        Assert.Equal(0f, PopUp.AccelerationBar.Amount, 5);
    }

    [Fact]
    public void Opened_from_a_run_it_starts_on_my_cars_and_its_play_button_goes_back_into_the_game()
    {
        Boot();
        // An empty scene stands in for the level, so the test sees the scene change without
        // building a run.
        SceneManager.Register(SceneNames.GamePlay, _ => { });
        // Set before the garage loads; with this mode the screen opens on the owned cars, offers
        // Play in place of Select and hides the coin balance.
        Profile.gameMode = "game";
        ((IScreenNavigator)MenuManager.Instance!).LoadGarage();
        WaitForGarage();
        Assert.Equal(GarageScreen.MineTab, Screen.CurrentTab);
        Assert.True(Screen.UsingPlayButton);
        Assert.False(Screen.Currency1Holder.ActiveSelf);

        var owned = Screen.MyButtons[^1];
        owned.OnClick();
        Assert.True(PopUp.PlayButton.Node.ActiveSelf);
        Assert.False(PopUp.SelectedButton.Node.ActiveSelf);
        PopUp.OnPlayButtonPressed();
        // Play also makes the clicked car the current one, and this is already true before the
        // scene changes.
        Assert.Equal((owned.Vehicle, owned.CurrentSkin), (Profile.CurrentVehicle, Profile.CurrentSkin));
        for (int i = 0; i < 100 && !SceneManager.IsLoaded(SceneNames.GamePlay); i++) Frames(1);
        Assert.True(SceneManager.IsLoaded(SceneNames.GamePlay));
        Assert.False(SceneManager.IsLoaded(SceneNames.GarageScreen));
        Assert.False(MenuManager.Instance!.IsLoaded(UIScreens.Garage));
    }

    [Fact]
    public void Back_hides_the_garage_and_unloads_its_scene()
    {
        Open();
        // Hiding takes some frames, so the scene is checked for being gone only after 40 of them.
        BackButtonOf(Screen).OnPress();
        Frames(40);
        Assert.False(SceneManager.IsLoaded(SceneNames.GarageScreen));
        Assert.False(MenuManager.Instance!.IsLoaded(UIScreens.Garage));
    }

    private static BackButton BackButtonOf(GarageScreen screen) => screen.Canvas.Node.GetComponentInChildren<BackButton>()!;
}
