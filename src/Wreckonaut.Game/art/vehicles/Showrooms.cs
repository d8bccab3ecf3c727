using System.Numerics;

namespace Script.Art;

/// <summary>A whole vehicle for menus: the body with its door on, standing on both wheels.</summary>
internal static class Showrooms
{
    public static ArtSprite Make(PaintedVehicle job, ArtSprite wheel)
    {
        var picture = PictureCut.Copy(job.Whole, "showroom");
        foreach (var spot in job.Body.Wheels)
        {
            var centre = job.Frame.Px(spot.Centre);
            var size = new Vector2(wheel.Picture.Width, wheel.Picture.Height);
            PictureCut.Lay(picture, wheel.Picture, new Vector2(MathF.Round(centre.X - size.X / 2f), MathF.Round(centre.Y - size.Y / 2f)));
        }
        return job.Frame.Sprite(picture);
    }
}
