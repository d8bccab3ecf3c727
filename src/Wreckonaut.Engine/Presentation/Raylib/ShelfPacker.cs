namespace Wreckonaut.Engine;

/// <summary>
/// Places rectangles on a square page in shelves (rows): each goes on the first shelf tall enough
/// with room left, or opens a new shelf below. Positions are multiples of the asked alignment.
/// </summary>
internal sealed class ShelfPacker(int size)
{
    private sealed class Shelf
    {
        public int Y, Height, Used;
    }

    private readonly List<Shelf> _shelves = new();
    private int _bottom;

    public int Size { get; } = size;

    /// <summary>The top-left of a free w×h area, or null when the page is full.</summary>
    public (int X, int Y)? Place(int width, int height, int alignment)
    {
        if (width > Size || height > Size) return null;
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
