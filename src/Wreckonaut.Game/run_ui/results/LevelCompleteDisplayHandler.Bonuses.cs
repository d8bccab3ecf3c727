using System.Globalization;
using Script.Data;
using Script.GamePlay.Controller;

namespace Script.GamePlay.HUD;

// The results' own end-of-run bonus rules, and turning every earned bonus into a row, score and XP.
public sealed partial class LevelCompleteDisplayHandler
{
    /// <summary>
    /// The results' bonus rules, in their fixed order; each is raised through <see cref="OnBonusEarned"/>
    /// and so added to what the run controller has already awarded for the same bonus.
    /// </summary>
    private void AwardEndOfRunBonuses(int inStack, int destroyed, int exploded)
    {
        var player = _gameController?.Player;
        var challenges = _gameController?.ChallengeHandler;
        int percentage = _completePercentage;
        if (exploded == 0 && percentage == 100) challenges?.HundredPercentAndExplosions();
        if (percentage == 0) Earn(EndOfRunBonusChecks.Pity);
        else if (percentage == 100) Earn(EndOfRunBonusChecks.HundredPercent);
        // Half the stack or more blew up; a stack of one (or none) needs something to have exploded.
        if (exploded > 0 && exploded >= inStack / 2)
        {
            Earn(EndOfRunBonusChecks.ShockAndAwe, exploded);
            if (player is not { HasExploded: true }) Earn(EndOfRunBonusChecks.Fireproof);
        }
        if (destroyed == 1) Earn(EndOfRunBonusChecks.ClinicalStrike);
        int crowd = _dataManager!.CrowdLevel;
        if (crowd == 0) Earn(EndOfRunBonusChecks.HardcoreCrowd);
        else if (crowd == 9) Earn(EndOfRunBonusChecks.FullHouse);
        if (player is { HasExploded: true }) Earn(Vehicle.Player.OnFireBonus);
        if (_gameController is { PowerUpUsed: false }) Earn(EndOfRunBonusChecks.Purist);
        if (player != null)
        {
            if (!player.TouchedTheGround) Earn(EndOfRunBonusChecks.HappyLanding);
            int rotations = player.ReallyFinalRotations;
            if (rotations > 0) Earn(Vehicle.Player.WickedRotationBonus);
            if (rotations > 1) Earn(Vehicle.Player.AwesomeRotationBonus);
            if (rotations > 2) Earn(Vehicle.Player.MegaRotationBonus);
            if (player.Reached250Feet) Earn(Vehicle.Player.RocketManBonus);
            if (player.Driven500Feet) Earn(EndOfRunBonusChecks.EpicLength);
        }
        var table = _dataManager.BonusScores;
        var doors = table.GetBonusDataStruct(EndOfRunBonusChecks.OnlyDoors);
        if (exploded > 0 || inStack > doors.Amount)
            table.SetBonusDataStruct(doors.DisplayText ?? EndOfRunBonusChecks.OnlyDoors, doors with { Amount = 0f });
        if (player is { DrivenBefore: false }) Earn(EndOfRunBonusChecks.NewCarSmell);
    }

    private static void Earn(string bonus, float amount = 1f) => OnBonusEarned?.Invoke(bonus, amount);

    /// <summary>Every bonus row in walk order: its score and XP counted, shown when earned, hidden when not.</summary>
    private void populateBonusAmounts()
    {
        var table = _dataManager!.BonusScores;
        foreach (var (name, row) in _bonusLookUps) populateAmount(table.GetBonusDataStruct(name), row);
        OnBonusCountCompleted?.Invoke(_gameResult!.BonusScore);
    }

    /// <summary>
    /// A multiplier row pays score × amount and XP × amount, each rounded to the nearest whole
    /// number with halves going to the even one, and reads "score xamount"; any other row pays
    /// its score and XP once and reads its score.
    /// </summary>
    private void populateAmount(BonusDataStruct bonus, LevelCompleteStatsText row)
    {
        if (bonus.Amount == 0f)
        {
            row.Hide();
            return;
        }
        _gameController?.ChallengeHandler?.BonusEarned();
        _activeText.Add(row);
        row.SetAlpha(0f);
        row.Show();
        string score = bonus.Score.ToString(CultureInfo.InvariantCulture);
        if (bonus.HasMultiplier)
        {
            _gameResult!.BonusScore += RoundHalfEven(bonus.Score * bonus.Amount);
            row.SetText(score + " x" + bonus.Amount.ToString(CultureInfo.InvariantCulture));
            _xpToAdd += RoundHalfEven(bonus.Amount * bonus.XP);
            return;
        }
        _gameResult!.BonusScore += bonus.Score;
        row.SetText(score);
        _xpToAdd += bonus.XP;
    }

    private static int RoundHalfEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
