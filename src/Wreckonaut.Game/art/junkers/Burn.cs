/*
 * Recolours a copy of a picture pixel by pixel, mixing a dark tone chosen by the old brightness
 * with blurred random blotches, and leaves the source untouched.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Turns a wrecked picture into its burnt-out look: paint charred to greys and browns, scorched blotches, soot.</summary>
internal static class Burn
{
    private static readonly Color Char = Tone.Hex("#2a2624");
    private static readonly Color Scorch = Tone.Hex("#6b4028");

    public static Picture Apply(Picture source, ArtRandom random)
    {
        var picture = PictureCut.Copy(source, "burnt");
        // Each circle draws x, y and radius in that order, so a given seed repeats the same
        // blotches.
        var blotches = Mask.Paint(picture.Width, picture.Height, p =>
        {
            for (int i = 0; i < 14; i++)
                p.FillCircle(new Vector2(random.Range(0, picture.Width), random.Range(0, picture.Height)), random.Range(8, 26), Color.White.Alpha(0.8f));
        }).Blur(4);
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
            {
                var c = picture.GetPixel(x, y);
                if (c.A <= 0f) continue;
                float light = c.Luma();
                // Old paint survives only as a faint difference in light: full brightness moves
                // the char 60% of the way to its lighter shade, black not at all.
                var charred = Color.Lerp(Char, Char.Shade(0.25f), light * 0.6f);
                var burnt = Color.Lerp(charred, Scorch, blotches[x, y] * 0.45f);
                // The old alpha is put back, so the outline and soft edges stay as they were.
                picture.SetPixel(x, y, burnt.WithAlpha(c.A));
            }
        return picture;
    }
}
