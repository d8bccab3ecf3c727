using System.Collections;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack;

/// <summary>
/// Counts the stack, its destroyed and exploded junkers, and decides when the wreck has settled: from
/// the first junker woken it tests at 3, 5 and 6 s whether most of the stack's bodies sleep, and the
/// run ends at the first test that passes or at the last one. Meanwhile the announcer calls the
/// progress once.
/// </summary>
public sealed class StackCarHandler : Component, IStackCarHandler
{
    public const string SettledLog = "StackCarHandler::testForAllAsleep passed";

    /// <summary>The stack has settled once more than this share of its bodies sleep, in whole percent.</summary>
    public const int SettledPercent = 70;

    /// <summary>The waits before each settling test; after the last the wreck counts as settled anyway.</summary>
    public static readonly float[] SettlingWaits = [3f, 2f, 1f];

    public const float AnnouncerSeconds = 5f;

    private static readonly ClassEvent<Action> _onDestructionFinished = new();
    public static event Action? OnDestructionFinished { add => _onDestructionFinished.Add(value); remove => _onDestructionFinished.Remove(value); }

    event Action IStackCarHandler.OnDestructionFinished
    {
        add => OnDestructionFinished += value;
        remove => OnDestructionFinished -= value;
    }

    /// <summary>The node the stack is built under.</summary>
    public Node? StackHolder;

    private List<Body> _bodyStorage = new();
    /// <summary>The level's builder, which knows how many junkers it placed, and the announcer; set by the scene.</summary>
    public LevelPlotter LevelPlotter = null!;
    public ISFXHandler SFXHandler = null!;

    private bool _alreadyCalled;
    private bool _alreadyListen;

    public int NumberOfCarsInStack { get; private set; }
    public int NumberOfCarsDestroyed { get; private set; }
    public int NumberOfCarsExploded { get; private set; }

    protected override void OnEnable()
    {
        LevelPlotter.OnAllStackCarsPlotted += Init;
        Junker.OnJunkerDamaged += OnJunkerDamaged;
        Junker.OnJunkerExploded += OnJunkerExploded;
    }

    protected override void OnDisable()
    {
        LevelPlotter.OnAllStackCarsPlotted -= Init;
        Junker.OnJunkerDamaged -= OnJunkerDamaged;
        Junker.OnJunkerExploded -= OnJunkerExploded;
        Junker.OnJunkerCollision -= StartTracking;
        _alreadyListen = false;
    }

    /// <summary>
    /// A fresh count of a freshly built stack, waiting for its first junker to wake. The tests and the
    /// announcer of an earlier attempt are called off: they belong to a wreck that is gone.
    /// </summary>
    public void Init()
    {
        StopAllRoutines();
        _alreadyCalled = false;
        NumberOfCarsInStack = LevelPlotter.GetTotalNumberOfJunkers();
        NumberOfCarsDestroyed = 0;
        NumberOfCarsExploded = 0;
        _bodyStorage = StackHolder != null ? Physics.World.BodiesUnder(StackHolder) : new List<Body>();
        if (_alreadyListen) return;
        _alreadyListen = true;
        Junker.OnJunkerCollision += StartTracking;
    }

    private void OnJunkerDamaged() => NumberOfCarsDestroyed++;

    private void OnJunkerExploded() => NumberOfCarsExploded++;

    private void StartTracking()
    {
        Junker.OnJunkerCollision -= StartTracking;
        _alreadyListen = false;
        if (_alreadyCalled) return;
        _alreadyCalled = true;
        StartRoutine(TestForAllAsleep());
        StartRoutine(AnnounceProgress());
    }

    private IEnumerator TestForAllAsleep()
    {
        foreach (float wait in SettlingWaits)
        {
            yield return Wait.Seconds(wait);
            if (SleepingPercent() > SettledPercent) break;
        }
        Log.Info(SettledLog);
        _onDestructionFinished.Raise?.Invoke();
    }

    /// <summary>The sleeping share of the stack's bodies (junkers, doors, any parts), whole percent truncated.</summary>
    public int SleepingPercent()
    {
        if (_bodyStorage.Count == 0) return 0;
        int sleeping = _bodyStorage.Count(body => body.IsSleeping);
        return sleeping * 100 / _bodyStorage.Count;
    }

    private IEnumerator AnnounceProgress()
    {
        yield return Wait.Seconds(AnnouncerSeconds);
        float progress = NumberOfCarsInStack > 0 ? (float)NumberOfCarsDestroyed / NumberOfCarsInStack : 0f;
        if (progress < 0.5f) SFXHandler.PlayStar1();
        else if (progress < 1f) SFXHandler.PlayStar2();
        else SFXHandler.PlayStar3();
    }
}
