using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The replay lock of every level: slot i (level i + 1) holds the local moment its lock ends,
/// the minimum date-time when it is not locked. Slots are stored under "Level0", "Level1", ...
/// after every change and whenever the app leaves the foreground.
/// </summary>
public sealed class TimeHandler : Component
{
    private static readonly ClassSlot<TimeHandler> _instance = new();

    public static TimeHandler? Instance { get => _instance.Value; private set => _instance.Value = value; }

    public int LockedMinuteTime = 30;
    public DateTime[] TimeStorage = Array.Empty<DateTime>();
    private int _maxLevels;
    private bool _isSetUp;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(Node);
            return;
        }
        Instance = this;
        SceneManager.DontDestroyOnLoad(Node);
    }

    // Set up once the profile has initialised, so the slots match its number of levels.
    protected override void Start() => SetUp();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void SetUp()
    {
        if (_isSetUp) return;
        _isSetUp = true;
        _maxLevels = 100;
        if (DataManager.Data != null) _maxLevels = DataManager.Data.MaxLevel;
        TimeStorage = Enumerable.Repeat(DateTime.MinValue, _maxLevels).ToArray();
        if (Prefs.HasKey("Level0"))
        {
            for (int i = 0; i < _maxLevels; i++) TimeStorage[i] = StoredForms.GetDateTime("Level" + i, DateTime.MinValue);
        }
        else
        {
            Save();
        }
    }

    /// <summary>Time left on a slot's lock: positive while locked, zero or negative once free.</summary>
    public TimeSpan GetTimeStamp(int level)
    {
        SetUp();
        return TimeStorage[level] - Clock.Now;
    }

    /// <summary>Locks a slot for <see cref="LockedMinuteTime"/> minutes from now.</summary>
    public void SetTimeStamp(int level)
    {
        SetUp();
        TimeStorage[level] = Clock.Now.AddMinutes(LockedMinuteTime);
        Save();
    }

    public void ClearTimeStamp(int level)
    {
        SetUp();
        TimeStorage[level] = DateTime.MinValue;
        Save();
    }

    public void OnAppLostFocus()
    {
        SetUp();
        Save();
    }

    private void Save() => Prefs.Batch(() =>
    {
        for (int i = 0; i < _maxLevels; i++) StoredForms.SetDateTime("Level" + i, TimeStorage[i]);
    });
}
