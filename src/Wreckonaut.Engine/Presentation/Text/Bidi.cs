using System.Globalization;
using System.Text;

namespace Wreckonaut.Engine;

/// <summary>
/// Right-to-left text at the level a game's labels need, after the Unicode bidirectional
/// algorithm without explicit embeddings: a line's direction is that of its first strong letter;
/// Arabic and Hebrew runs read right to left, Latin words and numbers inside them keep their own
/// order, spaces and punctuation take the direction around them, brackets mirror in a
/// right-to-left run, and combining marks stay after their letter so they draw over it.
/// </summary>
internal static class Bidi
{
    /// <summary>Zero-width marks a text can use to set a line's direction; they are never drawn.</summary>
    public const char RightToLeftMark = '\u200F', LeftToRightMark = '\u200E';

    private enum Kind : byte { L, R, Number, Separator, Terminator, Mark, Neutral }

    /// <summary>False for text no right-to-left rule or shaping can touch, which is then drawn as written.</summary>
    public static bool MayNeedWork(string text)
    {
        foreach (char c in text)
            if (c >= 0x0590 && (c <= 0x08FF || (c >= 0xFB1D && c <= 0xFEFF) || c is LeftToRightMark or RightToLeftMark)) return true;
        return false;
    }

    /// <summary>True when the text's first strong letter reads right to left.</summary>
    public static bool IsRightToLeft(string text)
    {
        if (!MayNeedWork(text)) return false;
        foreach (var rune in text.EnumerateRunes())
        {
            var kind = KindOf(rune.Value);
            if (kind is Kind.L or Kind.R) return kind == Kind.R;
        }
        return false;
    }

    /// <summary>Puts a line's codepoints, in logical order, into the order they are drawn from left to right.</summary>
    public static void Reorder(List<int> line)
    {
        int n = line.Count;
        var kinds = new Kind[n];
        for (int i = 0; i < n; i++) kinds[i] = KindOf(line[i]);
        bool rtl = FirstStrongIsR(kinds);
        ResolveMarksAndNumbers(kinds);
        var levels = Levels(kinds, rtl);
        ReorderClusters(line, levels);
    }

    public static string ToString(List<int> codepoints)
    {
        var text = new StringBuilder(codepoints.Count);
        foreach (int cp in codepoints)
            if (Rune.GetUnicodeCategory(new Rune(cp)) != UnicodeCategory.Format) text.Append(char.ConvertFromUtf32(cp));
        return text.ToString();
    }

    private static bool FirstStrongIsR(Kind[] kinds)
    {
        foreach (var k in kinds)
            if (k is Kind.L or Kind.R) return k == Kind.R;
        return false;
    }

    // A mark takes its letter's kind; separators between digits and terminators touching them join the number.
    private static void ResolveMarksAndNumbers(Kind[] kinds)
    {
        int n = kinds.Length;
        for (int i = 0; i < n; i++)
            if (kinds[i] == Kind.Mark) kinds[i] = i > 0 ? kinds[i - 1] : Kind.Neutral;
        for (int i = 1; i < n - 1; i++)
            if (kinds[i] == Kind.Separator && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number) kinds[i] = Kind.Number;
        for (int i = 0; i < n; i++)
        {
            if (kinds[i] != Kind.Terminator) continue;
            int end = i;
            while (end < n && kinds[end] == Kind.Terminator) end++;
            bool touches = (i > 0 && kinds[i - 1] == Kind.Number) || (end < n && kinds[end] == Kind.Number);
            for (int k = i; k < end; k++) kinds[k] = touches ? Kind.Number : Kind.Neutral;
            i = end - 1;
        }
        for (int i = 0; i < n; i++)
            if (kinds[i] == Kind.Separator) kinds[i] = Kind.Neutral;
    }

    private static byte[] Levels(Kind[] kinds, bool rtl)
    {
        int n = kinds.Length;
        byte baseLevel = rtl ? (byte)1 : (byte)0;
        // Each letter and number's direction as its neighbours see it: a number after a left-to-right
        // letter (or at the start of a left-to-right line) counts as left to right, otherwise as right to left.
        var direction = new Kind[n];
        var levels = new byte[n];
        var lastStrong = rtl ? Kind.R : Kind.L;
        for (int i = 0; i < n; i++)
        {
            switch (kinds[i])
            {
                case Kind.L or Kind.R:
                    lastStrong = direction[i] = kinds[i];
                    levels[i] = LevelOf(kinds[i], baseLevel);
                    break;
                case Kind.Number:
                    direction[i] = lastStrong;
                    levels[i] = !rtl && lastStrong == Kind.L ? (byte)0 : (byte)2;
                    break;
                default:
                    direction[i] = Kind.Neutral;
                    break;
            }
        }
        var edge = rtl ? Kind.R : Kind.L;
        for (int i = 0; i < n; i++)
        {
            if (direction[i] != Kind.Neutral) continue;
            int end = i;
            while (end < n && direction[end] == Kind.Neutral) end++;
            var before = i > 0 ? direction[i - 1] : edge;
            var after = end < n ? direction[end] : edge;
            var resolved = before == after ? before : edge;
            for (int k = i; k < end; k++) levels[k] = LevelOf(resolved, baseLevel);
            i = end - 1;
        }
        return levels;
    }

    private static byte LevelOf(Kind direction, byte baseLevel) =>
        baseLevel == 0 ? (direction == Kind.R ? (byte)1 : (byte)0) : (direction == Kind.R ? (byte)1 : (byte)2);

    // Reverses every run at or above each level, highest first, moving a letter together with its marks.
    private static void ReorderClusters(List<int> line, byte[] levels)
    {
        var clusters = new List<(int Start, int Length, byte Level)>();
        for (int i = 0; i < line.Count; i++)
        {
            bool attaches = i > 0 && IsMark(line[i]);
            if (attaches) { var last = clusters[^1]; clusters[^1] = (last.Start, last.Length + 1, last.Level); }
            else clusters.Add((i, 1, levels[i]));
        }
        byte top = 0, lowestOdd = byte.MaxValue;
        foreach (var c in clusters)
        {
            top = Math.Max(top, c.Level);
            if (c.Level % 2 == 1) lowestOdd = Math.Min(lowestOdd, c.Level);
        }
        for (int level = top; level >= lowestOdd && level > 0; level--)
        {
            for (int i = 0; i < clusters.Count; i++)
            {
                if (clusters[i].Level < level) continue;
                int end = i;
                while (end < clusters.Count && clusters[end].Level >= level) end++;
                clusters.Reverse(i, end - i);
                i = end;
            }
        }
        var source = line.ToArray();
        line.Clear();
        foreach (var (start, length, level) in clusters)
            for (int k = start; k < start + length; k++)
                line.Add(level % 2 == 1 ? Mirrored(source[k]) : source[k]);
    }

    private static bool IsMark(int cp) =>
        Rune.GetUnicodeCategory(new Rune(cp)) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static int Mirrored(int cp) => cp switch
    {
        '(' => ')', ')' => '(', '[' => ']', ']' => '[', '{' => '}', '}' => '{', '<' => '>', '>' => '<',
        '«' => '»', '»' => '«',
        _ => cp,
    };

    private static Kind KindOf(int cp)
    {
        if (cp is >= '0' and <= '9' or >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9) return Kind.Number;
        if (cp == RightToLeftMark) return Kind.R;
        if (cp == LeftToRightMark) return Kind.L;
        var category = Rune.GetUnicodeCategory(new Rune(cp));
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return Kind.Mark;
        if (cp is '.' or ',' or ':' or '/' or 0x066B or 0x066C) return Kind.Separator;
        if (cp is '%' or '$' or '#' or '+' or '-' or '°' or '€' or '£' or 0x066A) return Kind.Terminator;
        if (cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
            return Kind.R;
        if (category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark) return Kind.L;
        return Kind.Neutral;
    }
}
