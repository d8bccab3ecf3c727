using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

/// <summary>Arabic labels: lines cut in reading order, each line read from the right, a mirroring label's start side at the right.</summary>
public class RightToLeftTextTests : UITest
{
    // The null graphics measures 11 units per character at size 20: 130 units hold 11 characters.
    private Label Shown(string text, Alignment alignment, bool mirrors = false)
    {
        Label label = null!;
        var canvas = MakeCanvas(c =>
        {
            label = c.Node.AddLabel("Text", text, size: 20, alignment).At(Alignment.TopLeft, Vector2.Zero, new(130, 200));
            label.LineSpacing = 1f;
            label.MirrorsForRightToLeft = mirrors;
        });
        Draw(canvas);
        return label;
    }

    [Theory]
    [InlineData(Alignment.TopLeft, false, 0f)]
    [InlineData(Alignment.TopLeft, true, 1f)]
    [InlineData(Alignment.Top, true, 0.5f)]
    [InlineData(Alignment.TopRight, true, 0f)]
    [InlineData(Alignment.TopRight, false, 1f)]
    public void Arabic_wraps_in_reading_order_and_a_mirroring_label_puts_its_lines_on_the_other_side(Alignment alignment, bool mirrors, float sitsAt)
    {
        Shown("واحد اثنان ثلاثة", alignment, mirrors);
        var lines = Drawn.Of("text").ToList();
        Assert.Equal(["واحد اثنان", "ثلاثة"], lines.Select(l => l.Text));
        // sitsAt 0: the line's left end on the rect's left edge; 1: its right end on the right edge; 0.5: centred.
        Assert.All(lines, l => Assert.Equal(130f * sitsAt, l.Rect.X + l.Rect.Width * sitsAt, 0.5f));
    }

    [Fact]
    public void A_wrapped_line_of_an_arabic_paragraph_that_starts_with_a_latin_word_still_reads_from_the_right()
    {
        Shown("اضغط على Enter للبدء", Alignment.TopLeft, mirrors: true);
        var second = Drawn.Of("text").Last().Text;
        Assert.StartsWith("Enter", second.TrimStart(Bidi.RightToLeftMark));
        // Drawn right to left: the Latin word that starts the line ends up at its right end.
        Assert.EndsWith("Enter", FontFace.Default.Visual(second));
    }

    [Fact]
    public void A_mirroring_latin_label_keeps_its_lines_at_the_left()
    {
        Shown("aaaa bbbb cccc", Alignment.TopLeft, mirrors: true);
        Assert.All(Drawn.Of("text"), l => Assert.Equal(0f, l.Rect.X, 0.5f));
    }
}
