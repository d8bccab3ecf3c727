using Script.Data;
using Wreckonaut.Engine;

namespace Script.Base;

public sealed partial class DataManager
{
    // The challenge state as stored, carried from the record back into it until the challenge
    // table takes it over; empty when the record counts as new, which starts the challenges afresh.
    private string _challengeState = "";

    /// <summary>Copies a save record into the profile and fills the player's tables from it (once at start).</summary>
    public void ApplyGameSave(GameSave save)
    {
        bool unnamed = string.IsNullOrEmpty(save.PlayerName);
        _playerName = unnamed ? DefaultPlayerName : save.PlayerName;

        _socialId = save.SocialId;
        _rank = save.Rank;
        _currentAvatar = save.CurrentAvatar;
        _openedAvatars = [.. save.OpenedAvatars];
        _openedArenaItems = [.. save.OpenedArenaItems];
        _xp = save.XP;
        if (!SetCoinsAmount) _currency1 = save.Currency1;
        if (!SetNotesAmount) _currency2 = save.Currency2;
        _numberOfNitros = save.NumberOfNitros;
        _numberOfTNTs = save.NumberOfTNTs;
        _ramp = save.Ramp;
        _ownedRamp = [.. save.OwnedRamp];
        AwardedStars = save.AwardedStars;
        PreviousXP = save.XP;

        if (!PlayWithSpecificVehicle)
        {
            CurrentVehicle = save.CurrentVehicle;
            CurrentSkin = save.CurrentSkin;
        }
        if (CurrentVehicle == Vehicles.Chewy_Nationwagon && CurrentSkin == 2)
        {
            Log.Info("Nationwagon detected!");
            CurrentVehicle = Vehicles.Rodge_Larger;
            CurrentSkin = 0;
        }

        CountryCode = save.CountryCode;
        SFXVolume = save.SFXVolume;
        MusicVolume = save.MusicVolume;

        Hoardings = save.Hoardings;
        TierLower = save.TierLower;
        TierUpper = save.TierUpper;
        CrowdLevel = save.CrowdLevel; // the setter keeps the profile's own level for values outside 0 to 9
        StadiumRoof = save.StadiumRoof;
        AnnouncerName = save.AnnouncerName;
        CanViewShop = save.CanViewShop;
        CanViewGarage = save.CanViewGarage;
        CanViewArena = save.CanViewArena;
        CanViewMultiplayer = save.CanViewMultiplayer;
        CanViewChallenges = save.CanViewChallenges;
        HasViewedShop = save.HasViewedShop;
        HasViewedGarage = save.HasViewedGarage;
        HasViewedArena = save.HasViewedArena;
        HasViewedMultiplayer = save.HasViewedMultiplayer;
        HasViewedChallenges = save.HasViewedChallenges;
        HasChangedName = save.HasChangedName;
        HasSpentRealMoney = save.HasSpentRealMoney;
        CurrentTutorialStage = save.CurrentTutorialStage;

        TutorialSeen = save.TutorialSeen && !TestTutorial;
        if (SkipTutorial) FinishTutorial();

        ApplySavedTables(save, isNew: unnamed || save.OwnedVehicles.SaveArray is { Length: 0 });
    }

    /// <summary>Copies the profile and its tables into a save record, before every save.</summary>
    public void FillGameSave(GameSave save)
    {
        save.PlayerName = _playerName ?? "";
        save.SocialId = _socialId ?? "";
        save.HasSpentRealMoney = HasSpentRealMoney;
        Log.Info("FillGameSave: " + HasSpentRealMoney);
        save.Rank = _rank;
        save.XP = _xp;
        save.Currency1 = _currency1;
        save.Currency2 = _currency2;
        save.NumberOfNitros = _numberOfNitros;
        save.NumberOfTNTs = _numberOfTNTs;
        save.Ramp = _ramp;
        save.OwnedRamp = [.. _ownedRamp ?? []];
        save.CurrentAvatar = _currentAvatar;
        save.OpenedAvatars = [.. _openedAvatars];
        save.OpenedArenaItems = [.. _openedArenaItems ?? []];
        save.AwardedStars = AwardedStars;
        save.CurrentVehicle = CurrentVehicle;
        save.CurrentSkin = CurrentSkin;
        save.CountryCode = CountryCode;
        save.SFXVolume = SFXVolume;
        save.MusicVolume = MusicVolume;
        save.Hoardings = Hoardings;
        save.TierLower = TierLower;
        save.TierUpper = TierUpper;
        save.CrowdLevel = _crowdLevel;
        save.StadiumRoof = StadiumRoof;
        save.AnnouncerName = AnnouncerName;
        save.TutorialSeen = TutorialSeen;
        save.CurrentTutorialStage = CurrentTutorialStage;
        save.CanViewShop = CanViewShop;
        save.CanViewGarage = CanViewGarage;
        save.CanViewArena = CanViewArena;
        save.CanViewMultiplayer = CanViewMultiplayer;
        save.CanViewChallenges = CanViewChallenges;
        save.HasViewedShop = HasViewedShop;
        save.HasViewedGarage = HasViewedGarage;
        save.HasViewedArena = HasViewedArena;
        save.HasViewedMultiplayer = HasViewedMultiplayer;
        save.HasViewedChallenges = HasViewedChallenges;
        save.HasChangedName = HasChangedName;

        save.RecordsData = RecordsData.Save();
        save.ChallengeMaster = _challengeState;
        save.OwnedVehicles = OwnedVehicles.Save();
        save.Stats = Stats.Save();
    }

    /// <summary>
    /// Saves the profile: into the current record, the record to the settings store, then the data
    /// version, all in one transaction. Called when the app is paused, loses focus or quits, and
    /// after an arena purchase.
    /// </summary>
    public void OnAppLostFocus()
    {
        // The service is taken at start-up; before that nothing has been loaded that could be saved.
        if (_gameSaveManager is not { } saves) return;
        FillGameSave(saves.CurrentSave);
        Prefs.Batch(() =>
        {
            saves.SavePlayer();
            Prefs.SetInt(DataVersionKey, _dataVersion);
        });
    }

    /// <summary>The developer switch that treats the tutorial as done and every menu feature as open and seen.</summary>
    private void FinishTutorial()
    {
        CurrentTutorialStage = TutorialStages.None;
        TutorialSeen = HasChangedName = true;
        CanViewShop = CanViewGarage = CanViewArena = CanViewMultiplayer = CanViewChallenges = true;
        HasViewedShop = HasViewedGarage = HasViewedArena = HasViewedMultiplayer = HasViewedChallenges = true;
    }

    /// <summary>Each table starts new for a new player or when the record holds none of it, else loads.</summary>
    private void ApplySavedTables(GameSave save, bool isNew)
    {
        _challengeState = isNew ? "" : save.ChallengeMaster;

        if (isNew || save.RecordsData.SaveArray == null) RecordsData.Create();
        else RecordsData.Load(save.RecordsData);

        if (isNew || save.OwnedVehicles.SaveArray == null) OwnedVehicles.Create();
        else OwnedVehicles.Load(save.OwnedVehicles);

        if (isNew || save.Stats.SaveArray == null) Stats.Create();
        else Stats.Load(save.Stats);
    }
}
