using System.Reflection;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Runtime;

/// <summary>
/// Turns active flags, enabled flags and scene activation into the behaviour callbacks, and keeps
/// the per-frame callback lists and the queue of behaviours waiting for their first step.
/// </summary>
internal sealed class Lifecycle(GameEngine engine)
{
    private static readonly Action<Behaviour> CallStart = b => b.Start();
    private readonly List<Behaviour> _pendingStart = [];

    public readonly BehaviourList FixedUpdates = new(CallbackKind.FixedUpdate);
    public readonly BehaviourList Updates = new(CallbackKind.Update);
    public readonly BehaviourList LateUpdates = new(CallbackKind.LateUpdate);

    /// <summary>Wakes a scene's objects: lowest execution order first, then creation order.</summary>
    public void ActivateScene(Scene scene)
    {
        scene.IsLive = true;
        var buffer = new List<Component>();
        foreach (var root in scene.Roots.ToArray()) CollectActive(root, buffer);
        foreach (var c in buffer.OrderBy(ExecutionOrderOf).ToArray())
            if (c.IsAttached) Refresh(c);
    }

    /// <summary>Brings a freshly copied subtree to life, execution order first.</summary>
    public void ActivateSubtree(GameObject root, bool activeInHierarchy)
    {
        SetActiveFlags(root, activeInHierarchy);
        if (!root.Scene.IsLive || !activeInHierarchy) return;
        var buffer = new List<Component>();
        CollectActive(root, buffer);
        foreach (var c in buffer.OrderBy(ExecutionOrderOf).ToArray())
            if (c.IsAttached) Refresh(c);
    }

    private static void SetActiveFlags(GameObject go, bool activeInHierarchy)
    {
        go.ActiveInHierarchy = activeInHierarchy;
        foreach (var child in go.Transform.Children)
            SetActiveFlags(child.GameObject, activeInHierarchy && child.GameObject.ActiveSelf);
    }

    private static void CollectActive(GameObject go, List<Component> into)
    {
        if (!go.ActiveInHierarchy) return;
        into.AddRange(go.Components);
        foreach (var child in go.Transform.Children) CollectActive(child.GameObject, into);
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, int> ExecutionOrders = new();

    private static int ExecutionOrderOf(Component c) =>
        ExecutionOrders.GetOrAdd(c.GetType(), static t => t.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0);

    public void ComponentAdded(Component c) => Refresh(c);

    /// <summary>Sets the active-in-hierarchy state of a subtree and sends the callbacks that follow.</summary>
    public void PropagateActive(GameObject go, bool activeInHierarchy)
    {
        if (go.ActiveInHierarchy == activeInHierarchy) return;
        go.ActiveInHierarchy = activeInHierarchy;
        foreach (var c in go.Components.ToArray()) Refresh(c);
        foreach (var child in go.Transform.Children.ToArray())
            PropagateActive(child.GameObject, activeInHierarchy && child.GameObject.ActiveSelf);
    }

    /// <summary>Brings one component's callbacks in line with its object's state.</summary>
    public void Refresh(Component c)
    {
        if (!c.IsAttached) return;
        var go = c.GameObject;
        var objectLive = go.Scene.IsLive && go.ActiveInHierarchy && !c.IsDestroyed && !go.IsDestroyed;
        if (c is not Behaviour b)
        {
            c.SetLive(objectLive);
            return;
        }

        if (objectLive && !b.Awoken)
        {
            b.Awoken = true;
            Invoke(b, static x => x.Awake());
            objectLive = b.IsAttached && go.Scene.IsLive && go.ActiveInHierarchy && !b.IsDestroyed && !go.IsDestroyed;
        }

        var shouldLive = objectLive && b.Enabled;
        if (shouldLive && !b.Live)
        {
            b.SetLive(true);
            Invoke(b, static x => x.OnEnable());
            if (!b.Live) return;
            if (!b.Started) QueueStart(b);
            else Register(b);
        }
        else if (!shouldLive && b.Live)
        {
            b.SetLive(false);
            Unregister(b);
            Invoke(b, static x => x.OnDisable());
            if (!go.ActiveInHierarchy || go.IsDestroyed || b.IsDestroyed) engine.Coroutines.StopAll(b);
        }
    }

    private void QueueStart(Behaviour b)
    {
        if (b.StartQueued) return;
        b.StartQueued = true;
        _pendingStart.Add(b);
    }

    /// <summary>
    /// Runs the first step of every queued behaviour that is still active and enabled, lowest
    /// execution order first: a controller that shows an object while it wakes can hide it again in
    /// its own first step, before that object's first step.
    /// </summary>
    public void RunPendingStarts()
    {
        if (_pendingStart.Count > 1)
        {
            var ordered = _pendingStart.OrderBy(ExecutionOrderOf).ToArray();
            _pendingStart.Clear();
            _pendingStart.AddRange(ordered);
        }
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            b.StartQueued = false;
            if (!b.Live || b.Started) continue;
            b.Started = true;
            Invoke(b, CallStart);
            if (b.Live) Register(b);
        }
        _pendingStart.Clear();
    }

    private void Register(Behaviour b)
    {
        if (CallbackMask.Overrides(b, CallbackKind.FixedUpdate)) FixedUpdates.Add(b);
        if (CallbackMask.Overrides(b, CallbackKind.Update)) Updates.Add(b);
        if (CallbackMask.Overrides(b, CallbackKind.LateUpdate)) LateUpdates.Add(b);
    }

    private void Unregister(Behaviour b)
    {
        FixedUpdates.Remove(b);
        Updates.Remove(b);
        LateUpdates.Remove(b);
    }

    /// <summary>Sends the last callbacks of a component being destroyed.</summary>
    public void Destroyed(Component c)
    {
        c.IsDestroyed = true;
        if (c is Behaviour b)
        {
            if (b.Live)
            {
                b.SetLive(false);
                Unregister(b);
                Invoke(b, static x => x.OnDisable());
            }
            engine.Coroutines.StopAll(b);
            if (b.Awoken) Invoke(b, static x => x.OnDestroy());
        }
        else c.SetLive(false);
        c.OnDestroyFlush();
    }

    public void Invoke(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { engine.ReportError(b, e); }
    }
}
