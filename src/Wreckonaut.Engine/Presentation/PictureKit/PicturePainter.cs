using System.Numerics;
using System.Text;

namespace Wreckonaut.Engine;

/// <summary>
/// Paints antialiased shapes, gradients, outlines, other pictures and text into a picture on the
/// CPU, so art can be generated in code and checked pixel by pixel without a window. Coordinates
/// are picture pixels (y down); a pixel's centre is at +0.5. Paint is blended over what is there.
/// Outlines of rectangles and circles lie inside the shape's edge; polylines are centred on their line.
/// </summary>
public sealed class PicturePainter
{
    private readonly Picture _picture;
    private readonly FontFace? _font;
    private Mask? _clip;

    public PicturePainter(Picture picture, FontFace? font = null)
    {
        if (picture.RenderTexture != null) throw new ArgumentException("a render texture's picture cannot be painted on the CPU", nameof(picture));
        _picture = picture;
        _font = font;
    }

    public Picture Picture => _picture;

    /// <summary>When set, every later paint is multiplied by this mask's coverage (it must match the picture's size).</summary>
    public Mask? Clip
    {
        get => _clip;
        set
        {
            if (value != null && (value.Width != _picture.Width || value.Height != _picture.Height))
                throw new ArgumentException("a clip mask must match the picture's size", nameof(value));
            _clip = value;
        }
    }

    /// <summary>Paints the brush wherever the mask has coverage, as much as it has.</summary>
    public PicturePainter FillMask(Mask mask, Brush brush)
    {
        if (mask.Width != _picture.Width || mask.Height != _picture.Height) throw new ArgumentException("the mask must match the picture's size", nameof(mask));
        if (!mask.Bounds(out int x0, out int y0, out int x1, out int y1)) return this;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float c = mask.Values[y * mask.Width + x];
                if (c > 0f) Blend(x, y, brush, MathF.Min(c, 1f));
            }
        return Changed();
    }

    /// <summary>Replaces every pixel (no blending); Color.Clear empties the picture.</summary>
    public PicturePainter Clear(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var pixels = _picture.Pixels;
        for (int i = 0; i < pixels.Length; i += 4) { pixels[i] = r; pixels[i + 1] = g; pixels[i + 2] = b; pixels[i + 3] = a; }
        return Changed();
    }

    public PicturePainter FillPolygon(ReadOnlySpan<Vector2> points, Brush brush)
    {
        PolygonCoverage.Rasterize(points, _picture.Width, _picture.Height, (y, x0, coverage) =>
        {
            for (int i = 0; i < coverage.Length; i++)
                if (coverage[i] > 0f) Blend(x0 + i, y, brush, MathF.Min(coverage[i], 1f));
        });
        return Changed();
    }

    public PicturePainter FillRect(RectF rect, Brush brush) =>
        FillPolygon([rect.Position, new(rect.Right, rect.Y), new(rect.Right, rect.Bottom), new(rect.X, rect.Bottom)], brush);

    public PicturePainter FillRoundedRect(RectF rect, float radius, Brush brush) =>
        Shade(Grow(rect, 1), p => Inside(RoundedRectDistance(p, rect, radius)), brush);

    /// <summary>An outline of a rounded rectangle, <paramref name="width"/> pixels wide inside its edge.</summary>
    public PicturePainter StrokeRoundedRect(RectF rect, float radius, float width, Brush brush) =>
        Shade(Grow(rect, 1), p => Band(RoundedRectDistance(p, rect, radius), width), brush);

    public PicturePainter FillCircle(Vector2 center, float radius, Brush brush) =>
        Shade(CircleBounds(center, radius), p => Inside(Vector2.Distance(p, center) - radius), brush);

    /// <summary>A ring <paramref name="width"/> pixels wide inside the circle's edge.</summary>
    public PicturePainter StrokeCircle(Vector2 center, float radius, float width, Brush brush) =>
        Shade(CircleBounds(center, radius), p => Band(Vector2.Distance(p, center) - radius, width), brush);

    /// <summary>Round-capped segments through the points; <paramref name="closed"/> joins the last to the first.</summary>
    public PicturePainter StrokePolyline(ReadOnlySpan<Vector2> points, float width, Brush brush, bool closed = false)
    {
        if (points.Length < 2) return this;
        var min = points[0]; var max = points[0];
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        float reach = width / 2f + 1f;
        int x0 = Math.Max(0, (int)MathF.Floor(min.X - reach)), x1 = Math.Min(_picture.Width, (int)MathF.Ceiling(max.X + reach));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y - reach)), y1 = Math.Min(_picture.Height, (int)MathF.Ceiling(max.Y + reach));
        if (x0 >= x1 || y0 >= y1) return this;
        // Each segment shades only its own box; a pixel keeps the coverage of its nearest segment.
        int w = x1 - x0;
        var coverage = new float[w * (y1 - y0)];
        int count = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            int sx0 = Math.Max(x0, (int)MathF.Floor(MathF.Min(a.X, b.X) - reach)), sx1 = Math.Min(x1, (int)MathF.Ceiling(MathF.Max(a.X, b.X) + reach));
            int sy0 = Math.Max(y0, (int)MathF.Floor(MathF.Min(a.Y, b.Y) - reach)), sy1 = Math.Min(y1, (int)MathF.Ceiling(MathF.Max(a.Y, b.Y) + reach));
            for (int y = sy0; y < sy1; y++)
                for (int x = sx0; x < sx1; x++)
                {
                    float c = Math.Clamp(width / 2f - SegmentDistance(new Vector2(x + 0.5f, y + 0.5f), a, b) + 0.5f, 0f, 1f);
                    ref float slot = ref coverage[(y - y0) * w + x - x0];
                    if (c > slot) slot = c;
                }
        }
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float c = coverage[(y - y0) * w + x - x0];
                if (c > 0f) Blend(x, y, brush, c);
            }
        return Changed();
    }

    /// <summary>Draws another picture scaled into a rectangle (bilinear), multiplied by a tint.</summary>
    public PicturePainter DrawPicture(Picture source, RectF dest, Color? tint = null)
    {
        var t = tint ?? Color.White;
        int x0 = Math.Max(0, (int)MathF.Floor(dest.X)), x1 = Math.Min(_picture.Width, (int)MathF.Ceiling(dest.Right));
        int y0 = Math.Max(0, (int)MathF.Floor(dest.Y)), y1 = Math.Min(_picture.Height, (int)MathF.Ceiling(dest.Bottom));
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float u = (x + 0.5f - dest.X) / dest.Width * source.Width - 0.5f;
                float v = (y + 0.5f - dest.Y) / dest.Height * source.Height - 0.5f;
                BlendColor(x, y, Sample(source, u, v) * t, 1f);
            }
        return Changed();
    }

    /// <summary>One line of text with its top-left at a point, <paramref name="size"/> pixels high.</summary>
    public PicturePainter DrawText(string text, Vector2 topLeft, float size, Brush brush)
    {
        var font = _font ?? FontFace.Default;
        return DrawGlyphs(font.Visual(text), font, topLeft, size, brush);
    }

    /// <summary>
    /// Codepoints already in drawing order (<see cref="FontFace.Visual"/>), left to right from a point.
    /// A combining mark (an Arabic vowel sign) is centred over the letter drawn before it, since the
    /// glyph cache has no anchors to place it by; a second mark above the same letter (a vowel after
    /// a shadda) goes on top of the first.
    /// </summary>
    internal PicturePainter DrawGlyphs(string visual, FontFace font, Vector2 topLeft, float size, Brush brush)
    {
        int pixelSize = (int)MathF.Round(size);
        float pen = topLeft.X, letterStart = pen, letterAdvance = 0f;
        int? aboveTop = null;
        foreach (var rune in visual.EnumerateRunes())
        {
            var glyph = font.GetGlyph(rune.Value, pixelSize);
            bool mark = Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.NonSpacingMark;
            int gx = mark ? (int)MathF.Round(letterStart + (letterAdvance - glyph.Width) / 2f) : (int)MathF.Round(pen) + glyph.OffsetX;
            int gy = (int)MathF.Round(topLeft.Y) + glyph.OffsetY;
            if (!mark) (letterStart, letterAdvance, aboveTop) = (pen, glyph.Advance, null);
            else if (glyph.OffsetY + glyph.Height / 2 < pixelSize / 2)
            {
                if (aboveTop is { } top) gy = Math.Min(gy, top - glyph.Height - 1);
                aboveTop = gy;
            }
            for (int y = 0; y < glyph.Height; y++)
                for (int x = 0; x < glyph.Width; x++)
                {
                    byte alpha = glyph.Alpha[y * glyph.Width + x];
                    if (alpha > 0) Blend(gx + x, gy + y, brush, alpha / 255f);
                }
            pen += glyph.Advance;
        }
        return Changed();
    }

    // ---------------------------------------------------------------- coverage

    private PicturePainter Shade(RectF bounds, Func<Vector2, float> coverage, Brush brush)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(bounds.X)), x1 = Math.Min(_picture.Width, (int)MathF.Ceiling(bounds.Right));
        int y0 = Math.Max(0, (int)MathF.Floor(bounds.Y)), y1 = Math.Min(_picture.Height, (int)MathF.Ceiling(bounds.Bottom));
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float c = coverage(new Vector2(x + 0.5f, y + 0.5f));
                if (c > 0f) Blend(x, y, brush, c);
            }
        return Changed();
    }

    private static float Inside(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private static float Band(float distance, float width) => Inside(distance) - Inside(distance + width);

    private static float RoundedRectDistance(Vector2 p, RectF rect, float radius)
    {
        var half = rect.Size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - rect.Center) - (half - new Vector2(radius));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        float t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    private static RectF CircleBounds(Vector2 center, float radius) =>
        new(center.X - radius - 1, center.Y - radius - 1, radius * 2 + 2, radius * 2 + 2);

    private static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    // ---------------------------------------------------------------- pixels

    private void Blend(int x, int y, Brush brush, float coverage) =>
        BlendColor(x, y, brush.At(new Vector2(x + 0.5f, y + 0.5f)), coverage);

    /// <summary>Source-over with straight alpha.</summary>
    private void BlendColor(int x, int y, Color src, float coverage)
    {
        if ((uint)x >= (uint)_picture.Width || (uint)y >= (uint)_picture.Height) return;
        if (_clip != null) coverage *= _clip.Values[y * _picture.Width + x];
        float sa = src.A * coverage;
        if (sa <= 0f) return;
        var pixels = _picture.Pixels;
        int i = (y * _picture.Width + x) * 4;
        float da = pixels[i + 3] / 255f;
        float outA = sa + da * (1f - sa);
        float keep = da * (1f - sa);
        pixels[i] = ToByte((src.R * sa + pixels[i] / 255f * keep) / outA);
        pixels[i + 1] = ToByte((src.G * sa + pixels[i + 1] / 255f * keep) / outA);
        pixels[i + 2] = ToByte((src.B * sa + pixels[i + 2] / 255f * keep) / outA);
        pixels[i + 3] = ToByte(outA);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private static Color Sample(Picture p, float u, float v)
    {
        int x = (int)MathF.Floor(u), y = (int)MathF.Floor(v);
        float fx = u - x, fy = v - y;
        Color At(int px, int py) => p.GetPixel(Math.Clamp(px, 0, p.Width - 1), Math.Clamp(py, 0, p.Height - 1));
        var top = Color.Lerp(At(x, y), At(x + 1, y), fx);
        var bottom = Color.Lerp(At(x, y + 1), At(x + 1, y + 1), fx);
        return Color.Lerp(top, bottom, fy);
    }

    private PicturePainter Changed()
    {
        _picture.MarkChanged();
        return this;
    }
}
