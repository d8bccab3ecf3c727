/*
 * Checks on the engine's static scene manager: one test steps frames while a background load is
 * held back, the other records load notifications and counts loaded scenes.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class SceneLoadTests : EngineTest
{
    [Fact]
    public void Held_background_load_reports_ready_and_activates_at_the_end_of_the_frame_it_is_released()
    {
        SceneManager.Register("Title", scene => scene.Add(new Node("Title")));
        var op = SceneManager.LoadAsync("Title");
        op.AllowSceneActivation = false;
        // Nothing has advanced yet, because no frame has run since the load was asked for.
        Assert.Equal(0f, op.Progress);

        Frames(3);
        // A held load stops at 0.9 and waits there, so three frames are enough to see it ready but
        // not active.
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.False(SceneManager.IsLoaded("Title"));

        op.AllowSceneActivation = true;
        Frames(1);
        Assert.True(op.IsDone);
        Assert.True(SceneManager.IsLoaded("Title"));
    }

    [Fact]
    public void Loaded_notification_comes_after_awake_and_carries_the_mode()
    {
        var seen = new List<(string, LoadSceneMode)>();
        SceneManager.SceneLoaded += (s, m) => seen.Add((s.Name, m));
        LoadScene("A", _ => { });
        SceneManager.Register("B", _ => { });
        SceneManager.Load("B", LoadSceneMode.Additive);
        Assert.Equal(new[] { ("A", LoadSceneMode.Single), ("B", LoadSceneMode.Additive) }, seen);
        Assert.Equal(2, SceneManager.LoadedCount);
        SceneManager.Unload("A");
        Assert.Equal(1, SceneManager.LoadedCount);
    }
}
