using System.Numerics;
using Script.Art;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A level's stack on its details card: every junker and the star car of the level file, in the run's
/// own pictures, laid out as the file places them and scaled to fit the box.
/// </summary>
public sealed class StackPreview : Component
{
    /// <summary>The size of the box the stack is fitted into, in canvas units.</summary>
    public Vector2 Box;

    private readonly List<Node> _shown = new();

    public void Show(int level)
    {
        foreach (var node in _shown) Destroy(node);
        _shown.Clear();
        // A record that is neither a junker nor a star car builds nothing in the run either.
        var vehicles = LevelStacks.Of(level).Where(v => v.IsStarCar || v.JunkerType != Junker_Enum.None).ToArray();
        if (vehicles.Length == 0) return;
        var sprites = vehicles.Select(Sprite).ToArray();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < vehicles.Length; i++)
        {
            var (low, high) = Bounds(vehicles[i].Position, sprites[i]);
            min = Vector2.Min(min, low);
            max = Vector2.Max(max, high);
        }
        var extent = Vector2.Max(max - min, new Vector2(0.01f));
        float scale = MathF.Min(Box.X / extent.X, Box.Y / extent.Y);
        var centre = (min + max) / 2f;
        for (int i = 0; i < vehicles.Length; i++)
        {
            var sprite = sprites[i];
            var image = Node.AddImage("Vehicle" + i, sprite.Picture);
            image.RaycastTarget = false;
            var rect = image.Rect;
            rect.Place(Alignment.Center, Vector2.Zero, sprite.Size * scale);
            // Art pivots count up from the bottom; the interface's rects count down from the top.
            rect.Pivot = new Vector2(sprite.Pivot.X, 1f - sprite.Pivot.Y);
            var offset = vehicles[i].Position - centre;
            rect.AnchoredPosition = new Vector2(offset.X, -offset.Y) * scale;
            image.Node.LocalRotation = StoredTransforms.ToDegrees(vehicles[i].Rotation);
            _shown.Add(image.Node);
        }
    }

    private static ArtSprite Sprite(VehicleSave_Struct v) => v.IsStarCar
        ? StarCarArt.Get(v.StarCarType, JunkerPart.Chassis)
        : JunkerArt.Get((JunkerKind)(int)v.JunkerType, Math.Clamp(v.CurrentSkin, 0, JunkerArt.SkinCount((JunkerKind)(int)v.JunkerType) - 1), JunkerPart.Chassis);

    /// <summary>The picture's box around the vehicle's origin, unrotated (close enough to frame the stack).</summary>
    private static (Vector2 Low, Vector2 High) Bounds(Vector2 position, ArtSprite sprite)
    {
        var low = position - sprite.Size * sprite.Pivot;
        return (low, low + sprite.Size);
    }
}
