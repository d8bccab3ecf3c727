using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// Junker pictures by kind, skin and part, painted on first request and kept. Chassis pictures have
/// their wheels painted in (bare rims, no hubcaps); the door comes off as its own picture.
/// </summary>
public static class JunkerArt
{
    private static readonly ArtCache<(JunkerKind, int, bool), PaintedVehicle> Painted =
        new("junker paint", k => VehiclePaintJob.Paint(JunkerDesigns.For(k.Item1), k.Item2, k.Item3, seed: 5000 + (int)k.Item1 * 31 + k.Item2 * 7 + (k.Item3 ? 3 : 0)), capacity: 12);

    private static readonly ArtCache<(JunkerKind, int, JunkerPart), ArtSprite> Parts = new("junker part", k => Make(k.Item1, k.Item2, k.Item3));

    public static int SkinCount(JunkerKind kind) => JunkerProfiles.SkinCount(kind);

    /// <summary>
    /// Paints every look of a skin now, so a stack's wrecks and fires need no painting mid-run: call it
    /// for each kind and skin of the stack while the level loads.
    /// </summary>
    public static void Prepare(JunkerKind kind, int skin)
    {
        foreach (var part in Enum.GetValues<JunkerPart>()) Get(kind, skin, part);
    }

    /// <summary>Lets go of every kept picture; they are painted again when asked for.</summary>
    public static void Forget()
    {
        Parts.Clear();
        Painted.Clear();
    }

    public static ArtSprite Get(JunkerKind kind, int skin, JunkerPart part)
    {
        if ((uint)skin >= (uint)SkinCount(kind)) throw new ArgumentOutOfRangeException(nameof(skin), skin, $"{kind} has {SkinCount(kind)} skins");
        return Parts.Get((kind, skin, part));
    }

    private static ArtSprite Make(JunkerKind kind, int skin, JunkerPart part)
    {
        bool damaged = part is not (JunkerPart.Chassis or JunkerPart.Door);
        var job = Painted.Get((kind, skin, damaged));
        return part switch
        {
            JunkerPart.Door or JunkerPart.DamagedDoor => job.Door,
            JunkerPart.Burnt => job.Frame.Sprite(Burn.Apply(OnWheels(job, job.Whole), ArtRandom.For((int)kind, skin))),
            _ => job.Frame.Sprite(OnWheels(job, job.Chassis.Picture)),
        };
    }

    private static Picture OnWheels(PaintedVehicle job, Picture body)
    {
        var d = job.Body.Design;
        var wheel = WheelPaint.Sprite(d.WheelRadius, d.Rim, Tone.Hex("#8a8f94"), whitewall: false, bare: true);
        return Showrooms.WithWheels(body, job.Frame, job.Body.Wheels, wheel, body.Name);
    }
}
