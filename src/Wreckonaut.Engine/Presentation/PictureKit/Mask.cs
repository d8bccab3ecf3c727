namespace Wreckonaut.Engine;

/// <summary>
/// Coverage from 0 to 1 per pixel, the size of a picture. Shapes are painted into a mask with the
/// usual painter; masks then clip later painting (<see cref="PicturePainter.Clip"/>), are filled with
/// a brush (<see cref="PicturePainter.FillMask"/>), grown, shrunk, blurred and combined, so insets,
/// outlines, glows and soft shadows of any shape come from one place.
/// </summary>
public sealed class Mask
{
    public Mask(int width, int height, float[]? values = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a mask needs a positive size");
        Width = width;
        Height = height;
        Values = values ?? new float[width * height];
        if (Values.Length != width * height) throw new ArgumentException("values do not match the size", nameof(values));
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Values { get; }

    /// <summary>Coverage at a pixel; 0 outside the mask.</summary>
    public float this[int x, int y] => (uint)x < (uint)Width && (uint)y < (uint)Height ? Values[y * Width + x] : 0f;

    /// <summary>A mask of whatever <paramref name="paint"/> draws (its alpha), on a blank picture of this size.</summary>
    public static Mask Paint(int width, int height, Action<PicturePainter> paint)
    {
        var scratch = new Picture(width, height);
        paint(new PicturePainter(scratch));
        return FromAlpha(scratch);
    }

    /// <summary>A polygon's antialiased coverage (non-zero winding), rasterised straight into a mask.</summary>
    public static Mask Polygon(int width, int height, ReadOnlySpan<System.Numerics.Vector2> points)
    {
        var mask = new Mask(width, height);
        PolygonCoverage.Rasterize(points, width, height, (y, x0, coverage) =>
        {
            int row = y * width + x0;
            for (int i = 0; i < coverage.Length; i++)
                if (coverage[i] > 0f) mask.Values[row + i] = MathF.Min(coverage[i], 1f);
        });
        return mask;
    }

    public static Mask FromAlpha(Picture picture)
    {
        var mask = new Mask(picture.Width, picture.Height);
        var pixels = picture.Pixels;
        for (int i = 0; i < mask.Values.Length; i++) mask.Values[i] = pixels[i * 4 + 3] / 255f;
        return mask;
    }

    /// <summary>Grows the shape by <paramref name="radius"/> pixels (a round brush), keeping edges soft.</summary>
    public Mask Dilate(float radius) => Spread(radius, grow: true);

    /// <summary>Shrinks the shape by <paramref name="radius"/> pixels, the inverse of <see cref="Dilate"/>.</summary>
    public Mask Erode(float radius) => Spread(radius, grow: false);

    /// <summary>A band <paramref name="width"/> pixels wide just inside the shape's edge.</summary>
    public Mask InnerEdge(float width) => Subtract(Erode(width));

    /// <summary>A band <paramref name="width"/> pixels wide just outside the shape's edge.</summary>
    public Mask OuterEdge(float width) => Dilate(width).Subtract(this);

    /// <summary>Three box passes, close to a gaussian of about <paramref name="radius"/> pixels.</summary>
    public Mask Blur(int radius)
    {
        if (radius <= 0) return Copy();
        var a = (float[])Values.Clone();
        var b = new float[a.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(a, b, Width, Height, radius, horizontal: true);
            BoxPass(b, a, Width, Height, radius, horizontal: false);
        }
        return new Mask(Width, Height, a);
    }

    /// <summary>The shape moved by whole pixels; what moves in from outside is empty.</summary>
    public Mask Shift(int dx, int dy)
    {
        var result = new Mask(Width, Height);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                result.Values[y * Width + x] = this[x - dx, y - dy];
        return result;
    }

    public Mask Intersect(Mask other) => Combine(other, static (a, b) => a * b);

    public Mask Union(Mask other) => Combine(other, static (a, b) => a + b - a * b);

    public Mask Subtract(Mask other) => Combine(other, static (a, b) => a * (1f - b));

    public Mask Invert() => Combine(this, static (a, _) => 1f - a);

    /// <summary>Every value multiplied by <paramref name="factor"/> (kept within 0 to 1).</summary>
    public Mask Scale(float factor) => Combine(this, (a, _) => Math.Clamp(a * factor, 0f, 1f));

    public Mask Copy() => new(Width, Height, (float[])Values.Clone());

    /// <summary>The sum of all coverage: the shape's area in pixels.</summary>
    public float Area() => Values.Sum();

    private Mask Combine(Mask other, Func<float, float, float> op)
    {
        if (other.Width != Width || other.Height != Height) throw new ArgumentException("masks differ in size", nameof(other));
        var result = new Mask(Width, Height);
        for (int i = 0; i < Values.Length; i++) result.Values[i] = op(Values[i], other.Values[i]);
        return result;
    }

    private Mask Spread(float radius, bool grow)
    {
        if (radius <= 0f) return Copy();
        int reach = (int)MathF.Ceiling(radius + 1f);
        var offsets = new List<(int Dx, int Dy, float Weight)>();
        for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
            {
                // A neighbour a whole pixel away still lends full coverage: its edge is half a pixel nearer than its centre.
                float weight = Math.Clamp(radius + 1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0f) offsets.Add((dx, dy, weight));
            }
        // Nearest neighbours first, so a pixel deep inside (or outside) settles after a look or two.
        offsets.Sort(static (a, b) => (a.Dx * a.Dx + a.Dy * a.Dy).CompareTo(b.Dx * b.Dx + b.Dy * b.Dy));
        var result = new Mask(Width, Height);
        // Only pixels within reach of the shape can change.
        if (!Bounds(out int x0, out int y0, out int x1, out int y1)) return result;
        if (grow) { x0 -= reach; y0 -= reach; x1 += reach; y1 += reach; }
        x0 = Math.Max(0, x0); y0 = Math.Max(0, y0); x1 = Math.Min(Width - 1, x1); y1 = Math.Min(Height - 1, y1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float best = 0f;
                foreach (var (dx, dy, weight) in offsets)
                {
                    float v = this[x + dx, y + dy];
                    if (!grow) v = 1f - v; // outside the mask counts as empty, so shapes shrink away from the border
                    best = MathF.Max(best, v * weight);
                    if (best >= 1f) break;
                }
                result.Values[y * Width + x] = grow ? best : 1f - best;
            }
        return result;
    }

    /// <summary>The box of pixels with any coverage; false when the mask is empty.</summary>
    public bool Bounds(out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Width; y0 = Height; x1 = -1; y1 = -1;
        for (int y = 0; y < Height; y++)
        {
            int row = y * Width;
            for (int x = 0; x < Width; x++)
                if (Values[row + x] > 0f)
                {
                    if (x < x0) x0 = x;
                    if (x > x1) x1 = x;
                    if (y < y0) y0 = y;
                    y1 = y;
                }
        }
        return x1 >= 0;
    }

    private static void BoxPass(float[] from, float[] to, int width, int height, int radius, bool horizontal)
    {
        int lines = horizontal ? height : width, length = horizontal ? width : height;
        float scale = 1f / (2 * radius + 1);
        for (int line = 0; line < lines; line++)
        {
            float sum = 0f;
            for (int i = -radius; i <= radius; i++) sum += At(from, line, i, width, height, horizontal);
            for (int i = 0; i < length; i++)
            {
                to[Index(line, i, width, horizontal)] = sum * scale;
                sum += At(from, line, i + radius + 1, width, height, horizontal) - At(from, line, i - radius, width, height, horizontal);
            }
        }
    }

    private static float At(float[] values, int line, int i, int width, int height, bool horizontal)
    {
        int length = horizontal ? width : height;
        return (uint)i < (uint)length ? values[Index(line, i, width, horizontal)] : 0f;
    }

    private static int Index(int line, int i, int width, bool horizontal) => horizontal ? line * width + i : i * width + line;
}
