using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

/// <summary>
/// The run's particle effects: six fixed pools (dust, glass, sparks, explosions, fire, burning
/// tyres) played where the vehicle and the junkers ask, each request taking the lowest free
/// instance or dropped when the pool is busy; the ramp fireworks with their pops; and four
/// trackside fireworks along the run-up, each fired once per distance step.
/// </summary>
public sealed class PFXHandler : Component, IPFXHandler
{
    public static readonly IReadOnlyDictionary<PFXType, int> PoolSizes = new Dictionary<PFXType, int>
    {
        [PFXType.VehicleToVehicleCollisionDust] = 12,
        [PFXType.Glass] = 16,
        [PFXType.Sparks] = 16,
        [PFXType.Explosion] = 16,
        [PFXType.Fire] = 16,
        [PFXType.WheelFire] = 20,
    };

    public const float RampPopDelaySeconds = 0.8f;

    /// <summary>Asked for a fire's crackle where a fire starts; set by the scene.</summary>
    public ISFXHandler SFXHandler = null!;

    public ParticleSystem? RampFireworks;
    public AudioSource? RampFireWorksSFX;
    public AudioSource[] _rampFireWorksPopSFX = [];

    public ParticleSystem[] TrackFireworks = [];
    public AudioSource[] TrackFireworksSFX = [];
    public Node[] TrackFireworksPopSFXHolders = [];

    /// <summary>Where a trackside firework goes up when it fires: ahead of the car, on the ground it rides.</summary>
    public Func<int, Vector2>? TrackFireworkPlace;

    private readonly Dictionary<PFXType, (EffectPool Free, PFX[] Effects)> _pools = new();
    private int _trackFireworksOffset = -1;
    private readonly Random _random = new(1);

    protected override void Awake()
    {
        foreach (var (kind, size) in PoolSizes)
        {
            var effects = new PFX[size];
            for (int i = 0; i < size; i++)
            {
                var node = Node.AddChild(EffectLooks.Build(kind));
                node.Name = $"{kind}{i}";
                var effect = effects[i] = node.AddComponent(new PFX { id = i, PFXType = kind, Owner = this });
                if (PFX.HasTrigger(kind)) node.AddComponent(new EffectTrigger { Radius = PFX.TriggerRadius(kind), Seconds = EffectLooks.FlamesSeconds(kind), Entered = effect.OnTriggerEntered });
                node.SetActive(false);
            }
            _pools[kind] = (new EffectPool(size), effects);
        }
    }

    public bool IsFree(PFXType kind, int id) => _pools[kind].Free.IsFree(id);

    public void RequestVehicleToVehicleCollisionDust(Vector2 position) => Take(PFXType.VehicleToVehicleCollisionDust)?.Init(position);
    public void RequestGlass(Vector2 position) => Take(PFXType.Glass)?.Init(position);
    public void RequestSparks(Vector2 position) => Take(PFXType.Sparks)?.Init(position);
    public void RequestExplosion(Vector2 position) => Take(PFXType.Explosion)?.Init(position);
    public void RequestPlayerExplosion(Vector2 position) => RequestExplosion(position);

    /// <summary>A fire burning at <paramref name="parent"/>'s origin and riding with it, with its crackle.</summary>
    public void RequestFire(Vector2 position, Node parent)
    {
        if (Take(PFXType.Fire) is not { } fire) return;
        fire.Node.SetParent(parent, keepWorld: true);
        fire.Init(position);
        fire.Node.LocalPosition = Vector2.Zero;
        SFXHandler.RequestFire(position);
    }

    public void RequestPlayerFire(Vector2 position, Node parent) => RequestFire(position, parent);

    public void RequestWheelFire(Vector2 position, Node parent)
    {
        if (Take(PFXType.WheelFire) is not { } fire) return;
        fire.Node.SetParent(parent, keepWorld: true);
        fire.Init(position);
    }

    /// <summary>The lowest free instance of the kind, now in use; none when the pool is busy.</summary>
    private PFX? Take(PFXType kind)
    {
        var (free, effects) = _pools[kind];
        int id = free.Take();
        return id == EffectPool.None ? null : effects[id];
    }

    public void OnParticlesStopped(PFXType kind, int id) => _pools[kind].Free.Release(id);

    public void RequestRampFireWorks()
    {
        RampFireworks?.Play();
        RampFireWorksSFX?.Play();
        StopAllRoutines();
        StartRoutine(RampPops());
    }

    private IEnumerator<object?> RampPops()
    {
        yield return Wait.Seconds(RampPopDelaySeconds);
        for (int i = 0; i < _rampFireWorksPopSFX.Length; i++)
        {
            _rampFireWorksPopSFX[i].Play();
            yield return Wait.Seconds(0.3f + 0.2f * (float)_random.NextDouble());
        }
    }

    public void RequestTracksideFirework(int distanceForFireworks)
    {
        if (distanceForFireworks == _trackFireworksOffset) return;
        _trackFireworksOffset = distanceForFireworks;
        if (distanceForFireworks < 0 || distanceForFireworks >= TrackFireworks.Length) return;
        var firework = TrackFireworks[distanceForFireworks];
        if (TrackFireworkPlace != null) firework.Node.Position = TrackFireworkPlace(distanceForFireworks);
        firework.Play();
        if (distanceForFireworks < TrackFireworksSFX.Length) TrackFireworksSFX[distanceForFireworks].Play();
        if (distanceForFireworks < TrackFireworksPopSFXHolders.Length) TrackFireworksPopSFXHolders[distanceForFireworks].SetActive(true);
    }

    /// <summary>A retry: every effect stops and comes home, and the trackside fireworks can fire again.</summary>
    public void HouseKeeping()
    {
        foreach (var (_, effects) in _pools.Values)
            foreach (var effect in effects) effect.Dispose();
        _trackFireworksOffset = -1;
        foreach (var holder in TrackFireworksPopSFXHolders) holder.SetActive(false);
    }
}
