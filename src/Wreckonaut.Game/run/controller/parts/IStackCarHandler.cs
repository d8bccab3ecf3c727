namespace Script.GamePlay;

/// <summary>The junker stack's bookkeeping as the run reads it.</summary>
public interface IStackCarHandler
{
    /// <summary>The wreck has settled (class-wide on the handler itself).</summary>
    event Action OnDestructionFinished;

    int NumberOfCarsInStack { get; }
    int NumberOfCarsDestroyed { get; }
    int NumberOfCarsExploded { get; }

    void Init();
}
