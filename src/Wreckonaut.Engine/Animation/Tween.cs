using System.Numerics;

namespace Wreckonaut.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A value animation over time. Created tweens start advancing in the frame after they were made,
/// wait out their delay, then apply eased progress each frame until done, looping if asked.
/// Settings chain: <c>Tween.To(...).SetEase(Ease.OutBack).SetDelay(0.1f).OnComplete(...)</c>.
/// </summary>
public abstract class Tween : IWaitable
{
    /// <summary>Slack for comparing accumulated frame times with a duration.</summary>
    protected const double TimeEpsilon = 1e-6;

    private bool _started;
    private bool _completedOnce;
    private Action? _onComplete, _onUpdate, _onKill, _onStart;

    protected Tween(float duration)
    {
        Duration = MathF.Max(0f, duration);
        // Made between frames, a tween belongs to the frame that comes next.
        CreatedFrame = Runtime.InFrame ? Time.FrameCount : Time.FrameCount - 1;
    }

    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public Ease EaseType { get; private set; } = Ease.OutQuad;
    public bool RealTime { get; private set; }
    public object? Id { get; private set; }
    public object? Target { get; private set; }
    public bool IsPlaying { get; private set; } = true;
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public double Elapsed { get; private set; }

    internal int CreatedFrame;
    internal TweenSequence? Parent;

    bool IWaitable.IsComplete => !IsActive;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    public Tween SetEase(Ease ease) { EaseType = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = MathF.Max(0f, seconds); return this; }

    /// <summary>Number of loops (−1 for endless).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Runs on unscaled (real) time instead of scaled time.</summary>
    public Tween SetUpdate(bool realTime) { RealTime = realTime; return this; }
    public Tween SetId(object id) { Id = id; return this; }

    /// <summary>The object animated; a destroyed node or component as target kills the tween.</summary>
    public Tween SetTarget(object target) { Target = target; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }
    public Tween OnKill(Action action) { _onKill += action; return this; }
    public Tween OnStart(Action action) { _onStart += action; return this; }

    public Tween Pause() { IsPlaying = false; return this; }
    public Tween Play() { IsPlaying = true; return this; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end value.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsComplete && Loops >= 0) Goto(TotalDuration);
        if (!IsActive) return;
        IsActive = false;
        Tweens.Forget(this);
        _onKill?.Invoke();
    }

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete() => Kill(complete: true);

    internal void Advance(double dt)
    {
        if (!IsPlaying || !IsActive) return;
        Goto(Elapsed + dt);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it began (delay included).</summary>
    internal void Goto(double time)
    {
        Elapsed = time;
        if (time < Delay && !_started) return;
        if (!_started)
        {
            _started = true;
            Capture();
            _onStart?.Invoke();
        }
        double active = Math.Max(0, time - Delay);
        bool finished = Loops >= 0 && (Duration <= 0 || active >= (double)Duration * Loops - TimeEpsilon);
        int loop;
        float progress;
        if (finished) { loop = Loops - 1; progress = 1f; }
        else
        {
            loop = (int)Math.Floor(active / Duration);
            progress = (float)((active - loop * (double)Duration) / Duration);
        }
        if (LoopType == LoopType.Yoyo && loop % 2 == 1) progress = 1f - progress;
        Apply(Easing.Evaluate(EaseType, progress), progress);
        _onUpdate?.Invoke();
        if (finished && !_completedOnce)
        {
            _completedOnce = true;
            IsComplete = true;
            _onComplete?.Invoke();
            if (Parent == null) Kill();
        }
    }

    /// <summary>Lets a sequence play this child again from its start on a new loop.</summary>
    internal void Rewind()
    {
        _completedOnce = false;
        IsComplete = false;
        Elapsed = 0;
    }

    /// <summary>Reads the start value, once, when the delay is over.</summary>
    protected virtual void Capture() { }

    /// <summary>Applies eased progress (and the raw progress, for shapes that ignore easing).</summary>
    protected abstract void Apply(float eased, float linear);

    // ---------------------------------------------------------------- factories

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Tweens.Add(new ValueTween<float>(get, set, end, duration, (a, b, t) => a + (b - a) * t));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Tweens.Add(new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Tweens.Add(new ValueTween<Color>(get, set, end, duration, Color.Lerp));

    /// <summary>Counts a float from one value to another, reporting each step.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue)
    {
        float v = from;
        return To(() => v, x => { v = x; onValue(x); }, to, duration).From(from);
    }

    /// <summary>
    /// Calls an action after a delay (scaled time unless <paramref name="realTime"/>), counted by the
    /// frame like every tween: for the show. What must happen at the same physics step at any frame
    /// rate is a <see cref="Component.Invoke"/>.
    /// </summary>
    public static Tween DelayedCall(float delay, Action action, bool realTime = false) =>
        Sequence().AppendInterval(delay).AppendCallback(action).SetUpdate(realTime);

    public static TweenSequence Sequence() => Tweens.Add(new TweenSequence());

    /// <summary>Shakes a value around its start and returns to it exactly.</summary>
    public static Tween Punch(Func<float> get, Action<float> set, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Add(new PunchTween<float>(get, set, punch, duration, vibrato, elasticity, (s, p, k) => s + p * k));

    public static Tween Punch(Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Add(new PunchTween<Vector2>(get, set, punch, duration, vibrato, elasticity, (s, p, k) => s + p * k));
}

/// <summary>Animates a value from its current (or a given) start to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private T _start = default!;
    private T _end;
    private bool _hasFrom;
    private T _from = default!;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) : base(duration)
    {
        _get = get; _set = set; _end = end; _lerp = lerp;
    }

    /// <summary>Starts from this value instead of the current one.</summary>
    public ValueTween<T> From(T from)
    {
        _hasFrom = true;
        _from = from;
        return this;
    }

    protected override void Capture() => _start = _hasFrom ? _from : _get();

    protected override void Apply(float eased, float linear) => _set(_lerp(_start, _end, eased));
}

/// <summary>An oscillation around the start value that fades out and ends on the start value.</summary>
public sealed class PunchTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly T _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private readonly Func<T, T, float, T> _offset;
    private T _start = default!;

    internal PunchTween(Func<T> get, Action<T> set, T punch, float duration, int vibrato, float elasticity, Func<T, T, float, T> offset) : base(duration)
    {
        _get = get; _set = set; _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _offset = offset;
        SetEase(Ease.Linear);
    }

    protected override void Capture() => _start = _get();

    protected override void Apply(float eased, float linear)
    {
        if (linear >= 1f) { _set(_start); return; }
        float swing = MathF.Sin(linear * MathF.PI * _vibrato);
        if (swing < 0f) swing *= _elasticity;
        _set(_offset(_start, _punch, swing * (1f - linear)));
    }
}

public static class ValueTweenExtensions
{
    /// <summary>Starts a value tween from a given value instead of the current one.</summary>
    public static Tween From(this Tween tween, float from) => tween is ValueTween<float> v ? v.From(from) : tween;
    public static Tween From(this Tween tween, Vector2 from) => tween is ValueTween<Vector2> v ? v.From(from) : tween;
    public static Tween From(this Tween tween, Color from) => tween is ValueTween<Color> v ? v.From(from) : tween;
}
