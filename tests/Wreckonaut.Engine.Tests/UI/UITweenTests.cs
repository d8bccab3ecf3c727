/*
 * Checks that fade and move tweens end on time and stop when their widget is destroyed.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class UITweenTests : UITest
{
    [Fact]
    public void Fades_reach_their_alpha_on_time_and_stop_when_the_widget_goes()
    {
        CanvasGroup group = null!;
        Label label = null!;
        MakeCanvas(c =>
        {
            group = c.Node.AddGroup("Screen");
            label = group.Node.AddLabel("Title", "Title");
        });
        group.Alpha = 0f;
        group.FadeTo(1f, 0.2f).SetEase(Ease.Linear);
        var fadeOut = label.FadeTo(0f, 0.2f).SetEase(Ease.Linear);
        // Five frames bring a linear fade of 0.2 seconds to one half, so a frame lasts 0.02
        // seconds and ten finish it.
        Frames(5);
        Assert.Equal(0.5f, group.Alpha, 3);
        Frames(5);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal(0f, label.Alpha, 3);
        Assert.False(fadeOut.IsActive);

        // A move of one second would need 50 frames, so only the destroyed node can end it within
        // two.
        var move = label.Rect.MoveAnchoredTo(new Vector2(100, 0), 1f);
        Runtime.DestroyImmediate(label.Node);
        Frames(2);
        Assert.False(move.IsActive);
    }
}
