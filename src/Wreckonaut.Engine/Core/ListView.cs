using System.Collections;

namespace Wreckonaut.Engine;

/// <summary>
/// A read-only look at a list: a node's children or components. A foreach over it walks the list
/// with the list's own enumerator, not a boxed one: the frame loop, the layout and the physics
/// walk these lists for every node every frame.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> _list;

    internal ListView(List<T> list) => _list = list;

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    /// <summary>A copy to walk while the list may change.</summary>
    public T[] ToArray() => _list.ToArray();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}
