namespace Quillbrook.Engine.Ui;

/// <summary>The handlers a button calls when it is clicked, in the order they were added.</summary>
public sealed class ClickEvent : UiEvent<Action>
{
    /// <summary>Calls every handler in order.</summary>
    public void Invoke()
    {
        foreach (var h in Snapshot()) h();
    }

    protected override UiEvent<Action> CreateEmpty() => new ClickEvent();
}
