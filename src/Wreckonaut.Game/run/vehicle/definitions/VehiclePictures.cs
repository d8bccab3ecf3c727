using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// Plain stand-in pictures of a vehicle's parts, painted from its definition's outlines in each
/// skin's paint: a flat body, a door, the door's window and the wheels, and the damaged body and
/// door. They share the physics' sizes, so finished art can take their place as they are.
/// </summary>
public static class VehiclePictures
{
    public const float PixelsPerMetre = 64f;
    public const int Skins = 4;
    private const float Border = 2f;

    private static readonly Color Tyre = Color.FromHex("#1c1c1f");
    private static readonly Color Hub = Color.FromHex("#b9bec4");
    private static readonly Color Glass = Color.FromHex("#9fd3f0").WithAlpha(0.9f);
    private static readonly Color Line = Color.FromHex("#141414").WithAlpha(0.85f);

    private static readonly Dictionary<(Script.Data.Vehicles, int, string), PartPicture> Made = new();

    public static PartPicture Chassis(VehicleDefinition d, int skin) =>
        Cached(d, skin, "chassis", () => Polygon(d.ChassisOutline, Paint(d, skin), damaged: false));

    public static PartPicture DamagedChassis(VehicleDefinition d, int skin) =>
        Cached(d, skin, "chassis-damaged", () => Polygon(d.ChassisOutline, Dented(Paint(d, skin)), damaged: true));

    public static PartPicture Door(VehicleDefinition d, int skin) =>
        Cached(d, skin, "door", () => Polygon(d.DoorOutline, Shade(Paint(d, skin), 0.9f), damaged: false));

    public static PartPicture DamagedDoor(VehicleDefinition d, int skin) =>
        Cached(d, skin, "door-damaged", () => Polygon(d.DoorOutline, Dented(Shade(Paint(d, skin), 0.9f)), damaged: true));

    /// <summary>The window in the door's upper part, centred on its node.</summary>
    public static PartPicture Window(VehicleDefinition d) => Cached(d, 0, "window", () =>
    {
        var door = d.DoorOutline;
        float width = (door[1].X - door[0].X) * 0.8f, height = (door[2].Y - door[0].Y) * 0.34f;
        var half = new Vector2(width, height) / 2f;
        return Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], Glass, damaged: false);
    });

    /// <summary>A tyre with a hub and one spoke, so the wheel is seen to turn.</summary>
    public static PartPicture Wheel(VehicleDefinition d) => Cached(d, 0, "wheel", () =>
    {
        int size = (int)MathF.Ceiling(2f * d.WheelRadius * PixelsPerMetre + 2f * Border);
        var picture = new Picture(size, size) { Name = $"{d.Vehicle} wheel" };
        var centre = new Vector2(size / 2f);
        float radius = d.WheelRadius * PixelsPerMetre;
        new PicturePainter(picture)
            .FillCircle(centre, radius, Tyre)
            .FillCircle(centre, radius * 0.55f, Hub)
            .StrokePolyline([centre, centre + new Vector2(radius * 0.55f, 0f)], radius * 0.14f, Tyre);
        return new PartPicture(picture, new Vector2(size / PixelsPerMetre), new Vector2(0.5f));
    });

    private static PartPicture Cached(VehicleDefinition d, int skin, string part, Func<PartPicture> make)
    {
        var key = (d.Vehicle, skin, part);
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var picture)) Made[key] = picture = make();
            return picture;
        }
    }

    private static Color Paint(VehicleDefinition d, int skin) => d.Paints[skin % d.Paints.Length];

    private static Color Shade(Color c, float by) => new(c.R * by, c.G * by, c.B * by, c.A);

    private static Color Dented(Color c) => Color.Lerp(Shade(c, 0.62f), Color.Grey, 0.25f);

    /// <summary>An outline in metres (y up) filled with a colour on a picture just big enough for it.</summary>
    private static PartPicture Polygon(IReadOnlyList<Vector2> outline, Color fill, bool damaged)
    {
        var min = outline.Aggregate(Vector2.Min);
        var max = outline.Aggregate(Vector2.Max);
        var size = (max - min) * PixelsPerMetre + new Vector2(2f * Border);
        var picture = new Picture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        Vector2 ToPixels(Vector2 p) => new((p.X - min.X) * PixelsPerMetre + Border, (max.Y - p.Y) * PixelsPerMetre + Border);
        var points = outline.Select(ToPixels).ToArray();
        var painter = new PicturePainter(picture).FillPolygon(points, fill).StrokePolyline(points, 2f, Line, closed: true);
        if (damaged) Cracks(painter, picture);
        var worldSize = new Vector2(picture.Width, picture.Height) / PixelsPerMetre;
        var origin = ToPixels(Vector2.Zero);
        return new PartPicture(picture, worldSize, new Vector2(origin.X / picture.Width, 1f - origin.Y / picture.Height));
    }

    private static void Cracks(PicturePainter painter, Picture picture)
    {
        float w = picture.Width, h = picture.Height;
        painter.StrokePolyline([new(w * 0.2f, h * 0.35f), new(w * 0.3f, h * 0.55f), new(w * 0.26f, h * 0.75f)], 2.5f, Line);
        painter.StrokePolyline([new(w * 0.62f, h * 0.3f), new(w * 0.7f, h * 0.5f), new(w * 0.8f, h * 0.52f)], 2.5f, Line);
    }
}
