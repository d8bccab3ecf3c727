/*
 * Checks how ReplayFile writes a replay as JSON text and how it refuses text that is not a sound
 * replay. One sample is written once, and the damaged cases are made from that text by replacing a
 * single piece, so each differs from a good file in one known way. Read and Load report a refusal
 * as a null replay with a message, and the tests look for the words that name the fault.
 */
using System.Text;
using Script.Data;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Replays;

public class ReplayFileTests
{
    /// <summary>
    /// Picked to be hard on a round trip: 1f / 3f has no short decimal form, the seed is negative,
    /// and two commands share step 4, which the order rule has to allow. Counted from zero, nitro
    /// is command 3 and TNT is command 4, the numbers the refusal messages use.
    /// </summary>
    private static readonly Replay Sample = new()
    {
        Build = "abc-123",
        SetUp = new ReplaySetUp(4, Vehicles.Rodge_Larger, 1, 2, [0.1f, 1f / 3f, 0f]),
        Seed = -9,
        Script = new ReplayScript(StartStyle.Over, Nitro: true, Tnt: false),
        Result = new ReplayResult(15, 3, 2, 20, 1470),
        Commands = [new(3, ReplayAction.Start), new(4, ReplayAction.PedalDown), new(4, ReplayAction.PedalUp), new(90, ReplayAction.Nitro), new(140, ReplayAction.Tnt)],
    };

    /// <summary>
    /// Must stay below Sample, as static fields are initialised in the order they are written and
    /// this one reads it.
    /// </summary>
    private static readonly string Good = ReplayFile.Write(Sample);

    [Fact]
    public void A_written_replay_reads_back_the_same_to_the_last_bit()
    {
        var (read, error) = ReplayFile.Read(Encoding.UTF8.GetBytes(Good));
        Assert.Null(error);
        Assert.Equal(Sample.SetUp.Sliders, read!.SetUp.Sliders);
        Assert.Equal(Sample.Commands, read.Commands);
        // Writing the read replay again covers the fields not compared one by one above.
        Assert.Equal(Good, ReplayFile.Write(read));
    }

    // A fault of a damaged or foreign file and the words of its message.
    public static TheoryData<string, string> Damaged => new()
    {
        { "", "damaged JSON" },
        { Good[..(Good.Length / 2)], "damaged JSON" },
        { "[1,2,3]", "not a JSON object" },
        { "{\"level\":1}", "\"format\" is not" },
        { Good.Replace("\"wreckonaut-replay\"", "\"something-else\""), "\"format\" is not" },
        { Good.Replace("\"version\":1", "\"version\":7"), "format version 7" },
        { Good.Replace("\"Rodge_Larger\"", "\"Hovercraft\""), "\"vehicle\" has an unknown value" },
        { Good.Replace("\"Rodge_Larger\"", "\"0\""), "\"vehicle\" has an unknown value" },
        { Good.Replace("\"over\"", "\"sideways\""), "\"start\" has an unknown value" },
        { Good.Replace("\"rampType\":2", "\"rampType\":9"), "\"rampType\" needs a whole number from 1 to 3" },
        { Good.Replace("\"level\":4", "\"level\":-4"), "\"level\" needs a whole number" },
        { Good.Replace("\"seed\":-9", "\"seed\":1e400"), "\"seed\" needs a whole number" },
        { Good.Replace("[0.1,", "[1e400,"), "\"sliders\" needs numbers from 0 to 1" },
        { Good.Replace("[0.1,", "[-0.5,"), "\"sliders\" needs numbers from 0 to 1" },
        { Good.Replace("[0.1,", "["), "\"sliders\" needs three values" },
        { Good.Replace("[90,\"nitro\"]", "[2,\"nitro\"]"), "command 3 is at step 2, before" },
        { Good.Replace("[90,\"nitro\"]", "[90,\"jump\"]"), "command 3 has an unknown action \"jump\"" },
        { Good.Replace("[90,\"nitro\"]", "[90.5,\"nitro\"]"), "command 3 is not a [step, action] pair" },
        { Good.Replace("[90,\"nitro\"]", "{}"), "command 3 is not a [step, action] pair" },
        { Good.Replace("[140,\"tnt\"]", "[140,\"nitro\"]"), "command 4 is a second nitro; a run has one" },
        { Good.Replace("[140,\"tnt\"]", "[140,\"tnt\"],[141,\"tnt\"]"), "command 5 is a second TNT" },
        { Good.Replace("[4,\"down\"]", "[4,\"start\"],[4,\"start\"]"), "command 2 is start number 3" },
        { Good.Replace("[4,\"down\"]", string.Join(",", Enumerable.Repeat("[4,\"down\"]", 9))), "more than 8 at step 4" },
        { Good.Replace("\"build\":\"abc-123\",", ""), "\"build\" is missing" },
        { Good.Replace("\"commands\"", "\"orders\""), "\"commands\" is missing" },
        { Good.Replace("\"nitro\":true", "\"nitro\":1"), "\"nitro\" is missing or not true or false" },
        { new string('[', 5000), "damaged JSON" },
        { Good.Replace("\"completePercentage\":20", "\"completePercentage\":120"), "\"completePercentage\" needs a whole number from 0 to 100" },
        { Good.Replace("\"result\":{", "\"result\":[{").Replace(",\"score\":1470}", ",\"score\":1470}]"), "\"result\" is not an object" },
    };

    /// <summary>
    /// The replacements depend on the exact text the writer gives, spacing included: if a pattern
    /// no longer matches, the text stays good, Read accepts it and the case fails. As an example,
    /// with [4,"down"] turned into two starts, the list begins with starts at steps 3, 4 and 4, so
    /// command 2, counted from zero, is start number 3. Moving nitro to step 2 puts it before the
    /// release at step 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_foreign_file_is_refused_with_what_is_wrong(string text, string message)
    {
        var (replay, error) = ReplayFile.Read(Encoding.UTF8.GetBytes(text));
        Assert.Null(replay);
        // Looks for a part of the message only, so the wording around it may change.
        Assert.Contains(message, error);
    }

    [Fact]
    public void A_file_too_big_for_a_replay_is_refused_before_it_is_read()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Spaces after the end are legal JSON, so the text is still a good replay and its size
            // is the only reason to refuse it. It is over the limit by the length of Good.
            File.WriteAllText(path, Good + new string(' ', ReplayFile.MaxBytes));
            var (replay, error) = ReplayFile.Load(path);
            Assert.Null(replay);
            Assert.Contains("too big for a replay", error);
        }
        finally
        {
            // GetTempFileName creates the file on disk, so it is removed even when an assertion
            // fails.
            File.Delete(path);
        }
    }
}
