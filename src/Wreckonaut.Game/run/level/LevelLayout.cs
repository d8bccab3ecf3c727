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

    /// <summary>The end of the truck's bed, at the bed's top; the cab stands before it and the tail slope after it.</summary>
    public const float TruckX = 90f;

    /// <summary>The launch truck's picture is drawn this much larger than painted, so the longest vehicle fits its bed.</summary>
    public const float TruckScale = 1.4f;

    // The truck's measures as its picture shows them at its own size, from the end of the bed.
    private const float PaintedBedHeight = 1.25f, PaintedBedLength = 5.3f, PaintedCabLength = 4.5f, PaintedCabHeight = 2f;

    public const float DeckHeight = PaintedBedHeight * TruckScale;
    public const float DeckLength = PaintedBedLength * TruckScale;
    public const float CabLength = PaintedCabLength * TruckScale;
    public const float CabHeight = PaintedCabHeight * TruckScale;
    public const float TailSlopeLength = 7f;

    /// <summary>Where the vehicle is set down: over the middle of the bed, a little above it.</summary>
    public static readonly Vector2 VehicleStart = new(TruckX - DeckLength / 2f, DeckHeight + 1.6f);

    /// <summary>The foot of the launch ramp.</summary>
    public const float RampFootX = 140f;

    /// <summary>The stack's place before a level moves it.</summary>
    public const float StackX = 215f;

    /// <summary>The face of the wall at the far end of the arena.</summary>
    public const float EndWallX = 292f;
    public const float EndWallHeight = 45f;
    public const float EndWallThickness = 4f;
}
