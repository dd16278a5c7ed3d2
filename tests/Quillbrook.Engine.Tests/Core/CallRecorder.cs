/*
 * Records the order of lifecycle callbacks, so that tests can compare it with an expected list.
 * Recorders given the same Journal write into one sequence across objects.
 */
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tests.Core;

/// <summary>Writes every callback it receives into a shared journal as "name.Callback".</summary>
internal class CallRecorder : Behaviour
{
    /// <summary>
    /// Starts as a separate list for each recorder; entries made before a shared one is assigned
    /// stay behind in it.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public Action<CallRecorder>? OnAwake { get; set; }

    private void Note(string what) => Journal.Add($"{Name}.{what}");

    protected internal override void Awake()
    {
        Note("Awake");
        // Runs after the entry is written, so whatever the hook triggers is journalled after this
        // Awake.
        OnAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
