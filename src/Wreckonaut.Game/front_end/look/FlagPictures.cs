/*
 * Turns a language code or a vehicle's country text into a flag picture, through one cache for
 * each kind of key. Both caches paint through Card, which clips to the rounded card, lets a design
 * callback fill it, then adds gloss and outline. OriginDesign paints only the Japanese and US
 * flags itself and borrows the rest from Design, so changing the it, fr, de or en case there also
 * changes the flags on vehicle cards.
 */
using System.Numerics;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// Flags painted in code on a rounded, glossed card: one for each language the game speaks, and one
/// for each country a vehicle comes from (the garage's and the spotlight's cards show those).
/// </summary>
internal static class FlagPictures
{
    public const int Width = 150, Height = 100;

    private static readonly ArtCache<CountryCodes, Picture> Cache = new("flags", code => Card("Flag " + code, (p, r) => Design(p, code, r)));
    private static readonly ArtCache<CarDiscount, Picture> Origins = new("origin flags", origin => Card("Origin flag " + origin, (p, r) => OriginDesign(p, origin, r)));

    public static Picture Get(CountryCodes code) => Cache.Get(code);

    /// <summary>The flag of a vehicle's country of origin ("UK", "US", "DE", "IT", "FR", "JP"); none for any other text.</summary>
    public static Picture? Origin(string? country) =>
        ExactEnum.TryParse(country, out CarDiscount origin) && origin != CarDiscount.All ? Origins.Get(origin) : null;

    /// <summary>
    /// Static fields initialise in textual order, so these are set after the two caches above. The
    /// caches' lambdas read them when a flag is painted, so no painting may start before this class
    /// has finished initialising.
    /// </summary>
    private static readonly Color Red = Color.FromHex("#D52B1E"), White = Color.FromHex("#FFFFFF"), Blue = Color.FromHex("#1F3F99"),
        Green = Color.FromHex("#1E8E3E"), Yellow = Color.FromHex("#FFD21F"), Black = Color.FromHex("#1A1A1A"), Gold = Color.FromHex("#FFCE00"),
        SkyBlue = Color.FromHex("#0057B7"), NavyBlue = Color.FromHex("#012169"), DutchBlue = Color.FromHex("#21468B");

    private static Picture Card(string name, Action<PicturePainter, RectF> design)
    {
        var picture = new Picture(Width, Height) { Name = name };
        var card = new RectF(3, 3, Width - 6, Height - 6);
        // The clip lets designs paint plain rectangles to the card's corners and slightly past its
        // edges; the mask rounds them off.
        var p = new PicturePainter(picture) { Clip = Mask.Paint(Width, Height, m => m.FillRoundedRect(card, 12, Color.White)) };
        design(p, card);
        // Painted after the design so that it lies over the flag, fading out 45% of the way down.
        var gloss = new RectF(card.X, card.Y, card.Width, card.Height * 0.45f);
        p.FillRect(gloss, Brush.Linear(new(0, gloss.Y), new(0, gloss.Bottom), Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0f)));
        // The outline runs along the clip's own edge, so the clip comes off first; left on, it
        // could trim the stroke's outer side.
        p.Clip = null;
        p.StrokeRoundedRect(card, 12, 3, Color.FromHex("#0B1020"));
        return picture;
    }

    private static void OriginDesign(PicturePainter p, CarDiscount origin, RectF r)
    {
        switch (origin)
        {
            case CarDiscount.IT: Design(p, CountryCodes.it, r); break;
            case CarDiscount.FR: Design(p, CountryCodes.fr, r); break;
            case CarDiscount.DE: Design(p, CountryCodes.de, r); break;
            case CarDiscount.JP:
                p.FillRect(r, White);
                p.FillCircle(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f), r.Height * 0.3f, Color.FromHex("#BC002D"));
                break;
            case CarDiscount.US:
                // The card is 94 high, so a stripe is about 7.2. Each is drawn half a pixel taller
                // and the next covers the excess, which leaves no seam. Even indexes are red, so
                // the flag starts and ends in red.
                float stripe = r.Height / 13f;
                for (int i = 0; i < 13; i++) p.FillRect(new RectF(r.X, r.Y + i * stripe, r.Width, stripe + 0.5f), i % 2 == 0 ? Color.FromHex("#B22234") : White);
                var canton = new RectF(r.X, r.Y, r.Width * 0.4f, stripe * 7);
                p.FillRect(canton, Color.FromHex("#3C3B6E"));
                // Dots stand in for stars: five columns and four rows, spread so that the outer
                // centres sit 6 in from the canton's edges. With a canton 57.6 wide, the columns
                // are 11.4 apart.
                for (int row = 0; row < 4; row++)
                    for (int col = 0; col < 5; col++)
                        p.FillCircle(new Vector2(canton.X + 6 + col * (canton.Width - 12) / 4f, canton.Y + 6 + row * (canton.Height - 12) / 3f), 2.2f, White);
                break;
            // The UK lands here and gets the flag of the en language.
            default: Design(p, CountryCodes.en, r); break;
        }
    }

    private static void Design(PicturePainter p, CountryCodes code, RectF r)
    {
        switch (code)
        {
            case CountryCodes.fr: Vertical(p, r, Blue, White, Red); break;
            case CountryCodes.it: Vertical(p, r, Green, White, Red); break;
            case CountryCodes.de: Horizontal(p, r, Black, Red, Gold); break;
            case CountryCodes.ru: Horizontal(p, r, White, Blue, Red); break;
            case CountryCodes.nl: Horizontal(p, r, Red, White, DutchBlue); break;
            case CountryCodes.id: Horizontal(p, r, Red, White); break;
            case CountryCodes.pl: Horizontal(p, r, White, Red); break;
            // A language code, not the country: the origin text "UK" never reaches this case.
            case CountryCodes.uk: Horizontal(p, r, SkyBlue, Yellow); break;
            // Yellow is passed twice so that the middle band is double height, 47 of 94 against
            // 23.5 for each red.
            case CountryCodes.es: Horizontal(p, r, Red, Yellow, Yellow, Red); break;
            case CountryCodes.pt:
                p.FillRect(r, Red);
                p.FillRect(new RectF(r.X, r.Y, r.Width * 0.4f, r.Height), Green);
                p.StrokeCircle(new Vector2(r.X + r.Width * 0.4f, r.Y + r.Height / 2f), r.Height * 0.2f, 6, Yellow);
                break;
            case CountryCodes.cz:
                Horizontal(p, r, White, Red);
                p.FillPolygon([new(r.X, r.Y), new(r.X + r.Width / 2f, r.Y + r.Height / 2f), new(r.X, r.Bottom)], Blue);
                break;
            case CountryCodes.tr:
                p.FillRect(r, Red);
                var c = new Vector2(r.X + r.Width * 0.38f, r.Y + r.Height / 2f);
                // The crescent is a white disc of radius 24.4 with a red one of 19.7 laid over it,
                // shifted 6.6 right. The red passes the white's right edge by about 2, which opens
                // that side and leaves some 11 of white on the left. The star comes last so the
                // red disc cannot cover it.
                p.FillCircle(c, r.Height * 0.26f, White);
                p.FillCircle(c + new Vector2(r.Height * 0.07f, 0), r.Height * 0.21f, Red);
                p.FillPolygon(Star(c + new Vector2(r.Height * 0.36f, 0), r.Height * 0.11f), White);
                break;
            case CountryCodes.ar:
                p.FillRect(r, Green);
                p.StrokePolyline([new(r.X + r.Width * 0.2f, r.Y + r.Height * 0.68f), new(r.X + r.Width * 0.8f, r.Y + r.Height * 0.68f)], 5, White);
                p.StrokePolyline([new(r.X + r.Width * 0.28f, r.Y + r.Height * 0.4f), new(r.X + r.Width * 0.72f, r.Y + r.Height * 0.4f)], 4, White);
                break;
            // Shares its body with default, so a code without a case of its own shows this flag.
            case CountryCodes.en:
            default:
                p.FillRect(r, NavyBlue);
                var corners = new[] { (new Vector2(r.X, r.Y), new Vector2(r.Right, r.Bottom)), (new Vector2(r.Right, r.Y), new Vector2(r.X, r.Bottom)) };
                // Both white diagonals go down before either red one; in a single loop the second
                // white would cut across the first red. The upright cross follows, white before
                // red, leaving 6 of white on each side of the red bar.
                foreach (var (from, to) in corners) p.StrokePolyline([from, to], 18, White);
                foreach (var (from, to) in corners) p.StrokePolyline([from, to], 6, Red);
                var mid = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
                p.FillRect(new RectF(mid.X - 15, r.Y, 30, r.Height), White);
                p.FillRect(new RectF(r.X, mid.Y - 15, r.Width, 30), White);
                p.FillRect(new RectF(mid.X - 9, r.Y, 18, r.Height), Red);
                p.FillRect(new RectF(r.X, mid.Y - 9, r.Width, 18), Red);
                break;
        }
    }

    private static void Horizontal(PicturePainter p, RectF r, params Color[] bands)
    {
        float h = r.Height / bands.Length;
        // Each band is one pixel too tall so that rounding leaves no gap; the next band covers the
        // extra, and the card's clip trims the last.
        for (int i = 0; i < bands.Length; i++) p.FillRect(new RectF(r.X, r.Y + i * h, r.Width, h + 1), bands[i]);
    }

    private static void Vertical(PicturePainter p, RectF r, params Color[] bands)
    {
        float w = r.Width / bands.Length;
        // Same overlap sideways: three bands on a card 144 wide start 48 apart and are drawn 49
        // wide.
        for (int i = 0; i < bands.Length; i++) p.FillRect(new RectF(r.X + i * w, r.Y, w + 1, r.Height), bands[i]);
    }

    private static Vector2[] Star(Vector2 centre, float outer) => PaintShapes.Star(centre, outer, outer * 0.45f);
}
