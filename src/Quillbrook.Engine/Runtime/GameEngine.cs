using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Input;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Runtime;

/// <summary>
/// One engine instance: scenes, clock, callbacks, sequences, tweens, triggers and pointer input.
/// The host (window or headless runner, or a test) calls <see cref="Step"/> once per frame.
/// </summary>
public sealed partial class GameEngine
{
    private readonly List<(Component? Component, GameObject? Object)> _destroyQueue = [];
    private readonly Action<Behaviour, Exception> _onCallbackError;
    private readonly List<(float At, Component? Component, GameObject? Object)> _delayedDestroy = [];

    public GameEngine(IWallClock? wallClock = null)
    {
        _onCallbackError = (b, e) => ReportError(b, e);
        WallClock = wallClock ?? new SystemWallClock();
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineScheduler(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Input = new PointerInput(this);
        Tweens = new TweenManager(this);
        Ui = new UiEventSystem(this);
        Input.AddRaycaster(Ui);
    }

    public EngineTime Time { get; } = new();
    public IWallClock WallClock { get; }
    public SceneManager Scenes { get; }
    public CoroutineScheduler Coroutines { get; }
    public PhysicsWorld Physics { get; }
    public PointerInput Input { get; }
    public TweenManager Tweens { get; }

    /// <summary>Routes the touch to canvases before the world colliders see it.</summary>
    public UiEventSystem Ui { get; }
    public RenderWorld Rendering { get; } = new();
    public AudioSystem Audio { get; } = new();
    public Screen Screen { get; } = new();

    /// <summary>Live cameras, in the order they were shown.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The first live camera tagged "MainCamera", else the first live camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in Cameras)
                if (c.GameObject.Tag == "MainCamera") return c;
            return Cameras.Count > 0 ? Cameras[0] : null;
        }
    }
    internal Lifecycle Lifecycle { get; }

    /// <summary>Draws each frame; null when nothing is drawn (tests, pure headless runs).</summary>
    public IFrameRenderer? Renderer { get; set; }

    /// <summary>At most this many physics steps run in one frame; the rest of a backlog is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>When set, a failure inside a game callback is rethrown instead of logged (tests use this).</summary>
    public bool ThrowOnCallbackError { get; set; }

    /// <summary>Finds an active object by name or path in the open scenes.</summary>
    public GameObject? Find(string nameOrPath) => Scenes.Find(nameOrPath);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Scenes.FindObjectOfType<T>(includeInactive);

    /// <summary>Destroys an object (and its children) at the end of this frame, or after a delay.</summary>
    public void Destroy(GameObject? go, float delaySeconds = 0f)
    {
        if (go == null || go.IsDestroyed) return;
        if (delaySeconds > 0f) _delayedDestroy.Add((Time.Time + delaySeconds, null, go));
        else _destroyQueue.Add((null, go));
    }

    /// <summary>Removes a component at the end of this frame.</summary>
    public void Destroy(Component? c, float delaySeconds = 0f)
    {
        if (c == null || c.IsDestroyed) return;
        if (c is Transform) throw new InvalidOperationException("Destroy the object, not its transform");
        if (delaySeconds > 0f) _delayedDestroy.Add((Time.Time + delaySeconds, c, null));
        else _destroyQueue.Add((c, null));
    }

    /// <summary>Copies a template object with its components and children under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null, bool worldPositionStays = false) =>
        Instantiator.Clone(template, parent, parent?.GameObject.Scene ?? Scenes.ActiveScene, worldPositionStays);

    /// <summary>Copies the object holding <paramref name="template"/> and returns the copy's matching component.</summary>
    public T Instantiate<T>(T template, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var copy = Instantiate(template.GameObject, parent, worldPositionStays);
        var index = template.GameObject.Components.IndexOf(template);
        return (T)copy.Components[index];
    }

    internal void ReportError(object context, Exception e)
    {
        if (ThrowOnCallbackError) throw new CallbackException($"{context}: {e.Message}", e);
        Log.Error($"{context}: {e}");
    }

    /// <summary>Tears an object down now; used when a scene is unloaded.</summary>
    internal void DestroyImmediate(GameObject go)
    {
        if (go.IsDestroyed) return;
        foreach (var child in go.Transform.Children.ToArray()) DestroyImmediate(child.GameObject);
        foreach (var c in go.Components.ToArray())
            if (!c.IsDestroyed) Lifecycle.Destroyed(c);
        go.IsDestroyed = true;
        go.ActiveInHierarchy = false;
        go.Transform.DetachFromParent();
    }

    private void FlushDestroyed()
    {
        for (var i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            var (at, c, go) = _delayedDestroy[i];
            if (at > Time.Time) continue;
            _delayedDestroy.RemoveAt(i);
            _destroyQueue.Add((c, go));
        }
        // Destroy callbacks may destroy more; those go in this same flush.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var (c, go) = _destroyQueue[i];
            if (go != null) DestroyImmediate(go);
            else if (c is { IsDestroyed: false, IsAttached: true })
            {
                var owner = c.GameObject;
                Lifecycle.Destroyed(c);
                owner.Components.Remove(c);
            }
        }
        _destroyQueue.Clear();
    }
}
