namespace Quillbrook.Engine.Ui;

/// <summary>Whether a content size fitter sets one axis of its rect.</summary>
public enum FitMode
{
    Unconstrained,

    /// <summary>The axis takes the layout group's preferred size.</summary>
    PreferredSize,
}
