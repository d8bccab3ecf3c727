/*
 * Plays whole scripted runs and compares the speeds at which vehicles leave the ramp. One test
 * drives each catalogue vehicle with the same settings and checks launch speed against top speed,
 * by pairs, by rank and by the two extremes. The other drives two chosen vehicles without nitro,
 * with nitro at once and with nitro delayed, and compares the ratios. The settings store is
 * static, so it is replaced before each run.
 */
using Script.Base;
using Script.Data;
using Script.GamePlay.Controller.Scripted;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

/// <summary>Every vehicle of the catalogue driven up the same ramp: the faster its top speed, the faster it leaves the lip.</summary>
public class LaunchSpeedTests : GameTest
{
    [Fact]
    public void Launch_speed_follows_the_catalogues_top_speed_across_the_whole_catalogue()
    {
        var speeds = new List<(Vehicles Vehicle, int TopSpeed, float Launch)>();
        foreach (var vehicle in Enum.GetValues<Vehicles>())
        {
            Wreckonaut.Engine.Prefs.Store = new Wreckonaut.Engine.MemorySettingsStore();
            var report = RunScenario.Play(new RunOptions { Level = 1, Vehicle = vehicle, RampType = 1, Sliders = [0.5f, 0f, 0f], TimeLimitSeconds = 12f });
            int topSpeed = DataManager.Data!.VehiclesData.GetVehicleData(vehicle).TopSpeed;
            speeds.Add((vehicle, topSpeed, report.LaunchSpeed ?? throw new Xunit.Sdk.XunitException($"{vehicle} never left the ramp")));
        }
        // Pins the catalogue's size, so adding or removing a vehicle means changing this figure
        // too.
        Assert.Equal(53, speeds.Count);

        // Cars 15 mph or more apart in the catalogue launch in that order.
        var outOfOrder = (from a in speeds from b in speeds
                          where b.TopSpeed - a.TopSpeed >= 15 && b.Launch <= a.Launch
                          select $"{a.Vehicle} ({a.TopSpeed} mph) {a.Launch:0.0} m/s, {b.Vehicle} ({b.TopSpeed} mph) {b.Launch:0.0} m/s").ToList();
        Assert.True(outOfOrder.Count == 0, string.Join("\n", outOfOrder));
        // Pairs less than 15 mph apart may swap places above, so the rank correlation limits how
        // much swapping the whole list may hold.
        Assert.True(RankCorrelation(speeds.Select(s => (float)s.TopSpeed).ToList(), speeds.Select(s => s.Launch).ToList()) > 0.95);

        var fastest = speeds.MaxBy(s => s.TopSpeed);
        var slowest = speeds.MinBy(s => s.TopSpeed);
        Assert.True(fastest.Launch > slowest.Launch * 1.8f, $"{fastest.Vehicle} {fastest.Launch} against {slowest.Vehicle} {slowest.Launch}");
    }

    [Theory]
    [InlineData(Vehicles.Rodge_Larger)]
    [InlineData(Vehicles.Porch_Turbo)]
    public void A_nitro_lifts_the_launch_by_a_share_the_moment_it_is_fired_chooses(Vehicles vehicle)
    {
        float Launch(RunOptions options)
        {
            Wreckonaut.Engine.Prefs.Store = new Wreckonaut.Engine.MemorySettingsStore();
            // The fixed settings override whatever the caller passed, so the three runs differ in
            // nitro and its delay alone.
            return RunScenario.Play(options with { Level = 1, Vehicle = vehicle, RampType = 1, Sliders = [0f, 0f, 0f], TimeLimitSeconds = 12f }).LaunchSpeed!.Value;
        }
        float plain = Launch(new RunOptions());
        float early = Launch(new RunOptions { Nitro = true });
        float late = Launch(new RunOptions { Nitro = true, NitroDelaySeconds = 0.6f });

        // Enough to carry the car further into a stack, never so much that the lowest ramp flies it over every one.
        Assert.InRange(early / plain, 1.04f, 1.2f);
        // The later shot must beat the early one by at least 3% of the plain launch speed.
        Assert.InRange(late / plain, early / plain + 0.03f, 1.35f);
    }

    private static double RankCorrelation(IReadOnlyList<float> x, IReadOnlyList<float> y)
    {
        // Tied values share the mean of their ranks: 10, 20, 20, 30 rank as 0, 1.5, 1.5, 3, since
        // each 20 has one value below it and one equal besides itself.
        double[] Ranks(IReadOnlyList<float> v) => v.Select(a => v.Count(b => b < a) + (v.Count(b => b == a) - 1) / 2.0).ToArray();
        var (rx, ry) = (Ranks(x), Ranks(y));
        double mx = rx.Average(), my = ry.Average();
        double cov = rx.Zip(ry).Sum(p => (p.First - mx) * (p.Second - my));
        return cov / Math.Sqrt(rx.Sum(a => (a - mx) * (a - mx)) * ry.Sum(b => (b - my) * (b - my)));
    }
}
