namespace Script.GamePlay;

/// <summary>What the run tells the challenge tracker.</summary>
public interface IChallengeHandler
{
    /// <summary>The catalogue's country code of the run's vehicle, set when the run starts.</summary>
    string? CountryOfOrigin { get; set; }

    /// <summary>The vehicle is on the start line again: the distances and heights it reports from now on are a new attempt's.</summary>
    void AttemptStarted();

    void NitroUsed();
    void StackCarsDestroyed(int value);
    void HundredPercentAndExplosions();
    void DrivingDistance(float distance);
    void JumpHeight(float flyingHeight);
    void JumpDistance(float jumpingDistance);
    void WheelOnFire();
    void ConcreteMixerDestroyed();

    /// <summary>One bonus row was shown on the results.</summary>
    void BonusEarned();

    /// <summary>One star was earned on the results.</summary>
    void StarEarned();
}
