/*
 * Draws one level of the map as a button and reports presses on it. `Init` has to come first, as
 * it supplies the level number and the replay locks that the timer code relies on. A timed level
 * then runs `CountDown`, which ends by itself or is cut short by `rewardAdViewed`; both hide the
 * timer and clear the level's time stamp. Presses leave through a static event shared by the
 * buttons, so its argument is what tells a subscriber which level was meant.
 */
using System.Collections;
using System.Globalization;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// One level on the map: its number, the stars won, a padlock while it is closed, the replay timer
/// counting down while it cools off, and the star car still to collect in it.
/// </summary>
public sealed class LevelSelectButton : Component
{
    private static readonly ClassEvent<Action<int>> _onLevelButtonPressed = new();

    public static event Action<int>? OnLevelButtonPressed { add => _onLevelButtonPressed.Add(value); remove => _onLevelButtonPressed.Remove(value); }

    public Image Plate = null!;
    public Image PadLock = null!;
    public StarRow Stars = null!;
    public Image CollectImage = null!;
    public Label CollectNumber = null!;
    public Image GreenCheck = null!;
    public Image TimerGhost = null!;
    public Label LevelNumberText = null!;
    public Label TimerText = null!;

    private int _levelNumber;
    /// <summary>
    /// Counted down here second by second once `Init` has set it; the replay locks are not asked
    /// again.
    /// </summary>
    private TimeSpan _lockedTime;
    private bool _isTimeLocked;
    private bool _currentllyAnimating;
    private Routine? _countdown;
    private TimeHandler _replayLocks = null!;

    public int LevelNumber => _levelNumber;
    public bool IsTimeLocked => _isTimeLocked;
    /// <summary>
    /// The padlock image's active flag is itself the state, so hiding that node also changes how a
    /// press is handled.
    /// </summary>
    public bool IsPadLocked => PadLock.Node.ActiveSelf;

    protected override void Awake() => GetComponent<Button>()!.OnClick += OnLevelSelectButtonPressed;

    protected override void OnEnable() => LevelDetailsPopUp.OnRewardAdViewed += rewardAdViewed;

    protected override void OnDisable() => LevelDetailsPopUp.OnRewardAdViewed -= rewardAdViewed;

    /// <summary>The advert cleared this level's timer: the countdown stops and the level opens.</summary>
    public void rewardAdViewed(int levelNumber)
    {
        // The event reaches other enabled buttons too, so each one picks out its own level.
        if (levelNumber != _levelNumber) return;
        StopRoutine(_countdown);
        TimerText.Node.SetActive(false);
        TimerGhost.Node.SetActive(false);
        _isTimeLocked = false;
        // Time stamps are indexed from zero: level 7 clears stamp 6.
        _replayLocks.ClearTimeStamp(_levelNumber - 1);
    }

    public void Init(int levelNumber, LevelView view, DataManager profile, TimeHandler replayLocks)
    {
        _levelNumber = levelNumber;
        _replayLocks = replayLocks;
        LevelNumberText.Text = levelNumber.ToString(CultureInfo.InvariantCulture);
        // The last row may run past the final level: 20 levels make four rows of six, and buttons
        // 21 to 24 hide. Returning here also matters because their view is a default one, whose
        // null targets would make `view.Stars` throw.
        if (levelNumber > profile.MaxLevel)
        {
            Node.SetActive(false);
            return;
        }
        _lockedTime = view.Remaining;
        // Needs a whole minute left: at 59 seconds no timer shows and no countdown starts.
        _isTimeLocked = view.IsTimed;
        TimerText.Node.SetActive(_isTimeLocked);
        TimerGhost.Node.SetActive(_isTimeLocked);
        if (_isTimeLocked)
        {
            TimerText.Text = LevelSelectRules.TimerText(_lockedTime);
            _countdown = StartRoutine(CountDown());
        }
        // The closed look is set first, so the early return below leaves a complete locked button.
        PadLock.Node.SetActive(true);
        Stars.Node.SetActive(false);
        CollectImage.Node.SetActive(false);
        GreenCheck.Node.SetActive(false);
        CollectNumber.Node.SetActive(false);
        // The timer plays no part here, so a level can be open and still cooling off.
        bool open = view.IsOpen(profile.AwardedStars);
        Plate.Picture = MenuPictures.Get(open ? MenuPicture.LevelOpen : MenuPicture.LevelLocked);
        if (!open) return;
        PadLock.Node.SetActive(false);
        Stars.Node.SetActive(true);
        Stars.Show(view.Stars);
        if (LevelStacks.StarCarOf(levelNumber) is { } starCar) ShowCollectMark(starCar, profile);
    }

    /// <summary>The star car's outline with the skins still to collect, or a green check once all are unlocked.</summary>
    private void ShowCollectMark(Vehicles starCar, DataManager profile)
    {
        int total = VehicleArt.SkinCount(starCar);
        int owned = 0;
        for (int skin = 0; skin < total; skin++)
            if (profile.OwnedVehicles.IsUnlocked(starCar, skin)) owned++;
        CollectImage.Picture = VehicleArt.Silhouette(starCar, 0).Picture;
        CollectImage.Node.SetActive(true);
        bool all = owned >= total;
        GreenCheck.Node.SetActive(all);
        CollectNumber.Node.SetActive(!all);
        // With 2 of 5 skins owned this reads 3.
        CollectNumber.Text = (total - owned).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator CountDown()
    {
        // Stops below one second: 61.4 seconds takes 61 passes and ends at 0.4.
        while (_lockedTime.TotalSeconds >= 1)
        {
            yield return Wait.RealSeconds(1f);
            _lockedTime -= TimeSpan.FromSeconds(1);
            TimerText.Text = LevelSelectRules.TimerText(_lockedTime);
        }
        _isTimeLocked = false;
        TimerText.Node.SetActive(false);
        TimerGhost.Node.SetActive(false);
        _replayLocks.ClearTimeStamp(_levelNumber - 1);
    }

    public void OnLevelSelectButtonPressed()
    {
        AnalyticsHandler.Instance?.LogFTUE("ftue_secondlevelclick", 6);
        // The flag keeps quick presses from starting a second punch over a running one.
        if (IsPadLocked && !_currentllyAnimating)
        {
            _currentllyAnimating = true;
            PadLock.Node.PunchScale(new System.Numerics.Vector2(0.5f), 0.5f, 4, 0.3f).OnComplete(() => _currentllyAnimating = false);
        }
        // Raised for padlocked and timed levels as well; the subscriber decides what a press leads
        // to.
        _onLevelButtonPressed.Raise?.Invoke(_levelNumber);
    }

    protected override void OnDestroy() => StopRoutine(_countdown);
}

/// <summary>Three stars in a row: won ones gold, the rest dark slots.</summary>
public sealed class StarRow : Component
{
    public Image[] Slots = [];

    public int Shown { get; private set; }

    public void Show(int stars)
    {
        Shown = stars;
        // Two stars over three slots give gold, gold, dark.
        for (int i = 0; i < Slots.Length; i++)
            Slots[i].Picture = MenuPictures.Get(i < stars ? MenuPicture.Star : MenuPicture.StarSlot);
    }
}
