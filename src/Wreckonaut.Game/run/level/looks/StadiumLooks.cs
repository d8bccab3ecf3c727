/*
 * Paints three lists of four pictures, each list in full when it is first read and then kept. Both
 * stand lists go through one routine that differs only in size, colours and front wall, while each
 * roof look has its own branch. Picture y grows downwards, so heights above a band's foot are
 * written as px.Y minus metres times m. The index in a list is the look number, so reordering the
 * tables changes which look a number shows.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Plain looks of the stadium, one tile wide: four lower stands, four upper stands and four roofs
/// (the arena shop's items), each band sized to its place in <see cref="StadiumLayout"/>.
/// </summary>
public static class StadiumLooks
{
    private static readonly (string Seats, string Frame)[] LowerStands =
        [("#B8342C", "#8C8C88"), ("#2F5FA8", "#7E8590"), ("#2E8A4E", "#E8E8E2"), ("#D4A72C", "#2A2A2E")];
    private static readonly (string Seats, string Front)[] UpperStands =
        [("#9C9C98", "#6E6E6A"), ("#3E74C4", "#A9D4EE"), ("#E07B2C", "#5A3418"), ("#7B4AB0", "#F4E35A")];

    public static readonly Lazy<Picture[]> Lower = new(() => LowerStands.Select((look, i) => Stand($"TierLower{i}", StadiumLayout.LowerTierSize, look.Seats, look.Frame, 0f)).ToArray());
    /// <summary>
    /// The 1.2 m front wall matches the one CrowdLooks passes for the upper stand; both must change
    /// together or fans sit off the rows.
    /// </summary>
    public static readonly Lazy<Picture[]> Upper = new(() => UpperStands.Select((look, i) => Stand($"TierUpper{i}", StadiumLayout.UpperTierSize, look.Seats, look.Front, 1.2f)).ToArray());
    public static readonly Lazy<Picture[]> Roofs = new(() => Enumerable.Range(0, 4).Select(Roof).ToArray());

    /// <summary>Rows of seats rising to the back, with a front wall of <paramref name="frontMetres"/> along the bottom.</summary>
    private static Picture Stand(string name, Vector2 size, string seats, string frame, float frontMetres) =>
        SpriteParts.Paint(name, size, (p, px) =>
        {
            float m = SpriteParts.PixelsPerMetre, row = 0.9f * m;
            p.FillRect(new RectF(0, 0, px.X, px.Y), Color.FromHex(frame));
            // Rows climb from the wall at the 0.9 m pitch that CrowdLooks also uses. At 20 pixels
            // per metre a row is 18 pixels, of which the seats fill 9.9 and the frame colour shows
            // through the rest.
            for (float y = px.Y - frontMetres * m - row; y > 2; y -= row)
                p.FillRect(new RectF(0, y, px.X, row * 0.55f), Color.FromHex(seats));
            // Aisles are painted after the seats so they cut through the rows. They stand at a
            // quarter and three quarters of the width, which keeps the spacing even from one tile
            // to the next.
            for (float x = px.X / 4f; x < px.X; x += px.X / 2f)
                p.FillRect(new RectF(x - 0.4f * m, 0, 0.8f * m, px.Y - frontMetres * m), Color.FromHex(frame));
            if (frontMetres > 0f) p.FillRect(new RectF(0, px.Y - frontMetres * m, px.X, frontMetres * m), Color.FromHex(frame).WithAlpha(1f));
        });

    private static Picture Roof(int look) => SpriteParts.Paint($"StadiumRoof{look}", StadiumLayout.RoofSize, (p, px) =>
    {
        float m = SpriteParts.PixelsPerMetre;
        var steel = Color.FromHex(look switch { 0 => "#5A5F66", 1 => "#B0B6BE", 2 => "#3B4C6B", _ => "#2A2A30" });
        var trim = Color.FromHex(look switch { 0 => "#3C4046", 1 => "#E04A2E", 2 => "#D9DEE6", _ => "#F6D649" });
        switch (look)
        {
            case 0:
                p.FillRect(new RectF(0, px.Y - 1.6f * m, px.X, 1.6f * m), steel);
                p.FillRect(new RectF(0, px.Y - 1.8f * m, px.X, 0.3f * m), trim);
                break;
            case 1:
                p.FillRect(new RectF(0, px.Y - 2.4f * m, px.X, 0.4f * m), steel);
                p.FillRect(new RectF(0, px.Y - 0.4f * m, px.X, 0.4f * m), steel);
                // Each zigzag spans 2 m and runs between the two steel chords, overlapping both.
                for (float x = 0; x < px.X; x += 2f * m)
                    p.StrokePolyline([new(x, px.Y - 0.2f * m), new(x + m, px.Y - 2.2f * m), new(x + 2f * m, px.Y - 0.2f * m)], 0.2f * m, trim);
                break;
            case 2:
                // The centres lie 1 m below the picture, so only the top 3 m of each 4 m circle
                // shows, as a row of overlapping arches.
                for (float x = 0; x < px.X; x += 6f * m)
                    p.FillCircle(new Vector2(x + 3f * m, px.Y + 1f * m), 4f * m, steel).StrokeCircle(new Vector2(x + 3f * m, px.Y + 1f * m), 4f * m, 0.25f * m, trim);
                break;
            default:
                p.FillRect(new RectF(0, px.Y - 1.2f * m, px.X, 1.2f * m), steel);
                for (float x = m; x < px.X; x += 3f * m) p.FillCircle(new Vector2(x, px.Y - 0.6f * m), 0.4f * m, trim);
                break;
        }
    });
}
