using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Wheels laid onto a body picture at their spots: a whole vehicle for menus, a junker's one-piece body.</summary>
internal static class Showrooms
{
    public static ArtSprite Make(PaintedVehicle job, ArtSprite wheel) =>
        job.Frame.Sprite(WithWheels(job.Whole, job.Frame, job.Body.Wheels, wheel, "showroom"));

    public static Picture WithWheels(Picture body, ArtFrame frame, IEnumerable<WheelSpot> spots, ArtSprite wheel, string name)
    {
        var picture = PictureCut.Copy(body, name);
        foreach (var spot in spots)
        {
            var centre = frame.Px(spot.Centre);
            PictureCut.Lay(picture, wheel.Picture, new Vector2(MathF.Round(centre.X - wheel.Picture.Width / 2f), MathF.Round(centre.Y - wheel.Picture.Height / 2f)));
        }
        return picture;
    }
}
