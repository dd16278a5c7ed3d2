namespace Quillbrook.Engine.Ui;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the grid's width.</summary>
    Flexible,

    /// <summary>Exactly <c>ConstraintCount</c> columns; rows grow.</summary>
    FixedColumnCount,

    /// <summary>Exactly <c>ConstraintCount</c> rows; columns grow.</summary>
    FixedRowCount,
}
