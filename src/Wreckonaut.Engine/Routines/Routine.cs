using System.Collections;

namespace Wreckonaut.Engine;

/// <summary>
/// A timed sequence: an iterator stepped by the runtime. It runs at once up to its first wait,
/// then resumes after the components' Update, or right after a physics step when it waits for
/// one or for scaled seconds, or at the end of the frame. It stops when its owner is destroyed or
/// deactivated.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;
    private int _frameStarted;
    private int _fixedStepStarted;

    internal Routine(IEnumerator body, Component? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    public Component? Owner { get; }
    public bool IsRunning { get; private set; } = true;
    bool IWaitable.IsComplete => !IsRunning;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _stack.Clear();
        Routines.Forget(this);
    }

    /// <summary>Whether the routine should resume in this phase: its wait has finished, and
    /// waits for a frame or a step never finish in the frame or step that began them.</summary>
    internal bool Ready(WaitPhase phase)
    {
        if (!IsRunning) return false;
        var wanted = _waitingOn is Wait w ? w.Phase : WaitPhase.Update;
        if (wanted != phase) return false;
        if (phase == WaitPhase.Update && Time.FrameCount <= _frameStarted) return false;
        if (phase is WaitPhase.FixedStep or WaitPhase.FixedTime && Time.FixedStepCount <= _fixedStepStarted) return false;
        return _waitingOn switch
        {
            Wait wait => wait.Done,
            IWaitable op => op.IsComplete,
            _ => true,
        };
    }

    /// <summary>Runs the iterator until its next wait or its end.</summary>
    internal void Step()
    {
        _waitingOn = null;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                Stop();
                return;
            }
            if (!IsRunning) return;
            if (!moved) { _stack.Pop(); continue; }
            var yielded = top.Current;
            if (yielded is IEnumerator nested) { _stack.Push(nested); continue; }
            _waitingOn = yielded;
            // A wait begun between frames may end in the frame that comes next.
            _frameStarted = Runtime.InFrame ? Time.FrameCount : Time.FrameCount - 1;
            _fixedStepStarted = Time.FixedStepCount;
            if (yielded is Wait w) w.Begin();
            return;
        }
        if (IsRunning) { IsRunning = false; Routines.Forget(this); }
    }
}

/// <summary>The runtime's list of running routines.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = new();

    /// <summary>Starts a routine with no owner (it runs until it ends or is stopped).</summary>
    public static Routine Start(IEnumerator body, Component? owner = null)
    {
        var routine = new Routine(body, owner);
        if (owner != null && (owner.IsDestroyed || !owner.Node.IsLive || !owner.Node.ActiveInHierarchy))
        {
            Log.Warning($"Routine not started: '{owner.Node.Name}' is inactive");
            routine.Stop();
            return routine;
        }
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (Running.Count == 0) return;
        using var running = new ListCopy<Routine>(Running);
        foreach (var r in running.Items) if (r.Owner == owner) r.Stop();
    }

    internal static void Forget(Routine r) => Running.Remove(r);

    internal static void Clear() => Running.Clear();

    /// <summary>After a step: first the routines waiting for it, then those whose scaled seconds it reached.</summary>
    internal static void AfterFixedStep()
    {
        if (Running.Count == 0) return;
        // One list for both: a routine started or resumed here waits at least until the next step.
        using var running = new ListCopy<Routine>(Running);
        foreach (var r in running.Items) if (r.Ready(WaitPhase.FixedStep)) r.Step();
        foreach (var r in running.Items) if (r.Ready(WaitPhase.FixedTime)) r.Step();
    }

    internal static void AfterUpdate() => Resume(WaitPhase.Update);
    internal static void AtEndOfFrame() => Resume(WaitPhase.EndOfFrame);

    private static void Resume(WaitPhase phase)
    {
        if (Running.Count == 0) return;
        using var running = new ListCopy<Routine>(Running);
        foreach (var r in running.Items)
            if (r.Ready(phase)) r.Step();
    }

    public static int Count => Running.Count;
}
