namespace Script.GamePlay;

/// <summary>Where bonuses are earned; absent until the bonus checks are built.</summary>
public interface IBonusChecks
{
    void bonusEarned(string bonusName, float amount);
}
