using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// A CPU particle emitter. While playing it emits <see cref="RateOverTime"/> particles a second
/// plus its <see cref="Bursts"/>, each play-through lasting <see cref="Duration"/> (looping or
/// not). Particles leave in <see cref="Direction"/> ± half the <see cref="Spread"/> (degrees in
/// the node's frame; 90 is the node's up), fall with <see cref="Gravity"/>, and change colour and
/// size over their life. <see cref="IsPlaying"/> stays true until emission has ended and the last
/// particle has died; then <see cref="Stopped"/> is raised. Steps in Update, so it runs headless too.
/// </summary>
public sealed class ParticleSystem : Component, IWorldDrawable
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public Color Color;
    }

    // Slack for frame times summed in floats.
    private const float TimeEpsilon = 1e-5f;

    private static int _seeds;
    private Particle[] _particles = new Particle[16];
    private int _count;
    private float _time, _rateDebt;
    private bool _freshPlay;
    private int _seed = Interlocked.Increment(ref _seeds);
    private Random _random;

    public ParticleSystem() => _random = new Random(_seed);

    // ---------------------------------------------------------------- settings

    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public int MaxParticles { get; set; } = 1000;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public FloatRange StartLifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>Particle width and height in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees a second.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's start colour is picked between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorMax { get; set; }

    /// <summary>Multiplies the start colour over each particle's life (0 at birth, 1 at death).</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Size multiplier at birth and at death, eased in between.</summary>
    public (float Start, float End) SizeOverLifetime { get; set; } = (1f, 1f);
    public Ease SizeEase { get; set; } = Ease.Linear;

    /// <summary>Acceleration in world units per second squared (world axes), e.g. (0, −9.81).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Share of its speed a particle loses each second.</summary>
    public float Drag { get; set; }

    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();

    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 30f;

    /// <summary>Particles are born anywhere within this distance of the node.</summary>
    public float Radius { get; set; }

    public Picture? Picture { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Seeds the random choices, for repeatable effects.</summary>
    public int Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            _random = new Random(value);
        }
    }

    // ---------------------------------------------------------------- state

    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }
    public int ParticleCount => _count;

    /// <summary>Seconds into the current play-through.</summary>
    public float PlaybackTime => _time;

    /// <summary>Raised once playing has finished: emission over and every particle gone.</summary>
    public event Action<ParticleSystem>? Stopped;

    // ---------------------------------------------------------------- control

    /// <summary>Starts (or restarts) emission from the beginning; with children, every particle system below too.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Systems(withChildren))
        {
            system.IsPlaying = system.IsEmitting = true;
            system._time = 0;
            system._rateDebt = 0;
            system._freshPlay = true;
        }
    }

    /// <summary>Stops emitting; existing particles live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var system in Systems(withChildren))
        {
            system.IsEmitting = false;
            if (clear) system._count = 0;
            system.FinishIfDone();
        }
    }

    /// <summary>Whether this system (and, with children, any below it) is still playing.</summary>
    public bool IsAlive(bool withChildren = true) => Systems(withChildren).Any(s => s.IsPlaying);

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn();
    }

    private IEnumerable<ParticleSystem> Systems(bool withChildren) =>
        withChildren ? Node.GetComponentsInChildren<ParticleSystem>() : [this];

    // ---------------------------------------------------------------- lifecycle

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        IsPlaying = IsEmitting = false;
        _count = 0;
    }

    protected override void Update() => Step(Time.DeltaTime);

    private void Step(float dt)
    {
        if (dt <= 0f) return;
        if (IsEmitting) EmitFor(dt);
        Age(dt);
        FinishIfDone();
    }

    private void EmitFor(float dt)
    {
        float from = _freshPlay ? -1f : _time;
        _freshPlay = false;
        float to = _time + dt;
        int burst = 0;
        foreach (var b in Bursts) burst += b.CountBetween(from, MathF.Min(to, Duration));
        _rateDebt += RateOverTime * dt;
        int rate = (int)_rateDebt;
        _rateDebt -= rate;
        Emit(burst + rate);
        _time = to;
        if (_time < Duration - TimeEpsilon) return;
        if (!Looping) { IsEmitting = false; return; }
        _time = MathF.Max(0f, _time - Duration);
        foreach (var b in Bursts) Emit(b.CountBetween(-1f, _time));
    }

    private void Age(float dt)
    {
        var gravity = SimulationSpace == SimulationSpace.Local ? Node.InverseTransformDirection(Gravity) : Gravity;
        float keep = Drag > 0 ? MathF.Exp(-Drag * dt) : 1f;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    private void FinishIfDone()
    {
        if (!IsPlaying || IsEmitting || _count > 0) return;
        IsPlaying = false;
        Stopped?.Invoke(this);
    }

    private void Spawn()
    {
        if (_count >= MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, _particles.Length * 2));
        float angle = (Direction + ((float)_random.NextDouble() - 0.5f) * Spread) * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float along = MathF.Sqrt((float)_random.NextDouble()) * Radius, around = (float)_random.NextDouble() * MathF.Tau;
        var offset = new Vector2(MathF.Cos(around), MathF.Sin(around)) * along;
        var velocity = direction * StartSpeed.Pick(_random);
        if (SimulationSpace == SimulationSpace.World)
        {
            var rotation = Matrix3x2.CreateRotation(Node.Rotation * MathF.PI / 180f);
            offset = Node.Position + Vector2.Transform(offset, rotation);
            velocity = Vector2.TransformNormal(velocity, rotation);
        }
        _particles[_count++] = new Particle
        {
            Position = offset,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, StartLifetime.Pick(_random)),
            Size = StartSize.Pick(_random),
            Rotation = StartRotation.Pick(_random),
            Spin = AngularVelocity.Pick(_random),
            Color = StartColorMax is { } max ? Color.Lerp(StartColor, max, (float)_random.NextDouble()) : StartColor,
        };
    }

    // ---------------------------------------------------------------- drawing

    public void DrawWorld(IWorldCanvas canvas)
    {
        if (_count == 0) return;
        var picture = Picture ?? ParticlePictures.SoftDot;
        var source = new RectF(0, 0, picture.Width, picture.Height);
        bool local = SimulationSpace == SimulationSpace.Local;
        var toWorld = Node.WorldMatrix;
        float nodeRotation = local ? Node.Rotation : 0f;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float life = p.Age / p.Lifetime;
            float half = p.Size * Lerp(SizeOverLifetime, Easing.Evaluate(SizeEase, life)) / 2f;
            var center = local ? Vector2.Transform(p.Position, toWorld) : p.Position;
            if (half <= 0f || !canvas.IsVisible(center - new Vector2(half), center + new Vector2(half))) continue;
            var color = ColorOverLifetime != null ? p.Color * ColorOverLifetime.Evaluate(life) : p.Color;
            if (color.A <= 0f) continue;
            float a = (p.Rotation + nodeRotation) * MathF.PI / 180f;
            var right = new Vector2(MathF.Cos(a), MathF.Sin(a)) * half;
            var up = new Vector2(-right.Y, right.X);
            canvas.DrawPicture(picture, source, new Quad(center - right + up, center + right + up, center + right - up, center - right - up), color);
        }
    }

    private static float Lerp((float Start, float End) range, float t) => range.Start + (range.End - range.Start) * t;

    /// <summary>Current particle positions in world space (for tests and tools).</summary>
    public IEnumerable<Vector2> WorldPositions()
    {
        for (int i = 0; i < _count; i++)
            yield return SimulationSpace == SimulationSpace.Local ? Node.TransformPoint(_particles[i].Position) : _particles[i].Position;
    }
}
