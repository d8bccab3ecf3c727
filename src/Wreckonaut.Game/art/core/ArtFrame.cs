using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// A picture's area in metres (+y up) and the mapping to its pixels (y down) at <see cref="ArtScale.PixelsPerMetre"/>.
/// The area is widened to whole pixels, so the picture's size in metres is exact.
/// </summary>
public sealed class ArtFrame
{
    public ArtFrame(MetreBox area)
    {
        Width = Math.Max(1, (int)MathF.Ceiling(ArtScale.Pixels(area.Width) - 0.01f));
        Height = Math.Max(1, (int)MathF.Ceiling(ArtScale.Pixels(area.Height) - 0.01f));
        Area = new MetreBox(area.Left, area.Top - Height / ArtScale.PixelsPerMetre, area.Left + Width / ArtScale.PixelsPerMetre, area.Top);
    }

    public MetreBox Area { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Where the metre origin lies on the picture, 0,0 bottom-left to 1,1 top-right (a sprite's pivot).</summary>
    public Vector2 Pivot => new(-Area.Left / Area.Width, -Area.Bottom / Area.Height);

    public Vector2 Px(Vector2 metres) => new((metres.X - Area.Left) * ArtScale.PixelsPerMetre, (Area.Top - metres.Y) * ArtScale.PixelsPerMetre);

    public Vector2 Px(float x, float y) => Px(new Vector2(x, y));

    public Vector2[] Px(IEnumerable<Vector2> metres) => metres.Select(Px).ToArray();

    public RectF Px(MetreBox box) => new((box.Left - Area.Left) * ArtScale.PixelsPerMetre, (Area.Top - box.Top) * ArtScale.PixelsPerMetre,
        box.Width * ArtScale.PixelsPerMetre, box.Height * ArtScale.PixelsPerMetre);

    public float Len(float metres) => metres * ArtScale.PixelsPerMetre;

    public Picture NewPicture(string name) => new(Width, Height) { Name = name };

    public Mask NewMask(Action<PicturePainter> paint) => Mask.Paint(Width, Height, paint);

    public Mask Polygon(IEnumerable<Vector2> metres) => Mask.Polygon(Width, Height, Px(metres));

    public Mask Box(MetreBox box, float cornerMetres = 0f) => cornerMetres <= 0f
        ? Polygon(box.Corners())
        : NewMask(p => p.FillRoundedRect(Px(box), Len(cornerMetres), Color.White));

    public Mask Circle(Vector2 centre, float radius) => Polygon(RoundedPath.Ellipse(centre, radius, radius, 64));

    public ArtSprite Sprite(Picture picture) => new(picture, Area.Size, Pivot);
}
