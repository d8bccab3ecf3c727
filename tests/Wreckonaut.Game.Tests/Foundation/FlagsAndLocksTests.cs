/*
 * Covers two kinds of small persistent state: replay locks per level, handled by TimeHandler as
 * stored times, and tutorial flags, written to Prefs. Restarting the game, or building a second
 * TutorialData, shows what was really stored rather than merely held in memory.
 */
using Script.Base;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Foundation;

public class FlagsAndLocksTests : GameTest
{
    [Fact]
    public void Replay_locks_last_half_an_hour_survive_a_restart_and_clear_at_once()
    {
        // A zone behind UTC is the awkward case, because moving DateTime.MinValue back by five
        // hours would leave the DateTime range.
        Clock.LocalOffset = TimeSpan.FromHours(-5);
        Boot();
        // The fallback passed in is a different date, so getting MinValue back proves that the key
        // holds a stored value.
        Assert.Equal(DateTime.MinValue, StoredForms.GetDateTime("Level100", new DateTime(2000, 1, 1)));
        Assert.True(TimeHandler.Instance!.GetTimeStamp(0) < TimeSpan.Zero);

        TimeHandler.Instance.SetTimeStamp(4);
        Assert.Equal(30, TimeHandler.Instance.GetTimeStamp(4).TotalMinutes, 3);
        Assert.Equal(Clock.Now.AddMinutes(30), StoredForms.GetDateTime("Level4", DateTime.MinValue));

        // The lock runs on across the restart: 30 minutes less the 10 that passed leaves 20. A
        // negative span means no lock.
        Clock.Advance(TimeSpan.FromMinutes(10));
        Restart();
        Assert.Equal(20, TimeHandler.Instance!.GetTimeStamp(4).TotalMinutes, 3);
        Assert.True(TimeHandler.Instance.GetTimeStamp(3) < TimeSpan.Zero);

        TimeHandler.Instance.ClearTimeStamp(4);
        Assert.True(TimeHandler.Instance.GetTimeStamp(4) < TimeSpan.Zero);
        Restart();
        Assert.True(TimeHandler.Instance!.GetTimeStamp(4) < TimeSpan.Zero);
    }

    [Fact]
    public void Tutorial_flags_start_at_their_defaults_and_write_through()
    {
        Boot();
        var flags = DataManager.Data!.TutorialData;
        Assert.Same(flags, DataManager.Data.TutorialData);
        Assert.True(flags.FirstWinMultiplayer);
        Assert.True(flags.FirstLooseMultiplayer);
        Assert.False(flags.TNTIsUsed || flags.NitroIsUsed || flags.VehicleBought || flags.MultiplayerSearchSeen);
        Assert.Equal(0, flags.ShopTutorialProgress + flags.GarageTutorialProgress);

        flags.TNTIsUsed = true;
        Assert.Equal(1, Prefs.GetInt("_tntIsUsed"));
        flags.FirstWinMultiplayer = false;
        // A fresh instance can know these values only from the store, so each setter must have
        // written at once.
        Assert.False(new TutorialData().FirstWinMultiplayer);
        Assert.True(new TutorialData().TNTIsUsed);
    }
}
