/*
 * Checks the UIQuery lookups that find a label by its text or a widget to click, which should
 * return only what a player could see or reach. Each test first proves that the widget is found,
 * then hides or covers it and asks again, so a null result can only come from that change. No
 * frame runs between the change and the query.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class VisibilityTests : UITest
{
    /// <summary>
    /// Each entry pairs a phrase for the failure message with one way to hide a label; some of them
    /// act on the label's parent group or canvas.
    /// </summary>
    public static TheoryData<string, Action<Label>> Hidings => new()
    {
        { "switched off", l => l.Node.SetActive(false) },
        { "faded out", l => l.Alpha = 0f },
        { "its group faded out", l => l.Node.Parent!.GetComponent<CanvasGroup>()!.Alpha = 0f },
        { "its canvas off", l => l.Rect.Canvas!.Enabled = false },
        { "off screen", l => l.Rect.AnchoredPosition = new Vector2(5000, 0) },
        { "scrolled outside its mask", l =>
            {
                // The mask covers y from 490 to 590, while the label moves to 810 to 870: still on
                // the screen, but wholly outside the mask.
                l.Node.Parent!.AddComponent<RectMask>().Node.Rect().Place(Alignment.Center, Vector2.Zero, new(400, 100));
                l.Rect.AnchoredPosition = new Vector2(0, 300);
            } },
    };

    [Theory]
    [MemberData(nameof(Hidings))]
    public void Only_labels_a_player_could_see_count_as_visible(string how, Action<Label> hide)
    {
        Label label = null!;
        MakeCanvas(c => label = c.Node.AddGroup("Group").Node.AddLabel("Text", "Score 100").At(Alignment.Center, Vector2.Zero, new(300, 60)));
        // Part of the text is enough to find a label.
        Assert.Equal(label, UIQuery.FindVisibleText("Score"));
        hide(label);
        Assert.True(UIQuery.FindVisibleText("Score") == null, $"a label {how} was still found");
    }

    [Fact]
    public void A_widget_is_found_to_click_by_its_path_or_its_caption_only_while_a_click_would_reach_it()
    {
        Button play = null!;
        CanvasGroup cover = null!;
        MakeCanvas(c =>
        {
            play = c.Node.AddButton("Play", "Play").At(Alignment.Center, Vector2.Zero, new(300, 90));
            // Added after the button, so it lies on top; BlocksInput decides whether a click gets
            // through.
            cover = c.Node.AddGroup("Cover");
            cover.Node.AddPanel("Backdrop");
        });
        cover.BlocksInput = false;
        Assert.Equal(play, UIQuery.FindClickable("Play"));
        Assert.Equal(play, UIQuery.FindClickable("Canvas/Play"));
        // Unlike the label search, this one does not accept part of a name.
        Assert.Null(UIQuery.FindClickable("Pla"));
        cover.BlocksInput = true;
        Assert.Null(UIQuery.FindClickable("Play"));
    }
}
