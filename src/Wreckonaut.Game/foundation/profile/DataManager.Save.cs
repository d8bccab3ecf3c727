using Script.Data;
using Wreckonaut.Engine;

namespace Script.Base;

public sealed partial class DataManager
{
    /// <summary>
    /// Copies a save record into the profile and fills the player's tables from it (once at start).
    /// A value the game cannot use is logged, kept aside and replaced by its default.
    /// </summary>
    public void ApplyGameSave(GameSave save)
    {
        bool unnamed = string.IsNullOrEmpty(save.Get(GameSaveLayout.PlayerName));
        foreach (var value in GameSaveLayout.Values) value.Apply(save, this);

        if (CurrentVehicle == Vehicles.Chewy_Nationwagon && CurrentSkin == 2)
        {
            Log.Info("Nationwagon detected!");
            CurrentVehicle = Vehicles.Rodge_Larger;
            CurrentSkin = 0;
        }

        // Checked once the record is in: a skin is checked against the vehicle it ends up with.
        var damaged = new DamagedValues();
        foreach (var value in GameSaveLayout.Values) value.KeepUsable(save, this, damaged);
        damaged.SetAside(Prefs.Store);
        ApplyVolumes();
        PreviousXP = XP;

        if (TestTutorial) TutorialSeen = false;
        if (SkipTutorial) FinishTutorial();

        bool isNew = unnamed || save.Get(GameSaveLayout.OwnedVehicles).SaveArray is { Length: 0 };
        foreach (var table in GameSaveLayout.Tables) table.Apply(save, this, isNew);
    }

    /// <summary>Copies the profile and its tables into a save record, before every save.</summary>
    public void FillGameSave(GameSave save)
    {
        foreach (var field in GameSaveLayout.Fields) field.Fill(save, this);
        Log.Info("FillGameSave: " + HasSpentRealMoney);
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
}
