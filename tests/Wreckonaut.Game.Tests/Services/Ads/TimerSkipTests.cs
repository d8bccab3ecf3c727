/*
 * Follows a timed level from its card on level select through the timer-skip offer to the play
 * button. OpenWithTimers boots, swaps in the scripted service, locks the given levels and waits
 * for the screen; the test then opens the card, asks for the advert and ends it in the chosen way.
 * The screen and card are looked up afresh on each use.
 */
using Script.Base;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Ads;

/// <summary>Level select's clear-timer button, through the timer-skip offer, with a scripted advertising service.</summary>
public class TimerSkipTests : GameTest
{
    private readonly ScriptedAds _ads = new();

    private LevelSelectScreen Screen => SceneManager.FindFirst<LevelSelectScreen>()!;
    private LevelDetailsPopUp Card => SceneManager.FindFirst<LevelDetailsPopUp>(includeInactive: true)!;

    /// <summary>
    /// Levels count from 1, rows and buttons from 0: level 1 is button 0 of row 0.
    /// </summary>
    private LevelSelectButton Button(int level) =>
        Screen.Rows[(level - 1) / LevelSelectRules.NumberOfButtonsPerRow].GetButton((level - 1) % LevelSelectRules.NumberOfButtonsPerRow);

    private void OpenWithTimers(params int[] levels)
    {
        Boot();
        Context.Instance!.Add<IAdService>(_ads);
        DataManager.Data!.AwardedStars = 300;
        var locks = TimeHandler.Instance!;
        foreach (var level in levels)
        {
            locks.GetTimeStamp(level - 1);
            // TimeStorage is indexed from 0, so level 12 is entry 11, as in the GetTimeStamp
            // checks of the test.
            locks.TimeStorage[level - 1] = Wreckonaut.Engine.Clock.Now + TimeSpan.FromMinutes(4);
        }
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        // Gives up after 60 frames, so a screen that never gets ready cannot hang the test.
        for (int i = 0; i < 60 && SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true }; i++) Frames(1);
    }

    [Theory]
    [InlineData(AdPath.Granted, true)]
    [InlineData(AdPath.Declined, false)]
    [InlineData(AdPath.NotReady, false)]
    public void A_watched_advert_from_a_timed_card_clears_only_that_levels_timer_and_opens_its_play_button(AdPath ending, bool cleared)
    {
        // Level 13 is the control: its timer must outlast an advert watched for level 12.
        OpenWithTimers(12, 13);
        Card.display(12);
        Assert.True(Card.ClearTimerButton.Node.ActiveSelf);
        Assert.False(Card.PlayButton.Node.ActiveSelf);

        Card.clickWatchAd();
        Assert.False(Card.ClearTimerButton.Interactable);
        Frames(70);
        (_ads.Ready, _ads.Ending) = (ending != AdPath.NotReady, ending);
        Card.TimerSkipOffer.OnAdButtonPressed();
        Frames(15);

        Assert.Equal(cleared, Card.PlayButton.Node.ActiveSelf);
        Assert.Equal(!cleared, Card.TimerText.Node.ActiveSelf);
        Assert.Equal(!cleared, Button(12).IsTimeLocked);
        Assert.Equal(!cleared, TimeHandler.Instance!.GetTimeStamp(11) > TimeSpan.Zero);
        Assert.True(Button(13).IsTimeLocked);
        Assert.True(TimeHandler.Instance.GetTimeStamp(12) > TimeSpan.Zero);
    }
}
