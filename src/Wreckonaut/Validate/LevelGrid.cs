using Script.Data;

namespace Wreckonaut.Validate;

/// <summary>
/// The settings every level is played with: the starter car on ramp 1 over every slider setting,
/// and the best car the player can have by then on all three ramps over the same settings. A ramp
/// works only the sliders it shows (ramp 1 the first, ramp 2 the first two): the others stay at rest,
/// so no setting is played twice under another name.
/// </summary>
public static class LevelGrid
{
    public static readonly float[] Slider1 = [0f, 0.25f, 0.5f, 0.75f, 1f];
    public static readonly float[] Slider2 = [0f, 0.5f, 1f];
    public static readonly float[] Slider3 = [0f, 0.5f, 1f];
    private static readonly float[] AtRest = [0f];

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
    }
}
