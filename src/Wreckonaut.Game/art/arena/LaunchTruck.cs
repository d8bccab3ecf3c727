using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// The flatbed the vehicle starts on, painted like any vehicle and turned to face left, so the car
/// drives off the end of its bed towards the ramp.
/// </summary>
internal static class LaunchTruck
{
    public static VehicleDesign Design { get; } = KindDefaults.For(VehicleKind.FlatbedTruck) with
    {
        Headlamp = HeadlampStyle.Square,
        Roof = RoofItem.Beacon,
        Liveries =
        [
            new Livery(Tone.Hex("#c1121f"))
            {
                Marks = [new HazardBand(0f, 0.62f, 0.19f, 0.32f)],
            },
        ],
    };

    public static ArtSprite Paint()
    {
        var job = VehiclePaintJob.Paint(Design, 0, damaged: false, seed: 950);
        var wheel = WheelPaint.Sprite(Design.WheelRadius, Design.Rim, Tone.Hex("#d9dcdf"), whitewall: false);
        var picture = PictureCut.MirrorX(Showrooms.WithWheels(job.Whole, job.Frame, job.Body.Wheels, wheel, "launch truck"), "launch truck");
        var area = job.Frame.Area;
        // Words go on after the turn, or they would read backwards.
        var mirrored = new ArtFrame(new MetreBox(-area.Right, area.Bottom, -area.Left, area.Top));
        var door = job.Body.Door;
        var painter = new PicturePainter(picture);
        var text = TextPictures.Get("STUNT CREW", mirrored.Len(0.2f), Paints.White);
        var at = mirrored.Px(new Vector2(-door.Center.X, job.Body.Y(0.42f)));
        painter.DrawPicture(text, new RectF(MathF.Round(at.X - text.Width / 2f), MathF.Round(at.Y - text.Height / 2f), text.Width, text.Height));
        // After the turn the bed's rear end is on the right: make it the origin.
        var bedEnd = new Vector2(-job.Body.Body.Left, job.Body.Y(0.32f));
        var pivot = new Vector2((bedEnd.X + area.Right) / area.Width, (bedEnd.Y - area.Bottom) / area.Height);
        return new ArtSprite(picture, area.Size, pivot);
    }
}
