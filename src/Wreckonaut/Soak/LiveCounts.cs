using Wreckonaut.Engine;

namespace Wreckonaut.Soak;

/// <summary>What the runtime holds at one moment: nodes and components of the live scenes, bodies, tweens and routines.</summary>
public readonly record struct LiveCounts(int Nodes, int Components, int Bodies, int Tweens, int Routines)
{
    public static LiveCounts Now()
    {
        var components = SceneManager.FindAll<Component>(includeInactive: true);
        return new LiveCounts(
            SceneManager.LoadedScenes.Sum(s => s.AllNodes().Count()),
            components.Count,
            components.Count(c => c is Body),
            Wreckonaut.Engine.Tweens.Count,
            Wreckonaut.Engine.Routines.Count);
    }
}

/// <summary>Managed memory after a full collection, and the process's resident set, in bytes.</summary>
public readonly record struct MemoryUse(long Managed, long Resident)
{
    public static MemoryUse Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return new MemoryUse(GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64);
    }
}
