/*
 * Measures the driving surface of each ramp type across a grid of slider settings, to prove that
 * the joints between planks never form a step up and drop only a little. The rig is bent through
 * its sliders, WorstSteps samples the surface height on both sides of each plank end, and the test
 * holds the extremes against its limits.
 */
using System.Numerics;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Ramp;

/// <summary>The driving surface of the built rigs: a car going up must never meet a step up at a joint.</summary>
public class RampSurfaceTests : RampTest
{
    /// <summary>
    /// Distance sampled on either side of a plank end. Even on a 30 degree slope the 0.004 between
    /// the samples changes the height by only about 0.002, far below the limits.
    /// </summary>
    private const float Across = 0.002f;
    public static TheoryData<int> Types => new() { 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Types))]
    public void However_the_sliders_bend_a_ramp_its_surface_has_no_step_up_and_drops_at_most_half_a_metre(int type)
    {
        Rig.rampTypeChanged(type);
        float[] grid = [0f, 0.3f, 0.7f, 1f];
        // Four values for each of three sliders give 64 shapes per type, all bent from the same
        // rig.
        foreach (var top in grid) foreach (var lower in grid) foreach (var middle in grid)
        {
            Rig.OnHydraulicSliderChanged(middle, 3);
            Rig.OnHydraulicSliderChanged(lower, 2);
            Rig.OnHydraulicSliderChanged(top, 1);
            var (up, down) = WorstSteps(type switch { 1 => Rig.Ramp1!, 2 => Rig.Ramp2!, _ => Rig.Ramp3! });
            Assert.True(up < 0.05f && down > -0.55f, $"type {type} at {top}, {lower}, {middle}: step up {up}, down {down}");
        }
    }

    /// <summary>The largest rise and fall of the upper edge of the ramp's planks across any plank's end.</summary>
    private static (float Up, float Down) WorstSteps(Node ramp)
    {
        // Each solid box counts as a plank whose surface runs along its node's local Y of 0;
        // trigger zones are left out.
        var tops = ramp.SelfAndDescendants()
            .Select(n => (Node: n, Box: n.GetComponent<BoxCollider>()))
            .Where(p => p.Box is { IsTrigger: false })
            .Select(p => (A: p.Node.TransformPoint(new Vector2(p.Box!.Offset.X - p.Box.Size.X / 2f, 0f)), B: p.Node.TransformPoint(new Vector2(p.Box.Offset.X + p.Box.Size.X / 2f, 0f))))
            .ToList();
        // Where planks overlap the highest one counts. Beyond the ramp the height is NaN, which
        // the finite filter below drops, so the outer ends are not taken for steps.
        float Height(float x) => tops.Where(t => x >= MathF.Min(t.A.X, t.B.X) && x <= MathF.Max(t.A.X, t.B.X))
            .Select(t => t.A.Y + (x - t.A.X) / (t.B.X - t.A.X) * (t.B.Y - t.A.Y))
            .DefaultIfEmpty(float.NaN).Max();
        var steps = tops.SelectMany(t => new[] { t.A.X, t.B.X })
            .Select(x => Height(x + Across) - Height(x - Across))
            .Where(float.IsFinite)
            .DefaultIfEmpty(0f)
            .ToList();
        return (steps.Max(), steps.Min());
    }
}
