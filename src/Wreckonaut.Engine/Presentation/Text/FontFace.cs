using System.Text;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// A TrueType font rasterised on the CPU, glyph by glyph and size by size, for text baked into
/// pictures. Works without a window. <see cref="Default"/> is the shipped font. Text is drawn
/// codepoint by codepoint in the order <see cref="Visual"/> gives: as written for Latin and
/// Cyrillic, joined and laid out right to left for Arabic. Safe to use from several threads (pictures
/// are painted on workers while the frame lays out its text).
/// </summary>
public sealed class FontFace
{
    public const string DefaultFileName = "DejaVuSans.ttf";

    private static FontFace? _default;
    private readonly byte[] _ttf;
    private readonly Dictionary<(int Codepoint, int Size), Glyph> _glyphs = new();
    private readonly object _gate = new();
    private ArabicShaper? _shaper;

    /// <summary>One rasterised glyph: its alpha bitmap, where it sits relative to the pen and the line top, and its advance.</summary>
    public sealed record Glyph(int Width, int Height, int OffsetX, int OffsetY, int Advance, byte[] Alpha);

    public FontFace(byte[] ttf) => _ttf = ttf;

    public static string DefaultPath => Path.Combine(Folders.Content, "Fonts", DefaultFileName);

    /// <summary>The shipped font; throws when the file is missing, since nothing can draw text without it.</summary>
    public static FontFace Default => LazyInitializer.EnsureInitialized(ref _default, () => new FontFace(File.ReadAllBytes(DefaultPath)));

    public Glyph GetGlyph(int codepoint, int size)
    {
        size = Math.Max(1, size);
        lock (_gate) return _glyphs.TryGetValue((codepoint, size), out var cached) ? cached : Rasterize(codepoint, size);
    }

    private unsafe Glyph Rasterize(int codepoint, int size)
    {
        Glyph glyph;
        fixed (byte* data = _ttf)
        {
            int cp = codepoint;
            GlyphInfo* info = Raylib.LoadFontData(data, _ttf.Length, size, &cp, 1, FontType.Default);
            if (info == null) glyph = new Glyph(0, 0, 0, 0, size / 2, []);
            else
            {
                var image = info->Image;
                var alpha = new byte[image.Width * image.Height];
                if (image.Data != null) new ReadOnlySpan<byte>(image.Data, alpha.Length).CopyTo(alpha);
                glyph = new Glyph(image.Width, image.Height, info->OffsetX, info->OffsetY, info->AdvanceX, alpha);
                Raylib.UnloadFontData(info, 1);
            }
        }
        _glyphs[(codepoint, size)] = glyph;
        return glyph;
    }

    /// <summary>Width and height of one line of text at a pixel size.</summary>
    public (int Width, int Height) Measure(string text, int size)
    {
        int width = 0;
        foreach (var rune in Visual(text).EnumerateRunes()) width += GetGlyph(rune.Value, size).Advance;
        return (width, size);
    }

    /// <summary>
    /// One line as it is drawn from left to right: Arabic letters in their joined forms, right-to-left
    /// runs reversed, direction marks left out. Text without right-to-left letters comes back as it is.
    /// </summary>
    public string Visual(string line)
    {
        if (!Bidi.MayNeedWork(line)) return line;
        var codepoints = new List<int>(line.Length);
        for (int i = 0; i < line.Length;)
        {
            if (!IsArabicScript(line[i]))
            {
                var rune = Rune.GetRuneAt(line, i);
                codepoints.Add(rune.Value);
                i += rune.Utf16SequenceLength;
                continue;
            }
            int end = i;
            while (end < line.Length && IsArabicScript(line[end])) end++;
            lock (_gate) (_shaper ??= new ArabicShaper(_ttf)).Shape(line, i, end - i, codepoints);
            i = end;
        }
        Bidi.Reorder(codepoints);
        return Bidi.ToString(codepoints);
    }

    // Letters HarfBuzz joins: the Arabic blocks and the joiners that steer them.
    private static bool IsArabicScript(char c) =>
        c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\u08A0' and <= '\u08FF'
            or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF' or '\u200C' or '\u200D';
}
