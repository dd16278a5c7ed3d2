using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The content of a scroll view laid out as a grid of equal cells, growing along the way it scrolls.</summary>
internal static class ScrollGrid
{
    /// <summary>
    /// A content rect under <paramref name="panel"/> pinned at <paramref name="pin"/> (anchor and pivot),
    /// holding cells of <paramref name="cell"/> in <paramref name="lines"/> fixed rows (a sideways scroll)
    /// or fixed columns; the fitter grows it along the scroll to fit every cell.
    /// </summary>
    public static RectTransform Content(ScrollRect scroll, Transform panel, string name, Vector2 size, Vector2 pin, Vector2 cell, float spacing, int lines, RectPadding padding, TextAlignment alignment)
    {
        var content = SceneKit.Rect(panel, name, size);
        content.AnchorMin = content.AnchorMax = content.Pivot = pin;
        content.AnchoredPosition = Vector2.Zero;
        var layout = content.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = cell;
        layout.Spacing = new Vector2(spacing, spacing);
        layout.Constraint = scroll.Horizontal ? GridConstraint.FixedRowCount : GridConstraint.FixedColumnCount;
        layout.ConstraintCount = lines;
        layout.Padding = padding;
        layout.ChildAlignment = alignment;
        var fit = content.GameObject.AddComponent<ContentSizeFitter>();
        fit.HorizontalFit = scroll.Horizontal ? FitMode.PreferredSize : FitMode.Unconstrained;
        fit.VerticalFit = scroll.Horizontal ? FitMode.Unconstrained : FitMode.PreferredSize;
        scroll.Content = content;
        return content;
    }
}
