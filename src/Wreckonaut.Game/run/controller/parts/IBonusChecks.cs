namespace Script.GamePlay;

/// <summary>Where bonuses are earned: the game scene's bonus checks.</summary>
public interface IBonusChecks
{
    void bonusEarned(string bonusName, float amount);
}
