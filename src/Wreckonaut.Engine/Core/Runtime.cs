namespace Wreckonaut.Engine;

/// <summary>
/// The frame loop and the component lifecycle. One runtime per process; <see cref="Reset"/>
/// gives tests and the program a clean slate.
/// </summary>
public static class Runtime
{
    private static readonly CallList FixedUpdaters = new();
    private static readonly CallList Updaters = new();
    private static readonly CallList LateUpdaters = new();
    private static readonly List<Component> PendingStart = new();
    private static readonly List<Node> DestroyQueue = new();
    private static readonly List<Component> ComponentDestroyQueue = new();
    // Replaced, never changed in place, so the frame can walk it while systems are added or removed.
    private static EngineSystem[] _systems = Array.Empty<EngineSystem>();
    private static double _fixedAccumulator;

    /// <summary>Longest frame delta the loop accepts, so a stall does not trigger a burst of physics steps.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public static IReadOnlyList<EngineSystem> Systems => _systems;
    public static bool IsQuitting { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host loop stops at the end of the frame.</summary>
    public static bool QuitRequested { get; private set; }
    public static int ExitCode { get; private set; }
    public static bool InFrame { get; private set; }

    /// <summary>Raised after every component has had OnApplicationQuit.</summary>
    public static event Action? Quitting;

    public static T AddSystem<T>(T system) where T : EngineSystem { _systems = [.. _systems, system]; return system; }

    public static T? GetSystem<T>() where T : EngineSystem => _systems.OfType<T>().FirstOrDefault();

    public static void RemoveSystem(EngineSystem system) => _systems = _systems.Where(s => s != system).ToArray();

    /// <summary>Forgets every scene, component, routine, tween and system, and restarts the clocks.</summary>
    public static void Reset()
    {
        foreach (var s in _systems) s.Shutdown();
        _systems = Array.Empty<EngineSystem>();
        SceneManager.ResetAll();
        FixedUpdaters.Clear(); Updaters.Clear(); LateUpdaters.Clear();
        PendingStart.Clear(); DestroyQueue.Clear(); ComponentDestroyQueue.Clear();
        Routines.Clear();
        Tweens.Clear();
        Time.Reset();
        Templates.Clear();
        ClassWide.ResetAll();
        // The texts' language is the runtime's too: a fresh one speaks English until a boot says otherwise.
        Localization.ResetLanguage();
        _fixedAccumulator = 0;
        IsQuitting = false; QuitRequested = false; ExitCode = 0; InFrame = false;
        Quitting = null;
    }

    /// <summary>
    /// Runs one frame of the given length in real seconds. With <paramref name="enoughSteps"/> (asked
    /// after each step) it takes no further physics step once that says so; the time left waits for
    /// the next frame. A headless run takes long frames this way and still ends its frame on the step
    /// that ended the run, as a frame of one step would. With <paramref name="drawn"/> false the
    /// systems do not draw it (a recording that steps ahead between the frames it keeps).
    /// </summary>
    public static void Frame(float deltaSeconds, Func<bool>? enoughSteps = null, bool drawn = true)
    {
        InFrame = true;
        Time.BeginFrame(MathF.Min(deltaSeconds, MaximumDeltaTime));
        foreach (var s in _systems) s.BeginFrame();
        RunPendingStarts();

        _fixedAccumulator += Time.DeltaTime;
        while (_fixedAccumulator >= Time.FixedDeltaTime - 1e-7)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            // What the last step brought to life starts before the next one, as it would at one step a frame.
            RunPendingStarts();
            Time.BeginFixedStep();
            foreach (var c in FixedUpdaters.Snapshot()) if (c.IsActiveAndEnabled) c.CallFixedUpdate();
            foreach (var s in _systems) s.AfterFixedUpdate();
            Routines.AfterFixedStep();
            Time.EndFixedStep();
            if (enoughSteps != null && enoughSteps()) break;
        }
        Time.EndFixedSteps();

        foreach (var c in Updaters.Snapshot()) if (c.IsActiveAndEnabled) c.CallUpdate();
        Routines.AfterUpdate();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        foreach (var c in LateUpdaters.Snapshot()) if (c.IsActiveAndEnabled) c.CallLateUpdate();
        if (drawn) foreach (var s in _systems) s.Render();

        Routines.AtEndOfFrame();
        FlushDestroyQueue();
        SceneManager.ProcessPending();
        foreach (var s in _systems) s.EndFrame();
        Time.EndFrame();
        InFrame = false;
    }

    /// <summary>Asks the host loop to stop after this frame with the given exit code.</summary>
    public static void RequestQuit(int exitCode = 0)
    {
        if (!QuitRequested) ExitCode = exitCode;
        QuitRequested = true;
    }

    /// <summary>App-quit notifications: every live component's OnApplicationQuit, then <see cref="Quitting"/>. Runs once.</summary>
    public static void NotifyQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        foreach (var c in LiveComponents()) SafeCall(c, () => c.CallOnApplicationQuit());
        try { Quitting?.Invoke(); } catch (Exception e) { Log.Exception(e); }
    }

    public static void NotifyPause(bool paused)
    {
        foreach (var c in LiveComponents()) SafeCall(c, () => c.CallOnApplicationPause(paused));
    }

    public static void NotifyFocus(bool focused)
    {
        foreach (var c in LiveComponents()) SafeCall(c, () => c.CallOnApplicationFocus(focused));
    }

    private static List<Component> LiveComponents() =>
        SceneManager.LiveScenes.SelectMany(s => s.AllNodes()).SelectMany(n => n.Components).Where(c => c.IsActiveAndEnabled).ToList();

    private static void SafeCall(Component c, Action call)
    {
        try { call(); } catch (Exception e) { Log.Exception(e); }
    }

    // ---------------------------------------------------------------- lifecycle

    private static void RunPendingStarts()
    {
        while (PendingStart.Count > 0)
        {
            var batch = PendingStart.ToArray();
            PendingStart.Clear();
            foreach (var c in batch)
            {
                c.StartQueued = false;
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                c.CallStart();
            }
        }
    }

    internal static void Awaken(Component c)
    {
        if (c.Awoken || c.IsDestroyed) return;
        c.Awoken = true;
        c.CallAwake();
        if (c.Enabled && !c.IsDestroyed && c.Node.IsLive && c.Node.ActiveInHierarchy) Enable(c);
    }

    private static void Enable(Component c)
    {
        if (c.EnabledCalled) return;
        c.EnabledCalled = true;
        var calls = Overrides.Of(c.GetType());
        if (calls.HasFlag(Overrides.Calls.Fixed)) FixedUpdaters.Add(c);
        if (calls.HasFlag(Overrides.Calls.Update)) Updaters.Add(c);
        if (calls.HasFlag(Overrides.Calls.Late)) LateUpdaters.Add(c);
        if (!c.Started && !c.StartQueued) { c.StartQueued = true; PendingStart.Add(c); }
        c.CallOnEnable();
    }

    private static void Disable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        FixedUpdaters.Remove(c); Updaters.Remove(c); LateUpdaters.Remove(c);
        c.CallOnDisable();
    }

    internal static void EnabledChanged(Component c)
    {
        if (!c.Awoken || c.IsDestroyed || !c.Node.IsLive || !c.Node.ActiveInHierarchy) return;
        if (c.Enabled) Enable(c); else Disable(c);
    }

    internal static void ActiveChanged(Node node, bool active)
    {
        if (active) ActivateSubtree(node); else DeactivateSubtree(node);
    }

    internal static void HierarchyChanged(Node node, bool wasActive)
    {
        bool isActive = node.IsLive && node.ActiveInHierarchy;
        if (!wasActive && isActive) ActivateSubtree(node);
        else if (wasActive && !isActive) DeactivateSubtree(node);
    }

    /// <summary>Brings a subtree that just became live and active to life, parents first.</summary>
    internal static void ActivateSubtree(Node node)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var c in node.Components.ToArray())
        {
            if (!node.ActiveInHierarchy || !node.IsLive) return;
            if (!c.Awoken) Awaken(c);
            else if (c.Enabled && !c.IsDestroyed) Enable(c);
        }
        foreach (var child in node.Children.ToArray()) ActivateSubtree(child);
    }

    /// <summary>Turns off a subtree that was live and active; children that were off themselves are skipped.</summary>
    private static void DeactivateSubtree(Node node)
    {
        foreach (var c in node.Components.ToArray())
        {
            Disable(c);
            Routines.StopAll(c);
        }
        foreach (var child in node.Children.ToArray())
            if (child.ActiveSelf) DeactivateSubtree(child);
    }

    // ---------------------------------------------------------------- destruction

    internal static void Destroy(Node node)
    {
        if (node.IsDestroyed || node.DestroyQueued) return;
        if (!InFrame || !node.IsLive) { DestroyImmediate(node); return; }
        node.DestroyQueued = true;
        DestroyQueue.Add(node);
    }

    internal static void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        if (!InFrame || !c.Node.IsLive) { DestroyImmediate(c); return; }
        if (!ComponentDestroyQueue.Contains(c)) ComponentDestroyQueue.Add(c);
    }

    /// <summary>Destroys a node and its subtree now: OnDisable, then OnDestroy, children before parents.</summary>
    public static void DestroyImmediate(Node node)
    {
        if (node.IsDestroyed) return;
        if (node.IsLive && node.ActiveInHierarchy) DeactivateSubtree(node);
        MarkDestroyed(node);
        if (node.Parent != null) node.SetParentDetached();
        else node.Scene?.RemoveRoot(node);
    }

    private static void MarkDestroyed(Node node)
    {
        foreach (var child in node.Children.ToArray()) MarkDestroyed(child);
        foreach (var c in node.Components.ToArray()) FinishComponent(c);
        node.IsDestroyed = true;
        Tweens.KillTarget(node);
    }

    public static void DestroyImmediate(Component c)
    {
        if (c.IsDestroyed) return;
        Disable(c);
        FinishComponent(c);
        c.Node.RemoveComponentEntry(c);
    }

    private static void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        Routines.StopAll(c);
        c.IsDestroyed = true;
        if (c.Awoken)
        {
            try { c.CallOnDestroy(); } catch (Exception e) { Log.Exception(e); }
        }
        Tweens.KillTarget(c);
    }

    private static void FlushDestroyQueue()
    {
        while (DestroyQueue.Count > 0 || ComponentDestroyQueue.Count > 0)
        {
            var comps = ComponentDestroyQueue.ToArray();
            ComponentDestroyQueue.Clear();
            foreach (var c in comps) DestroyImmediate(c);
            var nodes = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (var n in nodes) DestroyImmediate(n);
        }
    }
}
