/*
 * Follows the profile bar from opening to rest: announcements first, then the filling, then any
 * rank gained. Open prepares the profile and a rank listener before the scene loads, because the
 * bar starts from those values as it is built. Seconds then runs the animation on, and the tests
 * compare fill, labels, rewards and the ranks collected in _rankEvents.
 */
using Script.Base;
using Script.UI;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class ProfileBarTests : GameTest
{
    private XPBarHandler _bar = null!;
    private readonly List<int> _rankEvents = new();

    private static DataManager Profile => DataManager.Data!;

    private void Open(int rank, int previousXP, int xp)
    {
        Boot();
        StoredForms.SetDateTime("LastDailyReward", Clock.Now); // today's reward already taken
        Profile.Rank = rank;
        Profile.PreviousXP = previousXP;
        Profile.XP = xp;
        // Registered before the scene loads, so that no rank raised while the bar opens is missed.
        Context.Instance!.EventShell.RegisterReceiver(new RankIncreaseReceiver { RegistratedAction = e => _rankEvents.Add(e.rank) });
        SceneManager.Register("LevelSelectTest", scene => _bar = ProfileBarBuilder.Add(scene.AddCanvas("LevelSelect").Node, scene, Context.Instance!));
        SceneManager.Load("LevelSelectTest");
        Frames(2);
    }

    /// <summary>
    /// Rounds because the float division can land just under a whole number, and a bare cast would
    /// then drop a frame.
    /// </summary>
    private static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Step));

    [Fact]
    public void The_bar_starts_at_the_xp_last_shown_and_fills_to_the_xp_now()
    {
        Open(rank: 2, previousXP: 1000, xp: 1750);
        Assert.Equal(0f, _bar.XPBar.FillAmount, 3);
        // PreviousXP already equals the new XP while the fill is still 0, so the gain counts as
        // shown from the moment the bar opens.
        Assert.Equal(("2", 1750), (_bar.RankNumber.Text, Profile.PreviousXP));

        Seconds(2f);
        // 1000 XP is the start of rank 2, and 1750 fills half of it: 750 of 1500.
        Assert.Equal(0.5f, _bar.XPBar.FillAmount, 3);
        Assert.Equal(2, Profile.Rank);
        Assert.Empty(_rankEvents);
    }

    [Fact]
    public void Reaching_the_next_rank_raises_it_with_the_first_nitro_and_two_notes_and_fills_on_in_the_new_rank()
    {
        Open(rank: 0, previousXP: 100, xp: 900);
        // Cleared so that the 1 below can come from nothing but the rank-up. Two frames after
        // opening, the bar has not yet reached the new rank.
        Profile.NumberOfNitros = 0;
        int notes = Profile.Currency2;

        Seconds(3f);
        Assert.Equal((1, "1"), (Profile.Rank, _bar.RankNumber.Text));
        Assert.Equal(1, Profile.NumberOfNitros);
        Assert.Equal(notes + 2, Profile.Currency2);
        Assert.Equal([1], _rankEvents);
        // The filling goes on inside rank 1, which runs from 750 to 1000 XP here: 900 is 150 of
        // 250, or 0.6.
        Assert.Equal(0.6f, _bar.XPBar.FillAmount, 3);
        Assert.Equal(1, Prefs.GetInt("Rank"));
    }

    [Fact]
    public void Completed_challenges_are_announced_one_by_one_before_the_bar_fills()
    {
        // Queued before the bar opens, since it shows the first announcement straight away.
        ChallengeNotifications.notifications.Enqueue(new NotificationData("Use nitro 10 times", "150 XP"));
        ChallengeNotifications.notifications.Enqueue(new NotificationData("Buy a new car", "150 XP"));
        Open(rank: 2, previousXP: 1000, xp: 1750);
        var note = _bar.ChallengeNotificationBar;

        Assert.True(note.IsShowing);
        Assert.Equal(("Use nitro 10 times", "150 XP"), (note.NotificationText.Term, note.XPAmount.Text));
        // At 6.2 s the second note has replaced the first and the fill is still 0, so the bar
        // waits for the whole queue. Eight seconds more cover the second note and the filling.
        Seconds(6.2f);
        Assert.Equal("Buy a new car", note.NotificationText.Term);
        Assert.Equal(0f, _bar.XPBar.FillAmount, 3);

        Seconds(8f);
        Assert.False(note.IsShowing);
        Assert.Empty(ChallengeNotifications.notifications);
        Assert.Equal(0.5f, _bar.XPBar.FillAmount, 3);
    }

    [Fact]
    public void Pending_social_rewards_are_paid_as_xp_when_the_bar_opens()
    {
        Boot();
        // Has to happen between the boot and the loading of the bar, which is why this test does
        // not use Open.
        ChallengeHandler.Instance!.changeName();
        int xp = Profile.XP;
        Profile.PreviousXP = xp;
        SceneManager.Register("LevelSelectTest", scene => _bar = ProfileBarBuilder.Add(scene.AddCanvas("LevelSelect").Node, scene, Context.Instance!));
        SceneManager.Load("LevelSelectTest");
        Frames(2);

        Assert.Equal(xp + 500, Profile.XP);
        // Paying clears the pending count, so opening the bar again does not pay the same reward
        // twice.
        Assert.Equal(0, ChallengeHandler.Instance.SocialMessage);
    }
}
