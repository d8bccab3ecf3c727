using System.Numerics;

namespace Script.GamePlay.Level;

/// <summary>
/// Where the level's parts stand when the scene starts, in metres on the arena floor (y = 0 is the
/// floor's surface, x grows towards the stack). A level file moves the truck and ramp and the stack
/// from these places.
/// </summary>
public static class LevelLayout
{
    public const float FloorLeft = -160f;
    public const float FloorRight = 420f;
    public const float FloorDepth = 4f;

    /// <summary>The rear end of the truck's deck; the cab stands before it and the tail slope after it.</summary>
    public const float TruckX = 97f;
    public const float DeckHeight = 2.2f;
    public const float DeckLength = 18f;
    public const float TailSlopeLength = 8f;
    public const float CabLength = 6f;
    public const float CabHeight = 4.6f;

    /// <summary>Where the vehicle is set down: on the deck, a little behind its middle.</summary>
    public static readonly Vector2 VehicleStart = new(TruckX + 6f, DeckHeight + 1.6f);

    /// <summary>The foot of the launch ramp.</summary>
    public const float RampFootX = 157f;

    /// <summary>The stack's place before a level moves it.</summary>
    public const float StackX = 215f;

    /// <summary>The face of the wall at the far end of the arena.</summary>
    public const float EndWallX = 292f;
    public const float EndWallHeight = 45f;
    public const float EndWallThickness = 4f;
}
