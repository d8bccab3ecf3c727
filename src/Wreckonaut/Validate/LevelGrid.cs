using Script.Data;

namespace Wreckonaut.Validate;

/// <summary>
/// The settings every level is played with: the starter car on ramp 1 over every slider setting,
/// and the best car the player can have by then on all three ramps over the same settings. A ramp
/// works only the sliders it shows (ramp 1 the first, ramp 2 the first two): the others stay at rest,
/// so no setting is played twice under another name. Both cars also play ramp 1 with a nitro at three
/// moments a player may choose: a little before the wheel spin ends, as it ends and
/// <see cref="LateNitro"/> later (the later, the faster the launch).
/// </summary>
public static class LevelGrid
{
    public static readonly float[] Slider1 = [0f, 0.25f, 0.5f, 0.75f, 1f];
    public static readonly float[] Slider2 = [0f, 0.5f, 1f];
    public static readonly float[] Slider3 = [0f, 0.5f, 1f];
    private static readonly float[] AtRest = [0f];

    /// <summary>Seconds after the wheel spin ends of the grid's last nitro: most cars are still short of the ramp.</summary>
    public const float LateNitro = 0.6f;

    /// <summary>Seconds before the wheel spin ends of the grid's first nitro: half its burn is lost to the spin.</summary>
    public const float EarlyNitro = 0.25f;

    public static readonly float[] NitroDelays = [-EarlyNitro, 0f, LateNitro];

    /// <summary>The ramp as it comes: ramp 1, every slider at rest.</summary>
    public static GridRun Default(int level) => new(level, CarLadder.Starter, 1, 0f, 0f, 0f);

    public static IEnumerable<GridRun> Runs(int level, Vehicles best)
    {
        foreach (var (vehicle, ramps) in new[] { (CarLadder.Starter, best == CarLadder.Starter ? 3 : 1), (best, 3) }.DistinctBy(c => c.Item1))
            for (int ramp = 1; ramp <= ramps; ramp++)
                foreach (var a in Slider1)
                    foreach (var b in ramp >= 2 ? Slider2 : AtRest)
                        foreach (var c in ramp == 3 ? Slider3 : AtRest)
                            yield return new GridRun(level, vehicle, ramp, a, b, c);
        foreach (var vehicle in new[] { CarLadder.Starter, best }.Distinct())
            foreach (var delay in NitroDelays)
                foreach (var a in Slider1)
                    yield return new GridRun(level, vehicle, 1, a, 0f, 0f, delay);
    }
}
