namespace Quillbrook.Engine.Ui;

/// <summary>How a control shows that it is pressed or disabled; the two can be combined.</summary>
[Flags]
public enum SelectableTransition
{
    None = 0,

    /// <summary>The target graphic takes the normal, pressed or disabled colour.</summary>
    ColorTint = 1,

    /// <summary>The control and its children shrink a little while pressed and grow back when let go.</summary>
    Scale = 2,
}
