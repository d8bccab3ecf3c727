/*
 * Checks which hints the menus give a player and when they stop. The rules class passes plain
 * values to the static functions of LevelSelectHints and needs no running game. The other class
 * boots the game, loads a screen, steps it frame by frame and reads arrows, icon scales and stored
 * steps. Its lookups need a loaded screen, so a test boots and loads before it touches them. Fifty
 * frames make one second, which is how the frame counts below turn into times.
 */
using System.Numerics;
using Script.Base;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class MenuTutorialRulesTests
{
    /// <summary>
    /// Columns are progress, open, forceCheck and reservedHint. Forcing matters for a closed
    /// feature: at progress 0 it turns Nothing into FlashLockedArrow. The reserved row keeps the
    /// pulse but loses the arrow. Progress 1 still gives the same result as 0, while progress 2
    /// silences open and closed features alike, even when forced.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false, HintOutcome.PulseIconAndShowArrow)]
    [InlineData(0, true, true, true, HintOutcome.PulseIcon)]
    [InlineData(0, false, true, false, HintOutcome.FlashLockedArrow)]
    [InlineData(0, false, false, false, HintOutcome.Nothing)]
    [InlineData(1, true, false, false, HintOutcome.PulseIconAndShowArrow)]
    [InlineData(2, true, true, false, HintOutcome.Nothing)]
    [InlineData(2, false, true, false, HintOutcome.Nothing)]
    public void A_hint_check_pulses_an_open_feature_flashes_a_locked_one_when_asked_and_stops_from_progress_two(
        int progress, bool open, bool forceCheck, bool reservedHint, HintOutcome outcome) =>
        Assert.Equal(outcome, LevelSelectHints.Check(progress, open, forceCheck, reservedHint));

    /// <summary>
    /// Either condition is enough: four skins at rank 0, or no skins at rank 2. The two false rows
    /// sit just below the limits, with three skins at rank 0 and at rank 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(4, 0, true)]
    [InlineData(0, 2, true)]
    [InlineData(3, 1, false)]
    public void The_garage_counts_as_open_with_more_than_three_unlocked_skins_or_from_rank_two(int unlocked, int rank, bool open) =>
        Assert.Equal(open, LevelSelectHints.GarageOpen(unlocked, rank));
}

public class MenuTutorialTests : GameTest
{
    /// <summary>
    /// These lookups run again on every read, so they follow a reload instead of holding a stale
    /// object. Before a boot or a load they yield null, and using them then throws.
    /// </summary>
    private static DataManager Profile => DataManager.Data!;
    private static LevelSelectScreen LevelSelect => SceneManager.FindFirst<LevelSelectScreen>()!;
    private static LevelSelectTutorial Hints => LevelSelect.Tutorial;

    private void OpenLevelSelect()
    {
        Boot();
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        // Loading takes several frames. The pattern also matches while the screen is still null,
        // and the limit of 60 frames turns a screen that never gets ready into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 60 && SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true }; i++) Frames(1);
        Assert.True(LevelSelect.IsReady);
    }

    /// <summary>Locks every skin, then unlocks the first few of the catalogue.</summary>
    private static void UnlockSkins(int count)
    {
        var owned = Profile.OwnedVehicles;
        // Four skins are listed per vehicle in catalogue order, and the list is built once so that
        // both loops walk the same sequence. Everything is locked first because a profile may
        // already own some; a count above the catalogue's size fails the closing assertion.
        var skins = Profile.VehiclesData.GetAllVehicleData().SelectMany(row => Enumerable.Range(0, 4).Select(skin => (row.enumID, skin))).ToList();
        foreach (var (vehicle, skin) in skins) owned.LockVehicle(vehicle, skin);
        foreach (var (vehicle, skin) in skins.Take(count)) owned.UnlockVehicle(vehicle, skin);
        Assert.Equal(count, owned.UnlockedCount());
    }

    /// <summary>
    /// Two hints are shown three seconds apart, so that a timer left over from the first would hide
    /// the second too early.
    /// </summary>
    [Fact]
    public void A_newer_hint_moves_the_bubble_turns_its_pointer_and_fades_eight_real_seconds_after_itself()
    {
        OpenLevelSelect();
        var tip = SceneManager.FindFirst<ToolTip>()!;
        var group = tip.GetComponent<Wreckonaut.Engine.UI.CanvasGroup>()!;
        // At quarter speed, a bubble timed by the scaled clock would need 32 real seconds to reach
        // its eight, and the fade checks below would fail.
        Time.TimeScale = 0.25f; // the menus' clock is real time
        Assert.Equal(0f, group.Alpha);

        tip.display(ToolTipsEnum.UnlockShop);
        Frames(20);
        Assert.Equal(250f, tip.Bubble.Rect.AnchoredPosition.X);
        Assert.Same(tip.TutorialArrowRight, tip.Bubble.Picture);
        Assert.Equal(1f, group.Alpha);
        // Kept to show that the second hint mirrors the bubble sideways, from 250 to -250, and
        // leaves its height alone.
        float y = tip.Bubble.Rect.AnchoredPosition.Y;

        Frames(130); // 3 s after the first
        tip.display(ToolTipsEnum.ViewGarage);
        Assert.Equal(new Vector2(-250f, y), tip.Bubble.Rect.AnchoredPosition);
        Assert.Same(tip.TutorialArrowLeft, tip.Bubble.Picture);
        Assert.Equal("Check out your new vehicle!", tip.Text.Term);

        // 150 + 300 frames are 9 s after the first hint but 6 s after the second, so full alpha
        // here means that the second hint restarted the wait.
        Frames(300); // 6 s: past the first hint's eight seconds
        Assert.Equal(1f, group.Alpha);
        // 405 frames after the second hint the alpha must lie strictly between its ends; ten
        // frames later, at 8.3 s, the fade is over and Showing is cleared.
        Frames(105); // 8.1 s after the second
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Frames(10);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(ToolTipsEnum.None, tip.Showing);
    }

    [Fact]
    public void A_forced_shop_check_at_rank_zero_flashes_the_locked_arrow_and_an_unforced_one_does_nothing()
    {
        OpenLevelSelect();
        Assert.Equal(0, Profile.Rank);
        var icon = Hints._shopIcon;

        // The unforced check runs first, while arrows and icon are untouched; after the forced one
        // a leftover flash could not be told from a wrong one.
        Hints.CheckShop(false);
        Frames(10);
        Assert.False(Hints._shopOpenHintArrow.ActiveSelf);
        Assert.False(Hints._shopHintArrow.ActiveSelf);
        Assert.Equal(Vector2.One, icon.LocalScale);

        Hints.CheckShop(true);
        Assert.True(Hints._shopOpenHintArrow.ActiveSelf);
        // 76 frames are 1.52 s, where the arrow must be visibly enlarged. The 80 after that bring
        // it to 3.12 s, just past the end of the flash.
        Frames(76); // 1.5 s of the 3 s
        Assert.InRange(Hints._shopOpenHintArrow.LocalScale.X, 1.02f, 1.19f);
        Frames(80);
        Assert.False(Hints._shopOpenHintArrow.ActiveSelf);
        Assert.False(Hints._shopHintArrow.ActiveSelf);
        Assert.Equal(Vector2.One, icon.LocalScale);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void An_unforced_garage_check_at_rank_zero_pulses_and_points_only_past_three_unlocked_skins(int unlocked, bool hinted)
    {
        OpenLevelSelect();
        UnlockSkins(unlocked);
        // Unforced, so a closed garage gives no hint at all. The locked arrow therefore stays off
        // in both rows, and the pulse and the pointing arrow go together.
        Hints.CheckGarage(false);
        Frames(5);
        Assert.Equal(hinted, Hints._garageHintArrow.ActiveSelf);
        Assert.Equal(hinted, Hints._garageIcon.LocalScale != Vector2.One);
        Assert.False(Hints._garageOpenHintArrow.ActiveSelf);
    }

    [Fact]
    public void A_reserved_hint_pulses_the_open_icon_again_and_again_without_an_arrow()
    {
        OpenLevelSelect();
        Profile.Rank = 2;
        Hints._reservedHint = true;
        Hints.CheckDC(false);
        Frames(5);
        Assert.NotEqual(Vector2.One, Hints._DCIcon.LocalScale);
        Assert.False(Hints._DCHintArrow.ActiveSelf);
        // 5 + 505 frames are 10.2 s. A pulse that ran just once would have returned the icon to
        // scale one by now.
        Frames(505); // into the second ten-second punch
        Assert.NotEqual(Vector2.One, Hints._DCIcon.LocalScale);
        Assert.False(Hints._DCHintArrow.ActiveSelf);
    }

    [Fact]
    public void An_opened_feature_not_yet_visited_pulses_with_its_arrow_until_the_player_follows_it()
    {
        Boot();
        // The profile is prepared before the screen loads because no check is called here: the
        // screen gives the hint by itself as it opens.
        Profile.Rank = 1;
        Profile.CanViewShop = true;
        Profile.HasViewedShop = false;
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        for (int i = 0; i < 60 && SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true }; i++) Frames(1);
        Assert.True(Hints._shopHintArrow.ActiveSelf);
        Assert.False(Hints._garageHintArrow.ActiveSelf);
        Script.Scenes.GameScenes.RegisterAll();
        // An empty scene under the shop's name lets the button press load something without
        // building the real shop.
        SceneManager.Register(UIScreenScenes.Names[UIScreens.Shop], _ => { });
        LevelSelect.OnShopButtonPressed();
        Assert.False(Hints._shopHintArrow.ActiveSelf);
    }

    [Fact]
    public void A_first_garage_visit_stores_the_two_switched_steps_at_once_and_leaves_the_details_step_open()
    {
        Boot();
        MenuManager.Instance!.LoadScreen(UIScreens.Garage);
        for (int i = 0; i < 60 && SceneManager.FindFirst<GarageScreen>() is not { IsInited: true }; i++) Frames(1);
        Frames(2);
        // Opening the garage is enough to store both switched steps, so their arrows stay off. The
        // details key remains 0 until a car button is clicked.
        Assert.Equal(1, Prefs.GetInt("_vehicleWindowSwitched", 0));
        Assert.Equal(1, Prefs.GetInt("_vehickleSwitched", 0));
        Assert.Equal(0, Prefs.GetInt("_vehicleDetailsSeen", 0));
        var tutorial = SceneManager.FindFirst<GarageTutorialController>()!;
        Assert.False(tutorial._switchPoolHintArrow.ActiveSelf);
        Assert.False(tutorial._changeCarHintArrow.ActiveSelf);
        // ActiveInHierarchy also requires the arrow's parents to be active, so this proves that
        // the player can see it, not just that its own flag is set.
        Assert.True(tutorial._openPopupHintArrow.ActiveInHierarchy);

        // Opening a car's details is the second step.
        SceneManager.FindFirst<GarageScreen>()!.AllButtons[0].GetComponent<Wreckonaut.Engine.UI.Button>()!.Click();
        Frames(2);
        Assert.Equal(1, Prefs.GetInt("_vehicleDetailsSeen", 0));
        Assert.False(tutorial._openPopupHintArrow.ActiveSelf);
    }
}
