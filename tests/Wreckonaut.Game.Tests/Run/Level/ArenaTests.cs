/*
 * Checks which pictures the arena's tiles show for a given player profile. LoadArena puts the
 * crowd, stand and roof choices into DataManager.Data, builds a scene with the stadium parts and
 * steps one frame. The tests then compare the tiles' pictures by reference with those ArenaArt
 * returns for the expected look.
 */
using Script.Art;
using Script.Base;
using Script.GamePlay.Level;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Level;

public class ArenaTests : GameTest
{
    private ArenaPlotter LoadArena(int crowdLevel, int lower = 0, int upper = 0, int roof = 0)
    {
        DataManager.Data = new DataManager { CrowdLevel = crowdLevel, TierLower = lower, TierUpper = upper, StadiumRoof = roof };
        ArenaPlotter? arena = null;
        // The builder hands its plotter out through the captured local, which stays null until the
        // scene is built.
        SceneManager.Register("ArenaTest", scene => arena = StadiumParts.Add(scene.Add("GroundHolder")));
        SceneManager.Load("ArenaTest");
        Frames(1);
        return arena!;
    }

    /// <summary>
    /// The rows follow lower = level / 2 and upper = (level - 1) / 2 in whole numbers: level 4
    /// gives 2 and 1, level 9 gives 4 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 2, 1)]
    [InlineData(9, 4, 4)]
    public void The_lower_stand_fills_at_even_crowd_levels_and_the_upper_at_odd_ones_from_three(int crowdLevel, int lower, int upper)
    {
        var arena = LoadArena(crowdLevel);

        var (crowdLower, crowdUpper) = arena.GetCrowdLevel();

        Assert.Same(ArenaArt.Crowd(lower, upper: false).Picture, crowdLower);
        Assert.Same(ArenaArt.Crowd(upper, upper: true).Picture, crowdUpper);
        Assert.All(arena.GetComponentsInChildren<StadiumTile>(), tile =>
        {
            Assert.Same(crowdLower, tile.CrowdLower!.Picture);
            Assert.Same(crowdUpper, tile.CrowdUpper!.Picture);
        });
    }

    [Fact]
    public void Every_tile_shows_the_players_stands_and_roof_and_keeps_its_hoarding()
    {
        var arena = LoadArena(5, lower: 2, upper: 3, roof: 1);

        var tiles = arena.GetComponentsInChildren<StadiumTile>();
        // Assert.All passes on an empty list, so the tiles are counted first.
        Assert.True(tiles.Count > 20);
        Assert.All(tiles, tile =>
        {
            Assert.Same(ArenaArt.Get(ArenaPiece.LowerStand, 2).Picture, tile.TierLower!.Picture);
            Assert.Same(ArenaArt.Get(ArenaPiece.UpperStand, 3).Picture, tile.TierUpper!.Picture);
            Assert.Same(ArenaArt.Get(ArenaPiece.StadiumRoof, 1).Picture, tile.StadiumRoof!.Picture);
        });
        // As many different pictures as there are designs means that the tiles together use the
        // full set.
        Assert.Equal(ArenaArt.HoardingDesigns, tiles.Select(t => t.Hordings!.Picture).Distinct().Count());
    }

    [Fact]
    public void A_choice_the_stadium_has_no_look_for_leaves_the_first_look()
    {
        var arena = LoadArena(0, lower: 7);
        Assert.All(arena.GetComponentsInChildren<StadiumTile>(), tile => Assert.Same(ArenaArt.Get(ArenaPiece.LowerStand, 0).Picture, tile.TierLower!.Picture));
    }
}
