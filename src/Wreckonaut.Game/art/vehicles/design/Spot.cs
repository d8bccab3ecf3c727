namespace Script.Art;

/// <summary>Named corners of a body outline that painters and tweaks refer to.</summary>
internal enum Spot
{
    Other,
    RearBottom,
    Tail,
    TailTop,
    BeltRear,
    RoofRear,
    RoofFront,
    BeltFront,
    NoseTop,
    Nose,
    FrontBottom,
}
