using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Scenes;

/// <summary>
/// Knows the scenes by name and swaps them at frame boundaries. Objects moved to the persistent
/// scene survive every swap.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly Dictionary<string, SceneDefinition> _definitions = new(StringComparer.Ordinal);
    private string? _pendingLoad;
    private SceneLoadOperation? _background;
    private readonly Scene _startScene;

    internal SceneManager(GameEngine engine)
    {
        _engine = engine;
        Persistent = new Scene(engine, "DontDestroyOnLoad") { IsLive = true };
        ActiveScene = _startScene = new Scene(engine, "Empty") { IsLive = true };
    }

    /// <summary>The scene the game is showing.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The name of the scene shown before the active one; null while the first scene is the active one.</summary>
    public string? PreviousSceneName { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Prepares scene assets during background loads; set by the backend.</summary>
    public IAssetWarmer? Warmer { get; set; }

    public void Register(SceneDefinition definition) => _definitions[definition.Name] = definition;

    public bool IsRegistered(string name) => _definitions.ContainsKey(name);

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public void LoadScene(string name)
    {
        Require(name);
        _pendingLoad = name;
        _background = null;
    }

    /// <summary>Builds the scene in the background; it replaces the active one once its assets are ready.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var definition = Require(name);
        _pendingLoad = null;
        var scene = new Scene(_engine, name);
        var op = new SceneLoadOperation(scene);
        _background = op;
        Build(definition, scene);
        return op;
    }

    private SceneDefinition Require(string name) =>
        _definitions.TryGetValue(name, out var d) ? d : throw new ArgumentException($"No scene named \"{name}\"");

    private static void Build(SceneDefinition definition, Scene scene)
    {
        definition.Build(scene);
        Log.Info($"Scene \"{scene.Name}\" built with {scene.Roots.Count} root objects");
    }

    /// <summary>Applies a requested swap; runs at the frame boundary, before anything else.</summary>
    internal void ApplyPending()
    {
        if (_pendingLoad != null)
        {
            var name = _pendingLoad;
            _pendingLoad = null;
            var scene = new Scene(_engine, name);
            Build(_definitions[name], scene);
            Swap(scene);
            return;
        }
        if (_background is { Progress: >= 0.9f, AllowSceneActivation: true } op && !op.Warming)
        {
            _background = null;
            Swap(op.Scene);
            op.Done();
        }
    }

    /// <summary>Advances a background load's asset warming by one frame's slice.</summary>
    internal void AdvanceBackground()
    {
        var op = _background;
        if (op == null || op.Progress >= 0.9f) return;
        if (!op.Warming)
        {
            op.Warming = true;
            op.Total = Warmer?.Begin(op.Scene) ?? 0;
        }
        var done = op.Total == 0 ? 0 : Warmer!.Continue();
        if (done >= op.Total)
        {
            op.Warming = false;
            op.Report(1f);
        }
        else op.Report((float)done / op.Total);
    }

    private void Swap(Scene next)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray()) _engine.DestroyImmediate(root);
        old.IsLive = false;
        PreviousSceneName = old == _startScene ? null : old.Name;
        ActiveScene = next;
        Log.Info($"Scene \"{next.Name}\" opened");
        _engine.Lifecycle.ActivateScene(next);
    }

    /// <summary>Moves the root of <paramref name="go"/> into the persistent scene.</summary>
    internal void MoveToPersistent(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        if (root.GameObject.Scene == Persistent) return;
        root.GameObject.Scene.RemoveRoot(root.GameObject);
        Persistent.AddRoot(root.GameObject);
        MoveSubtree(root.GameObject, Persistent);
    }

    internal static void MoveSubtree(GameObject go, Scene scene)
    {
        go.Scene = scene;
        foreach (var child in go.Transform.Children) MoveSubtree(child.GameObject, scene);
    }

    /// <summary>Finds an active object by name in the active scene, then in the persistent one.</summary>
    public GameObject? Find(string nameOrPath) => ActiveScene.Find(nameOrPath) ?? Persistent.Find(nameOrPath);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        ActiveScene.FindObjectOfType<T>(includeInactive) ?? Persistent.FindObjectOfType<T>(includeInactive);
}
