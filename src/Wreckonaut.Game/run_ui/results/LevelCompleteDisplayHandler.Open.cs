using System.Globalization;
using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

// Opening the screen for the run just finished.
public sealed partial class LevelCompleteDisplayHandler
{
    public const float OpenFadeSeconds = 0.3f;

    /// <summary>
    /// Opens the results of the run just finished; <paramref name="starCarDestroyed"/> when a star
    /// car was won, which locks the level for a while instead of offering a retry.
    /// </summary>
    public void Init(Context context, bool starCarDestroyed)
    {
        _gameController ??= context.Get<Controller.GameController>();
        _dataManager ??= context.Get<DataManager>();
        _starCarDestroyed = starCarDestroyed;
        if (ScrollerHitArea != null) ScrollerHitArea.AnchoredPosition = _hitAreaPosition;
        _activeText = new List<LevelCompleteStatsText>();
        _hasAwardedCash = _hasAwardedStars = false;
        _xpToAdd = 0;
        _gameResult = _gameController?.GameResult;
        if (_gameResult == null || _dataManager == null)
        {
            Log.Warning("LevelCompleteDisplayHandler: no result to show");
            return;
        }
        SetText(ScoreText, _gameResult.Score);

        var stack = _gameController!.StackCarHandler;
        int inStack = stack?.NumberOfCarsInStack ?? _gameResult.NumberOfCarsInStack;
        int destroyed = stack?.NumberOfCarsDestroyed ?? _gameResult.NumberOfCarsDestroyed;
        int exploded = stack?.NumberOfCarsExploded ?? _gameResult.NumberOfCarsExploded;
        _gameController.ChallengeHandler?.StackCarsDestroyed(destroyed);

        foreach (var star in new[] { star1, star2, star3 })
            if (star != null) star.Enabled = false;
        _newRecordSet = false;

        EqualiseListTextSize();

        if (RecordPercentage != null) RecordPercentage.Text = _dataManager.RecordsData.GetRecordAsString(Level);
        _completePercentage = Controller.GameController.CompletePercentage(destroyed, inStack);
        if (CompletePercentage != null) CompletePercentage.Text = "0%";

        AwardEndOfRunBonuses(inStack, destroyed, exploded);
        populateBonusAmounts();
        _gameController.SetScoreResult(_gameResult.BonusScore);
        _gameController.IncXP(_xpToAdd);
        SetText(BonusScoreText, _gameResult.BonusScore);

        ShowButtons();

        _gameController.CameraHandler?.ZoomCrashCam();
        if (_canvasGroup != null) _canvasGroup.Alpha = 0f;
        if (_canvas != null) _canvas.Enabled = true;
        SetInteractive(true);
        UIEventSystem.NavigationEnabled = true;
        // Enter or gamepad A presses Next; the focus ring shows only once the keys are used.
        UIEventSystem.Select(NextButton);
        if (_canvasGroup != null)
        {
            Tweens.Kill(_canvasGroup);
            _canvasGroup.FadeTo(1f, OpenFadeSeconds).OnComplete(startUpdateSequence);
        }
    }

    /// <summary>
    /// Every label of the list at one size: each shrinks to fit its row, and all take the smallest
    /// of those sizes, so the list reads as one column.
    /// </summary>
    private void EqualiseListTextSize()
    {
        if (ScrollHolder == null) return;
        var labels = ScrollHolder.GetComponentsInChildren<Label>();
        ScrollHolder.Rect().ForceRebuild();
        float smallest = 10000f;
        foreach (var label in labels) smallest = MathF.Min(smallest, label.ShownFontSize);
        foreach (var label in labels) label.FontSize = smallest;
        ScrollHolder.Rect().ForceRebuild();
    }

    private void ShowButtons()
    {
        bool singlePlayer = _gameController?.IsSinglePlayerGame ?? false;
        _buttonsHolder?.SetActive(singlePlayer);
        if (!singlePlayer || _dataManager == null) return;
        if (_starCarDestroyed)
        {
            TryAgainButton?.Node.SetActive(false);
            TimeLocked?.SetActive(true);
            _lockedTime = TimeHandler.Instance?.GetTimeStamp(Level - 1) ?? TimeSpan.Zero;
            ShowLockedTime();
            StartRoutine(countingDownHandler());
            return;
        }
        TimeLocked?.SetActive(false);
        bool canRetry = _dataManager.TutorialSeen || _dataManager.CurrentTutorialStage != TutorialStages.Level1;
        TryAgainButton?.Node.SetActive(canRetry);
    }

    private static void SetText(Label? label, int value)
    {
        if (label != null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
