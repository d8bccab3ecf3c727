namespace Script.Art;

/// <summary>The pictures of one junker skin. Junkers are single bodies, so their wheels are painted into the chassis.</summary>
public enum JunkerPart
{
    Chassis,
    DamagedChassis,

    /// <summary>The door that breaks off; its origin is the centre of the profile's door box.</summary>
    Door,
    DamagedDoor,

    /// <summary>After an explosion: charred paint, empty window frames, bare rims.</summary>
    Burnt,
}
