namespace Wreckonaut.Engine;

/// <summary>
/// What a routine can yield. Yielding null waits for the next frame; yielding another
/// enumerator runs it as a nested step; yielding an <see cref="IWaitable"/> (a routine,
/// a scene load, a tween) waits for it to complete.
/// </summary>
public abstract class Wait
{
    internal virtual void Begin() { }
    internal abstract bool Done { get; }
    internal virtual WaitPhase Phase => WaitPhase.Update;

    public static Wait Seconds(float seconds) => new ForSeconds(seconds, realTime: false);
    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, realTime: true);
    public static Wait Until(Func<bool> condition) => new Condition(condition, until: true);
    public static Wait While(Func<bool> condition) => new Condition(condition, until: false);
    public static readonly Wait EndOfFrame = new Marker(WaitPhase.EndOfFrame);
    public static readonly Wait FixedStep = new Marker(WaitPhase.FixedStep);

    private sealed class ForSeconds(float seconds, bool realTime) : Wait
    {
        private double _end;
        private double Now => realTime ? Time.UnscaledElapsedDouble : Time.ElapsedDouble;
        internal override void Begin() => _end = Now + seconds;
        internal override bool Done => Now >= _end - 1e-6;
    }

    private sealed class Condition(Func<bool> condition, bool until) : Wait
    {
        internal override bool Done => condition() == until;
    }

    private sealed class Marker(WaitPhase phase) : Wait
    {
        internal override bool Done => true;
        internal override WaitPhase Phase => phase;
    }
}

internal enum WaitPhase { Update, FixedStep, EndOfFrame }
