namespace Script.Art;

/// <summary>Sizes of the stadium bands and where their seat rows sit, shared by the stands and the crowds on them.</summary>
internal static class StandLayout
{
    /// <summary>Width of every stadium tile in metres; tiles repeat side by side.</summary>
    public const float TileWidth = 16f;

    public const float LowerHeight = 4.6f, UpperHeight = 5.4f, RoofHeight = 3.4f;
    public const float SeatSpacing = 0.55f;

    /// <summary>Seat-row floor heights, nearest row first, from the tile's bottom.</summary>
    public static float[] Rows(bool upper) => upper
        ? Enumerable.Range(0, 7).Select(i => 1.0f + i * 0.6f).ToArray()
        : Enumerable.Range(0, 6).Select(i => 1.2f + i * 0.55f).ToArray();

    public static float Height(bool upper) => upper ? UpperHeight : LowerHeight;

    /// <summary>Aisles of steps, where no one sits, as x positions across the tile.</summary>
    public static readonly float[] Aisles = [-4f, 4f];

    public static bool InAisle(float x) => Aisles.Any(a => MathF.Abs(x - a) < 0.5f);

    public static MetreBox Tile(float height) => new(-TileWidth / 2f, 0f, TileWidth / 2f, height);
}
