using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

/// <summary>
/// The order and forms the shipped font draws a line in: Arabic joined and laid out right to
/// left, numbers and Latin words inside it left to right. Expected lines are written left to right
/// as they appear on screen, in the font's presentation forms (a letter standing alone is its
/// own isolated form).
/// </summary>
public class TextShapingTests
{
    private static readonly FontFace Font = FontFace.Default;

    [Theory]
    // ayn initial, reh final; beh initial (reh does not join to the left), yeh final: drawn from the last letter.
    [InlineData("عربي", "\uFEF2\uFE91\uFEAE\uFECB")]
    // seen initial, yeh medial, alef final; reh and teh marbuta alone.
    [InlineData("سيارة", "ةر\uFE8E\uFEF4\uFEB3")]
    // lam and alef make one ligature, alone or joined to the letter before it.
    [InlineData("لا", "\uFEFB")]
    [InlineData("سلام", "م\uFEFC\uFEB3")]
    // A fatha stays after its letter, so it is drawn over it.
    [InlineData("بَ", "بَ")]
    [InlineData("بَت", "\uFE96\uFE91\u064E")]
    // Shadda and fatha stay two marks after their letter, shadda first whichever was typed first; the letters still join through them.
    [InlineData("\u0645\u062D\u0637\u0651\u064E\u0645", "\uFEE2\uFEC4\u0651\u064E\uFEA4\uFEE3")]
    [InlineData("\u0645\u062D\u0637\u064E\u0651\u0645", "\uFEE2\uFEC4\u0651\u064E\uFEA4\uFEE3")]
    public void Arabic_letters_join_into_their_contextual_forms_from_right_to_left(string text, string drawn) =>
        Assert.Equal(drawn, Font.Visual(text));

    [Theory]
    // The number keeps its digits in order, on the left where the right-to-left line ends.
    [InlineData("مستوى 12", "12 ى\uFEEE\uFE98\uFEB4\uFEE3")]
    [InlineData("12.5% لا", "\uFEFB 12.5%")]
    // A Latin word inside Arabic reads left to right; brackets around Arabic mirror.
    [InlineData("لا Nitro لا", "\uFEFB Nitro \uFEFB")]
    [InlineData("(لا)", "(\uFEFB)")]
    // A left-to-right line keeps its order with an Arabic word inside; a direction mark is not drawn.
    [InlineData("Press لا now", "Press \uFEFB now")]
    [InlineData("\u200FLevel 3", "Level 3")]
    public void Numbers_and_latin_words_keep_their_order_inside_right_to_left_text(string text, string drawn) =>
        Assert.Equal(drawn, Font.Visual(text));

    [Theory]
    [InlineData("Crash into the stack: 1,250 points!")]
    [InlineData("Разбей машину")]
    public void Latin_and_cyrillic_lines_are_drawn_as_written(string text) =>
        Assert.Same(text, Font.Visual(text));

    [Fact]
    public void A_shaped_line_measures_what_its_glyphs_advance()
    {
        int joined = Font.Visual("سلام").EnumerateRunes().Sum(r => Font.GetGlyph(r.Value, 24).Advance);
        Assert.Equal(joined, Font.Measure("سلام", 24).Width);
        Assert.True(Font.Measure("سلام", 24).Width < Font.Measure("س ل ا م", 24).Width);
    }

    [Fact]
    public void Glyphs_and_shaping_asked_for_from_several_threads_at_once_come_out_as_from_one()
    {
        var font = new FontFace(File.ReadAllBytes(FontFace.DefaultPath));
        var lines = new[] { "Wreck the stack 0123", "سيارة مستوى 12", "Привет, ГАРАЖ", "Ünïcödé ß" };
        string Drawn(FontFace f) => string.Join("|", lines.SelectMany(line => new[] { 18, 31, 44 }.Select(size =>
            f.Visual(line) + ":" + string.Join(",", f.Visual(line).EnumerateRunes().Select(r => f.GetGlyph(r.Value, size)).Select(g => $"{g.Width}x{g.Height}+{g.Advance}/{g.Alpha.Sum(a => a)}")))));
        var drawn = Enumerable.Range(0, 8).Select(_ => Task.Run(() => Drawn(font))).ToArray();
        Task.WaitAll(drawn);
        var alone = Drawn(new FontFace(File.ReadAllBytes(FontFace.DefaultPath)));
        Assert.All(drawn, d => Assert.Equal(alone, d.Result));
    }
}
