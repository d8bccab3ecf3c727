namespace Wreckonaut.Engine;

/// <summary>
/// The characters every font is loaded with: ASCII, the Latin-1 supplement and Latin Extended-A
/// (western, central European and Turkish letters), Romanian comma letters, Cyrillic (Russian,
/// Ukrainian) and common punctuation and symbols (dashes, curly quotes, ellipsis, euro).
/// Scripts that need shaping (Arabic) are not drawn by this font path.
/// </summary>
public static class FontCharacters
{
    private static readonly (int First, int Last)[] Ranges =
    {
        (0x20, 0x7E), (0xA0, 0x17F), (0x218, 0x21B), (0x400, 0x45F), (0x490, 0x491),
        (0x2013, 0x2014), (0x2018, 0x201E), (0x2022, 0x2022), (0x2026, 0x2026), (0x20AC, 0x20AC),
        (0x2116, 0x2116), (0x2122, 0x2122),
    };

    public static readonly int[] Codepoints = Ranges.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1)).ToArray();
}
