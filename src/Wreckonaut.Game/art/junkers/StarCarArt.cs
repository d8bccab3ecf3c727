using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// A real vehicle standing in the stack as the prize: its own first skin with the wheels painted in,
/// a gold glow around it and a gold star on its rear wing, so it stands out among the junk.
/// </summary>
public static class StarCarArt
{
    public static readonly Color Gold = Tone.Hex("#ffcf3a");

    private static readonly int PartsPerCar = Enum.GetValues<JunkerPart>().Length;

    // Every look of the last two star cars shown: a level has one, and the next level's is often another.
    private static readonly ArtCache<(Vehicles, JunkerPart), ArtSprite> Parts = new("star car", k => Make(k.Item1, k.Item2), capacity: 2 * PartsPerCar);

    public static ArtSprite Get(Vehicles vehicle, JunkerPart part) => Parts.Get((vehicle, part));

    /// <summary>Lets go of every kept picture; they are painted again when asked for.</summary>
    public static void Forget() => Parts.Clear();

    private static ArtSprite Make(Vehicles vehicle, JunkerPart part)
    {
        if (part is JunkerPart.Door) return VehicleArt.Door(vehicle, 0);
        if (part is JunkerPart.DamagedDoor) return VehicleArt.DamagedDoor(vehicle, 0);
        var body = part == JunkerPart.Chassis ? VehicleArt.Chassis(vehicle, 0) : VehicleArt.DamagedChassis(vehicle, 0);
        var profile = VehicleProfiles.Get(vehicle);
        var frame = new ArtFrame(new MetreBox(-body.Pivot.X * body.Size.X, -body.Pivot.Y * body.Size.Y, (1 - body.Pivot.X) * body.Size.X, (1 - body.Pivot.Y) * body.Size.Y));
        var car = Showrooms.WithWheels(body.Picture, frame, [profile.FrontWheel, profile.RearWheel], VehicleArt.Wheel(vehicle, 0), "star car");
        // Once burnt out it is just another wreck: no glow, no star.
        if (part == JunkerPart.Burnt) return frame.Sprite(Burn.Apply(car, ArtRandom.For((int)vehicle)));
        var picture = new Picture(car.Width, car.Height) { Name = "star car" };
        var painter = new PicturePainter(picture);
        painter.FillMask(Mask.FromAlpha(car).Dilate(6f).Blur(4), Gold.Alpha(0.95f));
        PictureCut.Lay(picture, car, Vector2.Zero);
        Badge(painter, frame, profile);
        return frame.Sprite(picture);
    }

    private static void Badge(PicturePainter painter, ArtFrame frame, VehicleProfile profile)
    {
        var at = new Vector2((profile.RearWheel.Centre.X + profile.Door.Left) / 2f, profile.Door.Center.Y);
        var star = frame.Px(Emblem.StarPoints(at, 0.17f, 0.075f));
        painter.FillPolygon(star, Gold);
        painter.StrokePolyline(star, 1.5f, Tone.Hex("#5a3a00"), closed: true);
    }
}
