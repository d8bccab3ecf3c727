namespace Script.GamePlay;

/// <summary>What the run tells the challenge tracker; <see cref="NoChallenges"/> until challenges are built.</summary>
public interface IChallengeHandler
{
    string? CountryOfOrigin { get; set; }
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
