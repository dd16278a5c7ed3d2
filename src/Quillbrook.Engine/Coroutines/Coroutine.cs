using System.Collections;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Coroutines;

/// <summary>A running timed sequence, owned by a behaviour. Yield it from another sequence to wait for it.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Behaviour? Owner { get; }
    internal IEnumerator Routine { get; }
    internal object? Wait;
    internal float ResumeAt;
    internal int YieldedFrame;
    internal List<Coroutine>? Waiters;

    /// <summary>True once the sequence ran to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True if it ended because it was stopped (its object hidden or destroyed, or a stop call).</summary>
    public bool WasStopped { get; internal set; }
}
