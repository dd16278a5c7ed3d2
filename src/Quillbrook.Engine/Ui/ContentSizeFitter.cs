using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Sizes its rect to hold what the layout group on the same object lays out (a scroll view's content
/// grows with its rows). Without a layout group it leaves the size alone. The rect grows away from its pivot.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    /// <summary>Whether the width follows the layout group (off by default).</summary>
    public FitMode HorizontalFit { get; set; }
    /// <summary>Whether the height follows the layout group (on by default, for lists that grow downwards).</summary>
    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    internal void Apply()
    {
        if (GetComponent<LayoutGroup>() is not { Live: true } group || Transform is not RectTransform rt) return;
        var preferred = group.PreferredSize;
        var size = rt.Size;
        if (HorizontalFit == FitMode.PreferredSize) size.X = preferred.X;
        if (VerticalFit == FitMode.PreferredSize) size.Y = preferred.Y;
        if (size != rt.Size) rt.Size = size;
    }
}
