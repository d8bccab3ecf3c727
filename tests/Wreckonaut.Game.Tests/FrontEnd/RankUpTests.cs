using Script.Base;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Wreckonaut.Game.Tests.Services.Ads;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

/// <summary>A rank gained as the profile bar opens: the boosters, the rank-up panel with its pulses and advert, and the review card.</summary>
public class RankUpTests : GameTest
{
    private sealed class RecordingHost : IProfileBarHost
    {
        public readonly List<string> Calls = new();
        public void PulseGarage() => Calls.Add("garage");
        public void PulseShop() => Calls.Add("shop");
        public void OpenShop() => Calls.Add("open shop");
    }

    private readonly RecordingHost _host = new();
    private ScriptedAds _ads = new() { Ready = false };
    private XPBarHandler _bar = null!;

    private static DataManager Profile => DataManager.Data!;
    private RankNotification Notification => _bar.RankNotification;

    /// <summary>Opens the bar with the XP of a player at the first XP of <paramref name="from"/> who has just reached the next rank.</summary>
    private void RankUpFrom(int from, bool boot = true)
    {
        if (boot) Boot();
        StoredForms.SetDateTime("LastDailyReward", Clock.Now);
        Profile.Rank = from;
        Profile.PreviousXP = Profile.RankData.GetNextRankXP(from - 1);
        Profile.XP = Profile.RankData.GetNextRankXP(from);
        var parts = new ProfileBarParts { Host = _host, Ads = _ads };
        SceneManager.Register("LevelSelectTest", scene => _bar = ProfileBarBuilder.Add(scene.AddCanvas("LevelSelect").Node, scene, Context.Instance!, parts));
        SceneManager.Load("LevelSelectTest");
        Frames(2);
        Seconds(3f); // the bar fills, the number punches, the panel slides in
    }

    private static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Step));

    // rank gained: the boosters it sets (-1: left alone), the buttons pulsed, the panel's title.
    [Theory]
    [InlineData(1, 1, -1, new string[0], "Rank up: 1")]
    [InlineData(5, -1, -1, new[] { "shop" }, "Rank up: 5")]
    [InlineData(7, -1, -1, new[] { "garage", "shop" }, "Rank up: 7")]
    [InlineData(9, -1, 1, new[] { "garage", "shop" }, "Rank up: 9")]
    [InlineData(10, -1, -1, new[] { "garage", "shop" }, "Rank up: 10")]
    public void A_new_rank_sets_its_boosters_and_announces_its_upgrades(int rank, int nitros, int tnts, string[] pulses, string title)
    {
        Boot();
        Profile.NumberOfNitros = Profile.NumberOfTNTs = 3;
        RankUpFrom(rank - 1, boot: false);

        Assert.Equal(rank, Profile.Rank);
        Assert.Equal((nitros == -1 ? 3 : nitros, tnts == -1 ? 3 : tnts), (Profile.NumberOfNitros, Profile.NumberOfTNTs));
        Assert.True(Notification.IsShowing);
        Assert.Equal(pulses, _host.Calls);
        Assert.Equal(title, Notification.NotificationText.Label!.Text);
        Assert.Equal((pulses.Contains("garage"), pulses.Contains("shop")), (Notification.UpgradesInGarage.ActiveSelf, Notification.UpgradesInShop.ActiveSelf));
    }

    // advert ready, how it ends: notes paid on top of the rank-up's, whether the panel is still up, the watch button shown.
    [Theory]
    [InlineData(true, AdPath.Granted, 2, false, true)]
    [InlineData(true, AdPath.Declined, 0, true, true)]
    [InlineData(true, AdPath.Unavailable, 0, true, true)]
    [InlineData(false, AdPath.Granted, 0, true, false)]
    public void The_advert_pays_two_notes_more_only_when_granted(bool ready, AdPath outcome, int extra, bool stillShowing, bool button)
    {
        _ads = new ScriptedAds { Ready = ready, Ending = outcome };
        RankUpFrom(3);
        Assert.Equal(ready, Notification.ButtonWatchAd.ActiveSelf);
        int notes = Profile.Currency2;

        Notification.clickWatchAd();
        Assert.Equal(notes + extra, Profile.Currency2);
        Assert.Equal(stillShowing, Notification.IsShowing);
        Assert.Equal(button, Notification.ButtonWatchAd.ActiveSelf);
    }

    [Fact]
    public void The_review_card_comes_after_the_rank_up_at_rank_5_and_once_answered_is_never_asked_again()
    {
        RankUpFrom(4);
        Assert.False(_bar.ReviewCard.IsShowing);
        Notification.CloseNotification();
        Frames(2);
        Assert.True(_bar.ReviewCard.IsShowing);
        _bar.ReviewCard.Answer(ReviewCard.Yes);
        Assert.Equal(ReviewCard.Yes, Prefs.GetString(ReviewCard.AnswerKey));

        Restart();
        RankUpFrom(9, boot: false);
        Notification.CloseNotification();
        Seconds(1f);
        Assert.Equal(10, Profile.Rank);
        Assert.False(_bar.ReviewCard.IsShowing);
        Assert.Contains("Review: already answered, not asked again", LogLines.Messages);
    }
}
