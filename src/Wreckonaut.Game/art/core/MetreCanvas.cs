/*
 * Lets painting code work in metres while the picture underneath is in pixels. The constructor
 * takes a new picture from the frame and ties a painter and a seeded random source to it. Drawing
 * calls convert positions through that same frame and pass them to the painter, so everything
 * lands in one shared coordinate system. When painting is done, the frame wraps the picture as a
 * sprite.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A picture being painted in metres (+y up) through its frame, with clipping by masks.</summary>
internal class MetreCanvas
{
    public MetreCanvas(ArtFrame frame, string name, int seed)
    {
        Frame = frame;
        Picture = frame.NewPicture(name);
        Painter = new PicturePainter(Picture);
        // The same seed repeats the same draws, so adding or reordering random calls changes every
        // later detail of the picture.
        Random = new ArtRandom(seed);
    }

    public ArtFrame Frame { get; }
    public Picture Picture { get; }
    public PicturePainter Painter { get; }
    public ArtRandom Random { get; }
    public MetreBox Area => Frame.Area;

    /// <summary>Paints with a clip in place, then restores the one before.</summary>
    public void Within(Mask? clip, Action paint)
    {
        // Kept so that calls can nest: the inner clip is assigned in place of the outer one, which
        // returns once paint has run.
        var before = Painter.Clip;
        Painter.Clip = clip;
        paint();
        Painter.Clip = before;
    }

    public void Fill(IEnumerable<Vector2> metres, Brush brush) => Painter.FillPolygon(Frame.Px(metres), brush);

    public void Fill(Mask mask, Brush brush) => Painter.FillMask(mask, brush);

    public void Box(MetreBox box, Brush brush, float roundMetres = 0f)
    {
        if (roundMetres <= 0f) Painter.FillRect(Frame.Px(box), brush);
        else Painter.FillRoundedRect(Frame.Px(box), Frame.Len(roundMetres), brush);
    }

    /// <summary>
    /// The box and its rounding are in metres, but the stroke width is already in pixels.
    /// </summary>
    public void Edge(MetreBox box, float widthPx, Brush brush, float roundMetres = 0f) =>
        Painter.StrokeRoundedRect(Frame.Px(box), Frame.Len(roundMetres), widthPx, brush);

    public void Disc(Vector2 centre, float radius, Brush brush) => Painter.FillCircle(Frame.Px(centre), Frame.Len(radius), brush);

    public void Ring(Vector2 centre, float radius, float widthPx, Brush brush) => Painter.StrokeCircle(Frame.Px(centre), Frame.Len(radius), widthPx, brush);

    public void Line(IEnumerable<Vector2> metres, float widthPx, Brush brush, bool closed = false) =>
        Painter.StrokePolyline(Frame.Px(metres), widthPx, brush, closed);

    /// <summary>A top-to-bottom gradient between two heights in metres.</summary>
    public Brush Vertical(float topY, float bottomY, Gradient gradient) =>
        Brush.Linear(Frame.Px(0, topY), Frame.Px(0, bottomY), gradient);

    public Brush Vertical(float topY, float bottomY, Color top, Color bottom) => Vertical(topY, bottomY, new Gradient(top, bottom));

    /// <summary>Text centred on a point, its capitals about <paramref name="heightMetres"/> tall.</summary>
    public void Text(string text, Vector2 centre, float heightMetres, Color colour)
    {
        // Font size is 1.35 times the wanted height and at least 6: a height of 20 pixels gives
        // 27, while one of 3 pixels is raised to 6.
        int size = Math.Max(6, (int)MathF.Round(Frame.Len(heightMetres) * 1.35f));
        var (w, h) = FontFace.Default.Measure(text, size);
        // Steps back half the measured size from the centre, then a further 8% of the font size
        // upwards, about 2 pixels at size 27.
        var at = Frame.Px(centre) - new Vector2(w / 2f, h / 2f + size * 0.08f);
        Painter.DrawText(text, at, size, colour);
    }

    public Mask Polygon(IEnumerable<Vector2> metres) => Frame.Polygon(metres);

    public Mask BoxMask(MetreBox box, float roundMetres = 0f) => Frame.Box(box, roundMetres);

    public ArtSprite Sprite() => Frame.Sprite(Picture);
}
