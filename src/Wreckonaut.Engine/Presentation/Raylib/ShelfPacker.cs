namespace Wreckonaut.Engine;

/// <summary>
/// Places rectangles on a square page in shelves (rows): each goes into a freed gap that fits, or
/// on the first shelf tall enough with room left, or opens a new shelf below. Positions are
/// multiples of the asked alignment. Freed rectangles join their neighbours on the same row.
/// </summary>
internal sealed class ShelfPacker(int size)
{
    private sealed class Shelf
    {
        public int Y, Height, Used;
    }

    private readonly List<Shelf> _shelves = new();
    private readonly List<(int X, int Y, int Width, int Height)> _gaps = new();
    private int _bottom;

    public int Size { get; } = size;

    /// <summary>The top-left of a free w×h area, or null when the page is full.</summary>
    public (int X, int Y)? Place(int width, int height, int alignment)
    {
        if (width > Size || height > Size) return null;
        return FromGap(width, height, alignment) ?? OnShelf(width, height, alignment);
    }

    /// <summary>Gives an area back for later items.</summary>
    public void Free(int x, int y, int width, int height)
    {
        for (int i = 0; i < _gaps.Count; i++)
        {
            var g = _gaps[i];
            if (g.Y != y || g.Height != height) continue;
            if (g.X + g.Width == x || x + width == g.X)
            {
                _gaps.RemoveAt(i);
                Free(Math.Min(x, g.X), y, width + g.Width, height);
                return;
            }
        }
        _gaps.Add((x, y, width, height));
    }

    private (int X, int Y)? FromGap(int width, int height, int alignment)
    {
        for (int i = 0; i < _gaps.Count; i++)
        {
            var g = _gaps[i];
            int x = Align(g.X, alignment);
            if (g.Y % alignment != 0 || height > g.Height || height * 2 <= g.Height || x + width > g.X + g.Width) continue;
            _gaps.RemoveAt(i);
            if (x > g.X) _gaps.Add((g.X, g.Y, x - g.X, g.Height));
            if (x + width < g.X + g.Width) _gaps.Add((x + width, g.Y, g.X + g.Width - x - width, g.Height));
            return (x, g.Y);
        }
        return null;
    }

    private (int X, int Y)? OnShelf(int width, int height, int alignment)
    {
        foreach (var shelf in _shelves)
        {
            int x = Align(shelf.Used, alignment);
            // A much taller shelf would waste its height on a short item; open a new one instead.
            if (height <= shelf.Height && height * 2 > shelf.Height && x + width <= Size && shelf.Y % alignment == 0)
            {
                shelf.Used = x + width;
                return (x, shelf.Y);
            }
        }
        int y = Align(_bottom, alignment);
        if (y + height > Size) return null;
        _shelves.Add(new Shelf { Y = y, Height = height, Used = width });
        _bottom = y + height;
        return (0, y);
    }

    private static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;
}
