/*
 * Plays each run of ReplayRunTests.Runs twice, once with the default parts and once with those
 * from RunScenario.Unheard, and compares the two reports as JSON text.
 */
using System.Text.Json;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Replays;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

public class UnheardRunTests : GameTest
{
    [Theory]
    [MemberData(nameof(ReplayRunTests.Runs), MemberType = typeof(ReplayRunTests))]
    public void A_run_without_its_sound_plays_out_bit_for_bit_as_the_run_with_it(string name, RunOptions options)
    {
        Prefs.Store = new MemorySettingsStore();
        var heard = RunScenario.Play(options);
        // A new store again, so that the second run does not start from what the first one saved.
        Prefs.Store = new MemorySettingsStore();
        var unheard = RunScenario.Play(options, RunScenario.Unheard());

        // Only the first outcome is checked; the equal fingerprints below carry it over to the
        // second.
        Assert.NotEqual(RunOutcome.Unfinished, heard.Outcome);
        Assert.Equal(Fingerprint(heard), Fingerprint(unheard));
        Assert.True(unheard.Replay.Commands.Count > 2, name);
    }

    private static string Fingerprint(RunReport report) =>
        JsonSerializer.Serialize(report with { WallSeconds = 0 }, new JsonSerializerOptions { IncludeFields = true });
}
