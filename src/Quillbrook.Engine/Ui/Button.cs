namespace Quillbrook.Engine.Ui;

/// <summary>A control that calls its <see cref="OnClick"/> handlers when pressed and released over it.</summary>
public sealed class Button : Selectable
{
    /// <summary>Buttons tint and shrink a little while pressed.</summary>
    public Button() => Transition = SelectableTransition.ColorTint | SelectableTransition.Scale;

    /// <summary>The click handlers; copies made with Instantiate call the copy's components.</summary>
    public ClickEvent OnClick { get; } = new();

    protected override void OnClicked() => OnClick.Invoke();
}
