/*
 * Fixed tables hold the text and target of each daily challenge in three tiers, the texts of the
 * social tasks, and the numbers by which gameplay reports name a kind of task. A kind is a plain
 * index: the shuffled orders in the saved state hold these indexes, and ChallengeTier looks its
 * text and target up through OfTier with one. The hooks in ChallengeHandler advance a kind from
 * ChallengeKind or, for tasks bound to a country, from ChallengeCountries. The lists, the three
 * tier enumerations and both sets of numbers must therefore keep the same order.
 */
namespace Script.Services;

/// <summary>One challenge as the player sees it: the text (also its localization term) and the count to reach.</summary>
public readonly record struct ChallengeEntry(string Description, int Target);

/// <summary>What each challenge asks: per tier, entry k is kind k; the social tasks by their kind.</summary>
public static class ChallengeList
{
    /// <summary>
    /// Sets the length of each shuffled order and the upper bound of its values. Changing it makes
    /// the orders in existing saves fail the check on load, so those players start with fresh
    /// challenges.
    /// </summary>
    public const int KindCount = 32;
    public const int SocialTarget = 1;
    /// <summary>
    /// Used for the text of the social announcement; what tiers 1 to 3 pay comes from the XP table
    /// instead.
    /// </summary>
    public const int SocialXP = 500;

    /// <summary>
    /// Position decides meaning: moving an entry changes what an order already saved asks for.
    /// Progress stops at the target, so a first reported height of 52.4 m adds 52 to kind 8 and is
    /// stored as 50, complete.
    /// </summary>
    public static readonly IReadOnlyList<ChallengeEntry> Tier1 =
    [
        new("Earn 3 different bonuses", 3), new("Explode 2 concrete mixers", 2), new("Buy a new car", 1),
        new("Drive 2500m in a French car", 2500), new("Drive 2500m in a German car", 2500), new("Drive 2500m in an American car", 2500),
        new("Drive 2500m in an English car", 2500), new("Drive 2500m in an Italian car", 2500),
        new("Jump over 50m high", 50), new("Jump over 100m long", 100), new("Explode 25 cars", 25), new("Use nitro 10 times", 10),
        new("Get 20 stars driving an Italian car", 20), new("Get 20 stars driving a German car", 20), new("Get 20 stars driving a French car", 20),
        new("Get 20 stars driving an English car", 20), new("Get 20 stars driving an American car", 20),
        new("Get 100% on a level in an American car", 1), new("Get 100% on a level in a French car", 1), new("Get 100% on a level in a German car", 1),
        new("Get 100% on a level in an English car", 1), new("Get 100% on a level in an Italian car", 1),
        new("Get 3 Happy Landing bonuses", 3), new("Get Purist bonus", 1), new("Get a Full House bonus", 1), new("Get Mega-Rotation bonus", 1),
        new("Get Awesome Rotation bonus", 1), new("Get Wicked Rotation bonus", 1), new("Get On Fire bonus", 1), new("Get Tyre On Fire bonus", 1),
        new("Get a Shock and Awe bonus", 1), new("Destroy 100 Stack cars", 100),
    ];

    /// <summary>
    /// The target of 75 at kind 8 is paired with a literal 75 m threshold in JumpHeight. Lower only
    /// the target and jumps between the two heights still add nothing.
    /// </summary>
    public static readonly IReadOnlyList<ChallengeEntry> Tier2 =
    [
        new("Earn 5 different bonuses", 5), new("Explode 5 concrete mixers", 5), new("Buy 2 new cars", 2),
        new("Drive 5000m in a French car", 5000), new("Drive 5000m in a German car", 5000), new("Drive 5000m in an American car", 5000),
        new("Drive 5000m in an English car", 5000), new("Drive 5000m in an Italian car", 5000),
        new("Jump over 75m high", 75), new("Jump over 150m long", 150), new("Explode 50 cars", 50), new("Use nitro 15 times", 15),
        new("Get 30 stars driving an Italian car", 30), new("Get 30 stars driving a German car", 30), new("Get 30 stars driving a French car", 30),
        new("Get 30 stars driving an English car", 30), new("Get 30 stars driving an American car", 30),
        new("Get 100% on 3 levels in an American car", 3), new("Get 100% on 3 levels in a French car", 3), new("Get 100% on 3 levels in a German car", 3),
        new("Get 100% on 3 levels in an English car", 3), new("Get 100% on 3 levels in an Italian car", 3),
        new("Get 5 Happy Landing bonuses", 5), new("Get 5 Purist bonuses", 5), new("Get 5 Full House bonuses", 5), new("Get 5 Mega-Rotation bonuses", 5),
        new("Get 5 Awesome Rotation bonuses", 5), new("Get 5 Wicked Rotation bonuses", 5), new("Get 5 On Fire bonuses", 5), new("Get 5 Tyre On Fire bonuses", 5),
        new("Get 5 Shock and Awe bonuses", 5), new("Destroy 150 Stack cars", 150),
    ];

    /// <summary>
    /// Kind 8 is likewise tied to a 100 m threshold in JumpHeight. Explosions count singly: a
    /// results amount of 30 takes kind 10 from 0 to 30 of 75, a bar 0.4 full.
    /// </summary>
    public static readonly IReadOnlyList<ChallengeEntry> Tier3 =
    [
        new("Earn 10 different bonuses", 10), new("Explode 10 concrete mixers", 10), new("Buy 3 new cars", 3),
        new("Drive 2 km in a French car", 2000), new("Drive 2 km in a German car", 2000), new("Drive 2 km in an American car", 2000),
        new("Drive 2 km in an English car", 2000), new("Drive 2 km in an Italian car", 2000),
        new("Jump over 100m high", 100), new("Jump over 200m long", 200), new("Explode 75 cars", 75), new("Use nitro 20 times", 20),
        new("Get 40 stars driving an Italian car", 40), new("Get 40 stars driving a German car", 40), new("Get 40 stars driving a French car", 40),
        new("Get 40 stars driving an English car", 40), new("Get 40 stars driving an American car", 40),
        new("Get 100% on 5 levels in an American car", 5), new("Get 100% on 5 levels in a French car", 5), new("Get 100% on 5 levels in a German car", 5),
        new("Get 100% on 5 levels in an English car", 5), new("Get 100% on 5 levels in an Italian car", 5),
        new("Get 10 Happy Landing bonuses", 10), new("Get 10 Purist bonuses", 10), new("Get 10 Full House bonuses", 10), new("Get 10 Mega-Rotation bonuses", 10),
        new("Get 10 Awesome Rotation bonuses", 10), new("Get 10 Wicked Rotation bonuses", 10), new("Get 10 On Fire bonuses", 10), new("Get 10 Tyre On Fire bonuses", 10),
        new("Get 10 Shock and Awe bonuses", 10), new("Destroy 200 Stack cars", 200),
    ];

    /// <summary>The social tasks' texts, each under its own kind.</summary>
    public static readonly IReadOnlyDictionary<TierS, string> Social = new Dictionary<TierS, string>
    {
        [TierS.ChangeName] = "Change Profile name",
        [TierS.ChangeAvatar] = "Change Avatar picture",
        [TierS.LikeOnFacebook] = "Liked on Facebook",
        [TierS.ShareReplay] = "Share a Replay",
        [TierS.ConnectToFacebook] = "Connect to Facebook",
    };

    /// <summary>The list of tier 1, 2 or 3.</summary>
    public static IReadOnlyList<ChallengeEntry> OfTier(int tier) => tier switch
    {
        1 => Tier1,
        2 => Tier2,
        3 => Tier3,
        _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "tiers are 1 to 3"),
    };
}

/// <summary>The kinds of task the hooks advance, by value (the same in every tier).</summary>
public static class ChallengeKind
{
    /// <summary>
    /// Kinds 3 to 7 are absent here because DrivingKind picks them by the vehicle's country.
    /// </summary>
    public const int Bonuses = 0, ConcreteMixers = 1, BuyCars = 2;
    /// <summary>
    /// Kinds 12 to 21 come from StarKind and HundredPercentKind in the same way.
    /// </summary>
    public const int JumpHeight = 8, JumpDistance = 9, Explosions = 10, Nitro = 11;
    /// <summary>
    /// Apart from WheelOnFire, which has its own hook, these advance when OnBonusEarned matches the
    /// exact bonus name.
    /// </summary>
    public const int HappyLanding = 22, Purist = 23, FullHouse = 24, MegaRotation = 25, AwesomeRotation = 26, WickedRotation = 27, OnFire = 28, WheelOnFire = 29;
    /// <summary>
    /// StackCars can gain several steps in one report; any surplus over the target is dropped, not
    /// passed to a higher tier.
    /// </summary>
    public const int HundredWithExplosions = 30, StackCars = 31;
}
