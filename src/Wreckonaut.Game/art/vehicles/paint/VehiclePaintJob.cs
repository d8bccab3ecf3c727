using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// Paints a vehicle skin layer by layer (extras behind, paint, livery, light, wheel arches, glass,
/// trim, lamps, extras, roof item, outline, damage, bumpers), then cuts the door out of that paint
/// and leaves the cabin showing where it was on the chassis.
/// </summary>
internal static class VehiclePaintJob
{
    public static PaintedVehicle Paint(VehicleDesign design, int skin, bool damaged, int seed)
    {
        var clean = new BodyGeometry(design);
        var body = damaged ? new BodyGeometry(design, crumple: 0.07f) : clean;
        var frame = VehicleFrame.For(clean);
        var livery = design.Liveries[skin];
        var c = new BodyCanvas(body, livery, frame, seed);

        ExtrasPaint.Behind(c);
        BodyPaint.Paint(c);
        foreach (var mark in livery.Marks) mark.Paint(c);
        if (design.Kind == VehicleKind.MixerTruck) MixerDrum.Paint(c);
        BodyPaint.Light(c);
        WheelWells.Paint(c);
        GlassPaint.Paint(c, c.Glass, cracked: damaged);
        Trim.Paint(c);
        Lamps.Paint(c);
        ExtrasPaint.Front(c);
        RoofItems.Paint(c, livery.Roof ?? design.Roof);
        c.Line(body.Outline, ArtScale.Outline, c.Ink, closed: true);
        if (damaged) DamagePaint.Paint(c);
        Bumpers.Paint(c, frontMissing: damaged);

        var doorMask = c.BodyMask.Intersect(c.BoxMask(clean.Door, 0.05f));
        foreach (var wheel in clean.Wheels) doorMask = doorMask.Subtract(c.Frame.Circle(wheel.Centre, WheelWells.ArchRadius(wheel) + 0.04f));
        Trim.PaintDoor(c);
        c.Fill(doorMask.InnerEdge(ArtScale.Seam), c.Ink.Alpha(0.85f));
        var whole = PictureCut.Copy(c.Picture, "vehicle");
        var (doorPicture, dx, dy) = PictureCut.Cut(c.Picture, doorMask, damaged ? "damaged door" : "door");
        var door = VehicleFrame.Piece(frame, doorPicture, dx, dy, clean.Door.Center);

        OpenDoorway(c, doorMask, clean);
        var chassis = frame.Sprite(c.Picture);
        c.Picture.Name = damaged ? "damaged chassis" : "chassis";
        return new PaintedVehicle(frame, clean, chassis, door, whole);
    }

    /// <summary>Where the door was: the dark cabin with a seat, and the door jamb around it.</summary>
    private static void OpenDoorway(BodyCanvas c, Mask doorMask, BodyGeometry body)
    {
        c.Fill(doorMask, GlassPaint.Cabin);
        c.Within(doorMask, () =>
        {
            var seat = body.Door.Left + 0.18f;
            c.Box(new MetreBox(seat - 0.12f, body.Door.Bottom + 0.1f, seat + 0.05f, body.Belt + 0.35f), Tone.Hex("#343a43"), 0.07f);
            c.Box(new MetreBox(seat - 0.05f, body.Door.Bottom + 0.1f, seat + 0.45f, body.Door.Bottom + 0.3f), Tone.Hex("#2d323a"), 0.06f);
        });
        c.Fill(doorMask.InnerEdge(2.5f), Tone.Hex("#3b4048"));
    }
}
