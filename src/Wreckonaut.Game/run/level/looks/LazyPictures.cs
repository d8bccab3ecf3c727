using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>A list of pictures painted only when first asked for, so a scene pays for the looks it shows.</summary>
public sealed class LazyPictures : IReadOnlyList<Picture>
{
    private readonly Func<int, Picture> _paint;
    private readonly Picture?[] _painted;

    public LazyPictures(int count, Func<int, Picture> paint)
    {
        _paint = paint;
        _painted = new Picture?[count];
    }

    public int Count => _painted.Length;

    public Picture this[int index] => _painted[index] ??= _paint(index);

    /// <summary>The picture at an index, or null outside the list.</summary>
    public Picture? At(int index) => index >= 0 && index < Count ? this[index] : null;

    public IEnumerator<Picture> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return this[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
