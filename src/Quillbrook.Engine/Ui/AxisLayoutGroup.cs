using System.Numerics;

namespace Quillbrook.Engine.Ui;

/// <summary>A row or a column: children one after another at their own sizes, with spacing between them.</summary>
public abstract class AxisLayoutGroup : LayoutGroup
{
    /// <summary>Canvas pixels between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>0 for a row (left to right), 1 for a column (top to bottom).</summary>
    private protected abstract int Axis { get; }

    /// <summary>Children and spacing along the axis, the largest child across it, plus padding.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var (along, across) = Measure();
            return ToVector(along, across) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    internal override void Arrange()
    {
        var (along, _) = Measure();
        var inner = RectTransform.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var align = AlignmentFactor;
        var axis = Axis;
        var cross = 1 - axis;
        var cursor = (UiMath.Axis(inner, axis) - along) * UiMath.Axis(align, axis);
        foreach (var child in LayoutChildren())
        {
            var size = child.Size;
            var side = (UiMath.Axis(inner, cross) - UiMath.Axis(size, cross)) * UiMath.Axis(align, cross);
            var offset = UiMath.WithAxis(UiMath.WithAxis(Vector2.Zero, axis, cursor), cross, side);
            Place(child, offset + new Vector2(Padding.Left, Padding.Top), size);
            cursor += UiMath.Axis(size, axis) + Spacing;
        }
    }

    /// <summary>Total length along the axis (children and spacing) and the largest child across it.</summary>
    private (float Along, float Across) Measure()
    {
        var children = LayoutChildren();
        float along = 0, across = 0;
        foreach (var child in children)
        {
            var size = child.Size;
            along += UiMath.Axis(size, Axis);
            across = MathF.Max(across, UiMath.Axis(size, 1 - Axis));
        }
        if (children.Count > 1) along += Spacing * (children.Count - 1);
        return (along, across);
    }

    private Vector2 ToVector(float along, float across) => Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
}
