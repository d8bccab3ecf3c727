using Script.Data;

namespace Script.Services;

public sealed partial class Challenges_SO
{
    /// <summary>
    /// The stored challenge state, kept in the save record as a JSON object with these field names as keys:
    /// the day of the month the current challenges were chosen, today's position in the shuffled orders,
    /// the three current kinds with their progress, and the three shuffled orders of the 32 kinds.
    /// </summary>
    public struct ChallengeDataStruct : IStoredRow<ChallengeDataStruct>
    {
        public int TodaysDate;
        public int ArrayOffet;
        public Tier1 Challenge1;
        public Tier2 Challenge2;
        public Tier3 Challenge3;
        public TierS ChallengeS;
        public int Challenge1Progress;
        public int Challenge2Progress;
        public int Challenge3Progress;
        public int ChallengesProgress;
        public int[]? Challenge1JumbledArray;
        public int[]? Challenge2JumbledArray;
        public int[]? Challenge3JumbledArray;

        /// <summary>Social progress; not stored, so it reads 0 after every load.</summary>
        public int ChallengeSProgress { get; set; }

        public static RowFormat<ChallengeDataStruct> Format { get; } = new RowFormat<ChallengeDataStruct>("challenge state")
            .Int(nameof(TodaysDate), (ref r) => ref r.TodaysDate)
            .Int(nameof(ArrayOffet), (ref r) => ref r.ArrayOffet)
            .Enum(nameof(Challenge1), (ref r) => ref r.Challenge1)
            .Enum(nameof(Challenge2), (ref r) => ref r.Challenge2)
            .Enum(nameof(Challenge3), (ref r) => ref r.Challenge3)
            .Enum(nameof(ChallengeS), (ref r) => ref r.ChallengeS)
            .Int(nameof(Challenge1Progress), (ref r) => ref r.Challenge1Progress)
            .Int(nameof(Challenge2Progress), (ref r) => ref r.Challenge2Progress)
            .Int(nameof(Challenge3Progress), (ref r) => ref r.Challenge3Progress)
            .Int(nameof(ChallengesProgress), (ref r) => ref r.ChallengesProgress)
            .Ints(nameof(Challenge1JumbledArray), (ref r) => ref r.Challenge1JumbledArray)
            .Ints(nameof(Challenge2JumbledArray), (ref r) => ref r.Challenge2JumbledArray)
            .Ints(nameof(Challenge3JumbledArray), (ref r) => ref r.Challenge3JumbledArray);
    }
}
