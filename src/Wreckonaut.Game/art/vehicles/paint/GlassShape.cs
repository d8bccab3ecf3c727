using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The side windows: the glasshouse set in by its frame, cut by pillars, starting where the design says.</summary>
internal static class GlassShape
{
    /// <summary>Frame around the windows, in metres.</summary>
    public const float FrameWidth = 0.075f;

    public const float PillarWidth = 0.1f;

    public static Mask Mask(BodyCanvas c)
    {
        var body = c.Body;
        var design = c.Design;
        if (design.Has(Extras.OpenTop)) return new Mask(c.Frame.Width, c.Frame.Height);
        // A bubble canopy is glass all over, held by a thin frame and no pillars.
        bool canopy = design.Has(Extras.Canopy);
        var house = c.Polygon(body.Glasshouse).Intersect(c.BodyMask).Erode(c.Frame.Len(canopy ? 0.03f : FrameWidth));
        if (canopy) return house;
        if (design.GlassFrom > 0f)
            house = house.Subtract(c.BoxMask(new MetreBox(body.Body.Left - 1, body.Body.Bottom - 1, body.X(design.GlassFrom), body.Body.Top + 1)));
        foreach (var x in PillarPlaces(body)) house = house.Subtract(c.Polygon(Pillar(body, x)));
        return house;
    }

    /// <summary>Where pillars stand: behind the door, and any the design adds.</summary>
    public static IEnumerable<float> PillarPlaces(BodyGeometry body)
    {
        if (body.Design.Kind is not (VehicleKind.Roadster)) yield return body.Door.Left;
        foreach (var share in body.Design.Pillars) yield return body.X(share);
    }

    /// <summary>A pillar leaning back a little towards its top.</summary>
    public static Vector2[] Pillar(BodyGeometry body, float x)
    {
        float w = PillarWidth / 2f, lean = 0.05f;
        float bottom = body.Belt - 0.1f, top = body.Body.Top + 0.1f;
        return [new(x - w, bottom), new(x + w, bottom), new(x + w - lean, top), new(x - w - lean, top)];
    }
}
