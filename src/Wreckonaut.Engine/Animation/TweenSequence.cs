/*
 * Plays child tweens and callbacks from one timeline. Each addition can lengthen the timeline, and
 * its length becomes the sequence's Duration, so the base class handles delay, looping and
 * completion. On each step the base calls Apply, which turns progress into a time, moves the
 * children there, then runs the callbacks just passed.
 */
namespace Wreckonaut.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline: <see cref="Append"/> puts a tween after
/// everything so far, <see cref="Join"/> runs it alongside the last appended one, <see cref="Insert"/>
/// at a given time. Children stop being driven on their own and follow the sequence.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _children = new();
    private readonly List<(double Time, Action Action)> _callbacks = new();
    private double _end;
    /// <summary>
    /// Where Join places a tween. AppendInterval moves it too, so a Join after an interval starts
    /// with the interval.
    /// </summary>
    private double _lastAppendStart;
    /// <summary>
    /// Starts below zero so that a callback at time 0 counts as crossed on the first step.
    /// </summary>
    private double _previousTime = -1;
    private int _previousLoop;

    internal TweenSequence() : base(0f) => SetEase(Ease.Linear);

    public TweenSequence Append(Tween tween)
    {
        _lastAppendStart = _end;
        return Insert(_end, tween);
    }

    public TweenSequence Join(Tween tween) => Insert(_lastAppendStart, tween);

    public TweenSequence Insert(double atTime, Tween tween)
    {
        Adopt(tween);
        _children.Add((atTime, tween));
        // An endless child counts as one loop, keeping the timeline finite.
        Extend(atTime + (double.IsInfinity(tween.TotalDuration) ? tween.Delay + tween.Duration : tween.TotalDuration));
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastAppendStart = _end;
        Extend(_end + Math.Max(0, seconds));
        return this;
    }

    public TweenSequence AppendCallback(Action action) => InsertCallback(_end, action);

    public TweenSequence InsertCallback(double atTime, Action action)
    {
        _callbacks.Add((atTime, action));
        Extend(atTime);
        return this;
    }

    private void Adopt(Tween tween)
    {
        // Off the list, the child is not advanced twice per frame; with a parent set, it does not
        // kill itself on completion and can replay.
        Tweens.Forget(tween);
        tween.Parent = this;
    }

    private void Extend(double end)
    {
        _end = Math.Max(_end, end);
        Duration = (float)_end;
    }

    protected override void Apply(float eased, float linear)
    {
        double now = eased * _end;
        int loop = (int)Math.Floor(Math.Max(0, Elapsed - Delay) / Math.Max(1e-9, _end));
        // A single run is excluded because reaching its end already yields loop 1, which would
        // rewind it.
        if (LoopType == LoopType.Restart && loop != _previousLoop && Loops != 1)
        {
            foreach (var (_, child) in _children) child.Rewind();
            _previousTime = -1;
        }
        _previousLoop = loop;

        foreach (var (start, child) in _children)
        {
            double local = now - start;
            // Leaves children not yet reached untouched, so each captures its start value only
            // after earlier ones have moved it.
            if (local < 0 && !child.IsComplete && child.Elapsed == 0) continue;
            // Clamping lands an overstepped child on its end: 0.7 s into a 0.5 s child becomes
            // 0.5.
            child.Goto(Math.Min(Math.Max(0, local), child.TotalDuration));
        }
        foreach (var (time, action) in _callbacks)
        {
            // Fires only when time moves forward past the mark, so not on a yoyo's way back.
            bool crossed = now >= time - TimeEpsilon && _previousTime < time - TimeEpsilon;
            if (crossed) action();
        }
        _previousTime = now;
    }
}
