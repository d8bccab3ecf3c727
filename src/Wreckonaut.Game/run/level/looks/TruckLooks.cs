/*
 * Paints the truck's parts as separate pictures, each on first use and then kept. Sizes are in
 * metres and come partly from LevelLayout, so a change there resizes the cab, deck and slope
 * pictures. Details inside the cab and deck sit at fixed metre offsets and do not stretch with
 * them.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>Plain looks of the launch truck: cab, deck, tail slope and wheels.</summary>
public static class TruckLooks
{
    private static readonly Color Paint = Color.FromHex("#D8462B");
    private static readonly Color Steel = Color.FromHex("#4A4F57");
    private static readonly Color SteelLight = Color.FromHex("#6B717B");
    private static readonly Color Hazard = Color.FromHex("#F2C230");

    public static readonly Vector2 CabSize = new(LevelLayout.CabLength, LevelLayout.CabHeight);
    public static readonly Vector2 DeckSize = new(LevelLayout.DeckLength, 1.8f);
    public static readonly Vector2 SlopeSize = new(LevelLayout.TailSlopeLength, LevelLayout.DeckHeight);
    public const float WheelRadius = 0.55f;

    public static readonly Lazy<Picture> Cab = new(() => SpriteParts.Paint("TruckCab", CabSize, (p, px) =>
    {
        float m = SpriteParts.PixelsPerMetre;
        // The body ends 1 m above the picture's foot; the steel bar painted later overlaps its
        // lowest 0.4 m, and the 0.9 m below that bar stays unpainted.
        p.FillRoundedRect(new RectF(0, 0.2f * m, px.X, px.Y - 1.2f * m), 0.5f * m, Paint);
        p.FillRoundedRect(new RectF(0.5f * m, 0.7f * m, 2.4f * m, 1.4f * m), 0.3f * m, Color.FromHex("#9FD3E8"));
        p.FillRect(new RectF(0, px.Y - 1.4f * m, px.X, 0.5f * m), Steel);
        p.FillRect(new RectF(3.4f * m, 0.7f * m, 0.25f * m, 2.2f * m), Color.FromHex("#A8311F"));
    }));

    public static readonly Lazy<Picture> Deck = new(() => SpriteParts.Paint("TruckDeck", DeckSize, (p, px) =>
    {
        float m = SpriteParts.PixelsPerMetre;
        p.FillRect(new RectF(0, 0, px.X, 0.9f * m), Steel);
        p.FillRect(new RectF(0, 0, px.X, 0.18f * m), Hazard);
        for (float x = 0.5f * m; x < px.X; x += 1.5f * m) p.FillRect(new RectF(x, 0.3f * m, 0.12f * m, 0.45f * m), SteelLight);
        // Inset by 0.5 m at both ends; it ends 1.4 m down, leaving the last 0.4 m of the 1.8 m
        // picture unpainted.
        p.FillRect(new RectF(0.5f * m, 0.9f * m, px.X - 1f * m, 0.5f * m), Color.FromHex("#2D3136"));
    }));

    public static readonly Lazy<Picture> Slope = new(() => SpriteParts.Paint("TruckSlope", SlopeSize, (p, px) =>
    {
        // Full height at the left edge, falling to nothing at the right, so the deck end of the
        // slope is on the left.
        p.FillPolygon([new(0, 0), new(px.X, px.Y), new(0, px.Y)], Steel);
        // Shifted slightly inwards so that less of the 4 pixel line is lost at the picture's edge.
        p.StrokePolyline([new(0, 2), new(px.X - 2, px.Y - 1)], 4, Hazard);
    }));

    public static readonly Lazy<Picture> Wheel = new(() => SpriteParts.Paint("TruckWheel", new Vector2(2 * WheelRadius), (p, px) =>
    {
        var c = px / 2f;
        // The discs are painted largest first, since each covers the middle of the one before.
        p.FillCircle(c, c.X, Color.FromHex("#1E1F22"));
        p.FillCircle(c, c.X * 0.5f, Color.FromHex("#9AA0A8"));
        p.FillCircle(c, c.X * 0.15f, Color.FromHex("#1E1F22"));
    }));
}
