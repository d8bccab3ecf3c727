using System.Text.Json;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class AnalyticsFileTests : EngineTest
{
    [Fact]
    public void Each_event_becomes_one_readable_json_line_once_the_service_closes()
    {
        var dir = Directory.CreateTempSubdirectory("wreckonaut-analytics-").FullName;
        var path = Path.Combine(dir, "analytics.jsonl");
        Clock.Current = new ManualClock(new DateTime(2026, 12, 22, 10, 0, 0, DateTimeKind.Utc));
        try
        {
            using (var service = new JsonLinesAnalyticsService(path))
            {
                service.Send("GarageUnlocked");
                service.Send("LevelComplete", "LevelNumber", "3");
            }
            var lines = File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
            Assert.Equal(2, lines.Length);
            Assert.Equal("2026-12-22T10:00:00.000Z", lines[0].GetProperty("time").GetString());
            Assert.Equal("GarageUnlocked", lines[0].GetProperty("name").GetString());
            Assert.False(lines[0].TryGetProperty("key", out _));
            Assert.Equal("3", lines[1].GetProperty("value").GetString());
        }
        finally
        {
            Clock.Current = new SystemClock();
            Directory.Delete(dir, recursive: true);
        }
    }
}
