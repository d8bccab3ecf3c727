using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The stadium behind the track: a row of tiles along the whole floor, each with hoardings, two
/// stands with their crowds and a roof, and the arena plotter that dresses them from the profile.
/// The tiles start in the first look of everything; the hoardings alternate between their designs.
/// </summary>
internal static class StadiumParts
{
    public static ArenaPlotter Add(Node groundHolder)
    {
        var arena = groundHolder.AddChild("Arena");
        int index = 0;
        for (float x = LevelLayout.FloorLeft; x < LevelLayout.FloorRight; x += StadiumLayout.TileWidth, index++)
            AddTile(arena, x, HoardingLooks.Boards.Value[index % HoardingLooks.Boards.Value.Length]);
        return arena.AddComponent(new ArenaPlotter
        {
            TierLower = StadiumLooks.Lower.Value.ToList(),
            TierUpper = StadiumLooks.Upper.Value.ToList(),
            StadiumRoof = StadiumLooks.Roofs.Value.ToList(),
            Hordings = HoardingLooks.Boards.Value.ToList(),
            CrowdLower = CrowdLooks.Lower.Value.ToList(),
            CrowdUpper = CrowdLooks.Upper.Value.ToList(),
        });
    }

    private static void AddTile(Node arena, float x, Picture hoarding)
    {
        var tile = arena.AddChild(new Node("StadiumTile") { LocalPosition = new Vector2(x, 0f) });
        SpriteRenderer Band(string name, float bottom, Vector2 size, Picture picture, int order) =>
            SpriteParts.Show(tile.AddChild(new Node(name) { LocalPosition = new Vector2(0f, bottom) }), picture, size, Vector2.Zero, LevelSorting.StadiumLayer, order);
        tile.AddComponent(new StadiumTile
        {
            Hordings = Band("Hoarding", 0f, StadiumLayout.HoardingSize, hoarding, LevelSorting.Hoardings),
            TierLower = Band("TierLower", StadiumLayout.LowerTierBottom, StadiumLayout.LowerTierSize, StadiumLooks.Lower.Value[0], LevelSorting.LowerTier),
            CrowdLower = Band("CrowdLower", StadiumLayout.LowerTierBottom, StadiumLayout.LowerTierSize, CrowdLooks.Lower.Value[0], LevelSorting.LowerCrowd),
            TierUpper = Band("TierUpper", StadiumLayout.UpperTierBottom, StadiumLayout.UpperTierSize, StadiumLooks.Upper.Value[0], LevelSorting.UpperTier),
            CrowdUpper = Band("CrowdUpper", StadiumLayout.UpperTierBottom, StadiumLayout.UpperTierSize, CrowdLooks.Upper.Value[0], LevelSorting.UpperCrowd),
            StadiumRoof = Band("StadiumRoof", StadiumLayout.RoofBottom, StadiumLayout.RoofSize, StadiumLooks.Roofs.Value[0], LevelSorting.Roof),
        });
    }
}
