namespace Wreckonaut.Engine;

/// <summary>
/// Text baked into pictures and kept: asking again for the same text, size and colour returns the
/// same picture. The least recently used pictures are forgotten beyond <see cref="Capacity"/>.
/// Safe to use from several threads.
/// </summary>
public static class TextPictures
{
    public const int Capacity = 512;

    private static readonly Dictionary<(string, int, Color), LinkedListNode<((string, int, Color) Key, Picture Picture)>> ByKey = new();
    private static readonly LinkedList<((string, int, Color) Key, Picture Picture)> Recent = new();
    private static readonly object Gate = new();

    /// <summary>A picture just large enough for one line of text at a pixel size, transparent around the letters.</summary>
    public static Picture Get(string text, float size, Color color)
    {
        int pixelSize = Math.Max(1, (int)MathF.Round(size));
        var key = (text, pixelSize, color);
        lock (Gate) return Kept(key) ?? Keep(key, Bake(text, pixelSize, color, FontFace.Default));
    }

    private static Picture? Kept((string, int, Color) key)
    {
        if (ByKey.TryGetValue(key, out var hit))
        {
            Recent.Remove(hit);
            Recent.AddFirst(hit);
            return hit.Value.Picture;
        }
        return null;
    }

    private static Picture Keep((string, int, Color) key, Picture picture)
    {
        ByKey[key] = Recent.AddFirst((key, picture));
        while (ByKey.Count > Capacity)
        {
            ByKey.Remove(Recent.Last!.Value.Key);
            Recent.RemoveLast();
        }
        return picture;
    }

    /// <summary>A fresh picture of one line of text in a given font (not cached).</summary>
    public static Picture Bake(string text, int size, Color color, FontFace font) => BakeGlyphs(font.Visual(text), size, color, font);

    /// <summary>A fresh picture of codepoints already in drawing order (<see cref="FontFace.Visual"/>).</summary>
    internal static Picture BakeGlyphs(string visual, int size, Color color, FontFace font)
    {
        int width = 1;
        int pen = 0;
        foreach (var rune in visual.EnumerateRunes())
        {
            var glyph = font.GetGlyph(rune.Value, size);
            width = Math.Max(width, Math.Max(pen + glyph.Advance, pen + glyph.OffsetX + glyph.Width));
            pen += glyph.Advance;
        }
        var picture = new Picture(width, size + 1) { Name = visual };
        new PicturePainter(picture, font).DrawGlyphs(visual, font, System.Numerics.Vector2.Zero, size, color);
        return picture;
    }

    public static void Clear()
    {
        lock (Gate)
        {
            ByKey.Clear();
            Recent.Clear();
        }
    }
}
