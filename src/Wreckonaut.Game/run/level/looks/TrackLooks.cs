using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>Plain looks of the arena floor and the end wall.</summary>
public static class TrackLooks
{
    public const float FloorSegmentLength = 20f;

    /// <summary>The floor is drawn deeper than it is solid, so a low camera never sees under it.</summary>
    public const float FloorLookDepth = 16f;

    private static readonly Color Dirt = Color.FromHex("#8A6A48");
    private static readonly Color DirtDark = Color.FromHex("#6E5238");
    private static readonly Color DirtTop = Color.FromHex("#A8855C");

    public static readonly Lazy<Picture> FloorSegment = new(() =>
        SpriteParts.Paint("Floor", new Vector2(FloorSegmentLength, FloorLookDepth), (p, px) =>
        {
            p.FillRect(new RectF(0, 0, px.X, px.Y), Dirt);
            p.FillRect(new RectF(0, LevelLayout.FloorDepth * SpriteParts.PixelsPerMetre, px.X, px.Y), DirtDark);
            p.FillRect(new RectF(0, 0, px.X, 0.35f * SpriteParts.PixelsPerMetre), DirtTop);
            // Tyre ruts: a few darker streaks, the same on every segment so the floor tiles seamlessly.
            for (int i = 0; i < 6; i++)
                p.FillRoundedRect(new RectF(i * px.X / 6f + 8, 14 + (i % 3) * 14, px.X / 9f, 4), 2, DirtDark);
        }));

    public static readonly Lazy<Picture> EndWall = new(() =>
        SpriteParts.Paint("EndWall", new Vector2(LevelLayout.EndWallThickness, LevelLayout.EndWallHeight), (p, px) =>
        {
            p.FillRect(new RectF(0, 0, px.X, px.Y), Color.FromHex("#9A9A96"));
            p.FillRect(new RectF(0, 0, 6, px.Y), Color.FromHex("#74746F"));
            float padTop = px.Y - 4f * SpriteParts.PixelsPerMetre;
            for (int i = 0; i < 8; i++)
                p.FillRect(new RectF(0, padTop + i * 10, px.X, 10), i % 2 == 0 ? Color.FromHex("#D23B2A") : Color.FromHex("#F2F2EE"));
        }));
}
