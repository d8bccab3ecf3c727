/*
 * Checks that a spinning decoration is shown by scaling its width with the cosine of the turn,
 * while its own rotation and height stay as they were.
 */
using System.Numerics;
using Script.GamePlay.Effects;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

public class RotateTests : GameTest
{
    [Fact]
    public void A_decoration_turns_100_degrees_a_second_about_its_upright_axis_keeping_its_own_turn_and_size()
    {
        Rotate spin = null!;
        Node node = null!;
        SceneManager.Register("Decor", scene =>
        {
            node = scene.Add(new Node("Trophy") { LocalRotation = 15f, LocalScale = new Vector2(2f, 3f) });
            spin = node.AddComponent<Rotate>();
        });
        SceneManager.Load("Decor");
        // 45 frames of 0.02 s: a quarter turn, the trophy edge-on.
        Frames(45);
        Assert.Equal(90f, spin.angle.Y, 0.01f);
        Assert.Equal(15f, node.LocalRotation);
        Assert.Equal(0f, node.LocalScale.X, 0.001f);
        Assert.Equal(3f, node.LocalScale.Y, 0.001f);
        // Another 45 frames bring the turn to 180 degrees, where the cosine is -1: the width of 2
        // becomes -2, the picture mirrored.
        Frames(45);
        Assert.Equal(-2f, node.LocalScale.X, 0.01f);
    }
}
