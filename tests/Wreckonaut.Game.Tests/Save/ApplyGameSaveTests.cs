/*
 * Checks what the profile holds after a start from given stored settings. Values go into Prefs,
 * singly or as a whole returning player's record through StoredProgress, before Boot, because the
 * profile reads them during start-up; the tests then look at DataManager.Data. Restart shows what
 * a later start finds after the first one has saved. BootWith replaces Boot where developer
 * settings must be in place before the profile loads.
 */
using Script.Base;
using Script.Data;
using Script.Scenes;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>How the profile takes over the stored record at start.</summary>
public class ApplyGameSaveTests : GameTest
{
    [Fact]
    public void First_start_gives_every_default_and_creates_the_tables_new()
    {
        Boot();
        var data = DataManager.Data!;
        Assert.Equal(Device.UniqueIdentifier, data.PlayerName);
        Assert.Equal((0, 0, 0, 0), (data.Currency1, data.Currency2, data.Rank, data.XP));
        Assert.Equal(1, data.Ramp);
        Assert.Equal([1], data.OwnedRamp!);
        Assert.Equal(4, data.CrowdLevel);
        Assert.Equal((1f, 1f), (data.SFXVolume, data.MusicVolume));
        Assert.Equal("Arena Announcer 1", data.AnnouncerName);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], data.OpenedAvatars);
        Assert.Equal([30], data.OpenedArenaItems!);
        Assert.Equal("no", data.HasSpentRealMoney);
        Assert.Equal((Vehicles.Rodge_Larger, 0), (data.CurrentVehicle, data.CurrentSkin));
        Assert.Equal((CountryCodes.en, TutorialStages.Level1), (data.CountryCode, data.CurrentTutorialStage));
        Assert.True(LogLines.Contains("LoadPlayer:: Spent? no"));

        // New tables: the two starter cars only (a loaded table would also unlock a second skin).
        Assert.Equal(2, data.OwnedVehicles.UnlockedCount());
        Assert.True(data.OwnedVehicles.IsOwned(Vehicles.BWN_3M, 0));
        // The statistic reads 1 while two cars are unlocked, so the two counts are not
        // interchangeable.
        Assert.Equal(1, data.Stats.GetStat(StatOffsets.VehiclesOwned));
        Assert.Equal(0, data.RecordsData.GetRecord(DataManager.Data!.MaxLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_named_record_loads_its_tables_unless_its_ownership_is_empty(bool emptyOwnership)
    {
        // The empty array is readable, yet it marks the tables as those of a new player. Name and
        // coins are still taken from the record in both cases.
        StoredProgress.Write(emptyOwnership ? "{\"SaveArray\":[]}" : StoredProgress.Ownership);
        Boot();
        var data = DataManager.Data!;
        Assert.Equal("Ace", data.PlayerName);
        Assert.Equal(StoredProgress.Coins, data.Currency1);

        if (emptyOwnership)
        {
            // The stored records and statistics are passed over along with the ownership: level 3
            // reads 0 here but LevelThreeRecord in the other branch.
            Assert.Equal(0, data.RecordsData.GetRecord(3));
            Assert.Equal(0, data.Stats.GetStat(StatOffsets.CarsDestroyed));
            Assert.Equal(1, data.Stats.GetStat(StatOffsets.VehiclesOwned));
            Assert.Equal(2, data.OwnedVehicles.UnlockedCount());
        }
        else
        {
            Assert.Equal(StoredProgress.LevelThreeRecord, data.RecordsData.GetRecord(3));
            Assert.Equal(StoredProgress.CarsDestroyed, data.Stats.GetStat(StatOffsets.CarsDestroyed));
            Assert.True(data.OwnedVehicles.IsOwned(Vehicles.Testa, 2));
        }

        Restart();
        // A new player's challenges start afresh, at the first step of new orders.
        var challenges = DataManager.Data!.ChallengeMaster.ChallengeData;
        // With empty ownership the challenge position and progress are back at zero; otherwise the
        // stored text must come through a load and a save unchanged.
        if (emptyOwnership) Assert.Equal((0, 0), (challenges.ArrayOffet, challenges.Challenge1Progress));
        else Assert.Equal(StoredProgress.Challenges, Prefs.GetString("ChallengeMaster"));
    }

    /// <summary>
    /// 9 is the highest level accepted, while 12 and -1 are dropped. A dropped level gives 0, not
    /// the 4 that a first start without any stored level gives.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(-1, 0)]
    [InlineData(9, 9)]
    public void A_stored_crowd_level_outside_zero_to_nine_is_ignored(int stored, int expected)
    {
        Prefs.SetInt("CrowdLevel", stored);
        Boot();
        Assert.Equal(expected, DataManager.Data!.CrowdLevel);
    }

    /// <summary>
    /// The swap needs both the car and the skin: the second row has the car with another skin, the
    /// third has skin 2 on another car, and both stay as stored.
    /// </summary>
    [Theory]
    [InlineData(Vehicles.Chewy_Nationwagon, 2, Vehicles.Rodge_Larger, 0)]
    [InlineData(Vehicles.Chewy_Nationwagon, 1, Vehicles.Chewy_Nationwagon, 1)]
    [InlineData(Vehicles.Testa, 2, Vehicles.Testa, 2)]
    public void Only_skin_two_of_the_Nationwagon_is_swapped_for_the_default_car(Vehicles stored, int skin, Vehicles vehicle, int expectedSkin)
    {
        Prefs.SetString("CurrentVehicle", stored.ToString());
        Prefs.SetInt("CurrentSkin", skin);
        Boot();
        Assert.Equal((vehicle, expectedSkin), (DataManager.Data!.CurrentVehicle, DataManager.Data.CurrentSkin));
        // The message is expected exactly when the car was swapped, so it must be absent for the
        // two rows that keep theirs.
        Assert.Equal(vehicle != stored, LogLines.Contains("Nationwagon detected!"));
    }

    [Fact]
    public void Developer_settings_keep_the_editor_values_and_can_skip_the_tutorial()
    {
        StoredProgress.Write();
        // Stored values that compete with the editor's: the car must lose to the editor's choice,
        // while this amount must survive, because the coins setting replaces Currency1 only.
        Prefs.SetInt("Currency2", 50);
        Prefs.SetString("CurrentVehicle", nameof(Vehicles.Testa));
        BootWith(editor =>
        {
            editor.SetCoinsAmount = true;
            editor.Currency1 = 7;
            editor.PlayWithSpecificVehicle = true;
            editor.CurrentVehicle = Vehicles.Pious;
            editor.CurrentSkin = 3;
            editor.SkipTutorial = true;
        });
        var data = DataManager.Data!;
        Assert.Equal((7, 50), (data.Currency1, data.Currency2));
        Assert.Equal((Vehicles.Pious, 3), (data.CurrentVehicle, data.CurrentSkin));
        Assert.Equal(TutorialStages.None, data.CurrentTutorialStage);
        // Skipping the tutorial also sets the flags that open the shop, the challenges and the
        // other screens, not just the tutorial stage.
        Assert.True(data.TutorialSeen && data.HasChangedName && data.CanViewShop && data.CanViewChallenges && data.HasViewedArena && data.HasViewedMultiplayer);
    }

    [Fact]
    public void Testing_the_tutorial_shows_it_again_to_a_player_who_has_seen_it()
    {
        StoredForms.SetBool("TutorialSeen", true);
        BootWith(editor => editor.TestTutorial = true);
        Assert.False(DataManager.Data!.TutorialSeen);
    }

    [Fact]
    public void Social_identity_goes_into_the_record_and_a_cloud_load_only_releases_its_hold_when_it_fails()
    {
        Boot();
        DataManager.Data!.SocialId = "player-7";
        Assert.Equal("player-7", StoredProgress.Saves.CurrentSave.Get(GameSaveLayout.SocialId));

        var start = Context.Instance!.Get<StartScene>()!;
        // Start-up may hold operations of its own, so the count is compared with its value before
        // the callbacks. Success leaves it alone; failure lowers it by one.
        int holds = start.AsyncOperationCount;
        start.OnLoadFromDatabaseComplete(true);
        Assert.Equal(holds, start.AsyncOperationCount);
        start.OnLoadFromDatabaseComplete(false);
        Assert.Equal(holds - 1, start.AsyncOperationCount);
    }

    /// <summary>Boots with developer settings made on the profile before its start-up runs, as the editor would.</summary>
    private static void BootWith(Action<DataManager> editor)
    {
        GameScenes.Boot();
        editor(Context.Instance!.Get<DataManager>()!);
        // Stops once the title screen is loaded. The limit of 20 frames turns a stuck start into
        // failed assertions instead of an endless loop.
        for (int i = 0; i < 20 && !SceneManager.IsLoaded(SceneNames.TitleScreen); i++) Runtime.Frame(Step);
    }
}
