using System.Buffers;

namespace Wreckonaut.Engine;

/// <summary>
/// A copy of a list to walk while what is walked may change the list, in a pooled array handed back
/// when disposed: the frame loop copies its lists many times a frame, and a new array each time
/// would be garbage by the next line.
/// </summary>
internal readonly ref struct ListCopy<T>
{
    private readonly T[] _array;
    private readonly int _count;

    public ListCopy(List<T> list)
    {
        _count = list.Count;
        _array = _count == 0 ? [] : ArrayPool<T>.Shared.Rent(_count);
        list.CopyTo(_array);
    }

    public ReadOnlySpan<T> Items => new(_array, 0, _count);

    public void Dispose()
    {
        if (_array.Length > 0) ArrayPool<T>.Shared.Return(_array, clearArray: true);
    }
}
