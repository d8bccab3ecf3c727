/*
 * Paints the ramp's parts in code and keeps each picture for reuse. Planks vary in length, so they
 * are cached by length under a lock; the fixed-size parts are painted when their Lazy value is
 * first read. Sizes are in the units of the ramp's colliders, while the paint callbacks draw
 * within the px size handed to them.
 */
using System.Numerics;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>Plain looks of the ramp: steel planks, hinge pins and the hydraulic rams.</summary>
public static class RampLooks
{
    public const float RodWidth = 0.28f;
    public const float RodLength = 24f;
    public static readonly Vector2 SleeveSize = new(0.6f, 2.2f);
    public static readonly Vector2 HousingSize = new(4.5f, 0.9f);
    public const float HingeRadius = 0.32f;

    private static readonly Color Steel = Color.FromHex("#5E6B7A");
    private static readonly Color SteelTop = Color.FromHex("#8FA0B3");
    private static readonly Color SteelDark = Color.FromHex("#39424D");
    private static readonly Color Chrome = Color.FromHex("#D5DCE3");
    private static readonly Color Hazard = Color.FromHex("#F2C230");
    /// <summary>
    /// Keyed by the exact float, so lengths that differ only by rounding get separate pictures.
    /// </summary>
    private static readonly Dictionary<float, Picture> Planks = new();

    /// <summary>A plank of the given length (one picture per length, shared by every rig).</summary>
    public static Picture Plank(float length)
    {
        // Held through lookup, painting and storing, so two threads asking for one length share a
        // single picture.
        lock (Planks)
        {
            if (Planks.TryGetValue(length, out var made)) return made;
            return Planks[length] = SpriteParts.Paint("RampPlank", new Vector2(length, RampRigBuilder.PlankThickness), (p, px) =>
            {
                // Order matters: the steel leaves a dark rim, two pixels deep at the bottom, and
                // the light strip then covers the top edge.
                p.FillRect(new RectF(0, 0, px.X, px.Y), SteelDark);
                p.FillRect(new RectF(1, 1, px.X - 2, px.Y - 3), Steel);
                p.FillRect(new RectF(0, 0, px.X, 2), SteelTop);
                // Dots stop short of the end: a width of 50 gets them at 6 and 26, and a width of
                // 10 or less gets none.
                for (float x = 6; x < px.X - 4; x += 20) p.FillCircle(new Vector2(x, px.Y / 2f + 1), 1.2f, SteelDark);
            });
        }
    }

    public static readonly Lazy<Picture> Hinge = new(() => SpriteParts.Paint("RampHinge", new Vector2(2f * HingeRadius), (p, px) =>
    {
        var c = px / 2f;
        p.FillCircle(c, c.X, SteelDark);
        p.FillCircle(c, c.X * 0.45f, Chrome);
    }));

    public static readonly Lazy<Picture> Rod = new(() => SpriteParts.Paint("HydraulicRod", new Vector2(RodWidth, RodLength), (p, px) =>
    {
        p.FillRect(new RectF(0, 0, px.X, px.Y), Chrome);
        p.FillRect(new RectF(px.X * 0.65f, 0, px.X * 0.35f, px.Y), Color.FromHex("#AEB7C0"));
        // Starts one pixel outside and is two wider, so the band runs past both side edges.
        p.FillRect(new RectF(-1, 0, px.X + 2, 3), SteelDark);
    }));

    public static readonly Lazy<Picture> Sleeve = new(() => SpriteParts.Paint("HydraulicSleeve", SleeveSize, (p, px) =>
    {
        p.FillRoundedRect(new RectF(0, 0, px.X, px.Y), 2, Hazard);
        p.FillRect(new RectF(0, 4, px.X, 3), SteelDark);
    }));

    public static readonly Lazy<Picture> Housing = new(() => SpriteParts.Panel("HydraulicHousing", HousingSize, Color.FromHex("#3C4654"), SteelDark));
}
