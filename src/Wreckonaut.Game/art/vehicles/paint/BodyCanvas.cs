using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// What the painters of one vehicle picture share: the body in metres, the picture and its frame,
/// the masks of the body and its glass, the livery and seeded randomness; with drawing in metres.
/// </summary>
internal sealed class BodyCanvas : MetreCanvas
{
    public BodyCanvas(BodyGeometry body, Livery livery, ArtFrame frame, int seed) : base(frame, "vehicle", seed)
    {
        Body = body;
        Livery = livery;
        BodyMask = frame.Polygon(body.Outline);
        Glass = GlassShape.Mask(this);
        Paintwork = BodyMask.Subtract(Glass);
    }

    public BodyGeometry Body { get; }
    public VehicleDesign Design => Body.Design;
    public Livery Livery { get; }
    public Mask BodyMask { get; }

    /// <summary>The side windows.</summary>
    public Mask Glass { get; }

    /// <summary>The painted metal: the body without its windows.</summary>
    public Mask Paintwork { get; }

    public Color Paint => Livery.Paint;
    public Color Ink => Tone.OutlineOf(Livery.Paint);

    /// <summary>The body between two heights (shares of the body).</summary>
    public Mask Band(float fromShare, float toShare) =>
        BodyMask.Intersect(BoxMask(new MetreBox(Body.Body.Left - 1, Body.Y(fromShare), Body.Body.Right + 1, Body.Y(toShare))));
}
