namespace Script.Services;

// The 32 kinds of daily task, one enumeration per tier. The same value is the same kind of task in
// every tier; only the description and the target differ (see ChallengeList). The constant names are
// the stored identifiers and do not state the targets.

public enum Tier1
{
    Earn5Bonuses, Explode1ConcreteMixer, BuyACar, Drive500French, Drive500German, Drive500American, Drive500English, Drive500Italian,
    Jump50m, Fly100m, Explode20Cars, Use10Nitro, Get10StarsItalian, Get10StarsGerman, Get10StarsFrench, Get10StarsEnglish,
    Get10StarsAmerican, Get100perAmerican, Get100perFrench, Get100perGerman, Get100perEnglish, Get100perItalian, Get3HappyLanding, Get1Purist,
    Get1FullHouse, Get1MegaRotation, Get1AwesomeRotation, Get1WickedRotation, Get1OnFire, Get1TyreOnFire, Get100WithExplosions, Destroy50StackCars,
}

public enum Tier2
{
    Earn7Bonuses, Explode3ConcreteMixer, Buy2Cars, Drive750French, Drive750German, Drive750American, Drive750English, Drive750Italian,
    Jump75m, Fly150m, Explode35Cars, Use15Nitro, Get15StarsItalian, Get15StarsGerman, Get15StarsFrench, Get15StarsEnglish,
    Get15StarsAmerican, Get100per2American, Get100per2French, Get100per2German, Get100per2English, Get100per2Italian, Get5HappyLanding, Get5Purist,
    Get5FullHouse, Get5MegaRotation, Get5AwesomeRotation, Get5WickedRotation, Get5OnFire, Get5TyreOnFire, Get100With2Explosions, Destroy75StackCars,
}

public enum Tier3
{
    Earn10Bonuses, Explode5ConcreteMixer, Buy3Cars, Drive1000French, Drive1000German, Drive1000American, Drive1000English, Drive1000Italian,
    Jump100m, Fly200m, Explode50Cars, Use20Nitro, Get20StarsItalian, Get20StarsGerman, Get20StarsFrench, Get20StarsEnglish,
    Get20StarsAmerican, Get100per3American, Get100per3French, Get100per3German, Get100per3English, Get100per3Italian, Get10HappyLanding, Get10Purist,
    Get10FullHouse, Get10MegaRotation, Get10AwesomeRotation, Get10WickedRotation, Get10OnFire, Get10TyreOnFire, Get100With3Explosions, Destroy100StackCars,
}

/// <summary>The social tasks, each done once and worth <see cref="ChallengeList.SocialXP"/>.</summary>
public enum TierS
{
    ChangeName = 0,
    ChangeAvatar = 1,
    ShareReplay = 2,
    LikeOnFacebook = 3,
    ConnectToFacebook = 4,
}
