using Wreckonaut.Engine;

namespace Wreckonaut.Validate;

/// <summary>
/// A level's grid as a picture: one band per car and ramp, one cell per slider setting (first slider
/// across in blocks, the second and third within a block; ramps with fewer sliders span the cells of
/// the ones they lack; a band of nitro runs per car and nitro moment, below), coloured from dark red
/// (0%) through yellow to green (100%); a white mark on the cells that win three stars.
/// </summary>
public static class HeatMap
{
    private const int Cell = 14, Band = 28, Gap = 4;

    public static Picture Paint(LevelVerdict level, IReadOnlyList<float> s1, IReadOnlyList<float> s2, IReadOnlyList<float> s3)
    {
        var bands = level.AllResults.Select(BandOf).Distinct().OrderBy(b => b.Nitro.HasValue).ThenBy(b => b.Vehicle).ThenBy(b => b.Ramp).ThenBy(b => b.Nitro).ToList();
        int block = s2.Count * s3.Count;
        int width = s1.Count * (block * Cell + Gap);
        int height = Math.Max(1, bands.Count) * (Band + Gap);
        var picture = new Picture(width, height);
        foreach (var r in level.AllResults)
        {
            int band = bands.IndexOf(BandOf(r));
            int column = Index(s1, r.Run.S1) * (block * Cell + Gap) + (Index(s2, r.Run.S2) * s3.Count + Index(s3, r.Run.S3)) * Cell;
            int top = band * (Band + Gap);
            // A ramp without the second or third slider has one setting where ramp 3 has several: its cell spans them.
            int span = (r.Run.Ramp switch { 1 => block, 2 => s3.Count, _ => 1 }) * Cell;
            Fill(picture, column, top, span - 1, Band, Shade(r.Percentage));
            if (level.StarsOf(r.Percentage) >= 3) Fill(picture, column + span / 2 - 2, top + Band / 2 - 2, 4, 4, new Color(1f, 1f, 1f));
        }
        picture.MarkChanged();
        return picture;
    }

    private static (Script.Data.Vehicles Vehicle, int Ramp, float? Nitro) BandOf(GridResult r) => (r.Run.Vehicle, r.Run.Ramp, r.Run.NitroDelay);

    private static int Index(IReadOnlyList<float> values, float value)
    {
        for (int i = 0; i < values.Count; i++) if (MathF.Abs(values[i] - value) < 1e-4f) return i;
        throw new ArgumentException($"{value} is not on the grid");
    }

    private static Color Shade(int percentage)
    {
        float t = Math.Clamp(percentage / 100f, 0f, 1f);
        // Dark red to yellow over the first half, yellow to green over the second.
        return t < 0.5f
            ? new Color(0.47f + 1.06f * t, 1.7f * t, 0.12f)
            : new Color(1f - (t - 0.5f) * 1.6f, 0.85f, 0.12f);
    }

    private static void Fill(Picture picture, int x, int y, int w, int h, Color colour)
    {
        for (int j = y; j < Math.Min(picture.Height, y + h); j++)
            for (int i = x; i < Math.Min(picture.Width, x + w); i++)
                picture.SetPixel(i, j, colour);
    }
}
