using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Places the shown children of its rect. Children are pinned to the group's top-left corner and
/// positioned there; hidden children take no room. Layout runs each frame before drawing.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> _children = [];

    /// <summary>Space kept free inside the rect.</summary>
    public RectPadding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the free space.</summary>
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>The rect the children are laid out in.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name}: a layout group needs an object made with GameObject.CreateUi");

    /// <summary>The size that holds every shown child with padding and spacing.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Positions (and, for grids, sizes) the shown children.</summary>
    internal abstract void Arrange();

    /// <summary>The children that take part: shown, not being destroyed, made as UI objects.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i) is RectTransform { GameObject: { ActiveSelf: true, IsDestroyed: false } } child && !child.IsDestroyed)
                _children.Add(child);
        return _children;
    }

    /// <summary>0, 0.5 or 1: how far along the free space the block sits, x from the left and y from the top.</summary>
    protected Vector2 AlignmentFactor
    {
        get
        {
            var i = (int)ChildAlignment;
            return new Vector2(i % 3 * 0.5f, i / 3 * 0.5f);
        }
    }

    /// <summary>Puts <paramref name="child"/> with its top-left corner at <paramref name="offset"/> (x right, y down from the group's top-left).</summary>
    protected static void Place(RectTransform child, Vector2 offset, Vector2 size)
    {
        var corner = new Vector2(0, 1);
        if (child.AnchorMin != corner || child.AnchorMax != corner) child.SetAnchor(corner);
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pivot = child.Pivot;
        var anchored = new Vector2(offset.X + pivot.X * size.X, -offset.Y - (1 - pivot.Y) * size.Y);
        if (child.AnchoredPosition != anchored) child.AnchoredPosition = anchored;
    }
}
