using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A generated picture with its size in metres and the pivot where its node's origin sits.</summary>
public sealed record ArtSprite(Picture Picture, Vector2 Size, Vector2 Pivot)
{
    /// <summary>Shows this picture on a sprite renderer at its true size, its origin on the node.</summary>
    public void ApplyTo(SpriteRenderer renderer)
    {
        renderer.Picture = Picture;
        renderer.Source = null;
        renderer.Size = Size;
        renderer.Pivot = Pivot;
    }

    /// <summary>The same picture drawn to fit a box of <paramref name="size"/> metres, keeping its proportions.</summary>
    public Vector2 FitInside(Vector2 size)
    {
        float scale = MathF.Min(size.X / Size.X, size.Y / Size.Y);
        return Size * scale;
    }
}
