/*
 * Tests the advert service that a booted game holds in Context. The first tests ask for a rewarded
 * advert and collect the callbacks as a string, so a missing or doubled answer shows as wrong
 * text. The rest cover the consent pop-up, whose acceptance must survive a restart unless the
 * stored mode is Always, and the parsing of the settings text.
 */
using Script.Base;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Ads;

/// <summary>The desktop advertising service of a booted game: its house advert, its modes and its consent question.</summary>
public class HouseAdServiceTests : GameTest
{
    private HouseAdService Service => (HouseAdService)Context.Instance!.Get<IAdService>()!;

    /// <summary>
    /// Returns only what was answered during the call itself; an advert still waiting for the
    /// player would give an empty string.
    /// </summary>
    private string Show()
    {
        string outcome = "";
        Service.ShowRewarded((_, _) => outcome += "granted", () => outcome += "declined", () => outcome += "unavailable");
        return outcome;
    }

    [Theory]
    // mode, seconds before the close, close button (else skip), outcome
    [InlineData(AdMode.Ready, 5.1f, true, "granted")]
    [InlineData(AdMode.Ready, 2f, false, "declined")]
    [InlineData(AdMode.NeverReady, 0f, false, "unavailable")]
    [InlineData(AdMode.AlwaysDeclined, 0f, false, "declined")]
    public void The_house_advert_grants_only_when_closed_after_its_count_down(AdMode mode, float seconds, bool close, string outcome)
    {
        Boot();
        Service.Settings = Service.Settings with { Mode = mode };
        Assert.Equal(mode != AdMode.NeverReady, Service.IsRewardedReady(AdPopUp.Placement));
        string result = "";
        Service.ShowRewarded((_, _) => result += "granted", () => result += "declined", () => result += "unavailable");
        // Zero seconds gives zero frames, so a mode that shows no advert must have answered
        // already.
        Frames((int)(seconds / Step));
        if (SceneManager.FindFirst<HouseAdvert>() is { } advert)
        {
            Assert.Equal("", result);
            // The close button comes up only after the count-down: it is there at 5.1 s and not
            // yet at 2 s, where the test skips instead.
            Assert.Equal(close, advert.CloseButton.Node.ActiveSelf);
            // While one advert is up the service is not ready, and a second request is turned down
            // without disturbing the first.
            Assert.False(Service.IsRewardedReady(AdPopUp.Placement));
            Assert.Equal("unavailable", Show());
            (close ? advert.CloseButton : advert.SkipButton).Click();
            Frames(1);
        }
        Assert.Equal(outcome, result);
        Assert.False(Service.IsShowing);
        Assert.Null(SceneManager.FindFirst<HouseAdvert>());
    }

    [Fact]
    public void No_ads_for_this_run_makes_every_advert_unready()
    {
        Boot();
        // Called after Boot, so the service already running must pick the change up.
        AdSettings.TurnOffForThisRun();
        Assert.Equal(AdMode.NeverReady, Service.Mode);
        Assert.False(Service.IsInterstitialReady(LevelStartInterstitial.Placement));
        Assert.Equal("unavailable", Show());
    }

    [Fact]
    public void Consent_is_asked_on_the_title_until_accepted_and_the_pages_open_from_the_settings_file()
    {
        Boot();
        Frames(1);
        var popUp = SceneManager.FindFirst<GDPRPopUp>(includeInactive: true)!;
        Assert.True(popUp.IsShown);
        var browser = new BrowserRecorder();
        popUp.Browser = browser;
        popUp.OnTermsPressed();
        popUp.OnPrivacyPressed();
        Assert.Equal([Service.Settings.TermsAddress!, Service.Settings.PrivacyAddress!], browser.Opened);
        Assert.All(browser.Opened, page => Assert.Equal(Uri.UriSchemeHttps, page.Scheme));
        popUp.OnAcceptPressed();
        Assert.False(popUp.IsShown);

        Restart();
        Frames(1);
        Assert.False(SceneManager.FindFirst<GDPRPopUp>(includeInactive: true)!.IsShown);
        // Consent has been accepted by now, so the pop-up returns only because of the Always mode.
        Prefs.SetString(AdSettings.ConsentModeKey, nameof(ConsentMode.Always));
        Restart();
        Frames(1);
        Assert.True(SceneManager.FindFirst<GDPRPopUp>(includeInactive: true)!.IsShown);
    }

    private sealed class BrowserRecorder : ISystemBrowser
    {
        public readonly List<Uri> Opened = new();
        public void Open(Uri address) => Opened.Add(address);
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("http://example.com/privacy", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/terms", false)]
    [InlineData("example.com", false)]
    public void Only_absolute_web_addresses_are_taken_from_the_settings(string address, bool kept)
    {
        // The Mode given by name is taken, while a Consent of "2" must come out as UntilAccepted.
        // A rejected address leaves TermsAddress null without spoiling the other settings.
        var settings = AdSettings.Parse($$"""{ "TermsOfService": "{{address}}", "Mode": "NeverReady", "Consent": "2" }""");
        Assert.Equal(kept, settings.TermsAddress != null);
        Assert.Equal(AdMode.NeverReady, settings.Mode);
        Assert.Equal(ConsentMode.UntilAccepted, settings.Consent);
    }
}
