namespace Wreckonaut.Engine;

public enum LoadSceneMode { Single, Additive }

/// <summary>Something a routine can wait for.</summary>
public interface IWaitable
{
    bool IsComplete { get; }
}

/// <summary>
/// A background scene load. The scene is built at the end of a frame; while activation is held
/// the progress stays at 0.9. Once <see cref="AllowSceneActivation"/> is true the scene activates
/// at the end of the next frame and the operation is done.
/// </summary>
public sealed class SceneLoadOperation : IWaitable
{
    internal SceneLoadOperation(string sceneName, LoadSceneMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }
    public LoadSceneMode Mode { get; }
    public bool AllowSceneActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public Scene? Scene { get; internal set; }
    public event Action<SceneLoadOperation>? Completed;
    internal bool Async;

    bool IWaitable.IsComplete => IsDone;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
