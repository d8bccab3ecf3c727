/*
 * Pins down the stored format of a save: which keys are written, in what order, with which kinds
 * of value, and in one commit. A recording store swapped in for Prefs captures the commit made
 * when the game loses focus. The other tests work beside that path: one restarts with a version
 * and hash already in Prefs, and one builds a GameSave by hand, without booting, to check its hash
 * against a fixed number.
 */
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>What a save writes, how, and the record hash.</summary>
public class SavePlayerTests : GameTest
{
    /// <summary>
    /// The comparison is by position, so adding, renaming or moving a saved key means changing this
    /// list in the same place.
    /// </summary>
    private static readonly string[] SavedKeys =
    [
        "HasSpentRealMoney", "PlayerName", "SocialId", "Rank", "XP", "Currency1", "Currency2", "NumberOfNitros",
        "NumberOfTNTs", "Ramp", "OwnedRamp", "AwardedStars", "CurrentAvatar", "CurrentVehicle", "CurrentSkin",
        "CountryCode", "SFXVolume", "MusicVolume", "Hoardings", "TierLower", "TierUpper", "CrowdLevel", "StadiumRoof",
        "AnnouncerName", "TutorialSeen", "CurrentTutorialStage",
        "CanViewShop", "CanViewGarage", "CanViewArena", "CanViewMultiplayer", "CanViewChallenges",
        "HasViewedShop", "HasViewedGarage", "HasViewedArena", "HasViewedMultiplayer", "HasViewedChallenges",
        "HasChangedName", "OwnedAvatars", "ownedArenaData", "RecordsData", "ChallengeMaster", "OwnedVehicles", "Stats",
        "SaveVersion", "SaveHash", "DataVersion",
    ];

    [Fact]
    public void Saving_writes_every_key_in_order_as_one_commit_in_the_stored_forms()
    {
        // In place before Boot, so the game works through the recorder from the start.
        var store = new RecordingSettingsStore();
        Prefs.Store = store;
        Boot();
        var data = DataManager.Data!;
        data.CurrentVehicle = Vehicles.Testa;
        data.CanViewGarage = true;
        data.OwnedRamp = [1, 3];
        // Drops whatever was committed during Boot, so that Assert.Single below counts the
        // focus-loss save alone.
        store.Commits.Clear();

        data.OnAppLostFocus();

        var commit = Assert.Single(store.Commits);
        Assert.Equal(SavedKeys, commit.Select(change => change.Key));
        // Each change must carry a value; a null one would throw here.
        var saved = commit.ToDictionary(change => change.Key, change => change.Value!.Value);
        Assert.Equal(new StoredSetting(SettingKind.String, "Testa"), saved["CurrentVehicle"]);
        // Bools are stored as ints, so true reads 1 and the untouched TutorialSeen reads 0.
        Assert.Equal(new StoredSetting(SettingKind.Int, 1), saved["CanViewGarage"]);
        Assert.Equal(new StoredSetting(SettingKind.Int, 0), saved["TutorialSeen"]);
        Assert.Equal(new StoredSetting(SettingKind.String, "[1,3]"), saved["OwnedRamp"]);
        Assert.Equal(new StoredSetting(SettingKind.Float, 1f), saved["SFXVolume"]);
        Assert.Equal(new StoredSetting(SettingKind.String, "Level1"), saved["CurrentTutorialStage"]);
        Assert.StartsWith("{\"SaveArray\":[{\"Record\":0},", saved["Stats"].Text);
        Assert.StartsWith("{\"SaveArray\":[{\"NameID\":", saved["OwnedVehicles"].Text);
        Assert.True(LogLines.Contains("FillGameSave: no"));
        Assert.True(LogLines.Contains("SavePlayer:: Spent? no"));
    }

    [Fact]
    public void Version_and_hash_are_carried_through_unchanged()
    {
        // Stored before Boot so the profile loads them; Currency1 changes afterwards, which shows
        // that the restart did save and yet left both numbers alone.
        Prefs.SetInt("SaveVersion", 3);
        Prefs.SetInt("SaveHash", 424242);
        Boot();
        DataManager.Data!.Currency1 = 12;
        Restart();
        Assert.Equal((3, 424242, 12), (Prefs.GetInt("SaveVersion"), Prefs.GetInt("SaveHash"), Prefs.GetInt("Currency1")));
    }

    [Fact]
    public void The_record_hash_is_fixed_covers_the_saved_tables_and_leaves_out_the_purchase_flag_and_the_announcer()
    {
        // A record as first constructed, but for these values.
        var save = new GameSave();
        save.Set(GameSaveLayout.PlayerName, "Ace");
        save.Set(GameSaveLayout.Currency1, StoredProgress.Coins);
        save.Set(GameSaveLayout.OwnedVehicles, VehicleOwnedSaveDataStruct.Format.ReadRow(StoredProgress.Ownership));
        save.Set(GameSaveLayout.SFXVolume, 0f);
        save.Set(GameSaveLayout.MusicVolume, 0f);
        save.Set(GameSaveLayout.CrowdLevel, 0);
        // Stored records carry this number: it must be the same in every process and every version.
        const int hash = 97362188;
        Assert.Equal(hash, save.GetHashCode());

        save.Set(GameSaveLayout.HasSpentRealMoney, "yes");
        save.Set(GameSaveLayout.AnnouncerName, "Arena Announcer 3");
        Assert.Equal(hash, save.GetHashCode());

        // Flips one flag inside the second vehicle's entry, which shows that the hash reaches into
        // the nested arrays of the table.
        save.Get(GameSaveLayout.OwnedVehicles).SaveArray[1].Driven[0] = true;
        Assert.NotEqual(hash, save.GetHashCode());
    }
}
