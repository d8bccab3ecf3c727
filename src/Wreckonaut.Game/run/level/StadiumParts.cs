using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The stadium behind the track: a row of tiles along the whole floor, each with two hoardings, two
/// stands with their crowds and a roof, and the arena plotter that dresses them from the profile.
/// The tiles start in the first look of everything; the hoardings cycle through their designs.
/// </summary>
internal static class StadiumParts
{
    public static ArenaPlotter Add(Node groundHolder)
    {
        var arena = groundHolder.AddChild("Arena");
        int board = 0;
        for (float x = LevelLayout.FloorLeft + StadiumLayout.TileWidth / 2f; x < LevelLayout.FloorRight; x += StadiumLayout.TileWidth)
        {
            AddTile(arena, x, board);
            board += StadiumLayout.HoardingsPerTile;
        }
        return arena.AddComponent(new ArenaPlotter
        {
            TierLower = StadiumPictures.Stands(ArenaPiece.LowerStand),
            TierUpper = StadiumPictures.Stands(ArenaPiece.UpperStand),
            StadiumRoof = StadiumPictures.Stands(ArenaPiece.StadiumRoof),
            Hordings = StadiumPictures.Hoardings(),
            CrowdLower = StadiumPictures.Crowds(upper: false),
            CrowdUpper = StadiumPictures.Crowds(upper: true),
        });
    }

    /// <summary>A tile centred at <paramref name="x"/>; its bands have their origins at their bottom centres.</summary>
    private static void AddTile(Node arena, float x, int firstBoard)
    {
        var tile = arena.AddChild(new Node("StadiumTile") { LocalPosition = new Vector2(x, 0f) });
        SpriteRenderer Band(string name, Vector2 at, ArtSprite art, int order)
        {
            var renderer = SpriteParts.Show(tile.AddChild(new Node(name) { LocalPosition = at }), art, LevelSorting.StadiumLayer, order);
            return renderer;
        }
        float boardWidth = StadiumLayout.TileWidth / StadiumLayout.HoardingsPerTile;
        var hoarding = Band("Hoarding", new Vector2(-boardWidth / 2f, 0f), ArenaArt.Hoarding(firstBoard % ArenaArt.HoardingDesigns), LevelSorting.Hoardings);
        for (int i = 1; i < StadiumLayout.HoardingsPerTile; i++)
            Band("Hoarding", new Vector2(-boardWidth / 2f + i * boardWidth, 0f), ArenaArt.Hoarding((firstBoard + i) % ArenaArt.HoardingDesigns), LevelSorting.Hoardings);
        var lower = new Vector2(0f, StadiumLayout.LowerStandBottom);
        var upper = new Vector2(0f, StadiumLayout.UpperStandBottom);
        tile.AddComponent(new StadiumTile
        {
            Hordings = hoarding,
            TierLower = Band("TierLower", lower, ArenaArt.Get(ArenaPiece.LowerStand, 0), LevelSorting.LowerTier),
            CrowdLower = Band("CrowdLower", lower, ArenaArt.Crowd(0, upper: false), LevelSorting.LowerCrowd),
            TierUpper = Band("TierUpper", upper, ArenaArt.Get(ArenaPiece.UpperStand, 0), LevelSorting.UpperTier),
            CrowdUpper = Band("CrowdUpper", upper, ArenaArt.Crowd(0, upper: true), LevelSorting.UpperCrowd),
            StadiumRoof = Band("StadiumRoof", new Vector2(0f, StadiumLayout.RoofBottom), ArenaArt.Get(ArenaPiece.StadiumRoof, 0), LevelSorting.Roof),
        });
    }
}
