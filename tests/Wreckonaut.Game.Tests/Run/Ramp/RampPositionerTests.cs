/*
 * Checks on bare nodes, with no scene or booted game, how a position offset moves the truck,
 * vehicle start, ramp, stack and cameras. Places are worked out from the stored original
 * positions, so repeated changes must not add up.
 */
using System.Numerics;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Ramp;

public class RampPositionerTests
{
    [Fact]
    public void The_truck_the_vehicle_start_and_ramp_move_by_the_offset_and_the_stack_and_cameras_by_twice_it_from_their_scene_places()
    {
        // The ground is shifted by -30 so that local and world places differ. The stack's local
        // 245 is world 215, which is the original position given for it.
        var ground = new Node("Ground") { LocalPosition = new Vector2(-30f, 0f) };
        Node At(Node parent, string name, float x, float y) => parent.AddChild(new Node(name) { LocalPosition = new Vector2(x, y) });
        var positioner = new RampPositioner
        {
            Truck = At(ground, "Truck", 10f, 1f), VehicleStart = new Node("PlayerCar") { LocalPosition = new Vector2(-22f, 2f) }, RampHolder = At(ground, "Ramp", 40f, 0f), StackHolder = At(ground, "Stack", 245f, 0f),
            CameraPiPStack = new Node("StackCam") { LocalPosition = new Vector2(230f, 9f) }, CameraPiPRamp = At(ground, "RampCam", 50f, 6f),
            TruckOriginalPos = new(10f, 1f), VehicleStartOriginalPos = new(-22f, 2f), RampHolderOriginalPos = new(40f, 0f), StackHolderOriginalPos = new(215f, 0f),
            CameraPiPStackOriginalPos = new(230f, 9f), CameraPiPRampOriginalPos = new(50f, 6f),
        };
        // Raised after the originals were stored, so the expected Y of 12 shows that the stored
        // height of 9 is not put back.
        positioner.CameraPiPStack.LocalPosition = new Vector2(230f, 12f);

        positioner.positionChanged(-5f);
        // Only the last offset counts: the truck ends at 10 + 3 = 13, not 10 - 5 + 3 = 8, and the
        // stack at 215 + 2 * 3 = 221.
        positioner.positionChanged(3f);

        Assert.Equal(new Vector2(13f, 1f), positioner.Truck.LocalPosition);
        Assert.Equal(new Vector2(-19f, 2f), positioner.VehicleStart.LocalPosition);
        Assert.Equal(new Vector2(43f, 0f), positioner.RampHolder.LocalPosition);
        Assert.Equal(new Vector2(221f, 0f), positioner.StackHolder.Position);
        Assert.Equal(new Vector2(236f, 12f), positioner.CameraPiPStack.Position);
        Assert.Equal(new Vector2(56f, 6f), positioner.CameraPiPRamp.LocalPosition);
    }
}
