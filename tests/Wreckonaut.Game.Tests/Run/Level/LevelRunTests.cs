/*
 * Plays a small hand-written level frame by frame and checks how the scrolling ground, the ramp
 * zones and the ramp panel behave through launch, retry and replotting. The constructor must write
 * the level file before the game boots and load the scene after the level is chosen, so each test
 * starts with a vehicle waiting on the truck. Tests then press the pedal through RunScene, step
 * frames until a mode or distance is reached, and read nodes or count log lines.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Run.Level.LevelFiles;

namespace Wreckonaut.Game.Tests.Run.Level;

/// <summary>The level's parts in a run: the ground scrolling under the vehicle and the ramp's zones.</summary>
public class LevelRunTests : GameTest
{
    private readonly TempContent _content = TempContent.SharingShipped();
    private RunScene _run;

    public LevelRunTests()
    {
        // Taken as box centres, these places keep RunScene's 4.8 by 1.6 boxes apart: the lower two
        // leave a gap of 0.4, and the third starts at 1.95, above their tops at 1.7.
        Write(Record(1, Junker(Junker_Enum.Stack1, -2.6f, 0.9f), Junker(Junker_Enum.Stack2, 2.6f, 0.9f), Junker(Junker_Enum.StackVan, 0f, 2.75f)) with { TruckPosition = 0f, StackPosition = 0f });
        Boot();
        DataManager.Data!.Level = 1;
        _run = RunScene.Load();
    }

    public override void Dispose()
    {
        // The base teardown runs while the temporary content still exists; the content goes last.
        base.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Searched afresh on each use, so index 0 names the same junker only while the search order
    /// stays the same.
    /// </summary>
    private Body[] JunkerBodies => _run.StackHolder.GetComponentsInChildren<Body>().ToArray();

    [Fact]
    public void The_ground_slides_back_by_the_vehicles_speed_until_the_launch_carrying_the_switched_off_stack()
    {
        var start = _run.GroundHolder.Position;
        var junkerOnGround = JunkerBodies[0].Node.Position - start;
        _run.StartWithPerfectLaunch();
        _run.FramesUntil(() => _run.Player.CurrentMode == Mode.Moving && _run.Player.RigidBodySpeed > 0.1f);
        _run.FramesUntil(() => _run.GroundHolder.Position.X < start.X - 5f);

        Assert.True(_run.Scroller.IsScrolling);
        Assert.All(JunkerBodies, b => Assert.False(b.Simulated));
        // Within float rounding: a junker's body writes its node back through the moving holder.
        Assert.True(Vector2.Distance(junkerOnGround, JunkerBodies[0].Node.Position - _run.GroundHolder.Position) < 1e-3f);
        // Position and speed are read just before a single frame, so the expected shift is one
        // 0.02 s step at that speed. The ground moves towards negative X, so the factor must carry
        // the sign.
        float before = _run.GroundHolder.Position.X, speed = _run.Player.RigidBodySpeed;
        RunScene.Frames(1);
        Assert.Equal(speed * 0.02f * Scroller.ScrollFactor, _run.GroundHolder.Position.X - before, 2);

        _run.FramesUntil(() => _run.Player.CurrentMode == Mode.LeavingRamp);
        float stoppedAt = _run.GroundHolder.Position.X;
        RunScene.Frames(20);
        Assert.False(_run.Scroller.IsScrolling);
        Assert.Equal(stoppedAt, _run.GroundHolder.Position.X);
        Assert.All(JunkerBodies, b => Assert.True(b.Simulated));
        Assert.Equal(start.Y, _run.GroundHolder.Position.Y);
    }

    [Fact]
    public void A_retry_stops_the_scrolling_at_once_and_puts_the_ground_back_a_moment_later()
    {
        var start = _run.GroundHolder.Position;
        _run.StartWithPerfectLaunch();
        _run.FramesUntil(() => _run.GroundHolder.Position.X < start.X - 10f);

        _run.Scroller.ResetLevel();
        RunScene.Frames(1);
        float frozen = _run.GroundHolder.Position.X;
        // With the frame above this makes 14 frames (0.28 s) without movement. After two more
        // (0.32 s) the ground must be back exactly, so the delay has to end between those points.
        RunScene.Frames(13);
        Assert.Equal(frozen, _run.GroundHolder.Position.X);
        RunScene.Frames(2);
        Assert.Equal(start, _run.GroundHolder.Position);
    }

    [Fact]
    public void A_run_reports_the_ramp_once_each_and_the_lip_fires_once_per_plotted_level()
    {
        _run.StartWithPerfectLaunch();
        _run.FramesUntil(() => _run.Player.CurrentMode == Mode.LeavingRamp);
        RunScene.Frames(30);
        Assert.True(LogLines.Count("GameController::PlayerOnRamp") >= 1);
        Assert.Equal(1, LogLines.Count("GameController::PlayerMidRamp"));
        Assert.Equal(1, LogLines.Count("Hit Trigger"));

        var lip = _run.Ramp.Ramp1Holder!.Find("Lip")!;
        DropThrough(lip);
        // The vehicle has already set the lip off in this run, so a crate falling through it must
        // add nothing.
        Assert.Equal(1, LogLines.Count("Hit Trigger"));

        // Housekeeping arms the lip again. Of the two drops that follow only the first counts,
        // which takes the total from 1 to 2.
        _run.LevelPlotter.HouseKeeping();
        DropThrough(lip);
        DropThrough(lip);
        Assert.Equal(2, LogLines.Count("Hit Trigger"));
        Assert.Equal(2, LogLines.Count("PlayerLaunchedOffRamp - reset level complete shown"));
    }

    [Fact]
    public void Without_picture_in_picture_monitors_the_ramp_panel_shows_while_the_vehicle_waits_on_the_truck()
    {
        // Replaces the scene the constructor loaded, because the parts have to be given when the
        // run is built.
        _run = RunScene.Load(new Script.Scenes.RunParts { PiPHandler = new Script.GamePlay.NoPiP() });
        var canvas = _run.RampPanel.GetComponent<Wreckonaut.Engine.UI.Canvas>()!;
        Assert.True(canvas.Enabled);

        _run.StartWithPerfectLaunch();
        Assert.False(canvas.Enabled);

        _run.Controller.ResetLevel();
        Assert.True(canvas.Enabled);
    }

    /// <summary>Drops a crate from above down through a zone.</summary>
    private static void DropThrough(Node zone)
    {
        // The start point is in the zone's own coordinates, one unit above its height, so the
        // crate enters from outside even if the zone is tilted.
        var crate = SceneManager.ActiveScene!.Add(new Node("Crate") { Position = zone.TransformPoint(new Vector2(-0.5f, RampRigBuilder.LipZoneHeight + 1f)) });
        crate.AddComponent(new Body { Velocity = new Vector2(0f, -25f) });
        crate.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 0.4f) });
        RunScene.Frames(60);
        Component.Destroy(crate);
        RunScene.Frames(1);
    }
}
