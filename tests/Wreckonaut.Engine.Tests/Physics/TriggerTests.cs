/*
 * Checks that a trigger and the body inside it are told of entering and leaving. BuildZoneAndBall
 * puts a zone and a ball in a world without gravity, with a log on both; the tests move the ball
 * or switch the zone, step the world, and count the entries. The logs are not cleared, so later
 * counts include the earlier ones.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class TriggerTests : PhysicsTest
{
    /// <summary>Counts what a trigger (or what passes through it) is told.</summary>
    private sealed class TriggerLog : Component, ITriggerListener
    {
        /// <summary>
        /// Holds the other collider of the pair, so the ball's log names the zone.
        /// </summary>
        public readonly List<Collider> Enters = new();
        public readonly List<Collider> Exits = new();

        public void OnTriggerEnter(Collider self, Collider other) => Enters.Add(other);

        public void OnTriggerExit(Collider self, Collider other) => Exits.Add(other);
    }

    private Collider? _zone;
    private TriggerLog? _zoneLog, _ballLog;
    private Body? _ball;

    private void BuildZoneAndBall(Vector2 ballAt, Vector2 ballVelocity)
    {
        Build(scene =>
        {
            var zone = scene.Add(new Node("Zone") { LocalPosition = new Vector2(5f, 0f) });
            _zone = zone.AddComponent(new BoxCollider { Size = new Vector2(2f, 4f), IsTrigger = true });
            _zoneLog = zone.AddComponent(new TriggerLog());
            var ball = scene.Add(new Node("Ball") { LocalPosition = ballAt });
            _ball = ball.AddComponent(new Body { Velocity = ballVelocity });
            ball.AddComponent(new CircleCollider { Radius = 0.3f });
            _ballLog = ball.AddComponent(new TriggerLog());
        });
        // Without gravity the ball keeps a straight path, or stays in the zone with nothing under
        // it and can fall asleep.
        World.Gravity = Vector2.Zero;
    }

    [Fact]
    public void A_body_passing_through_is_reported_once_in_and_once_out_and_again_after_the_trigger_is_switched_off_and_on()
    {
        BuildZoneAndBall(Vector2.Zero, new Vector2(10f, 0f));
        // The zone spans x from 4 to 6 and the ball's radius is 0.3, so its centre enters at about
        // 3.7 and leaves at about 6.3.
        Steps(100);
        Assert.Single(_zoneLog!.Enters);
        Assert.Single(_zoneLog.Exits);
        Assert.Same(_zone, Assert.Single(_ballLog!.Enters));
        Assert.Single(_ballLog.Exits);
        // The zone must report the ball without slowing it.
        Assert.Equal(10f, _ball!.Velocity.X, 1e-4f);

        // The ball is put back while the zone is off, so the move itself cannot add an enter or
        // exit to the logs.
        _zone!.Enabled = false;
        _ball.Node.Position = Vector2.Zero;
        Steps(5);
        _zone.Enabled = true;
        Steps(100);

        Assert.Equal(2, _zoneLog.Enters.Count);
        Assert.Equal(2, _zoneLog.Exits.Count);
    }

    [Fact]
    public void Switching_a_trigger_off_around_a_body_reports_the_exit_and_on_again_the_enter_even_when_the_body_sleeps()
    {
        BuildZoneAndBall(new Vector2(5f, 0f), Vector2.Zero);
        Steps(50);
        // The ball has to be asleep here, or the rest would not show that switching the zone
        // reaches sleeping bodies.
        Assert.True(_ball!.IsSleeping);
        Assert.Single(_zoneLog!.Enters);

        _zone!.Enabled = false;
        // One step is enough for the exit to be reported, though the ball has not moved.
        Steps(1);
        Assert.Single(_zoneLog.Exits);

        _zone.Enabled = true;
        Steps(1);
        Assert.Equal(2, _zoneLog.Enters.Count);
        // The ball's own log must gain the second enter too, not just the zone's.
        Assert.Equal(2, _ballLog!.Enters.Count);
    }
}
