using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>Plain pictures painted to a size in metres, and sprites that show them on a node.</summary>
public static class SpriteParts
{
    /// <summary>Picture pixels per metre of the level's parts.</summary>
    public const float PixelsPerMetre = 20f;

    /// <summary>A picture for something <paramref name="size"/> metres large; the painter gets its size in pixels.</summary>
    public static Picture Paint(string name, Vector2 size, Action<PicturePainter, Vector2> paint)
    {
        int width = Math.Clamp((int)MathF.Ceiling(size.X * PixelsPerMetre), 2, 1024);
        int height = Math.Clamp((int)MathF.Ceiling(size.Y * PixelsPerMetre), 2, 1024);
        var picture = new Picture(width, height) { Name = name };
        paint(new PicturePainter(picture), new Vector2(width, height));
        return picture;
    }

    /// <summary>Shows a picture on a node, <paramref name="size"/> metres large, the node's origin at <paramref name="pivot"/>.</summary>
    public static SpriteRenderer Show(Node node, Picture picture, Vector2 size, Vector2 pivot, int layer, int order) =>
        node.AddComponent(new SpriteRenderer { Picture = picture, Size = size, Pivot = pivot, SortingLayer = layer, SortingOrder = order });

    /// <summary>Shows a piece of the arena's art at its own size, its origin on the node.</summary>
    public static SpriteRenderer Show(Node node, Script.Art.ArtSprite art, int layer, int order)
    {
        var renderer = node.AddComponent(new SpriteRenderer { SortingLayer = layer, SortingOrder = order });
        art.ApplyTo(renderer);
        return renderer;
    }

    /// <summary>A flat panel with a darker edge, the plain look of a part until it has its own art.</summary>
    public static Picture Panel(string name, Vector2 size, Color fill, Color edge, float edgePixels = 3f) =>
        Paint(name, size, (p, px) => p
            .FillRect(new RectF(0, 0, px.X, px.Y), edge)
            .FillRect(new RectF(edgePixels, edgePixels, px.X - 2 * edgePixels, px.Y - 2 * edgePixels), fill));
}
