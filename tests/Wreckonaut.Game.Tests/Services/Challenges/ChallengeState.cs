using Script.Services;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Services.Challenges;

/// <summary>Stored challenge states for the tests: chosen kinds and progress, on a chosen day and step.</summary>
internal static class ChallengeState
{
    /// <summary>Orders in which step s of tier 1, 2 and 3 are the kinds s, 31 − s and s.</summary>
    public static readonly int[] Ascending = [.. Enumerable.Range(0, 32)];
    public static readonly int[] Descending = [.. Enumerable.Range(0, 32).Reverse()];

    public static string Json(Tier1 t1, Tier2 t2, Tier3 t3, int p1 = 0, int p2 = 0, int p3 = 0, int? day = null, int offset = 0) =>
        Challenges_SO.ChallengeDataStruct.Format.WriteRow(new Challenges_SO.ChallengeDataStruct
        {
            TodaysDate = day ?? Clock.Now.Day,
            ArrayOffet = offset,
            Challenge1 = t1,
            Challenge2 = t2,
            Challenge3 = t3,
            Challenge1Progress = p1,
            Challenge2Progress = p2,
            Challenge3Progress = p3,
            Challenge1JumbledArray = Ascending,
            Challenge2JumbledArray = Descending,
            Challenge3JumbledArray = Ascending,
        });

    /// <summary>A returning player with challenges open and this stored state.</summary>
    public static void Store(string state)
    {
        Save.StoredProgress.Write();
        Prefs.SetInt("CanViewChallenges", 1);
        Prefs.SetString("ChallengeMaster", state);
    }
}
