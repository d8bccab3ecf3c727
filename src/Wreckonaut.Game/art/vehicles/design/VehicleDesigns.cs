/*
 * Maps each vehicle to a finished VehicleDesign, held in one dictionary that is filled when the
 * class is first used. An entry starts from the defaults of a body kind, fetched through K, and a
 * with expression copies them and replaces just the properties it names. Liveries are written with
 * L when paint and marks are enough, and with an object initialiser when roof paint, lower paint,
 * rims or a roof item are needed too. Callers then read a design through For, or walk the vehicles
 * that have one through Designed. Nothing here changes the dictionary after it is built, so
 * callers share the same design objects.
 */
using Script.Data;
using Wreckonaut.Engine;
using static Script.Art.Paints;

namespace Script.Art;

/// <summary>
/// Each vehicle as its body style and measures, read from its name and figures (a van is tall and
/// heavy, a sports car low and light, a jeep high on big wheels), with one livery per skin.
/// </summary>
internal static class VehicleDesigns
{
    /// <summary>
    /// Filled by the static initialiser, so an exception thrown while Build runs, from KindDefaults
    /// or a colour for instance, reaches the caller wrapped in a TypeInitializationException, and
    /// later uses of the class fail the same way. Static initialisers run in textual order: a new
    /// static field that Build reads must be declared above this one, or Build would see its
    /// default value. The designs have init-only properties, but their arrays can still be written
    /// to, and a changed element of Liveries, Tweaks or Pillars would show up for everyone who
    /// holds that design.
    /// </summary>
    private static readonly Dictionary<Vehicles, VehicleDesign> All = Build();

    /// <summary>
    /// Looks the vehicle up and throws when it has no entry, rather than falling back to a generic
    /// body, so a vehicle added to the enum needs an entry in Build before it is asked for here.
    /// The exception carries the vehicle's value, which tells which entry is absent. The result is
    /// the stored instance, not a copy. To vary it, use a with expression, which leaves the stored
    /// design alone; that copy is shallow, so its arrays are still shared unless they are replaced
    /// too.
    /// </summary>
    public static VehicleDesign For(Vehicles vehicle) =>
        All.TryGetValue(vehicle, out var design) ? design : throw new ArgumentOutOfRangeException(nameof(vehicle), vehicle, "no design");

    /// <summary>
    /// Hands out the dictionary's own key view, so no list is built per call and each vehicle it
    /// yields can be passed to For without an exception. A vehicle with no entry is simply absent.
    /// The order is not guaranteed by Dictionary, so sort the keys where a stable order matters.
    /// </summary>
    public static IEnumerable<Vehicles> Designed => All.Keys;

    /// <summary>
    /// Short form for a livery that needs only paint and marks. The params array keeps the marks in
    /// the order written, and L(Black) gives an empty array rather than null. RoofPaint,
    /// LowerPaint, Rim and Roof stay null and LowerLine stays 0.34, so an entry that needs any of
    /// them uses the longer form: the first Moany_Coper livery is new(Red) with RoofPaint and Marks
    /// set in braces. The mark objects are created once and kept with the design, so a mark should
    /// hold no state that changes from one Paint call to the next.
    /// </summary>
    private static Livery L(Color paint, params ILiveryMark[] marks) => new(paint) { Marks = marks };

    /// <summary>
    /// Fetches the starting values that an entry then overrides. The with expression after it works
    /// on a copy, so an entry cannot alter the defaults of its kind. Each property named there
    /// replaces the default whole and nothing is merged: Bored_Transit sets Extras to SlidingDoor
    /// and RubStrip, so any other flag the Van defaults carry is dropped unless it is repeated, and
    /// a Tweaks list likewise replaces the default list. Properties left out keep the kind's value:
    /// WV_CampVan names only Liveries, so its measures, lamps and wheels are the Camper ones, and
    /// editing those defaults changes it.
    /// </summary>
    private static VehicleDesign K(VehicleKind kind) => KindDefaults.For(kind);

    /// <summary>
    /// Entries use the indexer form, so a key written twice compiles and runs, and the later entry
    /// silently replaces the earlier. Length, Height, Clearance and WheelRadius are metres, while
    /// the axles are shares of the length: Moany_Coper has axles at 0.12 and 0.86 of 3.05 m, which
    /// puts them 0.74 x 3.05, about 2.26 m, apart. Changing Length alone therefore moves the wheels
    /// as well. Checker_Cab starts from the Saloon defaults but sets Kind to Taxi, and it sets
    /// Template to Saloon so that the outline still comes from the saloon; the two belong together.
    /// </summary>
    private static Dictionary<Vehicles, VehicleDesign> Build() => new()
    {
        [Vehicles.Rodge_Larger] = K(VehicleKind.MuscleCar) with
        {
            Length = 5.2f, Headlamp = HeadlampStyle.Square, Taillamp = TaillampStyle.Strip,
            Liveries = [L(Black), L(Purple, new TopStripe(White), new Stripes(White, 1, 0.24f, 0.06f)), L(RacingGreen, new Stripes(White, 2, 0.5f)),
                L(Orange, new Roundel("01", White, Black, 0.24f), new TopStripe(Black, 0.05f))],
        },
        [Vehicles.BWN_3M] = K(VehicleKind.Saloon) with
        {
            Length = 4.35f, Height = 1.15f, Clearance = 0.14f, WheelRadius = 0.31f, Doors = 2, Bumper = BumperStyle.Black, Rim = RimStyle.Spokes,
            Extras = Extras.Spoiler | Extras.WideArches, Tweaks = [(Spot.RoofRear, 0.03f, 0f)],
            Liveries = [L(White, new Stripes(SkyBlue, 1, 0.38f, 0.05f, 0.02f), new Stripes(Navy, 1, 0.31f, 0.05f), new Stripes(Red, 1, 0.24f, 0.05f)),
                L(Black), L(Red, new Roundel("23", White, Black))],
        },
        [Vehicles.Bored_Transit] = K(VehicleKind.Van) with
        {
            Length = 5.3f, Extras = Extras.SlidingDoor | Extras.RubStrip,
            Liveries = [L(White, new Lettering("SPARKY'S", Blue, 0.34f, 0.64f, 0.26f), new Lettering("ELECTRICAL", Blue, 0.34f, 0.46f, 0.16f)),
                L(Red, new Stripes(Yellow, 1, 0.36f, 0.1f), new Lettering("EXPRESS PARCELS", White, 0.36f, 0.6f, 0.15f)),
                L(Blue, new Sweep(White, 0.2f, 0.5f), new Lettering("PLUMB PERFECT", White, 0.36f, 0.65f, 0.15f))],
        },
        [Vehicles.Leno_5_Turbo] = K(VehicleKind.Hatchback) with
        {
            Length = 3.66f, Height = 1.14f, Clearance = 0.14f, Bumper = BumperStyle.Black, Extras = Extras.WideArches | Extras.SideScoop, Rim = RimStyle.Spokes,
            Tweaks = [(Spot.RoofFront, -0.04f, 0f)],
            Liveries = [L(Blue, new Stripes(Yellow, 1, 0.3f, 0.06f), new Stripes(Red, 1, 0.22f, 0.04f)), L(White, new Chequers(Black, White, 0.34f, 2, 0.09f)), L(Yellow, new Stripes(Black, 2, 0.36f, 0.05f))],
        },
        [Vehicles.Suki_Jeep] = K(VehicleKind.Jeep) with
        {
            Length = 3.45f, Extras = Extras.SpareWheel | Extras.SoftTop,
            Liveries = [L(Olive, new Emblem(EmblemShape.Star, White, -1f, 0.42f, 0.22f)), L(Sand, new Dots([Tone.Hex("#8a7a52"), Tone.Hex("#6b5d3c")], 0.16f, 0.42f, Blotchy: true)),
                L(Red, new Stripes(White, 1, 0.5f, 0.08f))],
        },
        [Vehicles.Dumb_V] = K(VehicleKind.Jeep) with
        {
            Length = 4.7f, Height = 1.28f, Clearance = 0.44f, WheelRadius = 0.45f, Headlamp = HeadlampStyle.Square, Bumper = BumperStyle.BullBar, Doors = 4,
            Extras = Extras.Snorkel | Extras.RoofRack, Tweaks = [(Spot.BeltFront, -0.04f, -0.04f), (Spot.NoseTop, 0f, -0.06f), (Spot.RoofFront, -0.04f, 0f)],
            Liveries = [L(Sand, new Dots([Tone.Hex("#8f7546"), Tone.Hex("#5e4f33")], 0.2f, 0.5f, Blotchy: true), new Emblem(EmblemShape.Star, Black, 0.6f, 0.4f, 0.2f)), L(Yellow, new Stripes(Black, 1, 0.3f, 0.08f))],
        },
        [Vehicles.WV_CampVan] = K(VehicleKind.Camper) with
        {
            Liveries = [new(White) { LowerPaint = Orange, LowerLine = 0.55f }, new(White) { LowerPaint = SkyBlue, LowerLine = 0.55f },
                new(White) { LowerPaint = Green, LowerLine = 0.55f, Roof = RoofItem.Surfboard },
                L(Yellow, new Dots([Pink, Orange, Tone.Hex("#7cc36a"), SkyBlue], 0.09f, 0.36f), new Lettering("PEACE", Purple, 0.4f, 0.35f, 0.16f))],
        },
        [Vehicles.Citrus_DS] = K(VehicleKind.Classic) with
        {
            Length = 4.8f, WheelRadius = 0.31f, Headlamp = HeadlampStyle.Faired, Bumper = BumperStyle.Painted, Taillamp = TaillampStyle.Strip,
            Tweaks = [(Spot.NoseTop, 0f, -0.15f), (Spot.TailTop, 0.03f, -0.06f), (Spot.BeltRear, -0.05f, 0f), (Spot.RoofRear, 0.02f, 0f)],
            Liveries = [new(Champagne) { RoofPaint = Tone.Hex("#f2ecd9") }, new(Black) { RoofPaint = Silver }],
        },
        [Vehicles.IceCream_Van] = K(VehicleKind.IceCreamVan) with
        {
            Liveries = [L(Cream, new Drips(Pink), new Lettering("ICE CREAM", Tone.Hex("#d6336c"), 0.44f, 0.83f, 0.2f, White), new Stripes(Pink, 1, 0.24f, 0.08f)),
                L(Mint, new Drips(White), new Dots([Pink, Yellow, White], 0.05f, 0.3f), new Lettering("WHIPPY", Tone.Hex("#7b2d8f"), 0.44f, 0.83f, 0.22f, White))],
        },
        [Vehicles.London_Taxi] = K(VehicleKind.Taxi) with
        {
            Liveries = [L(Black), L(Maroon, new Lettering("SEE THE SIGHTS", Yellow, 0.42f, 0.38f, 0.13f))],
        },
        [Vehicles.Moany_Coper] = K(VehicleKind.Hatchback) with
        {
            Length = 3.05f, Height = 1.12f, Clearance = 0.13f, WheelRadius = 0.22f, RearAxle = 0.12f, FrontAxle = 0.86f,
            Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Taillamp = TaillampStyle.Tall,
            Tweaks = [(Spot.RoofRear, 0.02f, 0f), (Spot.RoofFront, 0.08f, 0f), (Spot.BeltFront, 0.05f, 0f), (Spot.NoseTop, 0f, 0.02f)],
            Liveries = [new(Red) { RoofPaint = White, Marks = [new TopStripe(White, 0.07f)] }, new(RacingGreen) { RoofPaint = White }, new(Yellow) { RoofPaint = Black }, L(Blue, new Stripes(White, 2, 0.5f, 0.05f))],
        },
        [Vehicles.Curvy_Tingray] = K(VehicleKind.SportsCar) with
        {
            Length = 4.5f, Headlamp = HeadlampStyle.PopUp, Bumper = BumperStyle.Chrome, Extras = Extras.SideScoop, Tweaks = [(Spot.NoseTop, 0f, -0.05f)],
            Liveries = [L(Red), L(Silver, new Stripes(Blue, 2, 0.45f, 0.05f)), L(White, new Flames(Orange, Yellow))],
        },
        [Vehicles.Fancia_Startos] = K(VehicleKind.Supercar) with
        {
            Length = 3.7f, Height = 1.06f, Clearance = 0.14f, WheelRadius = 0.32f, Extras = Extras.Spoiler | Extras.WideArches,
            Tweaks = [(Spot.RoofFront, 0.05f, 0f), (Spot.BeltFront, 0.02f, 0f)],
            Liveries = [L(White, new Sweep(Green, 0.2f, 0.55f), new Sweep(Red, 0.12f, 0.45f), new Roundel("4", White, Black, 0.17f)), L(Red, new Stripes(White, 1, 0.3f, 0.05f))],
        },
        [Vehicles.Porch_Cannaye] = K(VehicleKind.Suv) with
        {
            Liveries = [L(Silver), L(Black), L(Navy)],
        },
        [Vehicles.RoyceyRolls_Cornish] = K(VehicleKind.Classic) with
        {
            Length = 5.2f, Height = 1.25f, WheelRadius = 0.34f, Headlamp = HeadlampStyle.TwinRound, Rim = RimStyle.Chrome, Taillamp = TaillampStyle.Block,
            Extras = Extras.Whitewalls, Tweaks = [(Spot.NoseTop, 0f, 0.05f)],
            Liveries = [new(Cream) { LowerPaint = Maroon, LowerLine = 0.3f }, new(Silver) { RoofPaint = Black }],
        },
        [Vehicles.Clever_Car] = K(VehicleKind.Microcar) with
        {
            Headlamp = HeadlampStyle.Square, Bumper = BumperStyle.Painted,
            Liveries = [new(Yellow) { RoofPaint = Black }, new(Red) { RoofPaint = Silver }, new(Blue) { RoofPaint = Silver }, new(Lime) { RoofPaint = Black }],
        },
        [Vehicles.Ostin_Martine_BD5] = K(VehicleKind.SportsCar) with
        {
            Length = 4.6f, Height = 1.1f, Headlamp = HeadlampStyle.Faired, Bumper = BumperStyle.Chrome, Rim = RimStyle.Wire, Taillamp = TaillampStyle.Round,
            Tweaks = [(Spot.RoofRear, -0.04f, 0f), (Spot.NoseTop, 0f, 0.05f)],
            Liveries = [L(Tone.Hex("#b5b9b8")), L(RacingGreen), L(Navy)],
        },
        [Vehicles.Checker_Cab] = K(VehicleKind.Saloon) with
        {
            Kind = VehicleKind.Taxi, Template = VehicleKind.Saloon,
            Length = 5.0f, Height = 1.35f, WheelRadius = 0.34f, Headlamp = HeadlampStyle.TwinRound, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Roof = RoofItem.TaxiSign,
            Tweaks = [(Spot.RoofRear, -0.05f, 0f), (Spot.RoofFront, 0.03f, 0f)],
            Liveries = [L(TaxiYellow, new Chequers(Black, White, 0.5f, 2, 0.1f)), L(White, new Chequers(Black, White, 0.5f, 2, 0.1f), new Lettering("CITY CAB", Black, 0.2f, 0.3f, 0.1f))],
        },
        [Vehicles.Caddylick_Meatier] = K(VehicleKind.Limousine) with
        {
            Extras = Extras.Whitewalls | Extras.Fins, Taillamp = TaillampStyle.Round,
            Liveries = [L(Black, new Stripes(Silver, 1, 0.28f, 0.03f)),
                new(White) { Roof = RoofItem.Beacon, Marks = [new Stripes(Red, 1, 0.36f, 0.06f), new Emblem(EmblemShape.Ring, Red, 0.25f, 0.48f, 0.2f, White)] }],
        },
        [Vehicles.Linkin_Future] = K(VehicleKind.SportsCar) with
        {
            Length = 5.6f, Height = 1.02f, WheelRadius = 0.33f, Bumper = BumperStyle.Chrome, Headlamp = HeadlampStyle.Faired, Rim = RimStyle.Turbine,
            Extras = Extras.Canopy | Extras.Fins, Tweaks = [(Spot.BeltRear, 0.1f, 0f), (Spot.RoofRear, 0.02f, 0f), (Spot.BeltFront, -0.04f, 0f)],
            Liveries = [L(Tone.Hex("#dfe8ee"), new Stripes(SkyBlue, 1, 0.3f, 0.04f)), L(Black, new Stripes(Red, 1, 0.42f, 0.025f), new Bolt(Red))],
        },
        [Vehicles.Rodge_Monika] = K(VehicleKind.Saloon) with
        {
            Length = 5.4f, Height = 1.3f, WheelRadius = 0.35f, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap,
            Liveries = [L(Beige), new(Black) { Roof = RoofItem.LightBar, Marks = [new PanelPaint(Panel.Door, White), new Lettering("POLICE", Black, -1f, 0.4f, 0.13f)] }],
        },
        [Vehicles.Furore_84] = K(VehicleKind.Supercar) with
        {
            Length = 4.3f, Height = 1.12f, Extras = Extras.Spoiler | Extras.SideScoop, Tweaks = [(Spot.BeltRear, 0.06f, 0f)],
            Liveries = [L(Red), L(Yellow), L(Black)],
        },
        [Vehicles.Bored_Terrini] = K(VehicleKind.MuscleCar) with
        {
            Length = 5.3f, Headlamp = HeadlampStyle.Square,
            Liveries = [L(Red, new Sweep(White, 0.32f, 0.62f)), L(Navy, new Stripes(White, 2, 0.5f))],
        },
        [Vehicles.DMV_Van] = K(VehicleKind.Van) with
        {
            Length = 4.9f, Height = 1.95f, Extras = Extras.SlidingDoor | Extras.Spoiler, Bumper = BumperStyle.Chrome,
            Liveries = [L(Maroon, new Stripes(Beige, 2, 0.5f, 0.08f)), new(Black) { LowerPaint = Graphite, LowerLine = 0.42f, Marks = [new Stripes(Red, 1, 0.62f, 0.12f)] }],
        },
        [Vehicles.Pointy_Lyrebird] = K(VehicleKind.SportsCar) with
        {
            Length = 4.9f, Height = 1.08f, Headlamp = HeadlampStyle.Square, Extras = Extras.BonnetScoop | Extras.Spoiler, Rim = RimStyle.Alloy,
            Liveries = [L(Blue, new TopStripe(White)), L(Red), L(White, new Stripes(Blue, 1, 0.3f, 0.05f))],
        },
        [Vehicles.CMA_Racer] = K(VehicleKind.Roadster) with
        {
            Length = 3.4f, Clearance = 0.12f, WheelRadius = 0.29f,
            Liveries = [L(RacingGreen, new Roundel("7", White, Black, 0.16f), new PanelPaint(Panel.Bonnet, Yellow)), L(Silver, new Stripes(Red, 1, 0.5f, 0.08f))],
        },
        [Vehicles.Chewy_Nationwagon] = K(VehicleKind.Estate) with
        {
            Length = 5.3f, Height = 1.3f, WheelRadius = 0.34f, Headlamp = HeadlampStyle.TwinRound, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Extras = Extras.Whitewalls | Extras.RoofRack,
            Liveries = [L(Cream, new Woodgrain()), new(Turquoise) { RoofPaint = White }],
        },
        [Vehicles.Furore_Testeroasta] = K(VehicleKind.Supercar) with
        {
            Length = 4.5f, Height = 1.1f, Extras = Extras.Strakes, Tweaks = [(Spot.TailTop, 0f, -0.03f)],
            Liveries = [L(Red), L(White), L(Black)],
        },
        [Vehicles.Chewy_Curvy] = K(VehicleKind.Classic) with
        {
            Length = 4.6f, Height = 1.18f, Taillamp = TaillampStyle.Round,
            Liveries = [L(SkyBlue), new(Red) { RoofPaint = White }, L(Yellow, new Stripes(Black, 1, 0.45f, 0.03f))],
        },
        [Vehicles.Trans_PM] = K(VehicleKind.MuscleCar) with
        {
            Length = 5.0f, Height = 1.08f, Headlamp = HeadlampStyle.Square, Bumper = BumperStyle.Painted, Rim = RimStyle.Spokes, Extras = Extras.BonnetScoop | Extras.Spoiler | Extras.Exhaust,
            Tweaks = [(Spot.BeltRear, -0.03f, 0f), (Spot.NoseTop, 0f, -0.06f)],
            Liveries = [new(Black) { Rim = Gold, Marks = [new Stripes(Gold, 2, 0.3f, 0.02f, 0.025f), new Emblem(EmblemShape.Diamond, Gold, 0.88f, 0.38f, 0.1f)] },
                L(White, new TopStripe(Blue), new Stripes(Blue, 1, 0.26f, 0.05f))],
        },
        [Vehicles.EStyle_Jig] = K(VehicleKind.SportsCar) with
        {
            Length = 4.5f, Height = 1.05f, Headlamp = HeadlampStyle.Faired, Bumper = BumperStyle.Chrome, Rim = RimStyle.Wire, Taillamp = TaillampStyle.Round,
            Tweaks = [(Spot.BeltFront, -0.1f, 0f), (Spot.RoofFront, -0.1f, 0f), (Spot.RoofRear, -0.08f, 0f), (Spot.BeltRear, -0.04f, 0f), (Spot.NoseTop, 0f, -0.04f)],
            Liveries = [L(RacingGreen), L(Red), L(Cream)],
        },
        [Vehicles.Shelvy_Mustdang] = K(VehicleKind.MuscleCar) with
        {
            Length = 4.7f, Height = 1.1f, Headlamp = HeadlampStyle.Round, Extras = Extras.SideScoop | Extras.Exhaust,
            Tweaks = [(Spot.BeltRear, -0.06f, 0f), (Spot.RoofRear, 0.02f, 0f)],
            Liveries = [L(White, new TopStripe(Blue), new Stripes(Blue, 1, 0.2f, 0.05f)), L(Tone.Hex("#244536")), L(Blue, new TopStripe(White), new Stripes(White, 2, 0.22f, 0.04f, 0.03f)), L(Black, new Flames(Orange, Yellow, 0.55f))],
        },
        [Vehicles.Furore_250GOT] = K(VehicleKind.SportsCar) with
        {
            Length = 4.35f, Height = 1.05f, Headlamp = HeadlampStyle.Faired, Bumper = BumperStyle.None, Rim = RimStyle.Wire, Taillamp = TaillampStyle.Round,
            Tweaks = [(Spot.RoofRear, -0.05f, 0f), (Spot.NoseTop, 0f, 0.04f)],
            Liveries = [L(Red, new Roundel("3", White, Black, 0.19f)), L(Tone.Hex("#6d8fb0"), new PanelPaint(Panel.Bonnet, Yellow), new Roundel("12", White, Black, 0.19f))],
        },
        [Vehicles.Mymouth_Furry] = K(VehicleKind.Classic) with
        {
            Length = 5.3f, Height = 1.2f, WheelRadius = 0.33f, Headlamp = HeadlampStyle.TwinRound, Extras = Extras.Fins | Extras.Whitewalls, Tweaks = [(Spot.RoofRear, 0.03f, 0f)],
            Liveries = [new(Red) { RoofPaint = White, Marks = [new Stripes(Silver, 1, 0.36f, 0.03f)] }, new(Turquoise) { RoofPaint = White, Marks = [new Stripes(White, 1, 0.38f, 0.06f)] }],
        },
        [Vehicles.Pointy_GOT] = K(VehicleKind.MuscleCar) with
        {
            Length = 5.0f, Headlamp = HeadlampStyle.Square, Extras = Extras.BonnetScoop | Extras.Exhaust,
            Liveries = [L(Orange, new Stripes(Black, 1, 0.62f, 0.05f), new Lettering("THE JUDGEMENT", Black, 0.55f, 0.45f, 0.1f)), L(Maroon), L(Silver, new Stripes(Black, 2, 0.5f, 0.04f))],
        },
        [Vehicles.Bored_Deluxe] = K(VehicleKind.HotRod) with
        {
            Tweaks = [(Spot.RoofRear, 0.04f, 0f), (Spot.RoofFront, -0.02f, 0f)],
            Liveries = [L(Black, new Flames(Orange, Yellow, 0.5f)), L(Tone.Hex("#b3122a"))],
        },
        [Vehicles.Mover_DS1] = K(VehicleKind.Hatchback) with
        {
            Length = 4.7f, Height = 1.25f, WheelRadius = 0.32f, Doors = 4, Headlamp = HeadlampStyle.Slim, Bumper = BumperStyle.Black, Rim = RimStyle.Alloy,
            Tweaks = [(Spot.RoofRear, 0.1f, 0f), (Spot.BeltRear, 0.02f, -0.04f)],
            Liveries = [L(Tone.Hex("#b58b3a")), L(Navy, new Stripes(Silver, 1, 0.5f, 0.03f))],
        },
        [Vehicles.Bored_Ecoli] = K(VehicleKind.Classic) with
        {
            Length = 3.9f, Height = 1.3f, WheelRadius = 0.29f, Headlamp = HeadlampStyle.Round,
            Tweaks = [(Spot.RoofRear, -0.1f, 0f), (Spot.BeltRear, 0.08f, 0f)],
            Liveries = [new(Maroon) { RoofPaint = Cream }, new(SkyBlue) { RoofPaint = White }],
        },
        [Vehicles.Testa] = K(VehicleKind.Saloon) with
        {
            Length = 4.95f, Height = 1.22f, Clearance = 0.14f, WheelRadius = 0.35f, Headlamp = HeadlampStyle.Slim, Taillamp = TaillampStyle.Strip, Rim = RimStyle.Turbine, BlackPillars = true,
            Tweaks = [(Spot.BeltRear, -0.08f, 0f), (Spot.RoofRear, 0.02f, 0f), (Spot.NoseTop, 0f, -0.08f)],
            Liveries = [L(White), L(Red), L(Black)],
        },
        [Vehicles.Pious] = K(VehicleKind.Hatchback) with
        {
            Length = 4.5f, Height = 1.25f, Doors = 4, Headlamp = HeadlampStyle.Slim, Rim = RimStyle.Turbine, Taillamp = TaillampStyle.Strip,
            Tweaks = [(Spot.RoofFront, -0.12f, 0f), (Spot.RoofRear, 0.2f, -0.02f), (Spot.TailTop, 0.02f, 0f), (Spot.NoseTop, 0f, -0.06f)],
            Liveries = [L(Tone.Hex("#9fb6cc")), L(White, new Lettering("ECO", Green, 0.2f, 0.38f, 0.16f), new Sweep(Green, 0.15f, 0.35f)), L(Blue)],
        },
        [Vehicles.Flat_500] = K(VehicleKind.Bubble) with
        {
            Length = 3.0f, Height = 1.2f, WheelRadius = 0.24f, RearAxle = 0.16f, FrontAxle = 0.85f, Extras = Extras.SoftTop,
            Liveries = [L(SkyBlue), L(Cream), L(Red), L(Mint)],
        },
        [Vehicles.Porch_Turbo] = K(VehicleKind.SportsCar) with
        {
            Length = 4.3f, Height = 1.12f, Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Painted, Extras = Extras.Wing | Extras.WideArches,
            Tweaks = [(Spot.TailTop, 0.02f, -0.08f), (Spot.BeltRear, -0.06f, -0.05f), (Spot.RoofRear, 0.05f, 0f), (Spot.NoseTop, 0f, 0.06f)],
            Liveries = [L(Silver), L(Red), L(Black)],
        },
        [Vehicles.WV_Beadle] = K(VehicleKind.Bubble) with
        {
            Length = 4.05f, Height = 1.3f, WheelRadius = 0.3f,
            Liveries = [L(Blue), L(White, new TopStripe(Red, 0.07f), new Roundel("53", White, Black, 0.2f)), L(Yellow), L(Red)],
        },
        [Vehicles.AC_Python] = K(VehicleKind.Roadster) with
        {
            Length = 4.0f, Height = 0.9f, Clearance = 0.12f, WheelRadius = 0.32f, Rim = RimStyle.Dish, Extras = Extras.OpenTop | Extras.SidePipes | Extras.WideArches,
            Liveries = [L(Blue, new TopStripe(White, 0.08f)), L(Red, new Roundel("98", White, Black, 0.18f))],
        },
        [Vehicles.Hamborghini_Countess] = K(VehicleKind.Supercar) with
        {
            Length = 4.2f, Height = 1.05f, Extras = Extras.Wing | Extras.SideScoop, Rim = RimStyle.Turbine,
            Tweaks = [(Spot.RoofFront, 0.04f, 0f), (Spot.BeltFront, 0.03f, -0.04f), (Spot.NoseTop, 0f, -0.05f)],
            Liveries = [L(Yellow), L(White), L(Orange)],
        },
        [Vehicles.Del_ORyan] = K(VehicleKind.Supercar) with
        {
            Length = 4.25f, Height = 1.14f, Clearance = 0.15f, WheelRadius = 0.33f, Headlamp = HeadlampStyle.Square, Bumper = BumperStyle.Black, Rim = RimStyle.Turbine, Taillamp = TaillampStyle.Block,
            Extras = Extras.Louvres | Extras.RubStrip | Extras.Gullwing, Tweaks = [(Spot.NoseTop, 0f, 0.08f), (Spot.BeltRear, -0.04f, 0f)],
            Liveries = [L(Tone.Hex("#b7bcc0"), new Stripes(Tone.Hex("#cfd4d8"), 6, 0.9f, 0.012f, 0.1f))],
        },
        [Vehicles.Hersaydes_Gullwing] = K(VehicleKind.SportsCar) with
        {
            Length = 4.5f, Height = 1.1f, Headlamp = HeadlampStyle.Faired, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Taillamp = TaillampStyle.Round, Extras = Extras.Gullwing,
            Tweaks = [(Spot.RoofRear, -0.06f, 0f), (Spot.NoseTop, 0f, 0.04f)],
            Liveries = [L(Silver), L(Red)],
        },
        [Vehicles.Robyn_Reliable] = K(VehicleKind.Microcar) with
        {
            Length = 3.3f, Height = 1.3f, WheelRadius = 0.23f, RearAxle = 0.2f, FrontAxle = 0.86f, Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap,
            Tweaks = [(Spot.RoofFront, 0.04f, 0f), (Spot.BeltFront, -0.04f, 0f)],
            Liveries = [L(Yellow), L(SkyBlue)],
        },
        [Vehicles.Citrus_2VC] = K(VehicleKind.Bubble) with
        {
            Length = 3.85f, Height = 1.45f, WheelRadius = 0.3f, Clearance = 0.22f, Extras = Extras.SoftTop, Bumper = BumperStyle.Chrome,
            Tweaks = [(Spot.NoseTop, 0f, 0.06f), (Spot.RoofRear, -0.03f, 0f)],
            Liveries = [L(Tone.Hex("#8f9698")), new(Maroon) { Marks = [new Sweep(Black, 0.1f, 0.62f)] }, L(Yellow)],
        },
        [Vehicles.Mugatti_Veron] = K(VehicleKind.Supercar) with
        {
            Length = 4.46f, Height = 1.18f, Clearance = 0.1f, WheelRadius = 0.35f, Headlamp = HeadlampStyle.Slim, Rim = RimStyle.Spokes,
            Tweaks = [(Spot.RoofFront, -0.02f, 0f), (Spot.NoseTop, 0f, 0.06f), (Spot.TailTop, 0f, -0.06f)],
            Liveries = [L(Blue, new Split(Black, 0.46f)), L(Red, new Split(Black, 0.46f))],
        },
        [Vehicles.Bored_GT] = K(VehicleKind.Supercar) with
        {
            Length = 4.65f, Height = 1.1f, Headlamp = HeadlampStyle.Slim, Extras = Extras.SideScoop,
            Liveries = [L(Blue, new TopStripe(White, 0.1f), new Stripes(White, 1, 0.18f, 0.05f)), L(SkyBlue, new Sweep(Orange, 0.2f, 0.6f), new Roundel("9", White, Black, 0.18f))],
        },
        [Vehicles.Rangey_Rover_Vague] = K(VehicleKind.Suv) with
        {
            Length = 4.95f, Height = 1.5f, Headlamp = HeadlampStyle.Square, BlackPillars = true, Rim = RimStyle.Alloy,
            Tweaks = [(Spot.RoofRear, -0.02f, 0f), (Spot.NoseTop, 0f, 0.03f), (Spot.BeltFront, -0.02f, 0.01f)],
            Liveries = [L(Black), new(White) { RoofPaint = Black }, L(Tone.Hex("#2d4a36"))],
        },
        [Vehicles.Lootboy] = K(VehicleKind.Microcar) with
        {
            Length = 3.4f, Height = 1.5f, WheelRadius = 0.25f, Headlamp = HeadlampStyle.Square, Bumper = BumperStyle.Black, Rim = RimStyle.Steel, Roof = RoofItem.Beacon,
            Tweaks = [(Spot.RoofRear, -0.03f, 0f), (Spot.RoofFront, 0.12f, 0f), (Spot.BeltFront, 0.06f, 0f)],
            Liveries = [new(Gold) { Rim = Purple, Marks = [new Lettering("? ? ?", Purple, 0.45f, 0.4f, 0.2f, White)] }],
        },
    };
}
