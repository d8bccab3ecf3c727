/*
 * Checks where layout groups put and size their children. Each test builds a group inside
 * MakeCanvas, mostly through Group, fills it through AddBoxes or with a label, then compares the
 * resulting rects once MakeCanvas has returned. Groups are placed from the canvas's top-left, so
 * their areas read directly as screen coordinates. A child added after that needs ForceRebuild
 * before its effect on the size is read.
 */
using System.Numerics;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class LayoutGroupTests : UITest
{
    /// <summary>
    /// The boxes start centred in the parent at their given size, so a box that a layout leaves
    /// alone is easy to tell from one it has moved. The rects come back in child order.
    /// </summary>
    private static List<UIRect> AddBoxes(Node parent, params Vector2[] sizes) =>
        sizes.Select((s, i) => parent.AddImage($"Box{i}", Color.Grey).At(Alignment.Center, Vector2.Zero, s).Rect).ToList();

    private static T Group<T>(Canvas c, RectF area) where T : LayoutGroup, new()
    {
        var group = c.Node.AddLayout<T>("Group");
        group.Node.Rect().Place(Alignment.TopLeft, area.Position, area.Size);
        return group;
    }

    [Fact]
    public void A_vertical_layout_stacks_children_with_padding_and_spacing_and_aligns_them()
    {
        List<UIRect> boxes = null!;
        MakeCanvas(c =>
        {
            var stack = Group<VerticalLayout>(c, new RectF(100, 100, 400, 600));
            stack.Padding = new Padding(10, 20, 10, 20);
            stack.Spacing = 5;
            stack.ChildAlignment = Alignment.Top;
            boxes = AddBoxes(stack.Node, new(100, 50), new(200, 30));
        });
        // The top padding puts the first box at 100 + 20 = 120, and the second follows at 120 + 50
        // + 5 = 175. Both are centred on x = 300, the middle of the group, giving left edges of
        // 250 and 200.
        AssertRect(new RectF(250, 120, 100, 50), boxes[0].ScreenRect);
        AssertRect(new RectF(200, 175, 200, 30), boxes[1].ScreenRect);
    }

    [Fact]
    public void A_horizontal_layout_that_controls_and_expands_shares_the_room_equally_and_fills_the_height()
    {
        List<UIRect> boxes = null!;
        MakeCanvas(c =>
        {
            var row = Group<HorizontalLayout>(c, new RectF(0, 0, 620, 80));
            row.Spacing = 20;
            row.ControlChildWidth = row.ControlChildHeight = row.ExpandChildWidth = row.ExpandChildHeight = true;
            // Children's own sizes do not count along an expanding line: only explicit preferences would.
            boxes = AddBoxes(row.Node, new(500, 10), new(10, 10));
        });
        // After the spacing, 600 units are left for two children, so both get 300 despite their
        // own widths of 500 and 10. The second starts at 300 + 20.
        AssertRect(new RectF(0, 0, 300, 80), boxes[0].ScreenRect);
        AssertRect(new RectF(320, 0, 300, 80), boxes[1].ScreenRect);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_fitting_as_many_columns_as_the_width_allows()
    {
        List<UIRect> cells = null!;
        MakeCanvas(c =>
        {
            var grid = Group<GridLayout>(c, new RectF(0, 0, 350, 1000));
            grid.CellSize = new Vector2(100, 80);
            grid.Spacing = new Vector2(10, 10);
            cells = AddBoxes(grid.Node, Enumerable.Repeat(new Vector2(1, 1), 5).ToArray());
        });
        // Three columns need 3 * 100 + 2 * 10 = 320 of the 350 units, and a fourth would need 430.
        // Index 2 therefore ends the first row at x = 220, and index 4 is second in the next row,
        // at x = 110 and y = 80 + 10. The boxes' own 1 by 1 size gives way to the cell size.
        AssertRect(new RectF(0, 0, 100, 80), cells[0].ScreenRect);
        AssertRect(new RectF(220, 0, 100, 80), cells[2].ScreenRect);
        AssertRect(new RectF(110, 90, 100, 80), cells[4].ScreenRect);
    }

    [Fact]
    public void A_size_fitter_grows_with_the_children_as_soon_as_a_rebuild_is_forced()
    {
        UIRect list = null!;
        MakeCanvas(c =>
        {
            var stack = Group<VerticalLayout>(c, new RectF(0, 0, 300, 10));
            stack.Spacing = 10;
            stack.Node.AddComponent<ContentSizeFitter>();
            list = stack.Node.Rect();
            AddBoxes(stack.Node, new(100, 40), new(100, 40));
        });
        // Two boxes and one gap make 40 + 10 + 40 = 90, replacing the height of 10 the group was
        // given. A third box adds another 50.
        Assert.Equal(90f, list.Size.Y);
        AddBoxes(list.Node, new Vector2(100, 40));
        list.ForceRebuild();
        Assert.Equal(140f, list.Size.Y);
    }

    [Fact]
    public void Wrapped_text_asks_a_controlling_layout_for_the_height_its_lines_need()
    {
        Label text = null!;
        MakeCanvas(c =>
        {
            var stack = Group<VerticalLayout>(c, new RectF(0, 0, 100, 1000));
            stack.ControlChildWidth = stack.ControlChildHeight = stack.ExpandChildWidth = true;
            text = stack.Node.AddLabel("Text", "one two three four five six", size: 20);
            text.LineSpacing = 1f;
        });
        // Each character is 11 units wide at size 20: "one two", "three", "four five", "six".
        Assert.Equal(4 * 20f, text.Rect.Size.Y);
        Assert.Equal(100f, text.Rect.Size.X);
    }

    [Fact]
    public void Children_that_ignore_layout_or_are_off_are_left_alone()
    {
        List<UIRect> boxes = null!;
        MakeCanvas(c =>
        {
            var stack = Group<VerticalLayout>(c, new RectF(0, 0, 300, 300));
            boxes = AddBoxes(stack.Node, new(100, 50), new(100, 50), new(100, 50));
            boxes[0].Node.AddComponent<LayoutElement>().IgnoreLayout = true;
            boxes[1].Node.SetActive(false);
        });
        // The ignored box keeps its centred place, at (300 - 100) / 2 = 100 and (300 - 50) / 2 =
        // 125. Neither it nor the inactive box takes up a slot, so the third box moves to the very
        // top.
        AssertRect(new RectF(100, 125, 100, 50), boxes[0].ScreenRect);
        AssertRect(new RectF(0, 0, 100, 50), boxes[2].ScreenRect);
    }
}
