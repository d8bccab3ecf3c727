/*
 * Runs the extra-rewards, timer-skip and respin offers through the ways they can end, and checks
 * the event raised, the analytics name logged and that the offer hides. Load boots the game and
 * builds one offer on an additive scene with the scripted service; Display then opens it and waits
 * for the fade-in. Listeners write what they hear into _raised, while the analytics recorder keeps
 * the logged names, and the tests read their results there. Load has to come first, since the
 * offers need the booted profile.
 */
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Wreckonaut.Game.Tests.RunUI;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Ads;

/// <summary>The three advert offers, each on a scene of its own over a booted game, with a scripted advertising service.</summary>
public class AdOfferTests : GameTest
{
    private readonly AnalyticsRecorder _analytics = new();
    private readonly ScriptedAds _ads = new();
    private readonly List<string> _raised = new();

    public AdOfferTests() => PlatformServices.Analytics = _analytics;

    /// <summary>
    /// PlatformServices.Analytics is static, so the recorder has to be replaced or it would go on
    /// collecting for later tests.
    /// </summary>
    public override void Dispose()
    {
        PlatformServices.Analytics = new LogAnalyticsService();
        base.Dispose();
    }

    public enum Offer { ExtraRewards, TimerSkip, Respin }

    /// <summary>Boots and loads one offer on its own scene, listening to its events.</summary>
    private AdPopUp Load(Offer offer)
    {
        Boot();
        AdPopUp popUp = null!;
        SceneManager.Register("Offer", scene =>
        {
            var profile = DataManager.Data!;
            var node = scene.Add(new Node("Offers"));
            node.Rect();
            popUp = offer switch
            {
                Offer.ExtraRewards => AdPopUpBuilder.AddRewardAdHandler(scene, profile, _ads),
                Offer.TimerSkip => AdPopUpBuilder.AddTimerSkip(node, profile, _ads),
                _ => AdPopUpBuilder.AddRespin(node, profile, _ads),
            };
        });
        SceneManager.Load("Offer", LoadSceneMode.Additive);
        RewardAdPopUpHandler.OnRewardAdViewed += level => _raised.Add("viewed " + level);
        RewardRespinAdPopUpHandler.OnRewardAdViewed += () => _raised.Add("viewed");
        RewardRespinAdPopUpHandler.OnRewardAdSkipped += () => _raised.Add("skipped");
        if (popUp is RewardAdHandler extra)
        {
            extra.OnRewardAdViewed += () => _raised.Add("viewed");
            extra.OnRewardAdComplete += () => _raised.Add("complete");
        }
        return popUp;
    }

    private static void Display(AdPopUp popUp)
    {
        switch (popUp)
        {
            case RewardAdHandler extra: extra.DisplayRewardAd(); break;
            case RewardAdPopUpHandler skip: skip.DisplayAdPopUp(12); break;
            case RewardRespinAdPopUpHandler respin: respin.DisplayAdPopUp(); break;
        }
        // Long enough for the fade-in to finish: 70 frames are 1.4 s at the 50 frames a second
        // that the timer test's figures work out to, and the fade-in ends at 1.2 s.
        Frames(70);
    }

    /// <summary>
    /// Columns are the offer, the way out, the events expected in _raised and the analytics name.
    /// An empty string means no event: the timer skip reports only a granted advert. Only extra
    /// rewards has a TimedOut row.
    /// </summary>
    public static TheoryData<Offer, AdPath, string, string> Paths => new()
    {
        { Offer.ExtraRewards, AdPath.Granted, "viewed", "RewardAdViewed" },
        { Offer.ExtraRewards, AdPath.Declined, "complete", "RewardAdDeclined" },
        { Offer.ExtraRewards, AdPath.Unavailable, "complete", "RewardAdUnavailable" },
        { Offer.ExtraRewards, AdPath.NotReady, "complete", "RewardAdNotReady LevelNumber=1" },
        { Offer.ExtraRewards, AdPath.Closed, "complete", "RewardAdClosed" },
        { Offer.ExtraRewards, AdPath.TimedOut, "complete", "RewardAdTimedOut" },
        { Offer.TimerSkip, AdPath.Granted, "viewed 12", "TimerSkipRewardAdViewed" },
        { Offer.TimerSkip, AdPath.Declined, "", "TimerSkipRewardAdDeclined" },
        { Offer.TimerSkip, AdPath.Unavailable, "", "TimerSkipRewardAdUnavailable" },
        { Offer.TimerSkip, AdPath.NotReady, "", "TimerSkipRewardNotReady" },
        { Offer.TimerSkip, AdPath.Closed, "", "TimerSkipRewardClosed" },
        { Offer.Respin, AdPath.Granted, "viewed", "RespinRewardAdViewed" },
        { Offer.Respin, AdPath.Declined, "skipped", "RespinRewardAdDeclined" },
        { Offer.Respin, AdPath.Unavailable, "skipped", "RespinRewardAdUnavailable" },
        { Offer.Respin, AdPath.NotReady, "skipped", "RespinRewardAdNotReady" },
        { Offer.Respin, AdPath.Closed, "skipped", "RespinRewardClosed" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_way_out_of_an_offer_raises_its_one_event_logs_its_name_and_hides_it(Offer offer, AdPath path, string raised, string logged)
    {
        var popUp = Load(offer);
        Display(popUp);
        Assert.True(popUp.IsOpen);
        // Set after the offer is open, so readiness is tested at the button press and not at
        // display.
        _ads.Ready = path != AdPath.NotReady;
        _ads.Ending = path;
        // Timing out needs 510 frames on top of Display's 70, 11.6 s in all, past the 11.2 s at
        // which a ten-second timer started at 1.2 s ends.
        if (path == AdPath.Closed) popUp.OnCloseButtonPressed();
        else if (path == AdPath.TimedOut) Frames(510);
        else popUp.OnAdButtonPressed();

        // Nothing a late press does raises a second event.
        popUp.OnAdButtonPressed();
        popUp.OnCloseButtonPressed();
        Frames(20);
        // Joined so that a second event shows up: two views would read "viewed | viewed" and fail.
        Assert.Equal(raised, string.Join(" | ", _raised));
        Assert.Contains(logged, _analytics.Sent);
        Assert.Equal(path == AdPath.Granted, _analytics.Sent.Contains("GeneralAdComplete"));
        Assert.False(popUp.IsShowing);
    }

    [Fact]
    public void The_extra_rewards_timer_runs_ten_seconds_after_the_offer_fades_in()
    {
        var popUp = (RewardAdHandler)Load(Offer.ExtraRewards);
        popUp.CoinsToReward = 480;
        Display(popUp);
        Assert.Equal("480", popUp.CoinsText.Text);
        // The timer started with the fade-in's end, 1.2 s after the display; about 9.6 s of it have run.
        Frames(470);
        Assert.Empty(_raised);
        Assert.InRange(popUp.TimerBar.FillAmount, 0.01f, 0.08f);
        // Thirty more frames make 11.4 s since the display, just past the timer's end at 11.2 s.
        Frames(30);
        Assert.Equal(["complete"], _raised);
    }

    [Fact]
    public void The_fifth_watched_advert_logs_its_milestone_once()
    {
        var popUp = Load(Offer.Respin);
        // The sixth view goes past the milestone, to show that it is neither logged again nor
        // followed by one for six.
        for (int i = 0; i < 6; i++)
        {
            Display(popUp);
            popUp.OnAdButtonPressed();
            Frames(20);
        }
        Assert.Equal(6, Prefs.GetInt("totalRewardedAdViews", 0));
        Assert.Single(_analytics.Sent, e => e == "rewarded_ads_watched_5");
        Assert.DoesNotContain(_analytics.Sent, e => e == "rewarded_ads_watched_6");
    }
}
