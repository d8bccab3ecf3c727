/*
 * Covers the per-level records, the star targets, the statistics and two small lookup helpers.
 * Records and statistics are saved in the same structure and follow the same path: make the
 * instance, call Create or Load, change it, read it back or save it. Targets are read from a text
 * file when the instance is made, so the temporary content has to be in place before that call.
 * Much of the checking is at the edges, where a saved array or a file is shorter or longer than
 * the levels.
 */
using Script.Data;
using Xunit;

namespace Wreckonaut.Game.Tests.Data;

public class RecordsAndTargetsTests
{
    /// <summary>
    /// Levels are used directly as indices and slot 0 exists too, so 101 levels need 102 slots.
    /// </summary>
    private const int MaxLevel = 101;

    [Fact]
    public void Records_read_as_percentages_and_levels_without_a_slot_read_zero()
    {
        var records = Records_SO.CreateInstance(MaxLevel);
        records.Create();
        records.SetNewRecord(7, 85);
        Assert.Equal("85%", records.GetRecordAsString(7));
        Assert.Equal("0%", records.GetRecordAsString(500));
        // A level without a slot is ignored when written, just as it reads zero; neither call
        // throws.
        records.SetNewRecord(500, 90);
        Assert.Equal(0, records.GetRecord(500));
    }

    [Fact]
    public void The_last_level_keeps_its_record_through_a_save_and_load()
    {
        var records = Records_SO.CreateInstance(MaxLevel);
        records.Create();
        // Level 101 sits in the very last slot, so an array of only MaxLevel entries would lose
        // it.
        records.SetNewRecord(MaxLevel, 64);
        var reloaded = Records_SO.CreateInstance(MaxLevel);
        reloaded.Load(RecordsSaveDataStruct.Format.ReadRow(RecordsSaveDataStruct.Format.WriteRow(records.Save())));
        Assert.Equal(64, reloaded.GetRecord(MaxLevel));
    }

    /// <summary>
    /// Each saved record equals its own index. With 3 saved, level 2 reads 2 and level 100 is
    /// padding, so 0. With 150 saved, slot 101 is kept and reads 101, while slot 102 is cut off and
    /// reads 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(3, 100, 0)]
    [InlineData(101, 100, 100)]
    [InlineData(101, 101, 0)]
    [InlineData(150, 101, 101)]
    [InlineData(150, 102, 0)]
    public void Loaded_records_are_cut_or_padded_to_the_levels(int savedLength, int level, int expected)
    {
        var saved = new RecordsSaveDataStruct { SaveArray = Enumerable.Range(0, savedLength).Select(i => new RecordsDataStruct { Record = i }).ToArray() };
        var records = Records_SO.CreateInstance(MaxLevel);
        records.Load(saved);
        Assert.Equal(expected, records.GetRecord(level));
        // The array saved next has the full 102 slots whatever length was loaded.
        Assert.Equal(MaxLevel + 1, records.Save().SaveArray.Length);
    }

    [Fact]
    public void Targets_past_the_file_are_the_usual_triple_and_past_the_levels_are_zero()
    {
        var file = new LeveltargetsStorage_Struct
        {
            Storage = Enumerable.Range(0, 40).Select(i => new Leveltarget_Struct { TargetStorage = new[] { 50, 60 + i % 10, 90 } }).ToArray(),
        };
        using var content = new TempContent(("GameData/levelTargets.txt", LeveltargetsStorage_Struct.Format.WriteRow(file)));
        var targets = LevelTargets_SO.CreateInstance(MaxLevel);

        // Level 40 is row 39 of the file, since rows count from zero: 60 + 39 % 10 gives the 69.
        Assert.Equal(new[] { 50, 69, 90 }, targets.GetLevelTargets(40));
        Assert.Equal(new[] { 70, 80, 100 }, targets.GetLevelTargets(41));
        Assert.Equal(new[] { 70, 80, 100 }, targets.GetLevelTargets(MaxLevel));
        Assert.Equal(new[] { 0, 0, 0 }, targets.GetLevelTargets(MaxLevel + 1));
        // The same array is handed out each time, so a caller that wrote into it would change what
        // later callers read.
        Assert.Same(targets.GetLevelTargets(1), targets.GetLevelTargets(1));
    }

    /// <summary>
    /// The first text is sound JSON whose second row is one target short, and is reported by level
    /// number. The second is cut off in the middle and the third has text where the list belongs;
    /// those two are reported by the file's name.
    /// </summary>
    [Theory]
    [InlineData("{\"Storage\":[{\"TargetStorage\":[70,80,100]},{\"TargetStorage\":[70,80]}]}", "Level 2 has fewer than three targets")]
    [InlineData("{\"Storage\":[{\"TargetStorage\":[70,8", "Level targets \"GameData/LevelTargets\" could not be read: ")]
    [InlineData("{\"Storage\":\"none\"}", "Level targets \"GameData/LevelTargets\" could not be read: ")]
    public void A_level_targets_file_that_does_not_read_is_an_error_naming_it(string text, string message)
    {
        using var content = new TempContent(("GameData/LevelTargets.txt", text));
        var error = Assert.Throws<InvalidDataException>(() => LevelTargets_SO.CreateInstance(MaxLevel));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void New_statistics_count_one_vehicle_owned_and_decorate_by_statistic()
    {
        var stats = Stats_SO.CreateInstance();
        stats.Create();
        // The one that starts at 1 is the sixth entry; the others start at zero.
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 1, 0, 0 }, stats.Save().SaveArray.Select(entry => entry.Record));
        stats.IncStat(StatOffsets.NitrosUsed, 2);
        stats.IncStat(StatOffsets.NitrosUsed, 3);
        Assert.Equal(5, stats.GetStat(StatOffsets.NitrosUsed));
        Assert.Equal(" mph", stats.GetSurfix(StatOffsets.HighestSpeed));
        Assert.Equal("$", stats.GetPrefix(StatOffsets.TotalCost));
        Assert.Equal("", stats.GetPrefix(StatOffsets.CarsDestroyed));
        Assert.Equal("", stats.GetSurfix(StatOffsets.CarsDestroyed));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(5)]
    public void Loaded_statistics_keep_their_order_and_missing_ones_start_at_zero(int savedLength)
    {
        var stats = Stats_SO.CreateInstance();
        // Entry n, counted from 1, holds n times 10. HighestSpeed is the fifth and reads 50 for
        // both lengths, while NitrosUsed is the eighth and reads 80 only when all eight were
        // saved.
        stats.Load(new RecordsSaveDataStruct { SaveArray = Enumerable.Range(1, savedLength).Select(i => new RecordsDataStruct { Record = i * 10 }).ToArray() });
        Assert.Equal(10, stats.GetStat(StatOffsets.CarsDestroyed));
        Assert.Equal(50, stats.GetStat(StatOffsets.HighestSpeed));
        Assert.Equal(savedLength == 8 ? 80 : 0, stats.GetStat(StatOffsets.NitrosUsed));
        stats.SetStat(StatOffsets.StarsWon, 12);
        // Statistics are saved by position, and StarsWon has index 6. Moving a statistic would
        // make older saves read into the wrong one.
        Assert.Equal(12, stats.Save().SaveArray[6].Record);
    }

    [Fact]
    public void The_two_key_dictionary_adds_an_inner_dictionary_only_when_indexed()
    {
        var table = new MultiKeyDictionary<string, int, float>();
        Assert.False(table.ContainsKey("a", 1));
        Assert.Empty(table);
        // Indexing by the first key creates the inner dictionary, so the value can be set at once.
        // ContainsKey above left the table empty.
        table["a"][1] = 0.5f;
        Assert.True(table.ContainsKey("a", 1));
        // Merely reading table["b"] adds it as well, which is why the count below is 2.
        Assert.Empty(table["b"]);
        Assert.Equal(2, table.Count);
    }

    [Fact]
    public void The_arena_bank_finds_items_by_identifier_and_unknown_ones_as_zero()
    {
        var bank = new ArenaItemBank();
        Assert.Equal(17, bank.Items.Count);
        Assert.Equal(34, bank.IndexOf("Arena Announcer 5"));
        Assert.Equal(21, bank.IndexOf("Arena Bottom 2"));
        // An unknown identifier gives zero instead of an exception.
        Assert.Equal(0, bank.IndexOf("Arena Roof 9"));
    }
}
