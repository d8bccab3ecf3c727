/*
 * Checks that a Player refuses to work without its collaborators and that the real run scene
 * supplies them. The first test builds a small scene with one collaborator left null, and the
 * second loads the game's own scene and follows the links between the parts.
 */
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

public class VehicleWiringTests : GameTest
{
    [Theory]
    [InlineData(nameof(Player.PlayerCar))]
    [InlineData(nameof(Player.SetUp))]
    [InlineData(nameof(Player.SkidSFX))]
    [InlineData(nameof(Player.Run))]
    public void A_scene_that_leaves_out_a_collaborator_of_the_vehicle_fails_to_build_naming_it(string missing)
    {
        // Registering stores the builder; Load runs it, so the exception from CheckWiring comes
        // out of Load.
        SceneManager.Register("HalfWired", scene =>
        {
            var node = scene.Add(new Node(nameof(Player)));
            // One collaborator is null in each case and the rest are real, so the message can name
            // just that one.
            var player = node.AddComponent(new Player
            {
                PlayerCar = missing == nameof(Player.PlayerCar) ? null! : scene.Add(new Node("PlayerCar")),
                SkidSFX = missing == nameof(Player.SkidSFX) ? null! : node.AddComponent<AudioSource>(),
                SetUp = missing == nameof(Player.SetUp) ? null! : node.AddComponent<VehicleSetUp>(),
                Run = missing == nameof(Player.Run) ? null! : new Script.GamePlay.Controller.GameController(),
            });
            player.CheckWiring(scene);
        });
        var error = Assert.Throws<InvalidOperationException>(() => SceneManager.Load("HalfWired"));
        Assert.Equal($"Player in scene HalfWired needs {missing}", error.Message);
    }

    [Fact]
    public void The_run_scene_hands_the_vehicle_its_holder_set_up_skid_sound_and_run()
    {
        Boot();
        SceneManager.Load(Script.Scenes.SceneNames.GamePlay);
        var player = SceneManager.FindFirst<Player>()!;
        // The links must run both ways: the set-up and the run each point back to this same
        // player.
        Assert.Same(player, player.SetUp.Player);
        Assert.Equal(VehicleSceneParts.HolderName, player.PlayerCar.Name);
        Assert.Same(player.Node, player.SkidSFX.Node);
        Assert.Same(player, player.Run.Player);
    }
}
