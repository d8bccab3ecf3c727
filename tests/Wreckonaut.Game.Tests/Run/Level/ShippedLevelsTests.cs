using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Level;

public class ShippedLevelsTests : GameTest
{
    private const int HandMadeLevels = 5;
    private readonly LevelIO _io = new();

    public static TheoryData<int> Levels => new(Enumerable.Range(1, HandMadeLevels));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_shipped_level_is_in_the_exact_stored_form_and_its_stars_match_the_level_targets(int level)
    {
        var text = File.ReadAllText(_io.GetFullPath(LevelIO.LevelFileName(level)));
        var read = _io.LoadInGame(level);

        Assert.Equal(level, read.LevelID);
        Assert.Equal(text, LevelData_Struct.Format.WriteRow(read));
        Assert.Equal(LevelTargets_SO.CreateInstance(101).GetLevelTargets(level), new[] { read.OneStar, read.TwoStars, read.ThreeStars });
        Assert.All(read.Vehicles!, v => Assert.True(v.IsStarCar || v.JunkerType != Junker_Enum.None));
        Assert.DoesNotContain(LogLines.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_first_levels_grow_their_stacks()
    {
        var sizes = Enumerable.Range(1, HandMadeLevels).Select(level => _io.LoadInGame(level).Vehicles!.Length).ToArray();
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(sizes.Length, sizes.Distinct().Count());
    }
}
