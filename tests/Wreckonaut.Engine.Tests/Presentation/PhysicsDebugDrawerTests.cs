/*
 * Runs a PhysicsDebugDrawer through a real RenderSystem into a RecordingBackend and reads the
 * recorded line calls, first with the drawer on and then off. Switching it off must also clear the
 * Enabled flag on the physics world's debug view.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class PhysicsDebugDrawerTests : EngineTest
{
    [Fact]
    public void The_debug_view_is_drawn_as_world_lines_of_a_fixed_pixel_width_while_the_drawer_is_on()
    {
        var device = new RecordingBackend();
        Runtime.AddSystem(new RenderSystem(device));
        PhysicsDebugDrawer? drawer = null;
        LoadScene("Debug", scene =>
        {
            scene.Add(new Node("Camera")).AddComponent(new Camera { OrthographicSize = 5 });
            scene.Add(new Node("Box")).AddComponent(new BoxCollider { Size = new Vector2(2, 1) });
            drawer = scene.Add(new Node("Debug")).AddComponent(new PhysicsDebugDrawer());
        });
        Frames(1);
        var lines = device.Calls.Where(c => c.StartsWith("line")).ToList();
        // One line for each edge of the box collider.
        Assert.Equal(4, lines.Count);
        Assert.All(lines, l => Assert.EndsWith("w=2", l));
        // The box's top edge, 2 m wide at 72 px per metre, centred on the screen.
        Assert.Contains(lines, l => l.Contains("<568, 324>") && l.Contains("<712, 324>"));

        drawer!.Enabled = false;
        // Recorded calls pile up across frames, so the first frame's lines must go before checking
        // that none are added.
        device.Calls.Clear();
        Frames(1);
        Assert.DoesNotContain(device.Calls, c => c.StartsWith("line"));
        Assert.False(Engine.Physics.World.DebugView.Enabled);
    }
}
