/*
 * Guards the profile's save path by moving the saved values away from their defaults, restarting
 * the game and comparing what was loaded with what was there before. Both sides are flattened into
 * the same key-to-stored-value dictionary: DataManager fills a GameSave, and GameSaveLayout writes
 * it into a throwaway in-memory store. The first snapshot has to be taken before the restart,
 * because DataManager.Data is read again afterwards for the loaded side.
 */
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>Everything the profile saves comes back the same after a restart.</summary>
public class RoundTripTests : GameTest
{
    [Fact]
    public void Every_saved_field_set_away_from_its_default_reads_back_equal_after_a_restart()
    {
        Boot();
        SetEveryFieldAwayFromItsDefault(DataManager.Data!);
        var saved = Stored(DataManager.Data!);

        Restart();
        var loaded = Stored(DataManager.Data!);

        // Each field was really moved away from its default, so none can pass by loading nothing.
        var defaults = StoredForm(new GameSave());
        Assert.All(GameSaveLayout.Fields, field => Assert.NotEqual(defaults[field.Key], saved[field.Key]));
        // Looks each saved key up in the loaded set, so a key lost in the restart throws, and
        // comparing whole pairs puts the key's name into the failure message.
        Assert.All(saved, field => Assert.Equal(field, new KeyValuePair<string, StoredSetting>(field.Key, loaded[field.Key])));
        Assert.DoesNotContain(LogLines.Lines, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// A new entry in GameSaveLayout.Fields needs a line here with a value other than its default,
    /// or the NotEqual check over those fields fails.
    /// </summary>
    private static void SetEveryFieldAwayFromItsDefault(DataManager p)
    {
        p.HasSpentRealMoney = "yes";
        p.PlayerName = "Ace";
        p.SocialId = "player-7";
        p.Rank = 12;
        p.XP = 54321;
        p.Currency1 = 1500;
        p.Currency2 = 35;
        p.NumberOfNitros = 3;
        p.NumberOfTNTs = 4;
        p.Ramp = 3;
        p.OwnedRamp = [1, 3];
        p.AwardedStars = 40;
        p.CurrentAvatar = 5;
        p.CurrentVehicle = Vehicles.Testa;
        p.CurrentSkin = 2;
        p.CountryCode = CountryCodes.pl;
        p.SFXVolume = 0.25f;
        p.MusicVolume = 0.5f;
        p.Hoardings = 2;
        p.TierLower = 1;
        p.TierUpper = 3;
        p.CrowdLevel = 9;
        p.StadiumRoof = 2;
        p.AnnouncerName = "Arena Announcer 3";
        p.TutorialSeen = true;
        p.CurrentTutorialStage = TutorialStages.None;
        p.CanViewShop = p.CanViewGarage = p.CanViewArena = p.CanViewMultiplayer = p.CanViewChallenges = true;
        p.HasViewedShop = p.HasViewedGarage = p.HasViewedArena = p.HasViewedMultiplayer = p.HasViewedChallenges = true;
        p.HasChangedName = true;
        p.OpenedAvatars = [0, 1, 9];
        p.OpenedArenaItems = [30, 31, 2];
        p.RecordsData.SetNewRecord(3, 85);
        p.ChallengeMaster.Create();
        p.ChallengeMaster.UpdateTier2Progress(3);
        p.OwnedVehicles.BuyVehicle(Vehicles.Testa, 2);
        p.OwnedVehicles.UnlockVehicle(Vehicles.Rodge_Larger, 1); // as every load of the table makes it
        p.Stats.SetStat(StatOffsets.CarsDestroyed, 40);
    }

    /// <summary>The profile's record as the settings store would keep it, key by key.</summary>
    private static Dictionary<string, StoredSetting> Stored(DataManager profile)
    {
        var record = new GameSave();
        profile.FillGameSave(record);
        return StoredForm(record);
    }

    private static Dictionary<string, StoredSetting> StoredForm(GameSave record)
    {
        // A new store for each call holds only the keys this record writes, so nothing from the
        // game's own settings can mix in.
        var store = new MemorySettingsStore();
        GameSaveLayout.Write(record, store);
        return store.Keys.ToDictionary(key => key, key => store.TryGet(key, out var value) ? value : default);
    }
}
