/*
 * Puts one unreadable or unusable setting into a returning player's record, starts the game and
 * checks that the value falls back while the rest of the progress survives. The theory applies one
 * rule to many keys: Store writes the bad value in a chosen kind, and StoredText reads back what
 * the next save left. The facts cover damage to the ownership, the name and the records, where the
 * expected fallback differs. AssertProgressKept holds the shared expectations and relies on
 * StoredProgress.Write having run before Boot.
 */
using System.Globalization;
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>A stored value that cannot be read never stops the start and costs the player nothing else.</summary>
public class DamagedValueTests : GameTest
{
    /// <summary>
    /// Well-formed JSON that still counts as damaged, because two entries claim the same enumID.
    /// </summary>
    private const string Duplicated =
        "{\"SaveArray\":[{\"NameID\":\"A\",\"enumID\":5,\"Owned\":[true]},{\"NameID\":\"B\",\"enumID\":5,\"Owned\":[true]}]}";

    /// <summary>
    /// Text is what gets stored, in the given kind, and the kind alone can be the damage: Currency2
    /// as the string "120" falls back to 0 although its digits are readable. The last column is the
    /// text expected in the store after a restart; null means it is not compared, as for the large
    /// tables.
    /// </summary>
    [Theory]
    [InlineData("OwnedVehicles", SettingKind.String, "{\"SaveArray\":[{\"NameID\":\"Rodge", null)]
    [InlineData("OwnedVehicles", SettingKind.String, Duplicated, null)]
    [InlineData("OwnedVehicles", SettingKind.String, "{\"SaveArray\":[{\"enumID\":999}]}", null)]
    [InlineData("OwnedAvatars", SettingKind.String, "[0,1,", "[0,1,2,3,4,5,6,7]")]
    [InlineData("OwnedRamp", SettingKind.String, "[1,\"two\"]", "[1]")]
    [InlineData("ChallengeMaster", SettingKind.Int, "5", null)]
    [InlineData("Currency2", SettingKind.String, "120", "0")]
    [InlineData("SFXVolume", SettingKind.String, "loud", "1")]
    [InlineData("CurrentVehicle", SettingKind.String, "Batmobile", "Rodge_Larger")]
    [InlineData("CountryCode", SettingKind.String, "3", "en")]
    [InlineData("TutorialSeen", SettingKind.Float, "1", "0")]
    [InlineData("SaveHash", SettingKind.String, "#", "0")]
    // Readable, but not values the game can use.
    [InlineData("Currency2", SettingKind.Int, "-5", "0")]
    [InlineData("XP", SettingKind.Int, "-1", "0")]
    [InlineData("Rank", SettingKind.Int, "-5", "0")]
    [InlineData("Rank", SettingKind.Int, "52", "0")]
    [InlineData("NumberOfNitros", SettingKind.Int, "-3", "0")]
    [InlineData("NumberOfTNTs", SettingKind.Int, "-2147483648", "0")]
    [InlineData("AwardedStars", SettingKind.Int, "-1", "0")]
    [InlineData("CurrentAvatar", SettingKind.Int, "-1", "0")]
    [InlineData("StadiumRoof", SettingKind.Int, "-1", "0")]
    [InlineData("Ramp", SettingKind.Int, "123", "1")]
    [InlineData("Ramp", SettingKind.Int, "-5", "1")]
    [InlineData("Ramp", SettingKind.Int, "0", "1")]
    [InlineData("OwnedRamp", SettingKind.String, "[1,4]", "[1]")]
    [InlineData("CurrentSkin", SettingKind.Int, "-5", "0")]
    [InlineData("CurrentSkin", SettingKind.Int, "4", "0")]
    [InlineData("SFXVolume", SettingKind.Float, "-0.5", "1")]
    [InlineData("MusicVolume", SettingKind.Float, "1.5", "1")]
    public void A_damaged_value_is_logged_kept_aside_and_replaced_by_its_default(string key, SettingKind kind, string text, string? savedDefault)
    {
        StoredProgress.Write();
        Store(key, kind, text);
        Boot();

        Assert.True(SceneManager.IsLoaded("TitleScreen"));
        // The key is matched with its quotes, so an error about a longer key that contains this
        // one does not count.
        Assert.Single(LogLines.Lines, line => line.Level == LogLevel.Error && line.Message.Contains($"\"{key}\""));
        Assert.Equal(StoreRepair.ValuesReset, Prefs.Store.Repair);
        // The copy is a string whatever the kind of the damaged value: an int -5 under Currency2
        // is found as "-5" under Currency2.damaged.
        Assert.Equal(text, Prefs.GetString(key + ".damaged"));
        AssertProgressKept(key);

        // The next save writes a good value over the damaged one; the copy stays for recovery by hand.
        Restart();
        Assert.Single(LogLines.Lines, line => line.Level == LogLevel.Error);
        if (savedDefault != null) Assert.Equal(savedDefault, StoredText(key));
        Assert.Equal(text, Prefs.GetString(key + ".damaged"));
        AssertProgressKept(key);
    }

    [Fact]
    public void A_damaged_ownership_starts_only_that_table_new()
    {
        // The text takes the place of the ownership table. Unlike an empty table, which makes the
        // player new, a damaged one must leave records, statistics and challenges as stored.
        StoredProgress.Write("not a record");
        Boot();
        var data = DataManager.Data!;
        Assert.Equal(2, data.OwnedVehicles.UnlockedCount());
        Assert.False(data.OwnedVehicles.IsOwned(Vehicles.Testa, 2));
        Assert.Equal(StoredProgress.Challenges, StoredProgress.Saves.CurrentSave.Get(GameSaveLayout.ChallengeMaster));
        AssertProgressKept();
    }

    [Fact]
    public void A_damaged_name_falls_back_to_the_device_name_without_making_the_player_new()
    {
        StoredProgress.Write();
        // A number where a string belongs. Owning skin 2 of the Testa afterwards shows that the
        // tables were loaded, since a missing name could otherwise pass for a first start.
        Prefs.SetInt("PlayerName", 42);
        Boot();
        Assert.Equal(Device.UniqueIdentifier, DataManager.Data!.PlayerName);
        Assert.True(DataManager.Data.OwnedVehicles.IsOwned(Vehicles.Testa, 2));
        AssertProgressKept();
    }

    [Fact]
    public void A_damaged_records_value_starts_the_records_new_and_keeps_the_statistics()
    {
        StoredProgress.Write();
        // The record is quoted text where a number belongs, which spoils the whole table.
        // AssertProgressKept cannot be used in this test because it expects the stored level 3
        // record.
        Prefs.SetString("RecordsData", "{\"SaveArray\":[{\"Record\":\"85\"}]}");
        Boot();
        Assert.Equal(0, DataManager.Data!.RecordsData.GetRecord(3));
        Assert.Equal(StoredProgress.CarsDestroyed, DataManager.Data.Stats.GetStat(StatOffsets.CarsDestroyed));
        Assert.True(DataManager.Data.OwnedVehicles.IsOwned(Vehicles.Testa, 2));
    }

    /// <summary>The returning player's progress, but for the damaged key.</summary>
    private static void AssertProgressKept(string damagedKey = "")
    {
        var data = DataManager.Data!;
        Assert.Equal(StoredProgress.Coins, data.Currency1);
        // The theory damages Rank itself in two rows, where it falls back to 0, so the stored rank
        // is not expected there.
        if (damagedKey != "Rank") Assert.Equal(StoredProgress.Rank, data.Rank);
        Assert.Equal(StoredProgress.LevelThreeRecord, data.RecordsData.GetRecord(3));
        Assert.Equal(StoredProgress.CarsDestroyed, data.Stats.GetStat(StatOffsets.CarsDestroyed));
    }

    /// <summary>
    /// Parses with the invariant culture so that "-0.5" and "1.5" mean the same on a machine that
    /// uses a decimal comma.
    /// </summary>
    private static void Store(string key, SettingKind kind, string text)
    {
        switch (kind)
        {
            case SettingKind.Int: Prefs.SetInt(key, int.Parse(text, CultureInfo.InvariantCulture)); break;
            case SettingKind.Float: Prefs.SetFloat(key, float.Parse(text, CultureInfo.InvariantCulture)); break;
            default: Prefs.SetString(key, text); break;
        }
    }

    /// <summary>
    /// Reads the text without regard to its kind. The marker equals none of the expected defaults,
    /// so an absent key fails the comparison visibly.
    /// </summary>
    private static string StoredText(string key) => Prefs.Store.TryGet(key, out var stored) ? stored.Text : "(missing)";
}
