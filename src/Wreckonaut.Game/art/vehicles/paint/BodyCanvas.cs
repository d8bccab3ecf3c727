using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// What the painters of one vehicle picture share: the body in metres, the picture and its frame,
/// the masks of the body and its glass, the livery and seeded randomness; with drawing in metres.
/// </summary>
internal sealed class BodyCanvas
{
    public BodyCanvas(BodyGeometry body, Livery livery, ArtFrame frame, int seed)
    {
        Body = body;
        Livery = livery;
        Frame = frame;
        Picture = frame.NewPicture("vehicle");
        Painter = new PicturePainter(Picture);
        BodyMask = frame.Polygon(body.Outline);
        Random = new ArtRandom(seed);
        Glass = GlassShape.Mask(this);
        Paintwork = BodyMask.Subtract(Glass);
    }

    public BodyGeometry Body { get; }
    public VehicleDesign Design => Body.Design;
    public Livery Livery { get; }
    public ArtFrame Frame { get; }
    public Picture Picture { get; }
    public PicturePainter Painter { get; }
    public Mask BodyMask { get; }

    /// <summary>The side windows.</summary>
    public Mask Glass { get; }

    /// <summary>The painted metal: the body without its windows.</summary>
    public Mask Paintwork { get; }

    public ArtRandom Random { get; }

    public Color Paint => Livery.Paint;
    public Color Ink => Tone.OutlineOf(Livery.Paint);

    /// <summary>Paints with a clip in place, then restores the one before.</summary>
    public void Within(Mask? clip, Action paint)
    {
        var before = Painter.Clip;
        Painter.Clip = clip;
        paint();
        Painter.Clip = before;
    }

    public void Fill(IEnumerable<Vector2> metres, Brush brush) => Painter.FillPolygon(Frame.Px(metres), brush);

    public void Fill(Mask mask, Brush brush) => Painter.FillMask(mask, brush);

    public void Box(MetreBox box, Brush brush, float roundMetres = 0f) => Painter.FillRoundedRect(Frame.Px(box), Frame.Len(roundMetres), brush);

    public void Disc(Vector2 centre, float radius, Brush brush) => Painter.FillCircle(Frame.Px(centre), Frame.Len(radius), brush);

    public void Ring(Vector2 centre, float radius, float widthPx, Brush brush) => Painter.StrokeCircle(Frame.Px(centre), Frame.Len(radius), widthPx, brush);

    public void Line(IEnumerable<Vector2> metres, float widthPx, Brush brush, bool closed = false) =>
        Painter.StrokePolyline(Frame.Px(metres), widthPx, brush, closed);

    /// <summary>A top-to-bottom gradient between two heights in metres.</summary>
    public Brush Vertical(float topY, float bottomY, Gradient gradient) =>
        Brush.Linear(Frame.Px(0, topY), Frame.Px(0, bottomY), gradient);

    /// <summary>Text centred on a point, its capitals about <paramref name="heightMetres"/> tall.</summary>
    public void Text(string text, Vector2 centre, float heightMetres, Color colour)
    {
        int size = Math.Max(6, (int)MathF.Round(Frame.Len(heightMetres) * 1.35f));
        var (w, h) = FontFace.Default.Measure(text, size);
        var at = Frame.Px(centre) - new Vector2(w / 2f, h / 2f + size * 0.08f);
        Painter.DrawText(text, at, size, colour);
    }

    public Mask Polygon(IEnumerable<Vector2> metres) => Frame.Polygon(metres);

    public Mask BoxMask(MetreBox box, float roundMetres = 0f) => Frame.Box(box, roundMetres);

    /// <summary>The body between two heights (shares of the body).</summary>
    public Mask Band(float fromShare, float toShare) =>
        BodyMask.Intersect(BoxMask(new MetreBox(Body.Body.Left - 1, Body.Y(fromShare), Body.Body.Right + 1, Body.Y(toShare))));
}
