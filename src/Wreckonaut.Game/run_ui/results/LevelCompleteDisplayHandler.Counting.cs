using System.Collections;
using System.Globalization;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

// Once the card is in: the rows fade in one by one, the percentage and the score count up, the coins are paid.
public sealed partial class LevelCompleteDisplayHandler
{
    public const float RowFadeSeconds = 0.1f;
    public const float RowPauseSeconds = 0.3f;
    public const float PercentageDelaySeconds = 2f;
    public const float ScoreDelaySeconds = 1.9f;
    public const float CountSeconds = 2f;

    /// <summary>How hard the list is flicked on after each later row, so it drifts to show the rest.</summary>
    public const float ScrollDrift = 100f;

    private void startUpdateSequence()
    {
        StartRoutine(StatsFadeIn());
        var result = _gameResult!;
        Tween.Float(0f, result.CompletePercentage, CountSeconds, incPercentage)
            .SetEase(Ease.OutCubic).SetDelay(PercentageDelaySeconds).SetTarget(this).OnComplete(startStarsDisplay);
        Tween.Float(0f, result.BonusScore, CountSeconds, CountScore)
            .SetDelay(ScoreDelaySeconds).SetTarget(this).OnComplete(increaseCash);
    }

    private IEnumerator StatsFadeIn()
    {
        var rows = _activeText;
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].FadeIn(RowFadeSeconds);
            yield return Wait.Seconds(RowPauseSeconds);
            if (i >= 3 && i < rows.Count - 1 && BonusListView != null)
            {
                BonusListView.NormalizedPosition = Math.Clamp(BonusListView.NormalizedPosition, 0.0001f, 0.9999f);
                BonusListView.Velocity += ScrollDrift;
            }
        }
    }

    /// <summary>One step of the percentage count; reaching the level's record makes it a new record.</summary>
    private void incPercentage(float value)
    {
        int shown = (int)value;
        string text = shown.ToString(CultureInfo.InvariantCulture) + "%";
        if (CompletePercentage != null) CompletePercentage.Text = text;
        if (shown < _dataManager!.RecordsData.GetRecord(Level)) return;
        if (RecordPercentage != null) RecordPercentage.Text = text;
        _newRecordSet = true;
    }

    private void CountScore(float value)
    {
        _finalScore = _gameResult!.Score + (int)value;
        if (ScoreText != null) ScoreText.Text = _finalScore.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Pays the run's coins, once per opening, whichever of the count and Next gets here first.</summary>
    private void increaseCash()
    {
        if (_hasAwardedCash || _gameResult == null) return;
        _hasAwardedCash = true;
        _finalScore = _gameResult.Score + _gameResult.BonusScore;
        SoftPurchaseHandler.Instance?.IncreaseCurrency1(_gameResult.CashEarned);
        MoneyCollectedSFX?.Play();
        if (CoinsAwaredText != null) CoinsAwaredText.Text = _gameResult.CashEarned.ToString(CultureInfo.InvariantCulture);
    }
}
