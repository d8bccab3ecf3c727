/*
 * Checks which app notifications save, in what order, and that a single quit handler remains. The
 * theory boots on a recording store, changes the coins and a replay lock in memory, raises one
 * notification and reads the commits it caused.
 */
using Script.Base;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>Saving when the app may be about to go away.</summary>
public class QuitHandlerTests : GameTest
{
    /// <summary>
    /// Pause and focus use opposite flags for leaving: true for pause, false for focus.
    /// </summary>
    public static TheoryData<string, Action, bool> Notifications => new()
    {
        { "quit", Runtime.NotifyQuit, true },
        { "pause", () => Runtime.NotifyPause(true), true },
        { "focus lost", () => Runtime.NotifyFocus(false), true },
        { "resume", () => Runtime.NotifyPause(false), false },
        { "focus back", () => Runtime.NotifyFocus(true), false },
    };

    [Theory]
    [MemberData(nameof(Notifications))]
    public void Leaving_the_app_saves_the_profile_then_the_replay_locks(string what, Action notify, bool saves)
    {
        var store = new RecordingSettingsStore();
        // Set before Boot so that the profile loads from and saves to this store.
        Prefs.Store = store;
        Boot();
        DataManager.Data!.Currency1 = 321;
        TimeHandler.Instance!.TimeStorage[2] = Clock.Now.AddMinutes(5);
        store.Commits.Clear();

        notify();

        Assert.True(saves == (Prefs.GetInt("Currency1") == 321), what);
        Assert.Equal(saves, StoredForms.GetDateTime("Level2", DateTime.MinValue) > DateTime.MinValue);
        // The first key identifies each commit: the profile's starts with HasSpentRealMoney, the
        // locks' with Level0. Coming back must commit nothing.
        var firstKeys = store.Commits.Select(commit => commit[0].Key);
        Assert.Equal(saves ? ["HasSpentRealMoney", "Level0"] : [], firstKeys);
    }

    [Fact]
    public void Quitting_before_the_profile_has_loaded_writes_nothing_over_the_stored_record()
    {
        StoredProgress.Write();
        Script.Scenes.GameScenes.Boot();
        // No frame has been stepped since the scenes were booted, so the quit arrives before the
        // profile is loaded.
        Runtime.NotifyQuit();
        Assert.Equal(StoredProgress.Coins, Prefs.GetInt("Currency1"));
        Assert.Equal("Ace", Prefs.GetString("PlayerName"));
    }

    [Fact]
    public void A_second_handler_removes_itself()
    {
        Boot();
        var first = QuitHandler.Instance;
        var second = new Node("Second QuitHandler");
        SceneManager.ActiveScene!.Add(second);
        second.AddComponent<QuitHandler>();
        Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, QuitHandler.Instance);
    }
}
