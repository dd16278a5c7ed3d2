/*
 * Drives iterator-based sequences by calling MoveNext and filing each one by the value it yields.
 * Step runs the iterator, Park puts it in the list for its phase, and the Resume methods poll
 * those lists through Ready. A sequence waiting on an unfinished child sits in no list: it is held
 * in the child's Waiters, is not counted by RunningCount, and is stepped directly by Complete.
 * Stopping only marks a sequence done; its list entry is dropped at the next pass.
 */
using System.Collections;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Coroutines;

/// <summary>
/// Steps timed sequences. A sequence runs to its first wait when started, then resumes in the
/// phase its wait names: after the updates (next frame, seconds, until, another sequence, an async
/// operation), after a physics step, or after drawing. Sequences end with their owner's object.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly GameEngine _engine;
    private readonly List<Coroutine> _frame = [];
    private readonly List<Coroutine> _fixed = [];
    private readonly List<Coroutine> _endOfFrame = [];

    internal CoroutineScheduler(GameEngine engine) => _engine = engine;

    /// <summary>Sequences currently waiting (for benchmarks and tests).</summary>
    public int RunningCount => _frame.Count + _fixed.Count + _endOfFrame.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.IsAttached || !owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Warning($"A sequence on {owner} was not started because its object is inactive");
            co.IsDone = co.WasStopped = true;
            return co;
        }
        (owner.Routines ??= []).Add(co);
        // Registered with the owner before this step, so a StopAll triggered by the sequence's own
        // code finds it. The step runs synchronously, so the returned sequence may already be
        // done.
        Step(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        if (co.IsDone) return;
        co.WasStopped = true;
        // Completing also steps the waiters, so a parent carries on when its child is stopped.
        Complete(co);
    }

    internal void StopAll(Behaviour owner)
    {
        if (owner.Routines == null) return;
        // Works on a copy because Complete removes from the owner's list. A parent is registered
        // before the children it yields, so it is already done when they complete and is not
        // stepped again.
        var routines = owner.Routines.ToArray();
        owner.Routines.Clear();
        foreach (var co in routines) Stop(co);
    }

    /// <summary>Resumes sequences waiting for the next frame, seconds, a condition or an operation.</summary>
    internal void ResumeFrame() => ResumeList(_frame, WaitPhase.Frame);

    internal void ResumeFixed() => ResumeList(_fixed, WaitPhase.Fixed);

    internal void ResumeEndOfFrame() => ResumeList(_endOfFrame, WaitPhase.EndOfFrame);

    private enum WaitPhase { Frame, Fixed, EndOfFrame }

    private void ResumeList(List<Coroutine> list, WaitPhase phase)
    {
        // The count is fixed up front so sequences parked during the pass wait for the next one.
        // Kept entries are compacted in place: with A, B, C where only B is ready and yields null,
        // the list grows to A, B, C, B and ends as A, C, B.
        var count = list.Count;
        var write = 0;
        for (var i = 0; i < count; i++)
        {
            var co = list[i];
            if (co.IsDone) continue;
            if (!Ready(co, phase))
            {
                list[write++] = co;
                continue;
            }
            Step(co);
        }
        // Sequences queued during this pass were appended after `count`; keep them.
        for (var i = count; i < list.Count; i++)
            if (!list[i].IsDone) list[write++] = list[i];
        list.RemoveRange(write, list.Count - write);
    }

    private bool Ready(Coroutine co, WaitPhase phase)
    {
        var time = _engine.Time;
        switch (co.Wait)
        {
            case null:
                // A sequence that yielded earlier in this same frame is held back, so a null yield
                // lasts until a later frame.
                return co.YieldedFrame != time.FrameCount || phase != WaitPhase.Frame;
            case WaitForSeconds:
                return co.YieldedFrame != time.FrameCount && time.Time >= co.ResumeAt;
            case WaitForSecondsRealtime:
                return co.YieldedFrame != time.FrameCount && time.UnscaledTime >= co.ResumeAt;
            case CustomYieldInstruction custom:
                return !custom.KeepWaiting;
            case AsyncOperation op:
                return op.IsDone;
            default:
                return true;
        }
    }

    private void Step(Coroutine co)
    {
        co.Wait = null;
        bool more;
        try { more = co.Routine.MoveNext(); }
        catch (Exception e)
        {
            if (co.Owner != null) _engine.ReportError(co.Owner, e);
            else Log.Error(e.ToString());
            more = false;
        }
        // The routine may have stopped itself inside MoveNext; Complete has then already run, and
        // parking it would queue a finished sequence.
        if (co.IsDone) return;
        if (!more)
        {
            Complete(co);
            return;
        }
        Park(co, co.Routine.Current);
    }

    private void Park(Coroutine co, object? wait)
    {
        var time = _engine.Time;
        co.YieldedFrame = time.FrameCount;
        switch (wait)
        {
            case WaitForEndOfFrame:
                co.Wait = wait;
                _endOfFrame.Add(co);
                return;
            case WaitForFixedUpdate:
                co.Wait = wait;
                _fixed.Add(co);
                return;
            case WaitForSeconds s:
                co.ResumeAt = time.Time + s.Seconds;
                break;
            case WaitForSecondsRealtime r:
                co.ResumeAt = time.UnscaledTime + r.Seconds;
                break;
            case float or double or int:
                // A plain number waits in game time like WaitForSeconds: 0.5 yielded at time 2
                // gives a ResumeAt of 2.5. The shared marker only selects that case in Ready; its
                // own zero is not read.
                co.ResumeAt = time.Time + Convert.ToSingle(wait);
                wait = SecondsMarker;
                break;
            case IEnumerator nested:
                // The nested routine runs to its first wait here, so it may be done before the
                // parent is parked.
                wait = co.Owner != null ? Start(co.Owner, nested) : StartDetached(nested);
                break;
        }
        co.Wait = wait;
        if (wait is Coroutine { IsDone: false } child)
        {
            // Resumed by the child's completion, not by polling.
            (child.Waiters ??= []).Add(co);
            return;
        }
        if (wait is Coroutine)
        {
            co.Wait = null;
            // The child had already ended, so nothing will call back. Frame -1 passes Ready's
            // same-frame check, letting the parent resume at the next frame pass.
            co.YieldedFrame = -1;
        }
        _frame.Add(co);
    }

    private static readonly WaitForSeconds SecondsMarker = new(0);

    private Coroutine StartDetached(IEnumerator routine)
    {
        var co = new Coroutine(null, routine);
        Step(co);
        return co;
    }

    private void Complete(Coroutine co)
    {
        // Marked done before any waiter runs, so a waiter that stops or yields this sequence again
        // sees it as finished.
        co.IsDone = true;
        co.Owner?.Routines?.Remove(co);
        var waiters = co.Waiters;
        co.Waiters = null;
        if (waiters == null) return;
        foreach (var waiter in waiters)
            if (!waiter.IsDone && waiter.Wait == co) Step(waiter);
    }
}
