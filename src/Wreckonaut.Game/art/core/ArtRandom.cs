namespace Script.Art;

/// <summary>Seeded randomness for scratches, rust and crowds: the same picture comes out every run.</summary>
public sealed class ArtRandom(int seed)
{
    private readonly Random _random = new(seed);

    public static ArtRandom For(params int[] parts)
    {
        int seed = 17;
        foreach (int p in parts) seed = unchecked(seed * 31 + p);
        return new ArtRandom(seed);
    }

    public float Next() => (float)_random.NextDouble();

    public float Range(float from, float to) => from + (to - from) * Next();

    public int Int(int from, int toExclusive) => _random.Next(from, toExclusive);

    public bool Chance(float p) => Next() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
