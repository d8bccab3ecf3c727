/*
 * Checks the hundred shipped level files as data, without playing them. The theory takes each
 * level alone and compares its stored text, star targets and vehicles with what the loader
 * returns, while the two facts load many levels together to check how stack size, star cars and
 * junker kinds develop.
 */
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Level;

public class ShippedLevelsTests : GameTest
{
    private const int HandMadeLevels = 5;
    private const int ShippedLevels = 100;
    private readonly LevelIO _io = new();

    public static TheoryData<int> Levels => new(Enumerable.Range(1, ShippedLevels));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_shipped_level_is_in_the_exact_stored_form_and_its_stars_match_the_level_targets(int level)
    {
        var text = File.ReadAllText(_io.GetFullPath(LevelIO.LevelFileName(level)));
        var read = _io.LoadInGame(level);

        Assert.Equal(level, read.LevelID);
        // The loaded level is written out again and must equal the file character for character,
        // so a hand edit that loads well but is formatted differently still fails.
        Assert.Equal(text, LevelData_Struct.Format.WriteRow(read));
        Assert.Equal(LevelTargets_SO.CreateInstance(101).GetLevelTargets(level), new[] { read.OneStar, read.TwoStars, read.ThreeStars });
        Assert.All(read.Vehicles!, v => Assert.True(v.IsStarCar || v.JunkerType != Junker_Enum.None));
        Assert.DoesNotContain(LogLines.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_first_levels_grow_their_stacks()
    {
        var sizes = Enumerable.Range(1, HandMadeLevels).Select(level => _io.LoadInGame(level).Vehicles!.Length).ToArray();
        // Equality with the sorted sizes allows repeats and the distinct count forbids them, so
        // together they demand strict growth: 3, 3, 4 passes the first check and fails the second.
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(sizes.Length, sizes.Distinct().Count());
    }

    [Fact]
    public void One_hundred_levels_ship_with_star_cars_on_about_one_in_five_each_at_most_twice_and_vans_and_mixers_coming_in_gradually()
    {
        Assert.Equal(ShippedLevels, LevelIO.HighestLevel());
        var levels = Enumerable.Range(1, ShippedLevels).Select(n => _io.LoadInGame(n)).ToList();
        // Duplicates are kept on purpose, as the grouping below counts how often each type occurs
        // across all levels.
        var starCars = levels.SelectMany(l => l.Vehicles!.Where(v => v.IsStarCar).Select(v => v.StarCarType)).ToList();
        Assert.InRange(levels.Count(l => l.Vehicles!.Any(v => v.IsStarCar)), 15, 25);
        Assert.All(starCars.GroupBy(v => v), g => Assert.True(g.Count() <= 2, $"{g.Key} is a star car {g.Count()} times"));

        // Percentage of the vehicles in these levels that are of one kind, rounded down: 3 of 40
        // gives 300 / 40 = 7. The Max avoids a division by zero when there are no vehicles.
        int Share(IEnumerable<LevelData_Struct> some, Junker_Enum kind) =>
            some.Sum(l => l.Vehicles!.Count(v => v.JunkerType == kind)) * 100 / Math.Max(1, some.Sum(l => l.Vehicles!.Length));
        // Early means levels 1 to 20 and late means 61 to 100; the levels between are left out of
        // the comparison.
        var early = levels.Take(20).ToList();
        var late = levels.Skip(60).ToList();
        Assert.True(Share(late, Junker_Enum.StackVan) + Share(late, Junker_Enum.ConcreteMixer) > Share(early, Junker_Enum.StackVan) + Share(early, Junker_Enum.ConcreteMixer));
        Assert.True(late.Average(l => l.Vehicles!.Length) > 2 * early.Average(l => l.Vehicles!.Length));
        Assert.True(levels.Select(l => (l.TruckPosition, l.StackPosition)).Distinct().Count() > 10, "truck and stack positions vary");
    }
}
