/*
 * Arranges a group's children in equal cells and reports the space they need. Grid turns the child
 * count and the box into columns and rows, and BlockSize turns those into the extent of the cells.
 * UILayout calls CalculateSize when it measures the object and Apply when it places the children;
 * both go through the same two helpers, so measured and placed grids agree for the same box. Each
 * property setter reports a layout change only when the value differs.
 */
using System.Numerics;

namespace Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, filling rows left to right (or columns top to bottom) from the upper-left.</summary>
public sealed class UIGridLayoutGroup : UILayoutGroup
{
    private Vector2 cellSize = new(100, 100);
    public Vector2 CellSize { get => cellSize; set { if (cellSize == value) return; cellSize = value; LayoutChanged(); } }
    private Vector2 spacing;
    public Vector2 Spacing { get => spacing; set { if (spacing == value) return; spacing = value; LayoutChanged(); } }
    private GridConstraint constraint;
    public GridConstraint Constraint { get => constraint; set { if (constraint == value) return; constraint = value; LayoutChanged(); } }
    private int constraintCount = 2;
    /// <summary>
    /// Values below 1 are stored but count as 1 in Grid; Flexible ignores the number.
    /// </summary>
    public int ConstraintCount { get => constraintCount; set { if (constraintCount == value) return; constraintCount = value; LayoutChanged(); } }
    /// <summary>Fill columns first instead of rows.</summary>
    private bool fillColumnsFirst;
    public bool FillColumnsFirst { get => fillColumnsFirst; set { if (fillColumnsFirst == value) return; fillColumnsFirst = value; LayoutChanged(); } }
    /// <summary>
    /// Yields (0, 0) only for no children, otherwise at least one of each. The second count is a
    /// division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private (int Columns, int Rows) Grid(int count, Vector2 box)
    {
        if (count == 0) return (0, 0);
        int cols, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Max(1, ConstraintCount);
                rows = (count + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, ConstraintCount);
                cols = (count + rows - 1) / rows;
                break;
            default:
                if (FillColumnsFirst)
                {
                    var h = box.Y - PaddingTop - PaddingBottom;
                    // The row counterpart of the column count below, from the inner height.
                    rows = Math.Max(1, (int)MathF.Floor((h + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                    rows = Math.Min(rows, count);
                    cols = (count + rows - 1) / rows;
                }
                else
                {
                    var w = box.X - PaddingLeft - PaddingRight;
                    // n cells have n - 1 gaps, so one spacing is added to the width before
                    // dividing: 320 wide with cells of 100 and gaps of 10 gives 330 / 110 = 3. The
                    // 0.001 keeps rounding from losing a column that fits exactly.
                    cols = Math.Max(1, (int)MathF.Floor((w + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                    // Drops empty columns, so that a short single row is aligned by its real
                    // width.
                    cols = Math.Min(cols, count);
                    rows = (count + cols - 1) / cols;
                }
                break;
        }
        return (cols, rows);
    }

    /// <summary>
    /// Three columns and two rows of 100 × 100 with gaps of 10 take 320 × 210. The Max keeps an
    /// empty grid at zero instead of a negative gap.
    /// </summary>
    private Vector2 BlockSize(int cols, int rows) => new(
        cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);

    /// <summary>
    /// Children's own sizes play no part. A flexible grid is counted from the rectangle's current
    /// size, so its result changes with that size.
    /// </summary>
    internal override LayoutSize CalculateSize(UILayout.Pass pass)
    {
        var (cols, rows) = Grid(LayoutChildren().Count, RectTransform.Size);
        var pad = new Vector2(PaddingLeft + PaddingRight, PaddingTop + PaddingBottom);
        var size = BlockSize(cols, rows) + pad;
        return new LayoutSize(size, size, Vector2.Zero);
    }

    internal override void Apply(UILayout.Pass pass)
    {
        var children = LayoutChildren();
        var box = RectTransform.Size;
        var (cols, rows) = Grid(children.Count, box);
        // No children; this also keeps the loop from dividing by zero.
        if (cols == 0) return;
        var block = BlockSize(cols, rows);
        var (ax, adown) = TextAnchors.Fractions(ChildAlignment);
        // The alignment fraction shares out the free space: with 400 inside the padding, a block
        // of 320 and a fraction of 0.5, the block starts 40 in. If the block is larger than the
        // box, the offset turns negative and it overhangs.
        var x0 = PaddingLeft + (box.X - PaddingLeft - PaddingRight - block.X) * ax;
        var y0 = PaddingTop + (box.Y - PaddingTop - PaddingBottom - block.Y) * adown;
        for (var i = 0; i < children.Count; i++)
        {
            int col, row;
            // With 3 columns, child 4 lands in column 1, row 1; filling columns first with 2 rows,
            // child 3 does.
            if (FillColumnsFirst) { col = i / rows; row = i % rows; }
            else { col = i % cols; row = i / cols; }
            Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
