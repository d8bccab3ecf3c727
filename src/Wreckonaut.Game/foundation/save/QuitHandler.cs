using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// Saves the player's progress whenever the app may be about to go away: on quit, on pause and on
/// loss of focus (the window losing focus, minimising, closing, an interrupt or terminate signal).
/// The profile saves first, then the replay locks. One instance at a time; a second destroys itself.
/// </summary>
public sealed class QuitHandler : Component
{
    private static readonly ClassSlot<QuitHandler> _instance = new();

    public static QuitHandler? Instance { get => _instance.Value; private set => _instance.Value = value; }

    /// <summary>The profile and the replay locks it saves, in that order; set by the scene.</summary>
    public DataManager Profile = null!;
    public TimeHandler ReplayLocks = null!;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(Node);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnApplicationQuit() => Save();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) Save();
    }

    private void Save()
    {
        // A profile that has not loaded yet has nothing of the player's to save.
        if (Profile.IsInit) Profile.OnAppLostFocus();
        ReplayLocks.OnAppLostFocus();
    }
}
