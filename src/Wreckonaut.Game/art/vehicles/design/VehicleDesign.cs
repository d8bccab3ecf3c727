namespace Script.Art;

/// <summary>
/// Everything that shapes and dresses one vehicle: its body style and measures in metres, the
/// wheels' places as shares of the length, lamps, bumpers, rims and extras, and its liveries (one
/// per skin). Kind defaults fill what a vehicle does not set.
/// </summary>
internal sealed record VehicleDesign
{
    public required VehicleKind Kind { get; init; }

    /// <summary>The outline to build from when it is another kind's (a cab on a saloon's body).</summary>
    public VehicleKind? Template { get; init; }
    public float Length { get; init; } = 4.4f;

    /// <summary>Body bottom to roof.</summary>
    public float Height { get; init; } = 1.2f;

    /// <summary>Ground to the body's lowest edge.</summary>
    public float Clearance { get; init; } = 0.2f;

    public float WheelRadius { get; init; } = 0.32f;
    public float RearAxle { get; init; } = 0.17f;
    public float FrontAxle { get; init; } = 0.83f;

    /// <summary>Doors along each side: two (coupé, van cab) or four (the front one comes off).</summary>
    public int Doors { get; init; } = 2;

    /// <summary>Door length in metres; 0 picks one from the body.</summary>
    public float DoorLength { get; init; }

    /// <summary>Side glass starts this share of the length from the tail (a panel van's cab only).</summary>
    public float GlassFrom { get; init; }

    /// <summary>Window pillars besides the door's, as shares of the length from the tail.</summary>
    public float[] Pillars { get; init; } = [];

    public bool BlackPillars { get; init; }
    public HeadlampStyle Headlamp { get; init; } = HeadlampStyle.Square;
    public TaillampStyle Taillamp { get; init; } = TaillampStyle.Block;
    public BumperStyle Bumper { get; init; } = BumperStyle.Painted;
    public RimStyle Rim { get; init; } = RimStyle.Alloy;
    public Extras Extras { get; init; }
    public RoofItem Roof { get; init; }

    /// <summary>Moves of template corners, in unit proportions.</summary>
    public (Spot Spot, float Dx, float Dy)[] Tweaks { get; init; } = [];

    /// <summary>One livery per skin.</summary>
    public Livery[] Liveries { get; init; } = [];

    public bool Has(Extras extra) => (Extras & extra) == extra;
}
