using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>Plain looks the arena's art has no picture for: the ground below the floor's strip and the end wall.</summary>
public static class TrackLooks
{
    /// <summary>The floor is drawn deeper than its strip, so a low camera never sees under it.</summary>
    public const float UnderfloorDepth = 14f;

    public static readonly Lazy<Picture> Underfloor = new(() => SpriteParts.Panel("Underfloor", new Vector2(4f, 4f), Color.FromHex("#2B2C2F"), Color.FromHex("#2B2C2F"), 0f));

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
