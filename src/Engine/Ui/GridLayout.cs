/*
 * Forces its active children into one cell size, whatever sizes they ask for. PreferredLength and
 * Arrange each refill the shared child list first, because RowCount reads it. Heights depend on
 * the column count, which comes from the node's width, so widths must be settled first.
 */
namespace Engine.Ui;

/// <summary>Places children in equal cells, row by row from the top. A short last row is aligned on its own.</summary>
public sealed class GridLayout : LayoutGroup
{
    private readonly List<RectNode> _children = [];

    public Vector2 CellSize
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Null for as many as fit.</summary>
    public int? Columns
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;
    /// <summary>
    /// The last column needs no gap after it, so one spacing is added back: room 320, cells 100 and
    /// spacing 10 give 330.01 / 110, hence 3. The 0.01 keeps rounding error from losing a column.
    /// </summary>
    private int ColumnCount => Math.Max(1, Columns ?? (int)((Room(0) + Spacing.X + 0.01f) / Pitch.X));
    private int RowCount => (_children.Count + ColumnCount - 1) / ColumnCount;

    public override float PreferredLength(int axis)
    {
        GatherChildren(_children);
        return Span(axis, axis == 0 ? Math.Min(Columns ?? int.MaxValue, _children.Count) : RowCount)
            + Padding.Total[axis];
    }

    internal override void Arrange(int axis)
    {
        GatherChildren(_children);
        var columns = ColumnCount;
        for (var i = 0; i < _children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 7 children in 3 columns, the last row counts 1 cell and is aligned by that
            // width.
            var (index, count) =
                axis == 0 ? (column, Math.Min(columns, _children.Count - row * columns)) : (row, RowCount);
            _children[i].Place(axis, Start(axis, Span(axis, count)) + index * Pitch[axis], CellSize[axis]);
        }
    }

    private float Span(int axis, int cells) => cells == 0 ? 0 : cells * Pitch[axis] - Spacing[axis];
}
