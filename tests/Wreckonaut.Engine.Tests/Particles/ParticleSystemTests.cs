/*
 * Steps particle systems through whole runs and checks their counts, state, motion and drawn look.
 * Emitter builds every system in a scene it creates on first use, with no rate and a fixed seed,
 * so a test emits just what it asks for. Time moves in steps of 0.02 s, so expected values follow
 * from the number of frames. The drawing test adds a render system and reads back the quads it
 * recorded.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.Tests.Presentation;
using Xunit;

namespace Wreckonaut.Engine.Tests.Particles;

public class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// Null until the first Emitter call, so a test must build an emitter before using it.
    /// </summary>
    private Scene _scene = null!;

    /// <summary>
    /// Puts the system on a child of the given parent node, or on a new root when there is none.
    /// </summary>
    private ParticleSystem Emitter(Action<ParticleSystem> setup, Node? parent = null)
    {
        _scene ??= LoadScene("Particles", _ => { });
        var node = parent?.AddChild(new Node("Child")) ?? _scene.Add(new Node("Emitter"));
        var system = new ParticleSystem { RateOverTime = 0, Seed = 7 };
        // Setup runs before the component joins the active scene, so its settings are in place if
        // the system plays on awake.
        setup(system);
        return node.AddComponent(system);
    }

    [Fact]
    public void A_burst_plays_lives_out_its_lifetime_and_reports_stopped_once_when_the_run_is_over()
    {
        var stops = new List<float>();
        var system = Emitter(s =>
        {
            s.Looping = false;
            s.Duration = 1f;
            s.StartLifetime = 0.5f;
            s.Bursts.Add(new ParticleBurst(0f, 10));
        });
        system.Stopped += _ => stops.Add(Time.Elapsed);
        Frames(1);
        Assert.True(system.IsPlaying);
        Assert.Equal(10, system.ParticleCount);
        // With the first frame this makes 26 steps, 0.52 s, just past the 0.5 s lifetime but short
        // of the 1 s duration.
        Frames(25);
        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying, "still playing until its one-second run is over");
        Frames(40);
        Assert.False(system.IsPlaying);
        // A single entry proves the event fired once, and at the end of the duration rather than
        // when the last particle died.
        Assert.Equal([1.0f], stops.Select(t => MathF.Round(t, 2)));
    }

    [Fact]
    public void A_looping_rate_reaches_rate_times_lifetime_particles_and_stop_lets_them_die_out()
    {
        bool stopped = false;
        // The run of 0.7 s is shorter than the 2 s lifetime, so the full count is reached only if
        // emission carries on across loops.
        var system = Emitter(s => { s.RateOverTime = 50; s.StartLifetime = 2f; s.Duration = 0.7f; });
        system.Stopped += _ => stopped = true;
        Frames(150);
        // After 3 s the births and deaths balance at 50 per second × 2 s = 100, give or take one
        // at the edges.
        Assert.InRange(system.ParticleCount, 99, 101);
        system.Stop();
        Frames(1);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        // Together with the frame before, this is 2.02 s, longer than the youngest particle can
        // live.
        Frames(100);
        Assert.Equal(0, system.ParticleCount);
        Assert.True(stopped);
    }

    [Fact]
    public void Stop_with_clear_ends_at_once_and_play_starts_again()
    {
        int stops = 0;
        var system = Emitter(s => s.RateOverTime = 20);
        system.Stopped += _ => stops++;
        Frames(10);
        system.Stop(clear: true);
        // Checked with no frame in between: the particles are gone, and Stopped has already been
        // raised within the Stop call.
        Assert.Equal((0, false, 1), (system.ParticleCount, system.IsPlaying, stops));
        system.Play();
        Frames(10);
        Assert.True(system.IsPlaying);
        Assert.True(system.ParticleCount > 0);
    }

    [Fact]
    public void Children_play_and_stop_together_and_keep_the_parent_alive()
    {
        var parent = Emitter(s => { s.PlayOnAwake = false; s.RateOverTime = 10; });
        var child = Emitter(s => { s.PlayOnAwake = false; s.RateOverTime = 10; s.StartLifetime = 3f; }, parent.Node);
        parent.Play();
        Assert.True(child.IsPlaying);
        Frames(20);
        parent.Stop();
        // After 1.2 s the parent's own particles have run out, while the child's, with 3 s to
        // live, have not.
        Frames(60);
        Assert.False(parent.IsPlaying);
        Assert.True(parent.IsAlive(withChildren: true));
        Assert.False(parent.IsAlive(withChildren: false));
    }

    /// <summary>
    /// The second value is how far the emitter's later move of 100 carries the particle: nothing in
    /// world space, all of it in local space.
    /// </summary>
    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 100f)]
    public void Particles_fly_by_speed_direction_and_gravity_in_their_simulation_space(SimulationSpace space, float carried)
    {
        var system = Emitter(s =>
        {
            s.SimulationSpace = space;
            s.Looping = false;
            s.Direction = 0;
            s.Spread = 0;
            s.StartSpeed = 10;
            s.StartLifetime = 5;
            s.Gravity = new Vector2(0, -10);
            s.Bursts.Add(new ParticleBurst(0, 1));
        });
        Frames(1);
        // Moved only once the particle exists, because a move before emission would shift both
        // cases alike.
        system.Node.Position = new Vector2(100, 0);
        Frames(50);
        var p = Assert.Single(system.WorldPositions());
        // 51 steps of 0.02 s in flight: x = 10 m/s × 1.02 s, and y close to ½·g·t² = 5.2 m down.
        Assert.Equal(carried + 10.2f, p.X, 0.01f);
        Assert.InRange(p.Y, -5.35f, -5.15f);
    }

    [Fact]
    public void Drawn_particles_take_their_colour_and_size_over_their_life()
    {
        var device = new RecordingBackend();
        Runtime.AddSystem(new RenderSystem(device));
        Emitter(s =>
        {
            s.StartSpeed = 0;
            s.StartLifetime = 1;
            s.StartSize = 2;
            s.SizeOverLifetime = (1f, 0f);
            s.ColorOverLifetime = new Gradient(Color.White, Color.Red.WithAlpha(0));
            s.Bursts.Add(new ParticleBurst(0, 1));
        });
        _scene.Add(new Node("Camera")).AddComponent(new Camera { OrthographicSize = 5 });
        // 25 steps are 0.5 s, half of the 1 s life: size is 2 × 0.5 = 1, and green and alpha are
        // halfway from 1 to 0.
        Frames(25);
        // At this camera size 72 drawn units make one world unit.
        var size = device.Quads[^1].Bounds.Width / 72f;
        Assert.Equal(1f, size, 0.05f);
        Assert.Equal(1f, device.QuadTints[^1].R, 0.01f);
        Assert.Equal(0.5f, device.QuadTints[^1].G, 0.05f);
        Assert.Equal(0.5f, device.QuadTints[^1].A, 0.05f);
    }
}
