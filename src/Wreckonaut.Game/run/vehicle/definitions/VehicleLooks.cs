/*
 * Maps each listed vehicle to a shared BodyStyle, three size factors and its paints as hex
 * strings. Has tests for an entry, Of fetches it, and PaintsOf turns its strings into colours. The
 * table is filled once, when the class is first used, and is only read afterwards. Nothing here
 * applies the factors, so whoever builds a shape from a Look has to combine them with the style's
 * own sizes.
 */
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>Which build each vehicle has, how it differs from its build's usual size, and its paint per skin.</summary>
public static class VehicleLooks
{
    /// <summary>
    /// The factors adjust the style's Length, Height and WheelRadius, and 1 leaves a size as it is:
    /// 0.85 on HotHatch's 4.9 m comes to about 4.17 m. Paints is a params array, so entries spell
    /// out all three factors before the first colour, and leaving the colours out gives an empty
    /// array, not null. Record equality compares that array by reference, so two Looks with the
    /// same colours are still unequal.
    /// </summary>
    public sealed record Look(BodyStyle Style, float LengthScale = 1f, float HeightScale = 1f, float WheelScale = 1f, params string[] Paints);

    /// <summary>
    /// The order of the colours is the order of the skins, so inserting one shifts the skins after
    /// it. Entries hold from one to four colours, so a skin number must be brought into range
    /// before it is used as an index: skin 5 with three paints wraps to 5 % 3 = 2. Writing a
    /// vehicle twice raises no error; the later entry silently replaces the earlier one. Several
    /// vehicles share a style, so an edit in BodyStyles reaches every entry that names it.
    /// </summary>
    private static readonly Dictionary<Vehicles, Look> Table = new()
    {
        [Vehicles.Rodge_Larger] = new(BodyStyles.Muscle, 1f, 1f, 1f, "#d9482b", "#1f1f24", "#f2c230", "#e86a1e"),
        [Vehicles.BWN_3M] = new(BodyStyles.SportsSaloon, 0.95f, 1f, 1f, "#2b5fd9", "#e8e8e8", "#1a1a1a"),
        [Vehicles.Bored_Transit] = new(BodyStyles.PanelVan, 1f, 1f, 1f, "#f0f0f0", "#2a56b8", "#c7c7c7"),
        [Vehicles.Leno_5_Turbo] = new(BodyStyles.HotHatch, 0.85f, 0.95f, 1f, "#2a48c8", "#e0c11b", "#d7282e"),
        [Vehicles.Suki_Jeep] = new(BodyStyles.Jeep, 0.9f, 1f, 0.95f, "#e2d9b3", "#3c6b36", "#c33f2a"),
        [Vehicles.Dumb_V] = new(BodyStyles.OffRoader, 1f, 1f, 1f, "#c8b98a", "#2c2c2c"),
        [Vehicles.WV_CampVan] = new(BodyStyles.Camper, 1f, 1f, 1f, "#e6652c", "#2f9ed6", "#5ba84f", "#f0d43a"),
        [Vehicles.Citrus_DS] = new(BodyStyles.Classic, 1.05f, 0.95f, 1f, "#3c4f6e", "#b33b3b"),
        [Vehicles.IceCream_Van] = new(BodyStyles.IceCream, 1f, 1f, 1f, "#f6f1e7", "#f4a6c6"),
        [Vehicles.London_Taxi] = new(BodyStyles.Cab, 0.85f, 1.05f, 1f, "#151515", "#8a1c2b"),
        [Vehicles.Moany_Coper] = new(BodyStyles.City, 0.9f, 0.92f, 0.95f, "#1d6b3a", "#c4222c", "#f2f2f2", "#1b3f8f"),
        [Vehicles.Curvy_Tingray] = new(BodyStyles.Sports, 1.05f, 0.95f, 1f, "#c41e2a", "#e8e8e8", "#2b2b80"),
        [Vehicles.Fancia_Startos] = new(BodyStyles.Wedge, 0.78f, 1.05f, 1f, "#f2f2f2", "#1f53b5"),
        [Vehicles.Porch_Cannaye] = new(BodyStyles.Suv, 1f, 1f, 1f, "#2b2d33", "#b8bcc2", "#7a1d1d"),
        [Vehicles.RoyceyRolls_Cornish] = new(BodyStyles.Luxury, 1f, 1f, 1f, "#6e2436", "#e9e4d6"),
        [Vehicles.Clever_Car] = new(BodyStyles.Micro, 0.85f, 0.95f, 1f, "#f2f2f2", "#e8c21d", "#2fa14b", "#d53a2b"),
        [Vehicles.Ostin_Martine_BD5] = new(BodyStyles.Grand, 1f, 1f, 1f, "#b9bdc2", "#16395e", "#6d1a1a"),
        [Vehicles.Checker_Cab] = new(BodyStyles.Cab, 1f, 1f, 1f, "#f2c31b", "#f2f2f2"),
        [Vehicles.Caddylick_Meatier] = new(BodyStyles.Estate, 1.08f, 1.05f, 1f, "#f2f2f2", "#1a1a1a"),
        [Vehicles.Linkin_Future] = new(BodyStyles.Luxury, 1.05f, 0.8f, 1f, "#1a1a1a", "#d9d9d9"),
        [Vehicles.Rodge_Monika] = new(BodyStyles.Classic, 1.08f, 1f, 1f, "#1c1c1c", "#f2f2f2"),
        [Vehicles.Furore_84] = new(BodyStyles.Wedge, 0.98f, 1f, 1f, "#d11f1f", "#f2d21b", "#1a1a1a"),
        [Vehicles.Bored_Terrini] = new(BodyStyles.Muscle, 1.02f, 1f, 1f, "#c8241f", "#2650a8"),
        [Vehicles.DMV_Van] = new(BodyStyles.PanelVan, 0.92f, 0.9f, 1f, "#1e1e1e", "#a0a3a8"),
        [Vehicles.Pointy_Lyrebird] = new(BodyStyles.Muscle, 0.98f, 0.95f, 1f, "#1a1a1a", "#c99b28", "#e8e8e8"),
        [Vehicles.CMA_Racer] = new(BodyStyles.HotHatch, 0.92f, 0.9f, 1f, "#e8e8e8", "#1c4fa8"),
        [Vehicles.Chewy_Nationwagon] = new(BodyStyles.Estate, 1f, 1f, 1f, "#5b8f3a", "#c9a46b"),
        [Vehicles.Furore_Testeroasta] = new(BodyStyles.Wedge, 1.05f, 1f, 1f, "#d11f1f", "#f2f2f2", "#1a1a1a"),
        [Vehicles.Chewy_Curvy] = new(BodyStyles.Classic, 0.95f, 0.95f, 1f, "#3aa3b8", "#e8e0c8", "#b8322a"),
        [Vehicles.Trans_PM] = new(BodyStyles.Muscle, 0.95f, 0.92f, 1f, "#1a1a1a", "#f2f2f2"),
        [Vehicles.EStyle_Jig] = new(BodyStyles.Grand, 1.02f, 0.95f, 1f, "#1f5a36", "#c41e2a", "#d9d2bf"),
        [Vehicles.Shelvy_Mustdang] = new(BodyStyles.Muscle, 0.92f, 0.95f, 1f, "#2351b0", "#e8e8e8", "#c8241f", "#f2b51b"),
        [Vehicles.Furore_250GOT] = new(BodyStyles.Grand, 0.92f, 1f, 1f, "#c41e2a", "#e8e8e8"),
        [Vehicles.Mymouth_Furry] = new(BodyStyles.Classic, 1.05f, 0.95f, 1f, "#b81e24", "#f2f2f2"),
        [Vehicles.Pointy_GOT] = new(BodyStyles.Muscle, 0.97f, 1f, 1f, "#2f5f2f", "#e0a81b", "#1a1a1a"),
        [Vehicles.Bored_Deluxe] = new(BodyStyles.Round, 1.2f, 1.05f, 1.05f, "#2a2a2a", "#7b2b2b"),
        [Vehicles.Mover_DS1] = new(BodyStyles.Classic, 1f, 1.02f, 1f, "#5c6b4a", "#8a8f96"),
        [Vehicles.Bored_Ecoli] = new(BodyStyles.Classic, 0.8f, 1f, 0.95f, "#e8e8e8", "#d9741b"),
        [Vehicles.Testa] = new(BodyStyles.SportsSaloon, 1.05f, 0.92f, 1f, "#e8e8e8", "#c41e2a", "#1a1a1a"),
        [Vehicles.Pious] = new(BodyStyles.HotHatch, 0.95f, 0.95f, 0.95f, "#b8c4cc", "#3d6fa8", "#e8e8e8"),
        [Vehicles.Flat_500] = new(BodyStyles.Round, 0.82f, 1f, 0.9f, "#a8d8c8", "#e8e0c0", "#c41e2a", "#f2c2c9"),
        [Vehicles.Porch_Turbo] = new(BodyStyles.Sports, 0.9f, 1f, 1f, "#c8c8c8", "#1a1a1a", "#e8c21d"),
        [Vehicles.WV_Beadle] = new(BodyStyles.Round, 0.95f, 1f, 0.95f, "#e8e0c0", "#5aa0d8", "#d8402b", "#4a7a3a"),
        [Vehicles.AC_Python] = new(BodyStyles.Roadster, 0.95f, 1f, 1f, "#1f4fa8", "#e8e8e8"),
        [Vehicles.Hamborghini_Countess] = new(BodyStyles.Wedge, 1f, 0.95f, 1.02f, "#e8c21d", "#d11f1f", "#f2f2f2"),
        [Vehicles.Del_ORyan] = new(BodyStyles.Wedge, 0.95f, 1.05f, 1f, "#c0c4c8"),
        [Vehicles.Hersaydes_Gullwing] = new(BodyStyles.Grand, 0.9f, 1.02f, 1f, "#c0c4c8", "#8a1c1c"),
        [Vehicles.Robyn_Reliable] = new(BodyStyles.Micro, 1f, 0.92f, 0.9f, "#2f62b8", "#e8c21d"),
        [Vehicles.Citrus_2VC] = new(BodyStyles.Round, 0.95f, 1.08f, 0.95f, "#8a1c2b", "#e8e0c0", "#4a6a8a"),
        [Vehicles.Mugatti_Veron] = new(BodyStyles.Hyper, 1f, 1f, 1f, "#1f2f6b", "#d11f1f"),
        [Vehicles.Bored_GT] = new(BodyStyles.Hyper, 1.02f, 0.92f, 1f, "#2351b0", "#e8e8e8"),
        [Vehicles.Rangey_Rover_Vague] = new(BodyStyles.Suv, 0.85f, 0.92f, 0.95f, "#e8e8e8", "#1a1a1a", "#6b8fa8"),
        [Vehicles.Lootboy] = new(BodyStyles.HotHatch, 0.92f, 0.92f, 1f, "#e8e8e8"),
    };

    /// <summary>
    /// Lets a caller test a vehicle first, as Of throws for one without an entry.
    /// </summary>
    public static bool Has(Vehicles vehicle) => Table.ContainsKey(vehicle);

    /// <summary>
    /// Throws KeyNotFoundException for a vehicle missing from the table, so a new Vehicles value
    /// needs an entry before its look is asked for. The Look returned is the table's own instance,
    /// and writing to its Paints array would change that vehicle for all callers.
    /// </summary>
    public static Look Of(Vehicles vehicle) => Table[vehicle];

    /// <summary>
    /// Keeps the table's order, so index 0 is the first skin's paint. The strings are parsed again
    /// on each call and the result is a new array the caller may change; repeated use is better
    /// served by keeping it.
    /// </summary>
    public static Color[] PaintsOf(Look look) => look.Paints.Select(Color.FromHex).ToArray();
}
