/*
 * Checks that pressing F3 flips the physics debug view through injected input, and that the state
 * outlives a scene change because the toggle is a runtime system, not part of a scene.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class PhysicsDebugToggleTests : EngineTest
{
    [Fact]
    public void F3_shows_the_debug_view_over_scene_loads_and_hides_it_again()
    {
        Runtime.AddSystem(new InputSystem());
        var toggle = Runtime.AddSystem(new PhysicsDebugToggle());
        LoadScene("First", _ => { });

        // The key needs a frame down and a frame up, so that the next tap counts as a new press.
        void Tap()
        {
            Input.Injected.Keys[(int)Key.F3] = true;
            Frames(1);
            Input.Injected.Keys[(int)Key.F3] = false;
            Frames(1);
        }

        Tap();
        Assert.True(toggle.IsShowing);
        Assert.True(Wreckonaut.Engine.Physics.World.DebugView.Enabled);
        LoadScene("Second", _ => { });
        Assert.True(toggle.IsShowing);

        Tap();
        Assert.False(toggle.IsShowing);
        Assert.False(Wreckonaut.Engine.Physics.World.DebugView.Enabled);
    }
}
