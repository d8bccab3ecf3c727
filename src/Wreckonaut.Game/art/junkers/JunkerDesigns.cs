/*
 * Describes each junker kind as a standard vehicle design with a few properties replaced, plus a
 * set of worn liveries. A kind selects its base design and five paint colours, and the livery
 * builder turns those colours into skins by fading them and adding marks by position. The skin
 * number used elsewhere is therefore the position of a colour in its list. Nothing is kept here:
 * each call builds its design and liveries anew.
 */
using Wreckonaut.Engine;
using static Script.Art.Paints;

namespace Script.Art;

/// <summary>
/// The junk cars: plain old bodies in faded paint, each skin with its own rust, primer panels and
/// odd doors. Their last skin is the one the level editor never picks at random.
/// </summary>
internal static class JunkerDesigns
{
    private static readonly Color Primer = Tone.Hex("#8d8f8a");
    private static readonly Color RedOxide = Tone.Hex("#8a3b2a");

    /// <summary>
    /// Properties not named in an arm keep the value from the kind's defaults. A new junker kind
    /// needs its own arm here, or asking for it throws.
    /// </summary>
    public static VehicleDesign For(JunkerKind kind) => kind switch
    {
        JunkerKind.StackCar1 => KindDefaults.For(VehicleKind.Classic) with
        {
            Doors = 4, Headlamp = HeadlampStyle.Square, Taillamp = TaillampStyle.Block, Rim = RimStyle.Steel, Length = 4.8f, Liveries = Skins(Tone.Hex("#8fa7b8"), Tone.Hex("#c9a55a"), Tone.Hex("#9b4a3c"), Tone.Hex("#6f8a5e"), Beige),
        },
        JunkerKind.StackCar2 => KindDefaults.For(VehicleKind.Hatchback) with
        {
            Bumper = BumperStyle.Black, Rim = RimStyle.Steel, Headlamp = HeadlampStyle.Round, Length = 3.6f, Height = 1.3f,
            Tweaks = [(Spot.RoofFront, 0.06f, 0f), (Spot.BeltFront, 0.04f, 0f)], Liveries = Skins(Tone.Hex("#c98a3e"), Tone.Hex("#7d9bb0"), Tone.Hex("#b8b07a"), Tone.Hex("#a35d52"), Tone.Hex("#7b7f86")),
        },
        JunkerKind.StackCar3 => KindDefaults.For(VehicleKind.Estate) with
        {
            Bumper = BumperStyle.Chrome, Rim = RimStyle.Steel, Headlamp = HeadlampStyle.Square, Liveries = Skins(Tone.Hex("#7a8b6a"), Tone.Hex("#a7997c"), Tone.Hex("#5f7690"), Tone.Hex("#9a6b45"), Tone.Hex("#c0b9a8")),
        },
        JunkerKind.StackCar4 => KindDefaults.For(VehicleKind.Pickup) with
        {
            Headlamp = HeadlampStyle.Round, Liveries = Skins(Tone.Hex("#6a86a0"), Tone.Hex("#9c3d33"), Tone.Hex("#c4a46b"), Tone.Hex("#55705a"), Tone.Hex("#8c8c8c")),
        },
        JunkerKind.StackVan => KindDefaults.For(VehicleKind.Van) with
        {
            Length = 4.9f, Height = 1.95f, Liveries = Skins(Tone.Hex("#d9d6cc"), Tone.Hex("#8fa3ad"), Tone.Hex("#b89a5e"), Tone.Hex("#a9574a"), Tone.Hex("#6c7f64")),
        },
        JunkerKind.StackConcreteMixer => KindDefaults.For(VehicleKind.MixerTruck) with
        {
            Extras = Extras.None, Liveries = Skins(Tone.Hex("#d8a23a"), Tone.Hex("#e0dcd0"), Tone.Hex("#c45a32"), Tone.Hex("#4f6fa0"), Tone.Hex("#7c8a3b")),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>
    /// Must equal the number of colours passed in every arm above and the rows of marks below,
    /// because skin numbers are checked against this count rather than against the liveries
    /// themselves.
    /// </summary>
    public static int SkinCount => 5;

    /// <summary>Five worn skins from five faded paints: rust on all, and each its own patch-up.</summary>
    private static Livery[] Skins(params Color[] paints)
    {
        // One row per skin, matched to the paints by index: the second colour of any kind gets the
        // red oxide door, and the fifth gets rust alone. A sixth paint would run past the end of
        // this table.
        ILiveryMark[][] extra =
        [
            [new PanelPaint(Panel.Bonnet, Primer)],
            [new PanelPaint(Panel.Door, RedOxide)],
            [new Stripes(Tone.Hex("#e8e2d0").Fade(0.4f), 1, 0.46f, 0.05f)],
            [new PanelPaint(Panel.Tail, Primer), new PanelPaint(Panel.Door, Tone.Hex("#5f6f7e"))],
            [],
        ];
        // Every paint is faded 35% towards grey and then darkened 5%. The rust amount cycles
        // through 0.6, 0.8 and 1.0, so the five skins get 0.6, 0.8, 1.0, 0.6 and 0.8, which the
        // rust mark turns into 10, 14, 18, 10 and 14 patches.
        return paints.Select((paint, i) => new Livery(paint.Fade(0.35f).Shade(-0.05f))
        {
            Wear = 0.7f,
            Marks = [.. extra[i], new Rust(0.6f + 0.2f * (i % 3))],
        }).ToArray();
    }
}
