using Script.Services;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The challenges as a menu screen of their own: today's three with their progress and rewards, each time it shows.</summary>
public sealed class ChallengesScreen : ScreenBoilerPlate
{
    public ChallengeHandler Tracker = null!;
    public Challenges_SO Master = null!;
    public IReadOnlyList<ChallengeRow> Rows = [];

    protected override void PreStart() => _currentScreen = UIScreens.Challenges;

    public override void Init()
    {
        Log.Info("ChallengesScreen::Init");
        for (int i = 0; i < Rows.Count; i++)
        {
            Rows[i].Fill(Tracker.Tiers[i]);
            Rows[i].Reward.Text = Master.XPOfTier(i + 1) + " XP";
        }
        base.Init();
    }
}
