using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Scenes;

/// <summary>
/// A named set of root objects. A scene under construction is not live: its objects get no
/// callbacks until the scene manager activates it.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(GameEngine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public GameEngine Engine { get; }
    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>True once activated; false again after it is unloaded.</summary>
    public bool IsLive { get; internal set; }

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    /// <summary>Finds an active object by name, or by a "Root/Child" path.</summary>
    public GameObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var root in _roots)
                if (root.Name == rootName && root.Transform.Find(nameOrPath[(slash + 1)..]) is { } t && t.GameObject.ActiveInHierarchy)
                    return t.GameObject;
            return null;
        }
        foreach (var root in _roots)
            if (FindIn(root, nameOrPath, includeInactive: false) is { } found) return found;
        return null;
    }

    /// <summary>Finds any object by name, hidden ones included.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var root in _roots)
            if (FindIn(root, name, includeInactive: true) is { } found) return found;
        return null;
    }

    private static GameObject? FindIn(GameObject go, string name, bool includeInactive)
    {
        if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) return null;
        if (go.Name == name) return go;
        foreach (var child in go.Transform.Children)
            if (FindIn(child.GameObject, name, includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> in this scene.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
            if (root.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    public override string ToString() => Name;
}
