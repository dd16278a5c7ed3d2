using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Objects;

/// <summary>
/// A node of the scene graph: a name, a tag, an own active flag and an active-in-hierarchy state
/// (active only if every ancestor is), a transform and its other components.
/// </summary>
public sealed class GameObject
{
    internal readonly List<Component> Components = new(2);
    private bool _activeSelf = true;

    /// <summary>Creates an active object at the root of <paramref name="scene"/>.</summary>
    public GameObject(string name, Scene scene) : this(name, scene, null) { }

    /// <summary>Creates an active object as the last child of <paramref name="parent"/>.</summary>
    public GameObject(string name, Transform parent) : this(name, parent.GameObject.Scene, parent) { }

    private GameObject(string name, Scene scene, Transform? parent, Transform? transform = null)
    {
        Name = name;
        Scene = scene;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        Components.Add(Transform);
        ActiveInHierarchy = parent?.GameObject.ActiveInHierarchy ?? true;
        if (parent != null) Transform.SetParentRaw(parent, parent.ChildCount);
        else scene.AddRoot(this);
    }

    /// <summary>Creates an object whose transform is a UI rect transform.</summary>
    public static GameObject CreateUi(string name, Transform parent) => new(name, parent.GameObject.Scene, parent, new RectTransform());

    /// <summary>Creates a UI object at the root of <paramref name="scene"/>.</summary>
    public static GameObject CreateUi(string name, Scene scene) => new(name, scene, null, new RectTransform());

    internal static GameObject CreateForClone(string name, Scene scene, Transform transform) => new(name, scene, null, transform);

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public GameEngine Engine => Scene.Engine;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; internal set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Shows or hides this object; children follow unless they are hidden themselves.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        Engine.Lifecycle.PropagateActive(this, parentActive && value);
    }

    internal void SetActiveSilently(bool value) => _activeSelf = value;

    internal void AttachSilently(Component c)
    {
        c.Attach(this);
        Components.Add(c);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches an existing, unattached component; it wakes now if this object is live.</summary>
    public Component AddComponent(Component component)
    {
        if (component.IsAttached) throw new InvalidOperationException($"{component} is already attached");
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform");
        component.Attach(this);
        Components.Add(component);
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Moves this root object to the engine's scene that survives scene loads.</summary>
    public void DontDestroyOnLoad() => Engine.Scenes.MoveToPersistent(this);

    public static bool Exists(GameObject? o) => o is { IsDestroyed: false };

    public override string ToString() => Name;
}
