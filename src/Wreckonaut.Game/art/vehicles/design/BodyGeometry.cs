using System.Numerics;

namespace Script.Art;

/// <summary>
/// A design turned into metres around the chassis origin: the rounded outline, the glasshouse,
/// wheels, door and the named corners painters need.
/// </summary>
internal sealed class BodyGeometry
{
    private readonly Dictionary<Spot, Vector2> _spots = new();

    public BodyGeometry(VehicleDesign design, float crumple = 0f)
    {
        Design = design;
        float l = design.Length, h = design.Height;
        var template = BodyTemplate.For(design.Template ?? design.Kind);
        var clean = new List<Corner>();
        var corners = new List<Corner>();
        var spotted = new List<(Spot Spot, Corner Corner)>();
        foreach (var c in template)
        {
            var (dx, dy) = design.Tweaks.Where(t => t.Spot == c.Spot && c.Spot != Spot.Other).Aggregate((0f, 0f), (a, t) => (a.Item1 + t.Dx, a.Item2 + t.Dy));
            var at = new Vector2((c.X + dx) * l, (c.Y + dy) * h);
            clean.Add(new Corner(at, c.Round * h));
            // A crumpled nose is pushed back and down; the rest of the body keeps its shape.
            if (crumple > 0f && c.X + dx > 0.9f && c.Y > 0.1f) at += new Vector2(-crumple, -crumple * 0.4f);
            var corner = new Corner(at, c.Round * h);
            corners.Add(corner);
            spotted.Add((c.Spot, corner));
        }
        // The chassis origin is the centre of the undamaged body's box, so a crumpled body stays in register.
        var box = MetreBox.Around(RoundedPath.Closed(clean));
        var shift = -box.Center;
        // Templates run clockwise (tail, roof, nose, underside); physics wants anticlockwise.
        Outline = RoundedPath.Closed(corners).Select(p => p + shift).Reverse().ToList();
        Body = box.Offset(shift);
        foreach (var (spot, corner) in spotted)
            if (spot != Spot.Other) _spots[spot] = corner.At + shift;

        GroundY = Body.Bottom - design.Clearance;
        float r = design.WheelRadius;
        RearWheel = new WheelSpot(new Vector2(Body.Left + design.RearAxle * l, GroundY + r), r);
        FrontWheel = new WheelSpot(new Vector2(Body.Left + design.FrontAxle * l, GroundY + r), r);
        // Long trucks carry their load on a second rear axle.
        ExtraWheels = design.Kind is VehicleKind.MixerTruck or VehicleKind.FlatbedTruck ? [new WheelSpot(new Vector2(X(0.3f), GroundY + r), r)] : [];

        int from = spotted.FindIndex(s => s.Spot == Spot.BeltRear), to = spotted.FindIndex(s => s.Spot == Spot.BeltFront);
        var chain = RoundedPath.Open(corners.Skip(from).Take(to - from + 1).ToList()).Select(p => p + shift).ToList();
        float belt = chain[^1].Y;
        chain.Add(new Vector2(chain[^1].X, belt - 0.01f));
        chain.Add(new Vector2(chain[0].X, belt - 0.01f));
        Glasshouse = chain;
        Belt = belt;
        Door = DoorBox();
    }

    public VehicleDesign Design { get; }
    public List<Vector2> Outline { get; }
    public List<Vector2> Glasshouse { get; }
    public MetreBox Body { get; }
    public MetreBox Door { get; }
    public WheelSpot FrontWheel { get; }
    public WheelSpot RearWheel { get; }
    public IReadOnlyList<WheelSpot> ExtraWheels { get; }
    public float GroundY { get; }

    /// <summary>Height of the window line.</summary>
    public float Belt { get; }

    public Vector2 this[Spot spot] => _spots[spot];

    public bool HasSpot(Spot spot) => _spots.ContainsKey(spot);

    public float Length => Body.Width;
    public float Height => Body.Height;

    /// <summary>A height given as a share of the body, from its bottom.</summary>
    public float Y(float share) => Body.Bottom + share * Body.Height;

    /// <summary>A place along the body given as a share of its length, from the tail.</summary>
    public float X(float share) => Body.Left + share * Body.Width;

    /// <summary>The outline's front-most (or rear-most) x at a height.</summary>
    public float EdgeAt(float y, bool front)
    {
        float best = front ? float.MinValue : float.MaxValue;
        foreach (var x in Crossings(y, horizontal: true)) best = front ? MathF.Max(best, x) : MathF.Min(best, x);
        return best is float.MinValue or float.MaxValue ? (front ? Body.Right : Body.Left) : best;
    }

    /// <summary>The outline's top at a place along the body.</summary>
    public float TopAt(float x)
    {
        float best = float.MinValue;
        foreach (var y in Crossings(x, horizontal: false)) best = MathF.Max(best, y);
        return best == float.MinValue ? Body.Top : best;
    }

    public IEnumerable<WheelSpot> Wheels => [RearWheel, FrontWheel, .. ExtraWheels];

    private IEnumerable<float> Crossings(float at, bool horizontal)
    {
        for (int i = 0; i < Outline.Count; i++)
        {
            var a = Outline[i];
            var b = Outline[(i + 1) % Outline.Count];
            float pa = horizontal ? a.Y : a.X, pb = horizontal ? b.Y : b.X;
            if ((pa <= at && pb > at) || (pb <= at && pa > at))
            {
                float t = (at - pa) / (pb - pa);
                yield return horizontal ? a.X + (b.X - a.X) * t : a.Y + (b.Y - a.Y) * t;
            }
        }
    }

    private MetreBox DoorBox()
    {
        var d = Design;
        float length = d.DoorLength > 0 ? d.DoorLength : d.Kind switch
        {
            VehicleKind.Van or VehicleKind.IceCreamVan or VehicleKind.Camper or VehicleKind.MixerTruck or VehicleKind.FlatbedTruck => 0.95f,
            VehicleKind.Microcar or VehicleKind.Bubble => MathF.Min(1.1f, Length * 0.32f),
            _ => d.Doors >= 4 ? Length * 0.23f : Length * 0.27f,
        };
        // A cab door sits over the front wheel (its arch is cut out of it); a car's door opens behind the wheel.
        bool cab = d.Kind is VehicleKind.IceCreamVan or VehicleKind.MixerTruck or VehicleKind.FlatbedTruck;
        float front = cab ? this[Spot.BeltFront].X - 0.08f : MathF.Min(this[Spot.BeltFront].X + 0.05f, FrontWheel.Centre.X - FrontWheel.Radius - 0.1f);
        float rear = MathF.Max(front - length, RearWheel.Centre.X - RearWheel.Radius * 0.2f);
        float bottom = MathF.Max(Body.Bottom + Height * 0.07f, GroundY + d.WheelRadius * 0.9f);
        float top = TopAt((front + rear) / 2f) - 0.05f;
        return new MetreBox(rear, bottom, front, top);
    }
}
