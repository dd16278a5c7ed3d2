using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// An ordered list of handlers a control calls. When its object is copied with Instantiate, handlers
/// that are methods of components inside the copied tree are bound to the copy's components;
/// others (lambdas, methods of objects outside the tree) are kept as they are.
/// </summary>
public abstract class UiEvent<THandler> : IRemappable where THandler : Delegate
{
    private readonly List<THandler> _handlers = [];

    /// <summary>How many handlers are registered.</summary>
    public int ListenerCount => _handlers.Count;

    /// <summary>Adds a handler at the end of the list.</summary>
    public void AddListener(THandler handler) => _handlers.Add(handler);

    /// <summary>Removes one registration of <paramref name="handler"/> (the same method on the same target).</summary>
    public void RemoveListener(THandler handler) => _handlers.Remove(handler);

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>The handlers as they were when the call began; handlers may add or remove others while it runs.</summary>
    protected THandler[] Snapshot() => _handlers.Count == 0 ? [] : _handlers.ToArray();

    protected abstract UiEvent<THandler> CreateEmpty();

    /// <summary>A copy for an instantiated object, with handlers rebound through <paramref name="remap"/>.</summary>
    public object CopyRemapped(Func<object?, object?> remap)
    {
        var copy = CreateEmpty();
        foreach (var h in _handlers) copy._handlers.Add((THandler)remap(h)!);
        return copy;
    }
}
