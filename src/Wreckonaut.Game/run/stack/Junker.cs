using Script.Art;
using Script.Data;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack;

/// <summary>
/// A junk car of the stack. It waits frozen where the level put it until something moving touches
/// it or a neighbour wakes; then it falls free, and hard impacts damage it, tear its door off and make
/// it explode, each step paying score and XP to the run. This file holds its state, its start and
/// its waking; the impact steps are in the other part of the class.
/// </summary>
/// <remarks>
/// Frozen means a dynamic body with gravity off and no speed, not a kinematic one: a kinematic body
/// would take the first hit as an immovable wall, while a still dynamic one takes the hit's momentum
/// in the same step and is freed as the contact is reported.
/// </remarks>
public partial class Junker : Component, ICollisionListener
{
    public const string ChassisNodeName = "ChassisSpriteRenderer";
    public const string DoorPictureNodeName = "DoorSpriteRenderer";

    /// <summary>The chance that a junker wears a door taken from another skin.</summary>
    public const float OddDoorChance = 0.25f;

    /// <summary>A junker woke up: its first touch, or a neighbour's waking.</summary>
    private static readonly ClassEvent<Action> _onJunkerCollision = new();
    public static event Action? OnJunkerCollision { add => _onJunkerCollision.Add(value); remove => _onJunkerCollision.Remove(value); }

    /// <summary>Right after <see cref="OnJunkerCollision"/>, with the junker that woke; its neighbours follow it.</summary>
    private static readonly ClassEvent<Action<Junker>> _onJunkerAwoken = new();
    public static event Action<Junker>? OnJunkerAwoken { add => _onJunkerAwoken.Add(value); remove => _onJunkerAwoken.Remove(value); }

    private static readonly ClassEvent<Action> _onJunkerDamaged = new();
    public static event Action? OnJunkerDamaged { add => _onJunkerDamaged.Add(value); remove => _onJunkerDamaged.Remove(value); }
    private static readonly ClassEvent<Action> _onJunkerExploded = new();
    public static event Action? OnJunkerExploded { add => _onJunkerExploded.Add(value); remove => _onJunkerExploded.Remove(value); }
    private static readonly ClassEvent<Action<string, int>> _onBonusEarned = new();
    public static event Action<string, int>? OnBonusEarned { add => _onBonusEarned.Add(value); remove => _onBonusEarned.Remove(value); }

    /// <summary>The star car was damaged: the player wins its vehicle.</summary>
    private static readonly ClassEvent<Action<Vehicles>> _onStarCarDestroyed = new();
    public static event Action<Vehicles>? OnStarCarDestroyed { add => _onStarCarDestroyed.Add(value); remove => _onStarCarDestroyed.Remove(value); }

    public bool IsStarCar;
    public Junker_Enum JunkerType = Junker_Enum.None;
    public Vehicles StarCarType;

    /// <summary>Index into the picture lists, set when the level is built.</summary>
    public int CurrentSkin;

    /// <summary>The run its damage is paid to and shown in; set by whoever places it.</summary>
    public ILevelRun Run = null!;

    public float ImpactForceToBeDamaged = 20f;
    public float CumulativeImpactForceToBeDamaged = 50f;
    public float ImpactForceToLoseDoors = 70f;
    public float CumulativeImpactForceToLoseDoors = 120f;
    public float ImpactForceToExplode = 150f;
    public float CumulativeImpactForceToExplode = 250f;

    /// <summary>Score and XP of an ordinary junker for becoming damaged [0], losing its door [1] and exploding [2].</summary>
    public int[] DamageScoreValues = new int[3];
    public int[] DamageXPValues = new int[3];

    /// <summary>What the star car pays at each of the three steps instead.</summary>
    public int Points = 100;
    public int XP = 5;

    public IReadOnlyList<ArtSprite> Chassis = [];
    public IReadOnlyList<ArtSprite> Doors = [];
    public IReadOnlyList<ArtSprite> DamagedChassis = [];
    public IReadOnlyList<ArtSprite> DamagedDoors = [];

    private readonly Color _burntColour = new(0.3f, 0.3f, 0.3f, 1f);
    private SpriteRenderer? _chassisSpriteRenderer;
    private SpriteRenderer? _doorSpriteRenderer;
    private Vehicle.Door? _door;
    private int _doorSpriteOffset;
    private Body _body = null!;
    private Body? _doorBody;

    private bool _isDamaged;
    private bool _doorsRemoved;
    private bool _hasExploded;
    private bool _hasCollided;
    private float _combinedImpactForce;
    private readonly List<Junker> _neighbours = new();
    private JunkerTriggerCollider? _junkerTriggerCollider;

    public bool IsAwake => _hasCollided;
    public bool IsDamaged => _isDamaged;
    public bool DoorsRemoved => _doorsRemoved;
    public bool HasExploded => _hasExploded;
    public float CombinedImpactForce => _combinedImpactForce;
    public IReadOnlyList<Junker> Neighbours => _neighbours;

    protected override void OnEnable() => OnJunkerAwoken += NeighbourAwoken;

    protected override void OnDisable() => OnJunkerAwoken -= NeighbourAwoken;

    protected override void Start()
    {
        _body = GetComponent<Body>()!;
        _chassisSpriteRenderer = Node.Find(ChassisNodeName)?.GetComponent<SpriteRenderer>();
        _door = GetComponentInChildren<Vehicle.Door>();
        if (_door != null) _door.Run = Run;
        _doorBody = _door?.GetComponent<Body>();
        _doorSpriteRenderer = _door?.Node.Find(DoorPictureNodeName)?.GetComponent<SpriteRenderer>();
        _junkerTriggerCollider = GetComponentInChildren<JunkerTriggerCollider>();
        ChooseDoor();
        PaintWreckedLooks();
        Show(_chassisSpriteRenderer, Chassis, CurrentSkin);
        Show(_doorSpriteRenderer, Doors, _doorSpriteOffset);
        Freeze(true);
    }

    // Painted while the level is built, so a car being wrecked needs no painting in the middle of the crash.
    private void PaintWreckedLooks()
    {
        if ((uint)CurrentSkin < (uint)DamagedChassis.Count) _ = DamagedChassis[CurrentSkin];
        if ((uint)_doorSpriteOffset < (uint)DamagedDoors.Count) _ = DamagedDoors[_doorSpriteOffset];
    }

    /// <summary>Mostly the door of its own skin; now and then one from another (never the last, kept for special stacks).</summary>
    protected virtual void ChooseDoor()
    {
        _doorSpriteOffset = CurrentSkin;
        if (RunRandom.Chance(OddDoorChance)) _doorSpriteOffset = RunRandom.Range(0, Math.Max(1, Doors.Count - 1));
    }

    /// <summary>A random skin for a junker placed in the editor, never the last one.</summary>
    public void SetRandomSkin() => CurrentSkin = RunRandom.Range(0, Math.Max(1, Chassis.Count - 1));

    /// <summary>The neighbour zone saw another junker come in.</summary>
    public void AddToTriggerList(Junker junker) => _neighbours.Add(junker);

    private void NeighbourAwoken(Junker woken)
    {
        if (woken == this || _hasCollided) return;
        if (_neighbours.Contains(woken)) Wake();
    }

    /// <summary>Once: the neighbour zone goes, the body falls free, and everyone hears of it.</summary>
    internal void Wake()
    {
        if (_hasCollided) return;
        _hasCollided = true;
        _junkerTriggerCollider?.SwitchOff();
        Freeze(false);
        _onJunkerCollision.Raise?.Invoke();
        _onJunkerAwoken.Raise?.Invoke(this);
    }

    // Held still, a frozen junker floats where it was put and lets Aether put it to sleep; the
    // door, a body of its own, is held the same way.
    private void Freeze(bool frozen)
    {
        foreach (var body in new[] { _body, _doorBody })
        {
            if (body == null) continue;
            body.GravityScale = frozen ? 0f : 1f;
            if (!frozen) body.WakeUp();
            else (body.Velocity, body.AngularVelocity) = (System.Numerics.Vector2.Zero, 0f);
        }
    }

    private static void Show(SpriteRenderer? renderer, IReadOnlyList<ArtSprite> pictures, int index)
    {
        if (renderer != null && (uint)index < (uint)pictures.Count) pictures[index].ApplyTo(renderer);
    }
}
