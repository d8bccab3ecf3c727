/*
 * Plays the spotlight from the announcement of a won car to the results, on the real scenes. Open
 * starts a run, sets the won vehicle and loads the spotlight on top, after which the tests let
 * seconds pass for the spin and press what the player would. A spin ends in the second-spin offer,
 * the scrap card or the purchase card, and leaving either card must unload the spotlight and open
 * the results once. Profile, run controller and recorded analytics show what was paid, granted and
 * reported.
 */
using Script.Art;
using Script.Base;
using Script.Data;
using Script.Scenes;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Wreckonaut.Game.Tests.Run.Core;
using Wreckonaut.Game.Tests.RunUI;
using Wreckonaut.Game.Tests.Services.Ads;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd.SpotLight;

/// <summary>The spotlight loaded over a run on the line, as after a won star car, with a scripted advertising service.</summary>
public class SpotLightTests : RunTest
{
    private readonly AnalyticsRecorder _analytics = new();
    private readonly ScriptedAds _ads = new();

    /// <summary>
    /// The analytics service is static, so Dispose has to put a logging one back, or later tests
    /// would write to this recorder.
    /// </summary>
    public SpotLightTests() => PlatformServices.Analytics = _analytics;

    public override void Dispose()
    {
        PlatformServices.Analytics = new LogAnalyticsService();
        base.Dispose();
    }

    /// <summary>
    /// The order counts: the profile is filled once the run has started, and the vehicle and
    /// advertising service are in place before the screen loads. The seeded random is put in before
    /// any frame runs, so the first spin is the same each time.
    /// </summary>
    private SpotLightScreen Open(Vehicles vehicle, params int[] unlockedSkins)
    {
        StartRun();
        foreach (var skin in unlockedSkins) Profile.OwnedVehicles.UnlockVehicle(vehicle, skin);
        Profile.NewlyUnlockedStarCar = vehicle;
        Context.Instance!.Add<IAdService>(_ads);
        SceneManager.Load(SceneNames.SpotLightScreen, LoadSceneMode.Additive);
        var screen = SceneManager.FindFirst<SpotLightScreen>()!;
        screen.Random = new Random(3);
        return screen;
    }

    [Fact]
    public void A_won_star_car_is_announced_and_closing_the_announcement_opens_the_spotlight_over_the_run()
    {
        StartRun();
        Controller.OnStarCarDestroyed(Vehicles.Flat_500);
        Controller.DestructionComplete();
        Frames(15);
        var popUp = (VehicleUnlockedPopUp)Controller.VehicleUnlockedPopUp;
        Assert.True(popUp.IsShown);
        Assert.True(popUp.Canvas.Enabled);
        Assert.Equal(1f, popUp.Canvas.GetComponent<Wreckonaut.Engine.UI.CanvasGroup>()!.Alpha);
        // The results must wait while the announcement is up; they follow only after the
        // spotlight.
        Assert.Empty(Parts.Named("Results"));

        popUp.OnClosePressed();
        Seconds(1.5f);
        Assert.False(popUp.Canvas.Enabled);
        Assert.Equal(Vehicles.Flat_500, Profile.NewlyUnlockedStarCar);
        Assert.True(SceneManager.IsLoaded(SceneNames.GamePlay));
        Assert.Equal(Vehicles.Flat_500, SceneManager.FindFirst<SpotLightScreen>()!.UnlockedVehicle);
    }

    [Fact]
    public void A_first_Dumb_V_settles_on_its_first_paint_unlocks_and_offers_it_without_a_second_spin()
    {
        var screen = Open(Vehicles.Dumb_V);
        // Long enough for the thirteen steps of a first Dumb_V, which bring the light back round
        // to paint 0.
        Seconds(7f);
        Assert.Equal(0, screen.CurrentOffset);
        Assert.True(Profile.OwnedVehicles.IsUnlocked(Vehicles.Dumb_V, 0));
        Assert.True(screen.SpotLightPopUp.IsShown);
        Assert.False(screen.RespinOffer.IsShowing);
        Assert.Equal(0, _ads.Shown);
        Assert.Contains("VehicleUnlocked Dumb_V=0", _analytics.Sent);
    }

    [Fact]
    public void Declining_the_second_spin_unlocks_the_paint_the_first_spin_settled_on()
    {
        var screen = Open(Vehicles.Testa);
        Seconds(8f);
        Assert.True(screen.RespinOffer.IsOpen);
        int settled = screen.CurrentOffset;
        // A new random with the seed used in Open repeats the screen's first draw. The 1 is added
        // because Next leaves out its upper bound.
        Assert.Equal(SpotLightRules.SettledSkin(new Random(3).Next(SpotLightRules.MinSteps, SpotLightRules.MaxSteps + 1), VehicleArt.SkinCount(Vehicles.Testa)), settled);
        screen.RespinOffer.OnCloseButtonPressed();
        Frames(2);
        Assert.True(Profile.OwnedVehicles.IsUnlocked(Vehicles.Testa, settled));
        Assert.True(screen.SpotLightPopUp.IsShown);
    }

    [Fact]
    public void A_second_spin_landing_on_an_unlocked_paint_scraps_it_for_a_note_and_20_reward_XP_and_opens_the_time_locked_results()
    {
        // These paints are unlocked, not bought, beforehand, so that the second spin ends on a
        // known one and leads to scrap instead of the purchase card.
        var screen = Open(Vehicles.Testa, 0, 1, 2);
        Seconds(8f);
        screen.RespinOffer.OnAdButtonPressed();
        Assert.True(screen.HasHadRespin);
        Seconds(8f);
        Assert.True(screen.ScrapPopUp.IsShown);
        Assert.False(screen.SpotLightPopUp.IsShown);
        int notes = Profile.Currency2, xp = Controller.RewardXP;

        // Pressed twice to show that the second press does nothing: one note, 20 XP and a single
        // analytics entry.
        screen.ScrapPopUp.OnScrapButtonPressed();
        screen.ScrapPopUp.OnScrapButtonPressed();
        Seconds(1f);
        Assert.Equal(notes + 1, Profile.Currency2);
        Assert.Equal(xp + 20, Controller.RewardXP);
        Assert.Single(_analytics.Sent, e => e == $"VehicleScrapped Testa={screen.CurrentOffset}");
        Assert.False(SceneManager.IsLoaded(SceneNames.SpotLightScreen));
        Assert.Equal(["Results True"], Parts.Named("Results"));
        // A time above zero shows that the lock has begun. Stamps are kept by level number less
        // one.
        Assert.True(TimeHandler.Instance!.GetTimeStamp(Profile.Level - 1) > TimeSpan.Zero);
    }

    /// <summary>
    /// Paint 1 costs 49750 coins. One coin short, the same number is taken in notes; short of both,
    /// nothing changes. An owner of another paint pays 1, in coins for paint 2 with 5 of each, or
    /// in notes when there are no coins.
    /// </summary>
    public static TheoryData<int[], int, int, int, int, int, bool> Purchases => new()
    {
        // owned skins, skin, coins, notes, coins after, notes after, bought
        { [], 1, 49750, 0, 0, 0, true },
        { [], 1, 49749, 49750, 49749, 0, true },
        { [], 1, 49749, 49749, 49749, 49749, false },
        { [0], 1, 0, 1, 0, 0, true },
        { [0], 2, 5, 5, 4, 5, true },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Buying_pays_coins_or_else_the_same_notes_and_drives_the_new_paint(int[] owned, int skin, int coins, int notes, int coinsAfter, int notesAfter, bool bought)
    {
        var screen = Open(Vehicles.Testa);
        // Ownership has to be settled before the card is displayed, as it lowers the price to 1.
        foreach (var paint in owned) Profile.OwnedVehicles.BuyVehicle(Vehicles.Testa, paint);
        (Profile.Currency1, Profile.Currency2) = (coins, notes);
        var popUp = screen.SpotLightPopUp;
        popUp.Display(Vehicles.Testa, skin);
        popUp.TryBuyCar();
        Frames(2);
        Assert.Equal((coinsAfter, notesAfter), (Profile.Currency1, Profile.Currency2));
        Assert.Equal(bought, Profile.OwnedVehicles.IsOwned(Vehicles.Testa, skin));
        Assert.Equal(bought, Profile.CurrentVehicle == Vehicles.Testa && Profile.CurrentSkin == skin);
        Assert.Equal(!bought, popUp.IsShown);

        // Short of money the player can still leave: the paint stays unbought, the results open.
        popUp.CloseButton.Click();
        // After a purchase the card has already closed by itself, so this extra click must not
        // open the results again: one entry is expected in both cases.
        Seconds(1f);
        Assert.False(SceneManager.IsLoaded(SceneNames.SpotLightScreen));
        Assert.Equal(["Results True"], Parts.Named("Results"));
        Assert.Equal(bought, Profile.OwnedVehicles.IsOwned(Vehicles.Testa, skin));
    }

    [Fact]
    public void Short_of_money_the_currency_page_shows_over_the_stage_and_its_back_brings_the_card_back()
    {
        var screen = Open(Vehicles.Testa);
        (Profile.Currency1, Profile.Currency2) = (0, 0);
        var popUp = screen.SpotLightPopUp;
        popUp.Display(Vehicles.Testa, 1);
        popUp.GoToShop();
        Seconds(3f);
        var shop = SceneManager.FindFirst<ShopScreen>()!;
        Assert.Equal(ShopScreen.ShopLevel.Currency, shop.CurrentShopLevel);
        // The page's back button takes the pointer: nothing of the run or the stage lies over the shop.
        Assert.True(UIQuery.IsClickable(shop.FakeBackButtonRef));

        // The notes change while the shop covers the card, so the text "9" proves that the card
        // reads the money again on its return.
        Profile.Currency2 = 9;
        shop.FakeBackButtonRef.Click();
        Seconds(1f);
        Assert.False(shop.Canvas.Enabled);
        Assert.True(popUp.Group.Interactable);
        Assert.Equal("9", popUp.CurrentNotesText.Text);
        Assert.True(UIQuery.IsClickable(popUp.CloseButton));
    }
}
