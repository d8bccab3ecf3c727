namespace Script.Extensions;

public static class CollectionExtensions
{
    // Stored save records carry hashes made with these two numbers: never change them.
    public const int SequenceHashSeed = 17;
    public const int SequenceHashMultiplier = 31;

    /// <summary>A 32-bit hash of an ordered list: seed, then running × multiplier + element hash, wrapping.</summary>
    public static int GetSequenceHashCode<T>(this IEnumerable<T>? list)
    {
        int hash = SequenceHashSeed;
        if (list == null) return hash;
        unchecked
        {
            foreach (var item in list) hash = hash * SequenceHashMultiplier + StableHash(item);
        }
        return hash;
    }

    /// <summary>
    /// Element hash: 1 or 0 for truth values, a fixed text hash for strings (the runtime's own
    /// string hash changes from one process to the next), the object's own hash otherwise.
    /// </summary>
    public static int StableHash<T>(T item) => item switch
    {
        null => 0,
        bool b => b ? 1 : 0,
        string s => StableStringHash(s),
        _ => item.GetHashCode(),
    };

    /// <summary>FNV-1a over the UTF-16 code units; the same in every process.</summary>
    public static int StableStringHash(string? text)
    {
        if (text == null) return 0;
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in text) hash = (hash ^ c) * 16777619;
            return (int)hash;
        }
    }
}
