using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;

namespace Wreckonaut.Engine;

/// <summary>
/// Joins Arabic letters with HarfBuzz: a run of Arabic script becomes the font's contextual forms
/// (initial, medial, final, isolated) and ligatures (lam-alef). The glyphs come back as the
/// codepoints the font's character map gives them, mostly Arabic presentation forms, so the
/// per-codepoint glyph cache draws them like any other letter. A glyph the map does not reach
/// falls back to the letter it was shaped from.
/// </summary>
internal sealed class ArabicShaper
{
    // Where the font's Arabic glyphs are reachable by codepoint: the letters and the presentation forms.
    private static readonly (int First, int Last)[] MappedRanges =
        [(0x0600, 0x06FF), (0x0750, 0x077F), (0x08A0, 0x08FF), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF)];

    // The face and blob stay referenced for as long as the font that reads them.
    private readonly Blob _blob;
    private readonly Face _face;
    private readonly Font _font;
    private readonly Dictionary<uint, int> _codepointOfGlyph = new();
    private const char Shadda = '\u0651';

    public ArabicShaper(byte[] ttf)
    {
        var handle = GCHandle.Alloc(ttf, GCHandleType.Pinned);
        try { _blob = new Blob(handle.AddrOfPinnedObject(), ttf.Length, MemoryMode.Duplicate); }
        finally { handle.Free(); }
        _face = new Face(_blob, 0);
        _font = new Font(_face);
        // The nominal letters first, so a glyph shared by a letter and its isolated form maps back to the letter.
        foreach (var (first, last) in MappedRanges)
            for (int cp = first; cp <= last; cp++)
                if (_font.TryGetNominalGlyph((uint)cp, out var glyph) && glyph != 0)
                    _codepointOfGlyph.TryAdd(glyph, cp);
    }

    /// <summary>
    /// Appends the shaped forms of one logical run of Arabic script, in logical order. Vowel signs and
    /// other marks are left out of the shaping (they never change how letters join) and follow their
    /// letter as they are: the font would otherwise fuse shadda and a vowel into one glyph that only a
    /// spacing presentation form reaches.
    /// </summary>
    public void Shape(string text, int start, int length, List<int> output)
    {
        var letters = new StringBuilder(length);
        var marks = new List<(int Letter, char Mark)>();
        for (int i = start; i < start + length; i++)
        {
            if (letters.Length == 0 || char.GetUnicodeCategory(text[i]) != UnicodeCategory.NonSpacingMark) { letters.Append(text[i]); continue; }
            // A shadda sits on the letter with the letter's vowel above it, whichever was typed first.
            int at = marks.Count;
            if (text[i] == Shadda) while (at > 0 && marks[at - 1].Letter == letters.Length - 1) at--;
            marks.Insert(at, (letters.Length - 1, text[i]));
        }
        using var buffer = new HbBuffer();
        buffer.AddUtf16(letters.ToString());
        buffer.Direction = Direction.RightToLeft;
        buffer.Script = Script.Arabic;
        buffer.Language = new Language("ar");
        buffer.Flags = BufferFlags.RemoveDefaultIgnorables | BufferFlags.DoNotInsertDottedCircle;
        _font.Shape(buffer);
        var glyphs = buffer.GetGlyphInfoSpan();
        // HarfBuzz hands a right-to-left run back in visual order; the caller reorders whole lines.
        int nextMark = 0;
        for (int i = glyphs.Length - 1; i >= 0; i--)
        {
            int cluster = (int)glyphs[i].Cluster;
            output.Add(_codepointOfGlyph.TryGetValue(glyphs[i].Codepoint, out var cp) ? cp : letters[cluster]);
            int clusterEnd = i > 0 ? (int)glyphs[i - 1].Cluster : letters.Length;
            if (clusterEnd <= cluster) continue;
            while (nextMark < marks.Count && marks[nextMark].Letter < clusterEnd) output.Add(marks[nextMark++].Mark);
        }
        while (nextMark < marks.Count) output.Add(marks[nextMark++].Mark);
    }
}
