using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Objects;

/// <summary>
/// A component with an enabled flag and lifecycle callbacks. The engine calls them in this order:
/// <c>Awake</c> once, when the object is first active in a live scene (execution order first, then
/// creation order); <c>OnEnable</c> each time the component becomes active and enabled; <c>Start</c>
/// once, before the first fixed step or update after that, and only while still active and enabled;
/// then every frame <c>FixedUpdate</c> (per physics step), <c>Update</c>, <c>LateUpdate</c>;
/// <c>OnDisable</c> when hidden or disabled; <c>OnDestroy</c> at the end of the frame it was destroyed in.
/// Per-frame callbacks cost nothing unless a subclass overrides them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    internal int[] ListSlots = [-1, -1, -1];
    internal List<Coroutine>? Routines;

    /// <summary>Whether this component takes part in the lifecycle while its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAttached) Engine.Lifecycle.Refresh(this);
        }
    }

    public bool IsActiveAndEnabled => Live;

    /// <summary>The engine's clock, as seen by this frame.</summary>
    public EngineTime Time => Engine.Time;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>A trigger on this object began touching <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>A trigger on this object stopped touching <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>The touch went down over a collider of this object.</summary>
    protected internal virtual void OnMouseDown() { }

    /// <summary>The touch that went down on this object moved (called every frame while held).</summary>
    protected internal virtual void OnMouseDrag() { }

    /// <summary>The touch that went down on this object was released.</summary>
    protected internal virtual void OnMouseUp() { }

    /// <summary>Runs <paramref name="routine"/> up to its first wait now, then as its waits allow.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null) Engine.Coroutines.Stop(routine);
    }

    public void StopAllCoroutines() => Engine.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of game time, unless this object is hidden first.</summary>
    public Coroutine Invoke(Action action, float delaySeconds) => StartCoroutine(InvokeAfter(action, delaySeconds));

    private static IEnumerator InvokeAfter(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }

    internal override void ResetAfterClone()
    {
        Awoken = Started = StartQueued = false;
        ListSlots = [-1, -1, -1];
        Routines = null;
    }
}
