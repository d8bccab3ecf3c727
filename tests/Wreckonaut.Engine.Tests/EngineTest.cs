using Wreckonaut.Engine;

namespace Wreckonaut.Engine.Tests;

/// <summary>Base of engine tests: a clean runtime with a quiet log, stepped by hand.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Step = 0.02f;

    protected EngineTest()
    {
        Log.ToConsole = false;
        Runtime.Reset();
    }

    public virtual void Dispose() => Runtime.Reset();

    /// <summary>Builds and activates a scene from a builder.</summary>
    protected static Scene LoadScene(string name, Action<Scene> build)
    {
        SceneManager.Register(name, build);
        SceneManager.Load(name);
        return SceneManager.GetLoaded(name)!;
    }

    protected static void Frames(int count, float dt = Step)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(dt);
    }
}
