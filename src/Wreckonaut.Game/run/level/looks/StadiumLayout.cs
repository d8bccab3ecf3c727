using System.Numerics;

namespace Script.GamePlay.Level;

/// <summary>How a stadium tile stacks its bands above the back of the floor, in metres.</summary>
public static class StadiumLayout
{
    public const float TileWidth = 24f;
    public const float HoardingHeight = 1.4f;
    public const float LowerTierBottom = HoardingHeight;
    public const float LowerTierHeight = 9.6f;
    public const float UpperTierBottom = LowerTierBottom + LowerTierHeight;
    public const float UpperTierHeight = 9.6f;
    public const float RoofBottom = UpperTierBottom + UpperTierHeight;
    public const float RoofHeight = 6f;

    public static readonly Vector2 HoardingSize = new(TileWidth, HoardingHeight);
    public static readonly Vector2 LowerTierSize = new(TileWidth, LowerTierHeight);
    public static readonly Vector2 UpperTierSize = new(TileWidth, UpperTierHeight);
    public static readonly Vector2 RoofSize = new(TileWidth, RoofHeight);
}
