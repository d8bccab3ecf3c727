using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>One skin painted once, clean or damaged, and the pieces cut from that one paint.</summary>
internal sealed record PaintedVehicle(ArtFrame Frame, BodyGeometry Body, ArtSprite Chassis, ArtSprite Door, Picture Whole);
