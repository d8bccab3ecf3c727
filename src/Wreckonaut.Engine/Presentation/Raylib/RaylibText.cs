using System.Numerics;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// Text in the window. Each line is rasterised once on the CPU from the shipped font, in white at
/// the smallest of a few sizes at least as large as asked, and kept on the atlas; drawing it is
/// then one tinted quad that batches with everything else. Lines unused for a few seconds give
/// their place back. Without the font file, raylib's built-in font is used (ASCII and Latin-1
/// only) and the log says so once.
/// </summary>
internal sealed class RaylibText
{
    private static readonly int[] Sizes = { 8, 12, 16, 24, 32, 48, 64, 96, 128 };
    private const int ForgetAfterFrames = 300;

    private sealed class Line
    {
        public string Visual = "";
        public TextureAtlas.Item? Item;
        public float Advance;
        public int Width, Height;
        public int LastUsed;
    }

    private readonly TextureAtlas _atlas;
    private readonly FontFace? _face;
    // Keyed by the text as given, or by the codepoints in drawing order for the halves of a long line.
    private readonly Dictionary<(string Text, int Size, bool Visual), Line> _lines = new();
    private readonly List<(string, int, bool)> _stale = new();
    private int _frame;

    public RaylibText(TextureAtlas atlas, string fontPath)
    {
        _atlas = atlas;
        if (File.Exists(fontPath)) _face = new FontFace(File.ReadAllBytes(fontPath));
        else Log.Error($"Font {fontPath} is missing; text falls back to the built-in font (ASCII and Latin-1 only)");
    }

    public void Draw(string text, Vector2 topLeft, float size, Color color)
    {
        if (_face == null)
        {
            Raylib.DrawTextEx(Raylib.GetFontDefault(), text, topLeft, size, size / 10f, color.ToRaylib());
            return;
        }
        DrawLine(text, visual: false, topLeft, size, color);
    }

    private void DrawLine(string text, bool visual, Vector2 topLeft, float size, Color color)
    {
        int bucket = Bucket(size);
        var line = LineOf(text, visual, bucket);
        if (line.Advance + bucket > TextureAtlas.MaxItemSide && line.Visual.Length > 1)
        {
            DrawInTwoHalves(line.Visual, topLeft, size, color);
            return;
        }
        if (line.Item == null && line.Width == 0) Rasterise(line, bucket);
        if (line.Item is not { } item) return;
        float scale = size / bucket;
        var r = item.Region;
        var (cr, cg, cb, ca) = color.ToBytes();
        var corners = Quad.FromRect(new RectF(MathF.Round(topLeft.X), MathF.Round(topLeft.Y), line.Width * scale, line.Height * scale));
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(r.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        RlglVertices.Color(cr, cg, cb, ca);
        RlglVertices.Quad(r.U0, r.V0, r.U1, r.V1, corners);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public Vector2 Measure(string text, float size)
    {
        if (_face == null) return Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, size, size / 10f);
        int bucket = Bucket(size);
        return new Vector2(LineOf(text, visual: false, bucket).Advance * size / bucket, size);
    }

    /// <summary>Forgets lines that have not been drawn or measured for a while.</summary>
    public void Sweep()
    {
        if (++_frame % 60 != 0) return;
        _stale.Clear();
        foreach (var (key, line) in _lines)
            if (_frame - line.LastUsed > ForgetAfterFrames) _stale.Add(key);
        foreach (var key in _stale)
        {
            if (_lines.Remove(key, out var line) && line.Item != null) _atlas.Release(line.Item);
        }
    }

    /// <summary>
    /// Draws a line too long for one picture (a line's picture must fit on one atlas page, with room
    /// for the glyphs' overhang) as two shorter ones side by side, split in drawing order.
    /// </summary>
    private void DrawInTwoHalves(string visual, Vector2 topLeft, float size, Color color)
    {
        int half = visual.Length / 2;
        if (char.IsLowSurrogate(visual[half])) half--;
        var first = visual[..half];
        DrawLine(first, visual: true, topLeft, size, color);
        float firstWidth = LineOf(first, visual: true, Bucket(size)).Advance * size / Bucket(size);
        DrawLine(visual[half..], visual: true, topLeft + new Vector2(firstWidth, 0f), size, color);
    }

    private static int Bucket(float size)
    {
        int i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < size) i++;
        return Sizes[i];
    }

    private Line LineOf(string text, bool visual, int size)
    {
        if (!_lines.TryGetValue((text, size, visual), out var line))
        {
            var drawn = visual ? text : _face!.Visual(text);
            int advance = 0;
            foreach (var rune in drawn.EnumerateRunes()) advance += _face!.GetGlyph(rune.Value, size).Advance;
            _lines[(text, size, visual)] = line = new Line { Visual = drawn, Advance = advance };
        }
        line.LastUsed = _frame;
        return line;
    }

    private void Rasterise(Line line, int size)
    {
        var picture = TextPictures.BakeGlyphs(line.Visual, size, Color.White, _face!);
        line.Width = picture.Width;
        line.Height = picture.Height;
        // Lines are drawn at most 1.5 times smaller than their size: one level below full size is enough.
        line.Item = _atlas.Add(picture.Pixels, picture.Width, picture.Height, levels: 1);
    }
}
