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
        Assert.Equal(53, speeds.Count);

        // Cars 15 mph or more apart in the catalogue launch in that order.
        var outOfOrder = (from a in speeds from b in speeds
                          where b.TopSpeed - a.TopSpeed >= 15 && b.Launch <= a.Launch
                          select $"{a.Vehicle} ({a.TopSpeed} mph) {a.Launch:0.0} m/s, {b.Vehicle} ({b.TopSpeed} mph) {b.Launch:0.0} m/s").ToList();
        Assert.True(outOfOrder.Count == 0, string.Join("\n", outOfOrder));
        Assert.True(RankCorrelation(speeds.Select(s => (float)s.TopSpeed).ToList(), speeds.Select(s => s.Launch).ToList()) > 0.95);

        var fastest = speeds.MaxBy(s => s.TopSpeed);
        var slowest = speeds.MinBy(s => s.TopSpeed);
        Assert.True(fastest.Launch > slowest.Launch * 1.8f, $"{fastest.Vehicle} {fastest.Launch} against {slowest.Vehicle} {slowest.Launch}");
    }

    private static double RankCorrelation(IReadOnlyList<float> x, IReadOnlyList<float> y)
    {
        double[] Ranks(IReadOnlyList<float> v) => v.Select(a => v.Count(b => b < a) + (v.Count(b => b == a) - 1) / 2.0).ToArray();
        var (rx, ry) = (Ranks(x), Ranks(y));
        double mx = rx.Average(), my = ry.Average();
        double cov = rx.Zip(ry).Sum(p => (p.First - mx) * (p.Second - my));
        return cov / Math.Sqrt(rx.Sum(a => (a - mx) * (a - mx)) * ry.Sum(b => (b - my) * (b - my)));
    }
}
