/*
 * Paints a dark arch behind each wheel, trimmed to the body, stacking discs from largest to
 * smallest so that each wider one survives only as a rim around the next.
 */
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The dark arches the wheels sit in, with a lip that catches the light.</summary>
internal static class WheelWells
{
    /// <summary>
    /// A 0.4 m wheel gets a 0.47 m arch. The paint job also cuts the door back by this radius, so
    /// changing it reshapes doors.
    /// </summary>
    public static float ArchRadius(WheelSpot w) => w.Radius * 1.1f + 0.03f;

    public static void Paint(BodyCanvas c)
    {
        foreach (var w in c.Body.Wheels)
        {
            float arch = ArchRadius(w);
            c.Within(c.BodyMask, () =>
            {
                if (c.Design.Has(Extras.WideArches))
                {
                    c.Disc(w.Centre, arch + 0.09f, c.Paint.Shade(0.08f));
                    c.Ring(w.Centre, arch + 0.09f, 1.5f, c.Ink.Alpha(0.7f));
                }
                if (c.Design.Kind is VehicleKind.Jeep or VehicleKind.Suv)
                    c.Disc(w.Centre, arch + 0.06f, Tone.Hex("#2a2b2e"));
                c.Disc(w.Centre, arch, Brush.Radial(c.Frame.Px(w.Centre), c.Frame.Len(arch), Tone.Hex("#0c0d0f"), Tone.Hex("#24262a")));
                c.Ring(w.Centre, arch + 0.01f, ArtScale.Outline, c.Ink);
            });
        }
    }
}
