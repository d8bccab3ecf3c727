using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Text in the node's rect: a font size in canvas units, colour, alignment, wrapping at the
/// rect's width, and an optional best fit that shrinks the size (down to <see cref="MinFontSize"/>)
/// until the text fits. Lines are measured once and kept until something they depend on changes.
/// Text is drawn upright even under a rotated parent. Right-to-left lines (Arabic) read from the
/// right within their place; with <see cref="MirrorsForRightToLeft"/> the place mirrors too.
/// </summary>
public sealed class Label : Graphic, ILayoutSource
{
    // Drawing and layout queries measure at different widths; each keeps its own lines.
    private readonly MeasuredText _drawn = new(), _queried = new();
    private (string Text, float Size, Vector2 Area, float Scale, IGraphics? Graphics) _fitted;
    private float _shownSize;

    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36f;
    public Alignment Alignment { get; set; } = Alignment.Center;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>
    /// Left and right alignment mean where a line starts and ends: a right-to-left line of a left-aligned
    /// label sits at the right. For paragraphs with room around them; a label beside other widgets in a
    /// row laid out left to right keeps its side.
    /// </summary>
    public bool MirrorsForRightToLeft { get; set; }

    /// <summary>Shrinks the font, if needed, so the text fits the rect.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 12f;

    /// <summary>The size the text is shown at: the font size, or smaller after a best fit.</summary>
    public float ShownFontSize
    {
        get
        {
            Fit(Graphics.Current, Rect.Canvas?.Scale ?? 1f);
            return _shownSize;
        }
    }

    /// <summary>Width the text takes on one line per paragraph, in canvas units.</summary>
    public float PreferredWidth() => Measure(_queried, Graphics.Current, ScaledSize, float.PositiveInfinity, Scale).Width / Scale;

    /// <summary>Height the text takes wrapped at a width, in canvas units.</summary>
    public float PreferredHeight(float width) => Measure(_queried, Graphics.Current, ScaledSize, width, Scale).Height / Scale;

    private float Scale => Rect.Canvas?.Scale ?? 1f;

    // The size asked for, at the player's text size.
    private float ScaledSize => FontSize * UIText.Scale;

    protected internal override void Draw(in UIDrawContext context)
    {
        if (Text.Length == 0) return;
        var color = DrawColor(context);
        if (color.A <= 0f) return;
        var scale = context.AxisScale;
        var canvasScale = Rect.Canvas?.Scale ?? scale.Y;
        Fit(context.Graphics, canvasScale);
        float nodeScale = scale.Y / canvasScale;
        var area = Rect.Rect;
        var layout = Measure(_drawn, context.Graphics, _shownSize, area.Width, canvasScale);
        var center = context.ToPixels(area.Center);
        var box = area.Size * scale;
        var align = Alignment.Fraction();
        float top = center.Y - box.Y / 2f + (box.Y - layout.Height * nodeScale) * align.Y;
        float pixelSize = _shownSize * canvasScale * nodeScale;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float alignX = MirrorsForRightToLeft && layout.RightToLeft[i] ? 1f - align.X : align.X;
            float x = center.X - box.X / 2f + (box.X - layout.Widths[i] * nodeScale) * alignX;
            float y = top + i * layout.LineHeight * nodeScale;
            context.Graphics.DrawText(layout.Lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), pixelSize, color);
        }
    }

    /// <summary>Lines at a size in canvas units, measured in pixels at the canvas's scale.</summary>
    private TextLayout Measure(MeasuredText cache, IGraphics g, float size, float width, float canvasScale)
    {
        var key = (Text, size * canvasScale, LineSpacing, Wrap ? width * canvasScale : 0f, Wrap, g);
        if (cache.Key != key)
        {
            cache.Layout.Build(g, Text, key.Item2, LineSpacing, width * canvasScale, Wrap);
            cache.Key = key;
        }
        return cache.Layout;
    }

    private sealed class MeasuredText
    {
        public readonly TextLayout Layout = new();
        public (string Text, float Size, float Spacing, float Width, bool Wrap, IGraphics? Graphics) Key;
    }

    private void Fit(IGraphics g, float canvasScale)
    {
        float size = ScaledSize;
        if (!BestFit) { _shownSize = size; return; }
        var area = Rect.Rect.Size;
        var key = (Text, size, area, canvasScale, (IGraphics?)g);
        if (_fitted == key) return;
        _fitted = key;
        float lo = MathF.Min(MinFontSize, size), hi = size;
        if (Fits(g, hi, area, canvasScale)) { _shownSize = hi; return; }
        // Whole canvas units are fine steps for a font size. A size of a fraction (27.2) can leave the
        // halfway point rounding down onto lo itself, so every step tries at least one unit above lo.
        while (hi - lo > 1f)
        {
            float mid = MathF.Max(lo + 1f, MathF.Floor((lo + hi) / 2f));
            if (Fits(g, mid, area, canvasScale)) lo = mid; else hi = mid;
        }
        _shownSize = lo;
    }

    private bool Fits(IGraphics g, float size, Vector2 area, float canvasScale)
    {
        var layout = Measure(_drawn, g, size, area.X, canvasScale);
        return layout.Height <= area.Y * canvasScale + 0.5f && layout.Width <= area.X * canvasScale + 0.5f;
    }
}
