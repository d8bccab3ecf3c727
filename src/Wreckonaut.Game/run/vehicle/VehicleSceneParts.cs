using Script.GamePlay.Controller;
using System.Numerics;
using Script.GamePlay.Vehicle.Definitions;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// The run scene's vehicle parts: the holder the built vehicle goes under (at the start line), and
/// the node with the vehicle, its skid sound and the set-up that builds it, each handed the others.
/// </summary>
public static class VehicleSceneParts
{
    public const string HolderName = "PlayerCar";

    public static Player Add(Scene scene, Vector2 start, GameController run)
    {
        var holder = scene.Add(new Node(HolderName) { LocalPosition = start });
        var node = scene.Add(new Node(nameof(Player)));
        var skid = node.AddComponent(new AudioSource { Clip = EngineSounds.Skid.Value });
        var setUp = new VehicleSetUp();
        var player = node.AddComponent(new Player { PlayerCar = holder, SkidSFX = skid, SetUp = setUp, Run = run });
        node.AddComponent(setUp).Player = player;
        player.CheckWiring(scene);
        return player;
    }
}
