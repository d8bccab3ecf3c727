using Wreckonaut.Engine;

namespace Script.Services;

// What the run, the results and the shop report. Each counts only while challenges are open to the
// player and one of today's challenges is of its kind.
public sealed partial class ChallengeHandler
{
    /// <summary>The vehicle is back on the start line: what it reports from now on is a new attempt's.</summary>
    public void AttemptStarted() => _drivenCounted = _jumpedCounted = _heightCounted = 0;

    public void NitroUsed()
    {
        AnalyticsHandler.Instance?.Log("NitroUsed", "LevelNumber", Profile.Level.ToString());
        Advance(ChallengeKind.Nitro);
    }

    public void BonusEarned() => Advance(ChallengeKind.Bonuses);

    public void VehicleBought() => Advance(ChallengeKind.BuyCars);

    public void WheelOnFire() => Advance(ChallengeKind.WheelOnFire);

    public void ConcreteMixerDestroyed() => Advance(ChallengeKind.ConcreteMixers);

    public void StackCarsDestroyed(int value)
    {
        AnalyticsHandler.Instance?.Log("StackCarDestroyed", "Amount", value.ToString());
        Advance(ChallengeKind.StackCars, value);
    }

    public void HundredPercentAndExplosions() => Advance(ChallengeKind.HundredWithExplosions);

    /// <summary>
    /// The attempt's highest point so far. Tier 1 counts any reported height (reports start at 50 m),
    /// tier 2 from 75 m, tier 3 from 100 m; the attempt's peak is counted once, in metres.
    /// </summary>
    public void JumpHeight(float flyingHeight)
    {
        bool counts = _tiers[0].Kind == ChallengeKind.JumpHeight
            || (_tiers[1].Kind == ChallengeKind.JumpHeight && flyingHeight >= 75f)
            || (_tiers[2].Kind == ChallengeKind.JumpHeight && flyingHeight >= 100f);
        if (!counts) return;
        Advance(ChallengeKind.JumpHeight, Gain((int)MathF.Round(flyingHeight), ref _heightCounted));
    }

    /// <summary>The attempt's distance from the start line in the air; its farthest is counted once, in metres.</summary>
    public void JumpDistance(float jumpingDistance) =>
        Advance(ChallengeKind.JumpDistance, Gain((int)MathF.Round(jumpingDistance), ref _jumpedCounted));

    /// <summary>
    /// The attempt's distance driven from the start line, reported every step as it grows; a tenth of
    /// its farthest is counted once, for the vehicle's country.
    /// </summary>
    public void DrivingDistance(float distance)
    {
        if (ChallengeCountries.DrivingKind(CountryOfOrigin) is not { } kind) return;
        Advance(kind, Gain((int)MathF.Round(distance / 10f), ref _drivenCounted));
    }

    public void StarEarned()
    {
        if (ChallengeCountries.StarKind(CountryOfOrigin) is { } kind) Advance(kind);
    }

    /// <summary>The results' bonuses by name.</summary>
    internal void OnBonusEarned(string bonus, float amount)
    {
        switch (bonus)
        {
            case "100% Bonus":
                if (ChallengeCountries.HundredPercentKind(CountryOfOrigin) is { } kind) Advance(kind);
                break;
            case "Wicked Rotation Bonus": Advance(ChallengeKind.WickedRotation); break;
            case "Purist Bonus": Advance(ChallengeKind.Purist); break;
            case "Awesome Rotation Bonus": Advance(ChallengeKind.AwesomeRotation); break;
            case "Concrete Destruction Bonus": Advance(ChallengeKind.ConcreteMixers); break;
            case "Mega Rotation Bonus": Advance(ChallengeKind.MegaRotation); break;
            case "Full House Bonus": Advance(ChallengeKind.FullHouse); break;
            case "Happy Landing Bonus": Advance(ChallengeKind.HappyLanding); break;
            case "On Fire Bonus":
                Advance(ChallengeKind.OnFire);
                SocialMessage = 1;
                break;
            case "Shock and Awe Bonus":
                // The amount is the number of cars exploded, each one step.
                int cars = (int)MathF.Round(amount);
                for (int i = 0; i < cars; i++) Advance(ChallengeKind.Explosions);
                break;
        }
    }

    /// <summary>What a growing figure adds beyond what this attempt has counted.</summary>
    private static int Gain(int figure, ref int counted)
    {
        if (figure <= counted) return 0;
        int gain = figure - counted;
        counted = figure;
        return gain;
    }
}
