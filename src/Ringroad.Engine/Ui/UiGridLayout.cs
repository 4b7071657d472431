/*
 * Sizes and places children in a grid of equal cells. PreferredSize and Arrange both count the
 * participating children, choose columns through ColumnsFor and take the grid's extent from Block,
 * so measuring and placing agree. The base class calls Arrange after it has applied any fitted
 * size.
 */
using System.Numerics;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Children in rows of equal cells, left to right then top to bottom. <see cref="Columns"/> fixes the
/// row length; 0 fits as many cells as the inner width allows (all in one row when fitting the width).
/// </summary>
public sealed class UiGridLayout : UiLayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; }

    public override Vector2 PreferredSize(Vector2 available)
    {
        int n = CountChildren();
        int cols = ColumnsFor(Inner(available).X, n);
        var block = Block(n, cols);
        return new Vector2(block.X + Padding.Horizontal, block.Y + Padding.Vertical);
    }

    protected override void Arrange(Vector2 size)
    {
        int n = CountChildren();
        if (n == 0) return;
        var inner = Inner(size);
        int cols = ColumnsFor(inner.X, n);
        var start = (inner - Block(n, cols)) * UiAnchor.Of(ChildAlignment);
        var children = Children;
        int k = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TryGetLaidOut(children[i], out var rt)) continue;
            // k counts only laid-out children, so skipped ones leave no hole; with 3 columns, k =
            // 4 lands in column 1, row 1.
            int col = k % cols, row = k / cols;
            k++;
            Place(rt, start + new Vector2(col * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y)), CellSize);
        }
    }

    private int ColumnsFor(float innerWidth, int n)
    {
        if (Columns > 0) return Columns;
        if (FitWidth) return Math.Max(1, n);
        float step = CellSize.X + Spacing.X;
        // The last cell has no gap after it, so one spacing is added: width 320, cells 100,
        // spacing 10 gives 330.01 / 110, 3 columns. The 0.01 absorbs rounding; a non-positive step
        // cannot divide.
        return step <= 0 ? Math.Max(1, n) : Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X + 0.01f) / step));
    }

    private Vector2 Block(int n, int cols)
    {
        if (n == 0) return Vector2.Zero;
        // A part-filled single row counts only its real cells, so alignment works on what is
        // visible.
        int used = Math.Min(cols, n);
        int rows = (n + cols - 1) / cols;
        return new Vector2(used * CellSize.X + (used - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }

    private int CountChildren()
    {
        int n = 0;
        var children = Children;
        for (int i = 0; i < children.Count; i++)
            if (TryGetLaidOut(children[i], out _)) n++;
        return n;
    }
}
