/*
 * Turns the command line's values into the RunOptions of one scripted run, starting from that
 * record's defaults and replacing what was given. The helpers report bad text by throwing
 * FormatException, which From catches, so a caller gets either options or a message, never both.
 * Checking stops at the first bad value, in the order From reads them.
 */
using System.Globalization;
using Script.Data;
using Script.GamePlay.Controller.Scripted;

namespace Wreckonaut.Simulate;

/// <summary>The simulate command's options, read from the command line's values.</summary>
public static class SimulateOptions
{
    public const string Usage =
        "       wreckonaut simulate [--level N] [--vehicle NAME] [--skin K] [--ramp-type T] [--sliders a,b,c]\n" +
        "                           [--start perfect|plain|over] [--nitro] [--tnt] [--profile DIR] [--seed N]\n" +
        "                           [--record FILE]";

    public static (RunOptions? Options, string? Error) From(LaunchOptions launch)
    {
        var o = new RunOptions();
        var v = launch.Values;
        try
        {
            // Only the lower bound is checked here; SimulateCommand asks LevelChoice afterwards
            // whether the level can be played.
            if (v.TryGetValue("--level", out var level)) o = o with { Level = Whole(level, "--level", 1) };
            // On failure the name is parsed a second time to fetch the error text, thrown so that
            // it leaves by the same catch.
            if (v.TryGetValue("--vehicle", out var vehicle))
                o = o with { Vehicle = VehicleChoice.Parse(vehicle) is ({ } parsed, _) ? parsed : throw new FormatException(VehicleChoice.Parse(vehicle).Error) };
            if (v.TryGetValue("--skin", out var skin)) o = o with { Skin = Whole(skin, "--skin", 0, 3) };
            if (v.TryGetValue("--ramp-type", out var ramp)) o = o with { RampType = Whole(ramp, "--ramp-type", 1, 3) };
            if (v.TryGetValue("--sliders", out var sliders)) o = o with { Sliders = Sliders(sliders) };
            if (v.TryGetValue("--start", out var start))
                o = o with { Start = start switch
                {
                    "perfect" => StartStyle.Perfect,
                    "plain" => StartStyle.Plain,
                    "over" => StartStyle.Over,
                    _ => throw new FormatException($"--start needs perfect, plain or over, not '{start}'"),
                } };
            if (v.TryGetValue("--seed", out var seed)) o = o with { Seed = Whole(seed, "--seed", int.MinValue) };
            // Presence alone counts: a value given with either flag is ignored, and a missing flag
            // sets false whatever the record's default.
            o = o with { Nitro = v.ContainsKey("--nitro"), Tnt = v.ContainsKey("--tnt") };
        }
        catch (FormatException e)
        {
            return (null, e.Message);
        }
        return (o, null);
    }

    /// <summary>
    /// Spaces, decimal points and numbers too large for an int fail the parse and get the same
    /// message as one out of range: skin 4 gives "--skin needs a whole number from 0 to 3, not
    /// '4'".
    /// </summary>
    private static int Whole(string text, string option, int min, int max = int.MaxValue) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
            ? n
            : throw new FormatException($"{option} needs a whole number{Range(min, max)}, not '{text}'");

    /// <summary>
    /// The int limits stand for "no bound". The unbounded case must come first, or a bad seed's
    /// message would read "from -2147483648 up".
    /// </summary>
    private static string Range(int min, int max) => (min, max) switch
    {
        (int.MinValue, int.MaxValue) => "",
        (_, int.MaxValue) => $" from {min} up",
        _ => $" from {min} to {max}",
    };

    /// <summary>
    /// The range test is negated so that NaN, which fails every comparison, is refused too.
    /// </summary>
    private static float[] Sliders(string text)
    {
        var parts = text.Split(',');
        var values = new float[3];
        if (parts.Length != 3) throw new FormatException($"--sliders needs three values from 0 to 1 such as 0.5,0.2,0, not '{text}'");
        for (int i = 0; i < 3; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !(values[i] >= 0f && values[i] <= 1f))
                throw new FormatException($"--sliders needs three values from 0 to 1 such as 0.5,0.2,0, not '{text}'");
        return values;
    }
}
