/*
 * Paints rev dials and needles as separate pictures, so a needle can turn over a still dial. Dials
 * are cached by vehicle and take colours, needle range and rev target from SpeedoLook; needles are
 * cached by colour, so vehicles with the same needle colour share one. Revs are handled as a
 * fraction from 0 to 1 and turned into angles within the look's needle range, which keeps zones,
 * ticks and numerals on one scale.
 */
using System.Globalization;
using System.Numerics;
using Script.Art;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// A vehicle's rev dial and needle: ticks and numerals from 0 to 8 (thousand revs) along the needle's
/// sweep, a green band where a launch is perfect and the red from just above it, on the look's face.
/// </summary>
internal static class SpeedoPictures
{
    public const int DialSize = 420;
    public const int NeedleWidth = 30, NeedleLength = 186;

    /// <summary>How far along the needle's length (from its tip) the pivot sits.</summary>
    public const float NeedlePivot = 0.86f;

    /// <summary>
    /// The highest numeral; the tick loop makes two steps per numeral, so 8 gives 17 ticks, nine of
    /// them numbered.
    /// </summary>
    private const int Numerals = 8;

    private static readonly ArtCache<Vehicles, Picture> Dials = new("speedometer dial", v => Dial(SpeedoLook.For(v)));
    private static readonly ArtCache<Color, Picture> Needles = new("speedometer needle", Needle);

    public static Picture DialOf(Vehicles vehicle) => Dials.Get(vehicle);
    public static Picture NeedleOf(Color color) => Needles.Get(color);

    private static Picture Dial(SpeedoLook look)
    {
        var picture = new Picture(DialSize, DialSize) { Name = "RunUI speedo " + look.Vehicle };
        var p = new PicturePainter(picture);
        var c = new Vector2(DialSize / 2f);
        float r = DialSize / 2f - 2f;
        p.FillCircle(c, r, Tone.OutlineOf(look.Bezel));
        // This disc is mostly covered by the face, whose radius is 16 smaller; the ring left over
        // is the bezel.
        p.FillCircle(c, r - 6f, Brush.Linear(c - new Vector2(0, r), c + new Vector2(0, r), look.Bezel.Shade(0.45f), look.Bezel.Shade(-0.35f)));
        p.FillCircle(c, r - 22f, Brush.Radial(c - new Vector2(0, r * 0.2f), r, look.FaceCentre, look.FaceEdge));
        p.StrokeCircle(c, r - 22f, 3f, look.Accent.WithAlpha(0.8f));

        // Linear from the needle's lowest angle at 0 to its highest at 1, so 0.5 lands midway
        // whichever way the dial turns.
        float Angle(float revs) => look.MinNeedle + (look.MaxNeedle - look.MinNeedle) * revs;
        float zoneOuter = r - 34f, zoneInner = r - 58f;
        // The clamp keeps the zones on the scale. If target plus band passes 1, red becomes 1 and
        // the red zone shrinks to nothing. The green zone ends at this same value, so the two meet
        // without a gap.
        float red = Math.Clamp(look.RevTarget + look.PerfectBand, 0f, 1f);
        p.FillPolygon(PaintShapes.DialBand(c, Angle(red), Angle(1f), zoneInner, zoneOuter), RunUIColors.LightRed.WithAlpha(0.9f));
        float low = Math.Clamp(look.RevTarget - look.PerfectBand, 0f, 1f);
        p.FillPolygon(PaintShapes.DialBand(c, Angle(low), Angle(red), zoneInner, zoneOuter), RunUIColors.LightGreen.WithAlpha(0.9f));

        for (int i = 0; i <= Numerals * 2; i++)
        {
            float a = Angle(i / (float)(Numerals * 2));
            bool major = i % 2 == 0;
            float inner = major ? r - 64f : r - 52f;
            // Ticks are drawn after the zones and so stay visible on them. Major ones run from
            // radius 144 to 176 and cross the whole zone, 150 to 174; minor ones stop at 156.
            p.StrokePolyline([PaintShapes.OnDial(c, a, inner), PaintShapes.OnDial(c, a, r - 32f)], major ? 6f : 3f, look.Ticks);
            if (!major) continue;
            string text = (i / 2).ToString(CultureInfo.InvariantCulture);
            const float size = 38f;
            var at = PaintShapes.OnDial(c, a, r - 96f);
            // Moves the text left and up from the wanted centre by an estimate of half its size:
            // for one digit at 38, about 11 left and 24 up.
            p.DrawText(text, at - new Vector2(size * 0.3f * text.Length, size * 0.62f), size, look.Numerals);
        }
        return picture;
    }

    /// <summary>A tapered needle pointing up, with its hub near the bottom.</summary>
    private static Picture Needle(Color color)
    {
        var picture = new Picture(NeedleWidth, NeedleLength) { Name = "RunUI needle" };
        var p = new PicturePainter(picture);
        // The hub lies at NeedlePivot, about 160 of 186 down, so it stays in place when the
        // picture is turned around that point.
        float mid = NeedleWidth / 2f, hubY = NeedleLength * NeedlePivot;
        Vector2[] blade = [new(mid - 1.5f, 2f), new(mid + 1.5f, 2f), new(mid + 7f, hubY), new(mid, NeedleLength - 2f), new(mid - 7f, hubY)];
        p.FillPolygon(blade, Tone.OutlineOf(color));
        // The same outline as the blade but narrower and shorter, so the dark shape beneath shows
        // as a border.
        Vector2[] face = [new(mid - 0.5f, 6f), new(mid + 0.5f, 6f), new(mid + 4.5f, hubY), new(mid, NeedleLength - 8f), new(mid - 4.5f, hubY)];
        p.FillPolygon(face, color);
        p.FillCircle(new Vector2(mid, hubY), NeedleWidth / 2f - 1f, Tone.OutlineOf(color));
        p.FillCircle(new Vector2(mid, hubY), NeedleWidth / 2f - 5f, color.Shade(0.2f));
        return picture;
    }
}
