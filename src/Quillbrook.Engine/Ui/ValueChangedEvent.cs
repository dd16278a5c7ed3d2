namespace Quillbrook.Engine.Ui;

/// <summary>The handlers a slider or toggle calls with its new value, in the order they were added.</summary>
public sealed class ValueChangedEvent<T> : UiEvent<Action<T>>
{
    /// <summary>Calls every handler in order with <paramref name="value"/>.</summary>
    public void Invoke(T value)
    {
        foreach (var h in Snapshot()) h(value);
    }

    protected override UiEvent<Action<T>> CreateEmpty() => new ValueChangedEvent<T>();
}
