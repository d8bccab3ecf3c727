using System.Text;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Text broken into lines at one pixel size: on new lines, and at spaces (or inside a word too
/// long for a line) when wrapping to a width. Lines are cut in reading order; a line of a
/// right-to-left paragraph is marked so, and is drawn right to left even when it starts with a
/// number or a Latin word.
/// </summary>
internal sealed class TextLayout
{
    public readonly List<string> Lines = new();
    public readonly List<float> Widths = new();
    public readonly List<bool> RightToLeft = new();
    public float LineHeight { get; private set; }
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last: line spacing only goes between lines.</summary>
    public float Height => Lines.Count == 0 ? 0f : (Lines.Count - 1) * LineHeight + _glyphHeight;

    private float _glyphHeight;
    private bool _paragraphRtl;

    public void Build(IGraphics g, string text, float pixelSize, float lineSpacing, float maxWidth, bool wrap)
    {
        Lines.Clear();
        Widths.Clear();
        RightToLeft.Clear();
        Width = 0;
        _glyphHeight = g.MeasureText("Ag", pixelSize).Y;
        LineHeight = _glyphHeight * lineSpacing;
        foreach (var paragraph in text.Split('\n'))
        {
            _paragraphRtl = Bidi.IsRightToLeft(paragraph);
            if (!wrap || float.IsInfinity(maxWidth)) Add(g, paragraph, pixelSize);
            else WrapParagraph(g, paragraph, pixelSize, maxWidth);
        }
    }

    private void WrapParagraph(IGraphics g, string paragraph, float size, float maxWidth)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            if (g.MeasureText(candidate, size).X <= maxWidth) { line.Clear().Append(candidate); continue; }
            if (line.Length > 0) { Add(g, line.ToString(), size); line.Clear(); }
            // A word wider than the line is broken where it has to be.
            string rest = word;
            while (rest.Length > 1 && g.MeasureText(rest, size).X > maxWidth)
            {
                int fit = FittingPrefix(g, rest, size, maxWidth);
                Add(g, rest[..fit], size);
                rest = rest[fit..];
            }
            line.Append(rest);
        }
        Add(g, line.ToString(), size);
    }

    private static int FittingPrefix(IGraphics g, string word, float size, float maxWidth)
    {
        int lo = 1, hi = word.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (g.MeasureText(word[..mid], size).X <= maxWidth) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    private void Add(IGraphics g, string line, float size)
    {
        if (_paragraphRtl && !Bidi.IsRightToLeft(line)) line = Bidi.RightToLeftMark + line;
        float width = line.Length == 0 ? 0 : g.MeasureText(line, size).X;
        Lines.Add(line);
        Widths.Add(width);
        RightToLeft.Add(_paragraphRtl);
        Width = MathF.Max(Width, width);
    }
}
