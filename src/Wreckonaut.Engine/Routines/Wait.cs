namespace Wreckonaut.Engine;

/// <summary>
/// What a routine can yield. Yielding null waits for the next frame; yielding another
/// enumerator runs it as a nested step; yielding an <see cref="IWaitable"/> (a routine,
/// a scene load, a tween) waits for it to complete. Scaled seconds are counted on the physics
/// steps and end right after the step that reaches them, so what a timed wait sets off happens at
/// the same step at any frame rate; real seconds are counted per frame.
/// </summary>
public abstract class Wait
{
    internal virtual void Begin() { }
    internal abstract bool Done { get; }
    internal virtual WaitPhase Phase => WaitPhase.Update;

    /// <summary>
    /// Scaled seconds, counted on the physics steps from the step it began in: between steps from the
    /// last one, but in a Start (which comes before a step) from that coming step.
    /// </summary>
    public static Wait Seconds(float seconds) => new ForSeconds(seconds, realTime: false);

    /// <summary>Unscaled seconds, counted per frame (menus keep their pace whatever the time scale).</summary>
    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, realTime: true);
    public static Wait Until(Func<bool> condition) => new Condition(condition, until: true);
    public static Wait While(Func<bool> condition) => new Condition(condition, until: false);
    public static readonly Wait EndOfFrame = new Marker(WaitPhase.EndOfFrame);
    public static readonly Wait FixedStep = new Marker(WaitPhase.FixedStep);

    private sealed class ForSeconds(float seconds, bool realTime) : Wait
    {
        private double _end;
        private double Now => realTime ? Time.UnscaledElapsedDouble : Time.FixedElapsedDouble;
        internal override void Begin() => _end = (realTime ? Time.UnscaledElapsedDouble : Time.StepTimeNow) + seconds;
        internal override bool Done => Now >= _end - 1e-6;
        internal override WaitPhase Phase => realTime ? WaitPhase.Update : WaitPhase.FixedTime;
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

/// <summary>
/// Where in the frame a wait is checked. After each physics step (its reports in) the routines
/// waiting for the step resume first, then those whose scaled seconds that step reached.
/// </summary>
internal enum WaitPhase { Update, FixedStep, FixedTime, EndOfFrame }
