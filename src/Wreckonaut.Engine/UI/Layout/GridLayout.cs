/*
 * Works out a block of equal cells from the child count, cell size, spacing and padding, both to
 * report a preferred size and to place the children. Arrange runs from the base class's
 * BeforeChildren on a layout pass. It and PreferredHeight both take their columns from ColumnsFor,
 * so a height asked for at some width matches the rows placed at that width.
 */
using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Children in equal cells, left to right and then down: a fixed number of columns, or as many
/// as fit the width when <see cref="Columns"/> is 0. The block of cells aligns by the child alignment.
/// </summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; }

    public override float PreferredWidth()
    {
        int n = LaidOutChildren().Count;
        // With no fixed count there is no width to wrap at here, so the grid asks for all children
        // in one row.
        int columns = Columns > 0 ? Columns : Math.Max(1, n);
        return Padding.Horizontal + Extent(Math.Min(columns, Math.Max(n, 1)), CellSize.X, Spacing.X);
    }

    public override float PreferredHeight(float width)
    {
        int n = LaidOutChildren().Count;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (n + ColumnsFor(width) - 1) / ColumnsFor(width);
        return Padding.Vertical + Extent(rows, CellSize.Y, Spacing.Y);
    }

    protected override void Arrange(Vector2 size)
    {
        var children = LaidOutChildren();
        if (children.Count == 0) return;
        int columns = ColumnsFor(size.X);
        int rows = (children.Count + columns - 1) / columns;
        var block = new Vector2(Extent(Math.Min(columns, children.Count), CellSize.X, Spacing.X), Extent(rows, CellSize.Y, Spacing.Y));
        var room = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical) - block;
        // A block larger than the room starts at the padding and overflows right or down, whatever
        // the alignment.
        var start = new Vector2(Padding.Left, Padding.Top) + Vector2.Max(room, Vector2.Zero) * ChildAlignment.Fraction();
        for (int i = 0; i < children.Count; i++)
        {
            var cell = start + new Vector2(i % columns, i / columns) * (CellSize + Spacing);
            Place(children[i], cell.X, cell.Y, CellSize.X, CellSize.Y);
        }
    }

    private int ColumnsFor(float width)
    {
        if (Columns > 0) return Columns;
        if (!float.IsFinite(width)) return Math.Max(1, LaidOutChildren().Count);
        // The last cell has no spacing after it, so one is added before dividing: width 320, cells
        // of 100 and spacing 10 give 330 / 110 = 3 columns. The minimum of 1 keeps the row counts
        // from dividing by zero.
        return Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X) / (CellSize.X + Spacing.X)));
    }

    private static float Extent(int count, float cell, float spacing) => count <= 0 ? 0f : count * cell + (count - 1) * spacing;
}
