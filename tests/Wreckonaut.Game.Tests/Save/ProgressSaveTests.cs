/*
 * Checks that purchases, grants and daily awards reach the store without a quit. Each row runs one
 * action on a booted profile, lets a frame pass, restarts through RestartWithoutQuitting and reads
 * the profile again. A counter-test changes the coins without saving and expects the change to be
 * lost, which shows that the restart itself does not save.
 */
using Script.Base;
using Script.Data;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>Purchases and rewards are saved as they happen, not only when the app quits.</summary>
public class ProgressSaveTests : GameTest
{
    /// <summary>
    /// Each row holds a label for failures, the action, what to read after the restart and the
    /// value expected. The coin figures rest on a stored balance of 500: 500 - 100 = 400, 500 + 250
    /// = 750 and 500 - 300 = 200, so they change with StoredProgress.Coins.
    /// </summary>
    public static TheoryData<string, Action<DataManager>, Func<DataManager, object>, object> Progress => new()
    {
        // The booster shop pays first and hands over the boosters after: the save holds both.
        { "boosters bought", p => { SoftPurchaseHandler.Instance!.BoughtItem(100, true); p.NumberOfNitros += 2; }, p => (p.Currency1, p.NumberOfNitros), (400, 2) },
        { "coins granted", _ => SoftPurchaseHandler.Instance!.IncreaseCurrency1(250), p => p.Currency1, 750 },
        { "notes granted", _ => SoftPurchaseHandler.Instance!.IncreaseCurrency2(6), p => p.Currency2, 6 },
        { "skin bought", _ => SoftPurchaseHandler.Instance!.vehicleBoughtButtonPressed(Vehicles.Pious, 1, 300, true), p => (p.Currency1, p.OwnedVehicles.IsOwned(Vehicles.Pious, 1)), (200, true) },
        { "daily boosters", _ => new NitroBoosterAward(4).Execute(), p => p.NumberOfNitros, 4 },
        { "daily car", _ => new CarBoosterAward(0).Execute(), p => (p.CurrentVehicle, p.OwnedVehicles.IsOwned(Vehicles.WV_Beadle, 0)), (Vehicles.WV_Beadle, true) },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void Progress_survives_the_app_being_killed_right_after_it(string what, Action<DataManager> progress, Func<DataManager, object> result, object expected)
    {
        StoredProgress.Write();
        Boot();
        progress(DataManager.Data!);
        // A save has this one frame to reach the store; whatever is still only in memory
        // afterwards is lost.
        Frames(1);

        RestartWithoutQuitting();
        Assert.Equal(expected, result(DataManager.Data!));
        Assert.Equal(StoredProgress.Rank, DataManager.Data!.Rank);
        Assert.True(LogLines.Messages.Any(m => m.StartsWith("SaveNow: ", StringComparison.Ordinal)), what);
    }

    [Fact]
    public void A_change_without_a_save_is_lost_when_the_app_is_killed()
    {
        StoredProgress.Write();
        Boot();
        DataManager.Data!.Currency1 = 1;
        Frames(1);
        RestartWithoutQuitting();
        Assert.Equal(StoredProgress.Coins, DataManager.Data!.Currency1);
    }

    [Fact]
    public void Saving_before_the_profile_has_loaded_writes_nothing_over_the_stored_record()
    {
        StoredProgress.Write();
        // Created without Boot, so no profile has been loaded to save from. The call must refuse
        // and log its reason, or it would overwrite the stored coins.
        var saves = new GameSaveManager();
        saves.SaveNow("too early");
        Assert.Equal(StoredProgress.Coins, Prefs.GetInt("Currency1"));
        Assert.Contains(LogLines.Messages, m => m.Contains("too early") && m.Contains("nothing is saved"));
    }

    /// <summary>Starts the game again in this process without the quit notification: the app was killed.</summary>
    private void RestartWithoutQuitting()
    {
        // The scenes are registered again after the reset and before Boot, which needs them. Prefs
        // is left alone, as it carries the saved state across.
        Runtime.Reset();
        Device.Reset();
        GameScenes.RegisterAll();
        Boot();
    }
}
