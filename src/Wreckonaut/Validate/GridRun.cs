using System.Globalization;
using Script.Data;
using Script.GamePlay.Controller.Scripted;

namespace Wreckonaut.Validate;

/// <summary>One cell of a level's grid: a car, a ramp and the three sliders, played with a perfect start.</summary>
public sealed record GridRun(int Level, Vehicles Vehicle, int Ramp, float S1, float S2, float S3)
{
    public RunOptions Options => new() { Level = Level, Vehicle = Vehicle, RampType = Ramp, Sliders = [S1, S2, S3], TimeLimitSeconds = 40f };

    /// <summary>The sliders as the table prints them.</summary>
    public string Setting => string.Create(CultureInfo.InvariantCulture, $"ramp {Ramp} {S1:0.##},{S2:0.##},{S3:0.##}");

    /// <summary>One line of the workers' protocol: level, vehicle, ramp, three sliders.</summary>
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Level} {(int)Vehicle} {Ramp} {S1:R} {S2:R} {S3:R}");

    public static GridRun FromLine(string line)
    {
        var p = line.Split(' ');
        if (p.Length != 6) throw new FormatException($"a grid run needs six fields, not '{line}'");
        var c = CultureInfo.InvariantCulture;
        return new GridRun(int.Parse(p[0], c), (Vehicles)int.Parse(p[1], c), int.Parse(p[2], c),
            float.Parse(p[3], c), float.Parse(p[4], c), float.Parse(p[5], c));
    }
}

/// <summary>What one grid run gave: the completion percentage (0 when it got no result) and the stars.</summary>
public sealed record GridResult(GridRun Run, int Percentage, int Stars, string Outcome)
{
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Run.ToLine()} {Percentage} {Stars} {Outcome}");

    public static GridResult FromLine(string line)
    {
        var p = line.Split(' ');
        if (p.Length != 9) throw new FormatException($"a grid result needs nine fields, not '{line}'");
        var c = CultureInfo.InvariantCulture;
        return new GridResult(GridRun.FromLine(string.Join(' ', p[..6])), int.Parse(p[6], c), int.Parse(p[7], c), p[8]);
    }
}
