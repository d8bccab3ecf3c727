using Script.Art;

namespace Script.GamePlay.Level;

/// <summary>How a stadium tile stacks the arena's bands above the back of the floor, in metres.</summary>
public static class StadiumLayout
{
    public const float TileWidth = ArenaArt.TileWidth;

    /// <summary>Two boards stand side by side along each tile.</summary>
    public const int HoardingsPerTile = 2;

    public static float HoardingHeight => ArenaArt.Hoarding(0).Size.Y;
    public static float LowerStandBottom => HoardingHeight;
    public static float UpperStandBottom => LowerStandBottom + ArenaArt.Get(ArenaPiece.LowerStand, 0).Size.Y;
    public static float RoofBottom => UpperStandBottom + ArenaArt.Get(ArenaPiece.UpperStand, 0).Size.Y;
}
