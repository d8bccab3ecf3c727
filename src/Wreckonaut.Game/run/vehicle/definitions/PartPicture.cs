using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>A picture of one vehicle part and where the part's node sits on it, as a sprite's size and pivot.</summary>
public sealed record PartPicture(Picture Picture, Vector2 Size, Vector2 Pivot)
{
    /// <summary>A sprite showing this picture, with the node's origin at its place on the picture.</summary>
    public SpriteRenderer Sprite(int sortingOrder) => new() { Picture = Picture, Size = Size, Pivot = Pivot, SortingOrder = sortingOrder };
}
