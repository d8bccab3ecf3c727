using System.Numerics;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// Text in the window: the shipped font's glyphs, rasterised on the CPU at a few sizes as they are
/// first needed and kept on the atlas, so text batches with everything else. Each line is drawn
/// from the smallest size at least as large as asked. Without the font file, raylib's built-in
/// font is used (ASCII and Latin-1 only) and the log says so once.
/// </summary>
internal sealed class RaylibText
{
    private static readonly int[] Sizes = { 8, 12, 16, 24, 32, 48, 64, 96, 128 };

    private readonly record struct Glyph(TextureRegion? Region, int OffsetX, int OffsetY, int Width, int Height, int Advance);

    private readonly TextureAtlas _atlas;
    private readonly FontFace? _face;
    private readonly Dictionary<(int Codepoint, int Size), Glyph> _glyphs = new();

    public RaylibText(TextureAtlas atlas, string fontPath)
    {
        _atlas = atlas;
        if (File.Exists(fontPath)) _face = new FontFace(File.ReadAllBytes(fontPath));
        else Log.Error($"Font {fontPath} is missing; text falls back to the built-in font (ASCII and Latin-1 only)");
    }

    public delegate void QuadDrawer(TextureRegion region, Quad corners, Color tint);

    public void Draw(string text, Vector2 topLeft, float size, Color color, QuadDrawer drawQuad)
    {
        if (_face == null)
        {
            Raylib.DrawTextEx(Raylib.GetFontDefault(), text, topLeft, size, size / 10f, color.ToRaylib());
            return;
        }
        int bucket = Bucket(size);
        float scale = size / bucket;
        float pen = MathF.Round(topLeft.X), top = MathF.Round(topLeft.Y);
        foreach (var rune in text.EnumerateRunes())
        {
            var g = GlyphOf(rune.Value, bucket);
            if (g.Region is { } region)
            {
                float x = pen + g.OffsetX * scale, y = top + g.OffsetY * scale;
                drawQuad(region, Quad.FromRect(new RectF(x, y, g.Width * scale, g.Height * scale)), color);
            }
            pen += g.Advance * scale;
        }
    }

    public Vector2 Measure(string text, float size)
    {
        if (_face == null) return Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, size, size / 10f);
        int bucket = Bucket(size);
        int advance = 0;
        foreach (var rune in text.EnumerateRunes()) advance += GlyphOf(rune.Value, bucket).Advance;
        return new Vector2(advance * size / bucket, size);
    }

    private static int Bucket(float size)
    {
        int i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < size) i++;
        return Sizes[i];
    }

    private Glyph GlyphOf(int codepoint, int size)
    {
        if (_glyphs.TryGetValue((codepoint, size), out var known)) return known;
        var source = _face!.GetGlyph(codepoint, size);
        TextureRegion? region = null;
        if (source.Width > 0 && source.Height > 0 && source.Alpha.Any(a => a != 0))
        {
            var rgba = new byte[source.Width * source.Height * 4];
            for (int i = 0; i < source.Alpha.Length; i++)
            {
                rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
                rgba[i * 4 + 3] = source.Alpha[i];
            }
            // Lines are drawn at most 1.5 times smaller than their glyph size: one level below full size is enough.
            region = _atlas.Add(rgba, source.Width, source.Height, levels: 1)?.Region;
        }
        var glyph = new Glyph(region, source.OffsetX, source.OffsetY, source.Width, source.Height, source.Advance);
        _glyphs[(codepoint, size)] = glyph;
        return glyph;
    }
}
