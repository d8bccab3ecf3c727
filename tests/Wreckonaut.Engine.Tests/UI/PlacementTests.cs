/*
 * Checks where anchors, pivots, offsets, scale and rotation put a UI rect on the screen. Each test
 * builds a canvas through MakeCanvas, which also runs one frame, and then reads ScreenRect in
 * pixels, with y running down. A rect that is changed after that frame goes through ForceRebuild
 * before it is read again.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class PlacementTests : UITest
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Anchors_and_pivots_place_rects_in_the_reference_space_scaled_to_the_window(int width, int height)
    {
        SetScreen(width, height);
        UIRect corner = null!, inset = null!, bottom = null!, inner = null!;
        MakeCanvas(c =>
        {
            corner = c.Node.AddRect("Corner").Place(Alignment.TopRight, new(-20, 30), new(200, 100));
            inset = c.Node.AddRect("Inset").Stretch(10, 20, 30, 40);
            bottom = c.Node.AddRect("Bottom");
            bottom.AnchorMin = bottom.AnchorMax = new Vector2(0.5f, 1f);
            bottom.Pivot = new Vector2(0f, 1f);
            bottom.AnchoredPosition = new Vector2(0, -50);
            bottom.SizeDelta = new Vector2(300, 80);
            inner = corner.Node.AddRect("Inner").Place(Alignment.Center, new(10, 0), new(50, 50));
        });
        // Rects are written for a 1920x1080 reference, so in a 1280x720 window each expected
        // number shrinks to two thirds: 1700 becomes 1133.3.
        float s = width / 1920f;
        RectF Scaled(float x, float y, float w, float h) => new(x * s, y * s, w * s, h * s);
        AssertRect(Scaled(1700, 30, 200, 100), corner.ScreenRect);
        AssertRect(Scaled(10, 20, 1880, 1020), inset.ScreenRect);
        // The anchor (960, 1080) moved up by 50 gives 1030; the pivot on the bottom edge puts the
        // top 80 higher, at 950.
        AssertRect(Scaled(960, 950, 300, 80), bottom.ScreenRect);
        // The centre of corner is (1800, 80). Adding the offset of 10 and taking off half of 50
        // gives x = 1785; 80 - 25 gives y = 55.
        AssertRect(Scaled(1785, 55, 50, 50), inner.ScreenRect);
    }

    [Fact]
    public void A_window_of_another_shape_keeps_edge_anchored_rects_on_their_edges()
    {
        SetScreen(1600, 1200);
        UIRect right = null!, full = null!;
        var canvas = MakeCanvas(c =>
        {
            right = c.Node.AddRect("Right").Place(Alignment.BottomRight, new(-10, -10), new(100, 100));
            full = c.Node.AddRect("Full");
        });
        var r = right.ScreenRect;
        // Offsets are in canvas units, so 10 units from the edge are 10 * Scale pixels.
        Assert.Equal(1600 - 10 * canvas.Scale, r.Right, 2);
        Assert.Equal(1200 - 10 * canvas.Scale, r.Bottom, 2);
        AssertRect(new RectF(0, 0, 1600, 1200), full.ScreenRect);
    }

    [Fact]
    public void Scale_and_rotation_turn_a_rect_about_its_pivot_for_drawing_and_hits()
    {
        UIRect box = null!;
        MakeCanvas(c =>
        {
            box = c.Node.AddImage("Box", Color.Red).At(Alignment.TopLeft, new(100, 100), new(100, 50)).Rect;
            box.Pivot = Vector2.Zero;
            box.Node.LocalScale = new Vector2(2f);
        });
        AssertRect(new RectF(100, 100, 200, 100), box.ScreenRect);
        // A hit only because of the doubling: unscaled, the box would end at (200, 150).
        Assert.Equal(box.Node, UIEventSystem.Raycast(new Vector2(290, 190)));

        box.Node.LocalScale = Vector2.One;
        box.Node.LocalRotation = 90f;
        box.ForceRebuild();
        // A quarter turn anticlockwise on screen about the top-left corner swings the box up.
        AssertRect(new RectF(100, 0, 50, 100), box.ScreenRect);
        Assert.Equal(box.Node, UIEventSystem.Raycast(new Vector2(125, 50)));
        // The centre of the box before it turned; hits have to follow the rotation too.
        Assert.Null(UIEventSystem.Raycast(new Vector2(150, 125)));
    }

    [Fact]
    public void Set_size_gives_the_asked_size_whatever_the_anchors_spread()
    {
        UIRect band = null!;
        MakeCanvas(c =>
        {
            band = c.Node.AddRect("Band");
            band.AnchorMin = new Vector2(0.25f, 0f);
            band.AnchorMax = new Vector2(0.75f, 0f);
        });
        // The anchors alone span half of 1920, which is 960 units, so a width of 600 needs a size
        // delta of -360.
        band.SetSize(new Vector2(600, 40));
        band.ForceRebuild();
        Assert.Equal(new Vector2(600, 40), band.Size);
    }
}
