/*
 * Shows one level at a time through display, which hides every optional part, then turns on those
 * for exactly one state: timed, open or closed. The timed state starts a countdown routine that
 * re-reads the replay lock until it runs out, and a watched advert clears the lock and runs
 * display again for the same level. Hide ends both the countdown and the input at once, but the
 * node stays active until the fade finishes. The play and close buttons go through Hide first and
 * then raise static events, so listeners elsewhere decide what follows.
 */
using System.Collections;
using System.Globalization;
using Script.Art;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A level's card over the map: its record and star targets and the play button when it is open,
/// the stars still needed when it is closed, the replay timer while it cools off.
/// </summary>
public sealed class LevelDetailsPopUp : Component
{
    public const float FadeSeconds = 0.2f;
    public const string CollectCarsTutorialKey = "collect_cars_tutorial_shown";

    private static readonly ClassEvent<Action<int>> _onLevelPlayButtonPressed = new();
    private static readonly ClassEvent<Action> _onLevelCloseButtonPressed = new();

    public static event Action<int>? OnLevelPlayButtonPressed { add => _onLevelPlayButtonPressed.Add(value); remove => _onLevelPlayButtonPressed.Remove(value); }
    public static event Action? OnLevelCloseButtonPressed { add => _onLevelCloseButtonPressed.Add(value); remove => _onLevelCloseButtonPressed.Remove(value); }

    public DataManager Profile = null!;
    public TimeHandler ReplayLocks = null!;
    public Node BgBlocker = null!;
    public Localize Title = null!;
    public Label RecordText = null!;
    public Node RecordLabel = null!;
    public Label[] TargetTexts = [];
    public Node Targets = null!;
    public Node LockedText = null!;
    public Localize LocalizeUnlock = null!;
    public Button PlayButton = null!;
    public Button CloseButton = null!;
    public Image PadLock = null!;
    public Image CollectImage = null!;
    public Label CollectNumber = null!;
    public Image GreenCheck = null!;
    public Label TimerText = null!;
    public Node TutorialArrow = null!;
    /// <summary>The level's stack picture, "stack" and the level's number.</summary>
    public Image Stack = null!;
    public Button ClearTimerButton = null!;
    public RewardAdPopUpHandler TimerSkipOffer = null!;
    public AudioSource HonkSFX = null!;

    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// Counted from 1, while the replay locks count from 0, so each call to ReplayLocks passes the
    /// number minus one: level 5 uses slot 4.
    /// </summary>
    private int _levelNumber;
    private TimeSpan _lockedTime;
    private bool _isTimeLocked;
    private bool _currentllyAnimating;
    private Routine? _countdown;

    public int LevelNumber => _levelNumber;
    /// <summary>
    /// Follows input blocking rather than the node's active state, so it turns false as soon as
    /// Hide starts, while the card is still fading out.
    /// </summary>
    public bool IsShown => _canvasGroup.BlocksInput;

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        Node.SetActive(false);
        PlayButton.OnClick += OnPlayButtonPressed;
        CloseButton.OnClick += OnCloseButtonPressed;
        PadLock.Node.AddComponent<Button>().OnClick += OnLockPressed;
        ClearTimerButton.OnClick += clickWatchAd;
    }

    /// <summary>
    /// The static event is listened to only while the node is active, and OnDisable must mirror
    /// this so that a closed card is not called.
    /// </summary>
    protected override void OnEnable() => RewardAdPopUpHandler.OnRewardAdViewed += rewardAdViewed;

    protected override void OnDisable() => RewardAdPopUpHandler.OnRewardAdViewed -= rewardAdViewed;

    public void display(int levelNumber)
    {
        _levelNumber = levelNumber;
        // The old countdown reads _levelNumber, which has just changed; left running, it could
        // clear the new level's lock.
        StopRoutine(_countdown);
        Node.SetActive(true);
        Title.SetParameter("level", levelNumber);
        // The branches below mostly switch parts on, so whatever the previous level showed has to
        // go first.
        foreach (var hidden in new[] { RecordText.Node, RecordLabel, Targets, PlayButton.Node, PadLock.Node, LockedText, TutorialArrow, CollectImage.Node, GreenCheck.Node, TimerText.Node, ClearTimerButton.Node })
            hidden.SetActive(false);
        CollectNumber.Node.SetActive(false);

        // The stars for a level are stored under the level before it: level 4 asks for target 3,
        // and level 1 needs none.
        int needed = levelNumber == 1 ? 0 : Profile.UnlockStars.GetStarTarget(levelNumber - 1);
        bool open = Profile.GetLevelDataStruct(levelNumber).IsUnlocked || Profile.AwardedStars >= needed;
        // The replay lock is tested before open, so a level that is cooling off shows its timer
        // even when the player has the stars for it.
        _lockedTime = ReplayLocks.GetTimeStamp(levelNumber - 1);
        _isTimeLocked = LevelSelectRules.IsTimed(_lockedTime);
        if (_isTimeLocked)
        {
            TimerText.Text = LevelSelectRules.TimerText(_lockedTime);
            TimerText.Node.SetActive(true);
            ClearTimerButton.Node.SetActive(true);
            ClearTimerButton.Interactable = true;
            _countdown = StartRoutine(CountDown());
        }
        else if (open)
        {
            ShowRecordAndPlay();
            var targets = Profile.LevelTargets.GetLevelTargets(levelNumber);
            // There must be at least as many targets as labels, since the labels set the loop's
            // length.
            for (int i = 0; i < TargetTexts.Length; i++) TargetTexts[i].Text = targets[i].ToString(CultureInfo.InvariantCulture) + "%";
            var starCar = LevelStacks.StarCarOf(levelNumber);
            Log.Info($"LevelDetail[{levelNumber}]: star found? {starCar != null}");
            if (starCar is { } car) ShowCollectMark(car);
        }
        else
        {
            LocalizeUnlock.Term = "You need to collect more stars";
            // This branch is reached only with too few stars, so the count is at least 1: 10
            // needed and 7 awarded gives 3.
            LocalizeUnlock.SetParameter("count", needed - Profile.AwardedStars);
            LockedText.SetActive(true);
            PadLock.Node.SetActive(true);
        }
        RecordText.Text = Profile.RecordsData.GetRecordAsString(levelNumber);
        Stack.Picture = StackPictures.Get(levelNumber);
        // A fade-out still running from Hide would otherwise deactivate the node after the card
        // had reopened.
        Tweens.Kill(_canvasGroup);
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = true;
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        BgBlocker.SetActive(true);
        // Depends on the branches above having set the buttons: play if open, clear-timer if
        // timed, close for a closed level.
        UIEventSystem.Select(PlayButton.Node.ActiveSelf ? PlayButton : ClearTimerButton.Node.ActiveSelf ? ClearTimerButton : CloseButton);
        // The arrow shows on the first display of level 3, whatever its state; the stored flag
        // keeps it hidden on later ones.
        if (levelNumber == 3 && Prefs.GetInt(CollectCarsTutorialKey, 0) == 0)
        {
            TutorialArrow.SetActive(true);
            Prefs.SetInt(CollectCarsTutorialKey, 1);
        }
    }

    private void ShowRecordAndPlay()
    {
        RecordText.Node.SetActive(true);
        RecordLabel.SetActive(true);
        Targets.SetActive(true);
        PlayButton.Node.SetActive(true);
    }

    /// <summary>
    /// Counts the skins that are unlocked, bought or not. With 3 of 4 unlocked the number reads 1;
    /// with all 4 the check mark replaces it.
    /// </summary>
    private void ShowCollectMark(Data.Vehicles car)
    {
        int total = VehicleArt.SkinCount(car);
        int owned = 0;
        for (int skin = 0; skin < total; skin++)
            if (Profile.OwnedVehicles.IsUnlocked(car, skin)) owned++;
        Log.Info($"Total vehicles: {total} owned: {owned}");
        CollectImage.Picture = VehicleArt.Silhouette(car, 0).Picture;
        CollectImage.Node.SetActive(true);
        GreenCheck.Node.SetActive(owned >= total);
        CollectNumber.Node.SetActive(owned < total);
        CollectNumber.Text = (total - owned).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator CountDown()
    {
        // The time left is read afresh after each wait rather than counted down here. From 2.4
        // seconds it goes to about 1.4, then 0.4, where the loop ends and the lock is cleared.
        while (_lockedTime.TotalSeconds >= 1)
        {
            yield return Wait.RealSeconds(1f);
            _lockedTime = ReplayLocks.GetTimeStamp(_levelNumber - 1);
            TimerText.Text = LevelSelectRules.TimerText(_lockedTime);
        }
        _isTimeLocked = false;
        TimerText.Node.SetActive(false);
        ReplayLocks.ClearTimeStamp(_levelNumber - 1);
    }

    /// <summary>The clear-timer button: offers an advert that clears this level's replay timer.</summary>
    public void clickWatchAd()
    {
        // Stops a second press; the button becomes usable again when display next shows a timed
        // level.
        ClearTimerButton.Interactable = false;
        Log.Info("LevelDetailsPopup:: show ad to clear timer");
        TimerSkipOffer.DisplayAdPopUp(_levelNumber);
    }

    /// <summary>The timer-skip advert was watched for a level: when it is this card's, the timer goes and the level can be played.</summary>
    public void rewardAdViewed(int levelNumber)
    {
        // Cleared for whichever level the advert was for, even if another card is up, and before
        // display, which reads the lock again to choose the state.
        ReplayLocks.ClearTimeStamp(levelNumber - 1);
        if (levelNumber != _levelNumber || !IsShown) return;
        StopRoutine(_countdown);
        _isTimeLocked = false;
        display(levelNumber);
    }

    public void Hide()
    {
        StopRoutine(_countdown);
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        Tweens.Kill(_canvasGroup);
        // The node is deactivated only on completion, so the fade can be seen; display kills this
        // tween if the card reopens sooner.
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => Node.SetActive(false));
    }

    public void OnPlayButtonPressed()
    {
        Hide();
        _onLevelPlayButtonPressed.Raise?.Invoke(_levelNumber);
    }

    public void OnCloseButtonPressed()
    {
        Hide();
        _onLevelCloseButtonPressed.Raise?.Invoke();
    }

    /// <summary>Closes the card if it is open (the back key); answers whether it was.</summary>
    public bool CloseIfShown()
    {
        if (!IsShown) return false;
        OnCloseButtonPressed();
        return true;
    }

    public void OnLockPressed()
    {
        // One punch and one honk at a time: presses are ignored until the half-second animation
        // completes and resets the flag.
        if (_currentllyAnimating) return;
        _currentllyAnimating = true;
        PadLock.Node.PunchScale(new System.Numerics.Vector2(0.5f), 0.5f, 4, 0.3f).OnComplete(() => _currentllyAnimating = false);
        HonkSFX.Play();
        Log.Info("OnLockPressed:: Honk");
    }
}
