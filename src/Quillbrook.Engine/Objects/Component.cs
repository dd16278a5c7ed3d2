using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Objects;

/// <summary>
/// A piece of an object. Plain components only hold data (transforms, renderers, colliders);
/// behaviours add the lifecycle callbacks.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform Transform => GameObject.Transform;
    public GameEngine Engine => GameObject.Engine;
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    /// <summary>True once destroyed; a destroyed component is detached at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => _gameObject != null;

    /// <summary>Attached to an active object of a live scene (and enabled, for behaviours).</summary>
    internal bool Live { get; private set; }

    internal void SetLive(bool live)
    {
        if (Live == live) return;
        Live = live;
        OnLiveStateChanged(live);
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal void Detach() => _gameObject = null;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public bool CompareTag(string t) => GameObject.Tag == t;

    /// <summary>Called when the object's active-in-hierarchy state or the component's enabled flag turns it on or off.</summary>
    internal virtual void OnLiveStateChanged(bool live) { }

    /// <summary>Called during the end-of-frame destroy flush.</summary>
    internal virtual void OnDestroyFlush() { }

    /// <summary>Shallow copy used by Instantiate; references are remapped afterwards.</summary>
    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.IsDestroyed = false;
        copy.Live = false;
        copy.ResetAfterClone();
        return copy;
    }

    /// <summary>Clears engine bookkeeping copied by <see cref="CloneShallow"/>.</summary>
    internal virtual void ResetAfterClone() { }

    public static bool Exists(Component? c) => c is { IsDestroyed: false, IsAttached: true };

    public override string ToString() => _gameObject == null ? GetType().Name : $"{_gameObject.Name} ({GetType().Name})";
}
