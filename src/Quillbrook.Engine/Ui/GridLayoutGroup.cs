using System.Numerics;

namespace Quillbrook.Engine.Ui;

/// <summary>Lays the shown children out in equal cells, row by row from the top-left, and sizes them to the cell.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    /// <summary>The size every child is given, in canvas pixels.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);
    /// <summary>Gaps between columns (x) and rows (y).</summary>
    public Vector2 Spacing { get; set; }
    /// <summary>How the number of columns is chosen.</summary>
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>The fixed number of columns or rows, at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => _constraintCount = Math.Max(1, value);
    }

    /// <summary>With a flexible constraint the width stays as it is and only the height follows the rows.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var n = LayoutChildren().Count;
            var (cols, rows) = Shape(n);
            var size = Block(cols, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
            return Constraint == GridConstraint.Flexible ? size with { X = RectTransform.Size.X } : size;
        }
    }

    internal override void Arrange()
    {
        var children = LayoutChildren();
        var (cols, rows) = Shape(children.Count);
        var inner = RectTransform.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var start = (inner - Block(cols, rows)) * AlignmentFactor + new Vector2(Padding.Left, Padding.Top);
        var step = CellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
            Place(children[i], start + new Vector2(i % cols * step.X, i / cols * step.Y), CellSize);
    }

    private (int Cols, int Rows) Shape(int n)
    {
        if (n == 0) return (1, 0);
        var cols = Constraint switch
        {
            GridConstraint.FixedColumnCount => _constraintCount,
            GridConstraint.FixedRowCount => (n + _constraintCount - 1) / _constraintCount,
            _ => Math.Max(1, (int)MathF.Floor((RectTransform.Size.X - Padding.Horizontal + Spacing.X) / (CellSize.X + Spacing.X))),
        };
        return (cols, (n + cols - 1) / cols);
    }

    private Vector2 Block(int cols, int rows) =>
        new(cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X, rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
}
