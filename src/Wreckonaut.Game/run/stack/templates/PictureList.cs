using System.Collections;
using Script.Art;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>
/// A junker's pictures of one part, one per skin, painted when first shown: templates are made far
/// more often than they are seen (the plotter makes every star car once to read its vehicle).
/// </summary>
public sealed class PictureList(int count, Func<int, ArtSprite> picture) : IReadOnlyList<ArtSprite>
{
    public static readonly PictureList None = new(0, _ => throw new IndexOutOfRangeException());

    public int Count => count;

    public ArtSprite this[int index] =>
        (uint)index < (uint)count ? picture(index) : throw new ArgumentOutOfRangeException(nameof(index), index, $"{count} pictures");

    public IEnumerator<ArtSprite> GetEnumerator()
    {
        for (int i = 0; i < count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
