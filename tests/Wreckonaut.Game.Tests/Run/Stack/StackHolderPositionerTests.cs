/*
 * Checks where a move of 6 puts the stack, the crash-zone camera point and the camera, in a run
 * and in the editor.
 */
using System.Numerics;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Stack;

public class StackHolderPositionerTests : GameTest
{
    [Theory]
    [InlineData(true, 215f, 117.5f, 236f)]
    [InlineData(false, 221f, 117.5f, 236f)]
    public void A_run_moves_the_stack_by_half_the_amount_in_its_holder_and_the_editor_by_all_of_it_in_the_world(
        bool inGame, float stackWorldX, float crashPointLocalX, float cameraWorldX)
    {
        // The stack and the crash-zone point hang under a ground that has scrolled 3 m back: 218 in it is 215 in the world.
        var ground = new Node("Ground") { LocalPosition = new Vector2(-3f, 0f) };
        var positioner = new StackHolderPositioner
        {
            StackHolder = ground.AddChild(new Node("StackHolder") { LocalPosition = new Vector2(215f, 1f) }),
            CrashZoneCameraPoint = ground.AddChild(new Node("CrashZone") { LocalPosition = new Vector2(114.5f, 4f) }),
            CameraStack = new Node("CameraStack") { LocalPosition = new Vector2(230f, 9f) },
        };

        // In a run the holder moves by 3, from 215 to 218 under the ground, which is 215 in the
        // world; in the editor it ends at world X 221, its 215 plus 6. Either way the crash point
        // moves by 3 to 117.5 and the camera by 6 to 236.
        if (inGame) positioner.stackMovedInGame(6f);
        else positioner.stackMoved(6f);

        Assert.Equal(new Vector2(stackWorldX, 1f), positioner.StackHolder.Position);
        Assert.Equal(new Vector2(crashPointLocalX, 4f), positioner.CrashZoneCameraPoint.LocalPosition);
        Assert.Equal(new Vector2(cameraWorldX, 9f), positioner.CameraStack.Position);
    }
}
