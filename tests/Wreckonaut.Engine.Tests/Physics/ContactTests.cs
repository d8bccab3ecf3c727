/*
 * Checks which collision reports reach listeners, how often, and with what data. CollisionLog
 * stores each enter and exit it hears and can run an action during the enter report, which is how
 * tests change or destroy bodies in the middle of a contact. Scenes come from the base class
 * helpers plus Ball, and the world is stepped far enough for the impact to happen. Gravity is
 * switched off where only a straight flight matters.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    /// <summary>Writes down every collision it is told about.</summary>
    private sealed class CollisionLog : Component, ICollisionListener
    {
        public readonly List<Collision> Enters = new();
        public readonly List<Collision> Exits = new();
        /// <summary>
        /// Called while the report is being delivered, so it can alter the bodies involved at that
        /// very moment.
        /// </summary>
        public Action<Collision>? OnEnter;

        public void OnCollisionEnter(Collision collision)
        {
            // Stored before the action runs, so the entry is there even if the action destroys
            // this node.
            Enters.Add(collision);
            OnEnter?.Invoke(collision);
        }

        public void OnCollisionExit(Collision collision) => Exits.Add(collision);
    }

    /// <summary>
    /// The velocity is set before the first step, so the ball is already flying when the test
    /// begins stepping.
    /// </summary>
    private static Body Ball(Scene scene, Vector2 position, Vector2 velocity)
    {
        var node = scene.Add(new Node("Ball") { LocalPosition = position });
        var body = node.AddComponent(new Body { Velocity = velocity });
        node.AddComponent(new CircleCollider { Radius = 0.5f, Density = 5f });
        return body;
    }

    [Fact]
    public void A_body_hitting_a_wall_at_30_reports_one_impact_with_its_speed_and_the_point_on_the_wall_face()
    {
        Body? box = null;
        CollisionLog? boxLog = null, wallLog = null;
        Build(scene =>
        {
            var wall = scene.Add(new Node("Wall") { Tag = "Metal", LocalPosition = new Vector2(10f, 0f) });
            wall.AddComponent(new BoxCollider { Size = new Vector2(1f, 10f) });
            wallLog = wall.AddComponent(new CollisionLog());
            box = Box(scene, Vector2.Zero);
            boxLog = box.Node.AddComponent(new CollisionLog());
        });
        World.Gravity = Vector2.Zero;
        box!.Velocity = new Vector2(30f, 0f);

        // The box's front has 9 m to go to the wall, 0.3 s at 30 m/s, so 0.6 s leaves room for a
        // second report if one were wrongly made.
        Steps(30);

        var hit = Assert.Single(boxLog!.Enters);
        Assert.Equal(30f, hit.RelativeSpeed, 0.5f);
        // The wall is 1 thick and centred at x = 10, so its near face is at 9.5.
        Assert.Equal(9.5f, hit.Points[0].X, 0.05f);
        // In the box's report the normal points from the box towards the wall.
        Assert.Equal(1f, hit.Normal.X, 0.01f);
        Assert.Equal("Metal", hit.OtherTag);
        // The wall has a collider but no body, so its node and tag are the only things that
        // identify it.
        Assert.Null(hit.OtherBody);
        var seenByWall = Assert.Single(wallLog!.Enters);
        // Each side gets the velocity from its own point of view, so the two are opposite.
        Assert.Equal(-hit.RelativeVelocity, seenByWall.RelativeVelocity);
        Assert.Same(box, seenByWall.OtherBody);
    }

    [Theory]
    [InlineData(0.03f, 0f, 1, 0)]   // a slow retouch within the window is the same contact
    [InlineData(0.03f, -5f, 2, 1)]  // a fast one is a new impact: exit, then enter
    [InlineData(1.5f, 0f, 2, 1)]    // a drop longer than the window separates for real
    public void A_contact_that_ends_and_starts_again_is_reported_twice_only_above_the_retouch_speed(float lift, float downSpeed, int enters, int exits)
    {
        Body? box = null;
        CollisionLog? log = null;
        Build(scene => { Ground(scene); box = Box(scene, new Vector2(0f, 0.5f)); log = box.Node.AddComponent(new CollisionLog()); });
        Steps(10);
        // This first landing stays in the log, so the expected counts include it: 2 enters and 1
        // exit mean one further impact.
        Assert.Single(log!.Enters);

        // Lifting the node breaks the touch, and the velocity set next decides how fast the box
        // comes back.
        box!.Node.Position += new Vector2(0f, lift);
        box.Velocity = new Vector2(0f, downSpeed);
        Steps(100);

        Assert.Equal(enters, log.Enters.Count);
        Assert.Equal(exits, log.Exits.Count);
    }

    [Fact]
    public void A_kinematic_body_made_dynamic_by_its_first_contact_is_not_reported_hit_twice()
    {
        Body? junker = null;
        CollisionLog? junkerLog = null;
        Build(scene =>
        {
            junker = Box(scene, new Vector2(5f, 0f), new Vector2(2f, 1.2f), "Junker");
            junker.BodyType = BodyType.Kinematic;
            junkerLog = junker.Node.AddComponent(new CollisionLog());
            Ball(scene, Vector2.Zero, new Vector2(20f, 0f));
        });
        World.Gravity = Vector2.Zero;
        // The body type changes inside the enter report, while the contact is live; the same
        // contact must not then be reported as new.
        junkerLog!.OnEnter = _ => junker!.BodyType = BodyType.Dynamic;

        Steps(40);

        Assert.Equal(20f, Assert.Single(junkerLog.Enters).RelativeSpeed, 0.5f);
        Assert.Equal(BodyType.Dynamic, junker!.BodyType);
    }

    [Theory]
    [InlineData(true, 4f, 20f)]    // asleep: the hit wakes it inside the step and is solved against its mass
    [InlineData(false, -0.5f, 0.5f)] // kinematic: the hit is solved against an immovable body before anyone hears of it
    public void A_body_held_asleep_takes_the_first_hit_where_a_kinematic_one_woken_by_it_stops_the_hitter(bool asleep, float minimumSpeed, float maximumSpeed)
    {
        Body? junker = null;
        CollisionLog? junkerLog = null;
        Build(scene =>
        {
            Ground(scene);
            junker = Box(scene, new Vector2(5f, 0.6f), new Vector2(2f, 1.2f), "Junker");
            junkerLog = junker.Node.AddComponent(new CollisionLog());
            Ball(scene, new Vector2(-10f, 0.5f), new Vector2(20f, 0f));
        });
        if (asleep) junker!.Sleep();
        else junker!.BodyType = BodyType.Kinematic;
        // Set in both cases, so the only difference is whether the junker was asleep or kinematic
        // when the ball arrived.
        junkerLog!.OnEnter = _ => junker.BodyType = BodyType.Dynamic;
        // The ball has 13.5 m to cover, about 34 steps at 20 m/s, so ten steps end well before the
        // hit and the junker must not have moved.
        Steps(10);
        Assert.Equal(5f, junker.Node.Position.X);

        Steps(30);

        // The junker also rests on the ground and may log that, so only reports about the ball are
        // counted.
        Assert.Single(junkerLog.Enters, c => c.OtherNode.Name == "Ball");
        // Asleep, the junker takes up the ball's momentum and moves off. Kinematic, it has
        // absorbed the hit as an immovable body before the listener makes it dynamic, so it stays
        // nearly still.
        Assert.InRange(junker.Velocity.X, minimumSpeed, maximumSpeed);
    }

    [Fact]
    public void Reports_reach_enabled_listeners_on_the_collider_node_and_the_body_node()
    {
        CollisionLog? onCollider = null, onBody = null, switchedOff = null;
        Build(scene =>
        {
            Ground(scene);
            var car = scene.Add(new Node("Car") { LocalPosition = new Vector2(0f, 2f) });
            car.AddComponent(new Body());
            onBody = car.AddComponent(new CollisionLog());
            // Sits on the same node as an enabled listener, so its silence can only come from
            // being disabled.
            switchedOff = car.AddComponent(new CollisionLog { Enabled = false });
            var bumper = car.AddChild(new Node("Bumper") { LocalPosition = new Vector2(0f, -0.5f) });
            // The car's only collider is on the child node, so the report has to travel from there
            // up to the body's node.
            bumper.AddComponent(new BoxCollider { Size = new Vector2(2f, 0.2f) });
            onCollider = bumper.AddComponent(new CollisionLog());
        });

        Steps(60);

        Assert.Equal("Ground", Assert.Single(onCollider!.Enters).OtherTag);
        Assert.Single(onBody!.Enters);
        Assert.Empty(switchedOff!.Enters);
    }

    [Fact]
    public void A_listener_may_destroy_what_it_hit_and_the_other_side_hears_the_exit()
    {
        CollisionLog? groundLog = null;
        Build(scene =>
        {
            groundLog = Ground(scene).AddComponent(new CollisionLog());
            var box = Box(scene, new Vector2(0f, 1f));
            // DestroyImmediate removes the box during the report itself, without waiting for the
            // end of a frame.
            box.Node.AddComponent(new CollisionLog()).OnEnter = _ => Runtime.DestroyImmediate(box.Node);
        });

        Steps(30);

        Assert.Single(groundLog!.Enters);
        // The exit is still delivered although the box that left the contact no longer exists.
        Assert.Single(groundLog.Exits);
        // The box would have rested around this point, so an empty result shows its shape is gone
        // from the world too.
        Assert.Empty(World.OverlapPoint(new Vector2(0f, 0.5f)));
    }
}
