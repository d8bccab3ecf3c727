using System.Numerics;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>What <see cref="LevelSceneParts.Add"/> put into a scene, for the run's own parts to hook onto.</summary>
public sealed record LevelParts(
    Node GroundHolder,
    Node Truck,
    Node RampHolder,
    Node StackHolder,
    Node EndWall,
    LevelPlotter LevelPlotter,
    Scroller Scroller,
    RampHandler Ramp,
    RampPositioner RampPositioner,
    ArenaPlotter Arena,
    RampUIHandler RampPanel)
{
    /// <summary>Where the player's vehicle is set down at the start: on the truck's deck.</summary>
    public Vector2 VehicleStart => LevelLayout.VehicleStart;
}
