/*
 * Holds the credits as a fixed, ordered list that CreditsBuilder walks from first to last, making
 * one label per entry. The entries carry no layout: the builder picks height, font size and colour
 * from the Heading flag, and the scroll distance follows from the sum of the heights.
 */
namespace Script.UI;

/// <summary>The credits, top to bottom: headings and the lines under them, written as shown in every language.</summary>
internal static class CreditsText
{
    public readonly record struct Line(string Text, bool Heading);

    private static Line H(string text) => new(text, true);
    private static Line L(string text) => new(text, false);

    /// <summary>
    /// Order here is order on screen. An entry with empty text still takes a full line height of
    /// 52, which makes the gap before the next heading.
    /// </summary>
    public static readonly IReadOnlyList<Line> Lines =
    [
        H("WRECKONAUT"),
        L("The Wreckonaut team"),
        L(""),
        H("Libraries"),
        L("Raylib-cs: Zlib licence"),
        L("raylib: Zlib licence"),
        L("Aether.Physics2D: Microsoft Public Licence (MS-PL)"),
        L("Microsoft.Data.Sqlite: MIT licence"),
        L("SQLitePCLRaw: Apache License 2.0"),
        L("SQLite: public domain"),
        L("HarfBuzzSharp and HarfBuzz (Arabic text shaping): MIT licence"),
        L("System.Text.Json (.NET): MIT licence"),
        L("SixLabors.ImageSharp 2.1 (GIF clips): Apache License 2.0"),
        L("xunit (tests only): Apache License 2.0"),
        L(""),
        H("Font"),
        L("DejaVu Sans 2.37, from the DejaVu fonts project"),
        L("Bitstream Vera licence; DejaVu changes in the public domain"),
        L(""),
        H("Voices and sounds"),
        L("Announcer voices spoken by espeak-ng (GPL-3.0, used as a tool only)"),
        L("Recordings prepared with SoX"),
        L("Music and effects made in code by the team"),
        L(""),
        H("Thank you for playing!"),
    ];
}
