using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// The floating score numbers, from a pool of <see cref="PoolSize"/> prepared instances: a request
/// takes the free one with the lowest index, and is dropped when all are in flight (the score
/// itself is unaffected). Each number is placed clear of those still showing
/// (<see cref="FloatingPointsLayout"/>).
/// </summary>
public sealed class PointsPlotter : Component, IPointsPlotter
{
    public const int PoolSize = 64;

    /// <summary>Builds one instance; used for each of the pool and then let go.</summary>
    public Func<Node> PointsRef = null!;

    private readonly FloatingPoints[] _pool = new FloatingPoints[PoolSize];
    private readonly int[] _poolOffset = new int[PoolSize];
    private readonly FloatingPointsLayout.Box[] _placed = new FloatingPointsLayout.Box[PoolSize];
    private readonly List<FloatingPointsLayout.Box> _showing = new(PoolSize);
    private Node _canvas = null!;

    public int InFlight => _poolOffset.Count(i => i == -1);

    protected override void Awake()
    {
        _canvas = Node.AddChild("Canvas");
        _canvas.SetActive(false);
        for (int i = 0; i < PoolSize; i++)
        {
            var instance = PointsRef();
            instance.Name = "FloatingPoints" + i;
            _canvas.AddChild(instance);
            _pool[i] = instance.GetComponent<FloatingPoints>()
                ?? throw new InvalidOperationException($"{nameof(PointsPlotter)}: its template makes no {nameof(FloatingPoints)}");
            _pool[i].id = i;
            _pool[i].SetUp(this);
            _poolOffset[i] = i;
        }
    }

    /// <summary>Shown from the launch on, for the rest of the scene.</summary>
    public void TurnOnPointsCanvas() => _canvas.SetActive(true);

    public void RequestPoints(Vector2 position, int amount)
    {
        for (int i = 0; i < PoolSize; i++)
        {
            if (_poolOffset[i] != i) continue;
            _poolOffset[i] = -1;
            var size = FloatingPoints.SizeOf(amount) * _pool[i]._endScale;
            var at = FloatingPointsLayout.Place(position, size, Showing());
            _placed[i] = new FloatingPointsLayout.Box(at, size);
            _pool[i].Init(at, amount);
            return;
        }
    }

    public void ReturnToPool(int id) => _poolOffset[id] = id;

    /// <summary>Where the numbers in flight were placed.</summary>
    public IReadOnlyList<FloatingPointsLayout.Box> Showing()
    {
        _showing.Clear();
        for (int i = 0; i < PoolSize; i++)
            if (_poolOffset[i] == -1 && _pool[i].Node.ActiveSelf) _showing.Add(_placed[i]);
        return _showing;
    }
}
