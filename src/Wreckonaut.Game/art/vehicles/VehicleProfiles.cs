using Script.Data;

namespace Script.Art;

/// <summary>The side-view shape of every vehicle, built once from its design and kept.</summary>
public static class VehicleProfiles
{
    private static readonly Dictionary<Vehicles, VehicleProfile> Made = new();
    private static readonly object Gate = new();

    public static VehicleProfile Get(Vehicles vehicle)
    {
        lock (Gate)
        {
            if (!Made.TryGetValue(vehicle, out var profile))
                Made[vehicle] = profile = FromGeometry(new BodyGeometry(VehicleDesigns.For(vehicle)));
            return profile;
        }
    }

    /// <summary>How many skins the pictures provide for a vehicle.</summary>
    public static int SkinCount(Vehicles vehicle) => VehicleDesigns.For(vehicle).Liveries.Length;

    internal static VehicleProfile FromGeometry(BodyGeometry body)
    {
        var hull = ConvexHull.Reduce(ConvexHull.Of(body.Outline), VehicleProfile.MaxPolygonCorners);
        // Two convex parts follow the body closer than the hull: below the window line and the cabin above it.
        var lower = ConvexHull.Reduce(ConvexHull.Of(HalfPlane.Clip(body.Outline, body.Belt, keepBelow: true)), VehicleProfile.MaxPolygonCorners);
        var upper = ConvexHull.Reduce(ConvexHull.Of(HalfPlane.Clip(body.Outline, body.Belt - 0.02f, keepBelow: false)), VehicleProfile.MaxPolygonCorners);
        var parts = upper.Count >= 3 ? new[] { lower, upper } : new[] { lower };
        return new VehicleProfile(body.Design.Kind, body.Outline, hull, parts, body.FrontWheel, body.RearWheel, body.Door, body.Body, body.GroundY) { ExtraWheels = body.ExtraWheels };
    }
}
