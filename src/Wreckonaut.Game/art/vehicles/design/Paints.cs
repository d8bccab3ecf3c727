/*
 * Holds the shared colours as static fields, each parsed once from its hex string when the class
 * is first used; VehicleDesigns imports them with a static using, so its tables write the bare
 * names and a rename here must be carried through there. The fields are run-time values rather
 * than constants, so they cannot serve as default parameter values or case labels.
 */
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The named paints liveries are mixed from.</summary>
internal static class Paints
{
    /// <summary>
    /// Slightly off white: f2, f3 and f0 are 242, 243 and 240 out of 255. The same value also
    /// colours roofs, stripes and lettering, so changing it shifts those too.
    /// </summary>
    public static readonly Color White = Tone.Hex("#f2f3f0");
    public static readonly Color Cream = Tone.Hex("#efe3c2");
    /// <summary>
    /// A soft black, 28, 29 and 33 out of 255, with a little more blue than red or green.
    /// </summary>
    public static readonly Color Black = Tone.Hex("#1c1d21");
    public static readonly Color Silver = Tone.Hex("#b8bec6");
    public static readonly Color Steel = Tone.Hex("#a9aeb3");
    public static readonly Color Graphite = Tone.Hex("#4a4f57");
    public static readonly Color Red = Tone.Hex("#c8202b");
    public static readonly Color Maroon = Tone.Hex("#6e1a26");
    public static readonly Color Orange = Tone.Hex("#ee6a12");
    public static readonly Color Yellow = Tone.Hex("#f4c21b");
    /// <summary>
    /// Kept apart from Yellow, which is f4c21b, so the Checker_Cab body can be retuned without
    /// touching the other yellow liveries and marks.
    /// </summary>
    public static readonly Color TaxiYellow = Tone.Hex("#f7c513");
    public static readonly Color Lime = Tone.Hex("#9ccf2f");
    public static readonly Color Green = Tone.Hex("#2f7d3b");
    public static readonly Color RacingGreen = Tone.Hex("#1d4a32");
    public static readonly Color Olive = Tone.Hex("#5d6537");
    public static readonly Color Sand = Tone.Hex("#c9ad7a");
    public static readonly Color Mint = Tone.Hex("#9fdcc4");
    public static readonly Color Teal = Tone.Hex("#2a9d9a");
    public static readonly Color Turquoise = Tone.Hex("#54c3c6");
    public static readonly Color SkyBlue = Tone.Hex("#8ec5e8");
    public static readonly Color Blue = Tone.Hex("#1f58b5");
    public static readonly Color Navy = Tone.Hex("#1b2b52");
    public static readonly Color Purple = Tone.Hex("#6a2c91");
    public static readonly Color Pink = Tone.Hex("#f39ac0");
    public static readonly Color Brown = Tone.Hex("#6b4a2f");
    public static readonly Color Beige = Tone.Hex("#cdb894");
    /// <summary>
    /// Serves as body paint, rim colour and mark colour: Trans_PM uses it for rims, stripes and
    /// emblem, and Lootboy for its body.
    /// </summary>
    public static readonly Color Gold = Tone.Hex("#d8a93a");
    public static readonly Color Champagne = Tone.Hex("#d9c8a0");
}
