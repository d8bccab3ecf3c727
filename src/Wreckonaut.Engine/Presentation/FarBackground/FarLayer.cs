using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// A picture on a plane far behind the world (mountains, skyline, clouds), seen only through a
/// <see cref="PerspectiveCamera"/>. Its node's position places it on its plane; farthest layers draw first.
/// </summary>
public sealed class FarLayer : Component
{
    public Picture? Picture { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>World depth of the layer's plane (the world itself is at 0; cameras sit at negative z).</summary>
    public float Z { get; set; } = 100f;

    /// <summary>Size on its plane in world units; the node's position is the centre.</summary>
    public Vector2 Size { get; set; } = new(100f, 50f);

    /// <summary>Repeats the picture sideways so the layer never runs out.</summary>
    public bool RepeatX { get; set; }

    internal void Draw(IWorldCanvas canvas)
    {
        if (Picture == null) return;
        var source = new RectF(0, 0, Picture.Width, Picture.Height);
        var center = Node.Position;
        float first = 0, last = 0;
        if (RepeatX)
        {
            first = MathF.Floor((canvas.ViewMin.X - center.X) / Size.X + 0.5f);
            last = MathF.Ceiling((canvas.ViewMax.X - center.X) / Size.X - 0.5f);
        }
        for (float i = first; i <= last; i++)
        {
            var c = center + new Vector2(i * Size.X, 0);
            var half = Size / 2f;
            var min = c - half;
            var max = c + half;
            if (!canvas.IsVisible(min, max)) continue;
            canvas.DrawPicture(Picture, source, new Quad(new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y), min), Tint);
        }
    }
}
