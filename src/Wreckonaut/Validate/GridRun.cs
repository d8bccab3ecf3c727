using System.Globalization;
using Script.Data;
using Script.GamePlay.Controller.Scripted;

namespace Wreckonaut.Validate;

/// <summary>
/// One cell of a level's grid: a car, a ramp and the three sliders, played with a perfect start;
/// with <see cref="NitroDelay"/> a nitro is fired that many seconds after the launch wheel spin ends.
/// </summary>
public sealed record GridRun(int Level, Vehicles Vehicle, int Ramp, float S1, float S2, float S3, float? NitroDelay = null)
{
    public RunOptions Options => new()
    {
        Level = Level, Vehicle = Vehicle, RampType = Ramp, Sliders = [S1, S2, S3], TimeLimitSeconds = 40f,
        Nitro = NitroDelay != null, NitroDelaySeconds = NitroDelay ?? 0f,
    };

    public bool Nitro => NitroDelay != null;

    /// <summary>The sliders (and the nitro's moment) as the table prints them.</summary>
    public string Setting => string.Create(CultureInfo.InvariantCulture, $"ramp {Ramp} {S1:0.##},{S2:0.##},{S3:0.##}{(Nitro ? $" nitro +{NitroDelay:0.##} s" : "")}");

    /// <summary>One line of the workers' protocol: level, vehicle, ramp, three sliders, the nitro's delay or "-".</summary>
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Level} {(int)Vehicle} {Ramp} {S1:R} {S2:R} {S3:R} {(Nitro ? NitroDelay!.Value.ToString("R", CultureInfo.InvariantCulture) : "-")}");

    public const int Fields = 7;

    public static GridRun FromLine(string line)
    {
        var p = line.Split(' ');
        if (p.Length != Fields) throw new FormatException($"a grid run needs {Fields} fields, not '{line}'");
        var c = CultureInfo.InvariantCulture;
        return new GridRun(int.Parse(p[0], c), (Vehicles)int.Parse(p[1], c), int.Parse(p[2], c),
            float.Parse(p[3], c), float.Parse(p[4], c), float.Parse(p[5], c), p[6] == "-" ? null : float.Parse(p[6], c));
    }
}

/// <summary>What one grid run gave: the completion percentage (0 when it got no result), the stars and the launch speed (m/s, 0 when it never left the ramp).</summary>
public sealed record GridResult(GridRun Run, int Percentage, int Stars, string Outcome, float LaunchSpeed = 0f)
{
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Run.ToLine()} {Percentage} {Stars} {Outcome} {LaunchSpeed:0.0}");

    public static GridResult FromLine(string line)
    {
        var p = line.Split(' ');
        if (p.Length != GridRun.Fields + 4) throw new FormatException($"a grid result needs {GridRun.Fields + 4} fields, not '{line}'");
        var c = CultureInfo.InvariantCulture;
        int n = GridRun.Fields;
        return new GridResult(GridRun.FromLine(string.Join(' ', p[..n])), int.Parse(p[n], c), int.Parse(p[n + 1], c), p[n + 2], float.Parse(p[n + 3], c));
    }
}
