using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

/// <summary>Arabic labels: lines cut in reading order, each line read from the right, a left-aligned label's lines at its right edge.</summary>
public class RightToLeftTextTests : UITest
{
    // The null graphics measures 11 units per character at size 20: 130 units hold 11 characters.
    private Label Shown(string text, Alignment alignment)
    {
        Label label = null!;
        var canvas = MakeCanvas(c =>
        {
            label = c.Node.AddLabel("Text", text, size: 20, alignment).At(Alignment.TopLeft, Vector2.Zero, new(130, 200));
            label.LineSpacing = 1f;
        });
        Draw(canvas);
        return label;
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 1f)]
    [InlineData(Alignment.Top, 0.5f)]
    [InlineData(Alignment.TopRight, 1f)]
    public void Arabic_wraps_in_reading_order_and_a_left_aligned_label_starts_its_lines_at_the_right(Alignment alignment, float sitsAt)
    {
        Shown("واحد اثنان ثلاثة", alignment);
        var lines = Drawn.Of("text").ToList();
        Assert.Equal(["واحد اثنان", "ثلاثة"], lines.Select(l => l.Text));
        // sitsAt 1: the line's right end on the rect's right edge; 0.5: centred.
        Assert.All(lines, l => Assert.Equal(130f * sitsAt, l.Rect.X + l.Rect.Width * sitsAt, 0.5f));
    }

    [Fact]
    public void A_wrapped_line_of_an_arabic_paragraph_that_starts_with_a_latin_word_still_reads_from_the_right()
    {
        Shown("اضغط على Enter للبدء", Alignment.TopLeft);
        var second = Drawn.Of("text").Last().Text;
        Assert.StartsWith("Enter", second.TrimStart(Bidi.RightToLeftMark));
        // Drawn right to left: the Latin word that starts the line ends up at its right end.
        Assert.EndsWith("Enter", FontFace.Default.Visual(second));
    }

    [Fact]
    public void A_left_aligned_latin_label_keeps_its_lines_at_the_left()
    {
        Shown("aaaa bbbb cccc", Alignment.TopLeft);
        Assert.All(Drawn.Of("text"), l => Assert.Equal(0f, l.Rect.X, 0.5f));
    }
}
