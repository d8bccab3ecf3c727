/*
 * Checks the challenges pop-up against a stored challenge state, running frames so that its fades
 * can finish. The constructor stores the state, boots the game and builds two pop-ups on one
 * canvas; the tests then show or close them and read their group, their rows and the shared
 * ChallengesPopUp.Active. xUnit creates the class anew for each test, so the list of pop-ups
 * starts empty every time.
 */
using Script.Base;
using Script.UI;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Wreckonaut.Game.Tests.Services.Challenges;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class ChallengesPopUpTests : GameTest
{
    private readonly List<ChallengesPopUp> _popUps = new();

    public ChallengesPopUpTests()
    {
        // Stored before Boot so that the game starts from it. The progress is 4, 50 and none for
        // the third, which gives bars of 4 / 10 = 0.4, 1 and 0.
        ChallengeState.Store(ChallengeState.Json(Tier1.Use10Nitro, Tier2.Explode35Cars, Tier3.Buy3Cars, p1: 4, p2: 50));
        Boot();
        SceneManager.Register("PopUpTest", scene =>
        {
            var canvas = scene.AddCanvas("Screen");
            for (int i = 0; i < 2; i++)
                _popUps.Add(ChallengesPopUpBuilder.Add(canvas.Node, ChallengeHandler.Instance!, DataManager.Data!.ChallengeMaster));
        });
        SceneManager.Load("PopUpTest");
        Frames(2);
    }

    private ChallengesPopUp PopUp => _popUps[0];

    [Fact]
    public void It_starts_hidden_and_shows_todays_challenges_with_their_progress_and_rewards()
    {
        Assert.Equal((0f, false), (PopUp.Group.Alpha, PopUp.Group.BlocksInput));
        PopUp.Show();
        Frames(11);

        Assert.Equal((1f, true), (PopUp.Group.Alpha, PopUp.Group.Interactable));
        Assert.Equal(["Use nitro 10 times", "Explode 50 cars", "Buy 3 new cars"], PopUp.Rows.Select(row => row.Text.Term));
        Assert.Equal([0.4f, 1f, 0f], PopUp.Rows.Select(row => row.Bar.FillAmount));
        Assert.Equal(["150 XP", "300 XP", "500 XP"], PopUp.Rows.Select(row => row.Reward.Text));
    }

    [Fact]
    public void Only_one_shows_at_a_time_and_closing_fades_it_out_and_lets_another_show()
    {
        PopUp.Show();
        // Refused while the first one is active, so its alpha is still 0 after the same 11 frames.
        _popUps[1].Show();
        Frames(11);
        Assert.Same(PopUp, ChallengesPopUp.Active);
        Assert.Equal(0f, _popUps[1].Group.Alpha);

        PopUp.OnCloseButtonPressed();
        Frames(11);
        Assert.Equal((0f, false, false), (PopUp.Group.Alpha, PopUp.Group.Interactable, PopUp.Group.BlocksInput));
        _popUps[1].Show();
        Assert.Same(_popUps[1], ChallengesPopUp.Active);
    }
}
