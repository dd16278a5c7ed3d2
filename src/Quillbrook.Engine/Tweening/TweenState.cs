using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>
/// One running tween: its timing, loops, target and callbacks. Instances are pooled by the
/// <see cref="TweenManager"/>; <see cref="Version"/> changes on every reuse so a stale
/// <see cref="Tween"/> handle can no longer reach it.
/// </summary>
internal sealed class TweenState
{
    // Frame lengths like 1/60 s do not add up exactly; a round this close to its end has ended,
    // so a 0.5 s tween finishes in the 30th frame at 60 fps and not one frame late.
    private const float EndTolerance = 1e-5f;

    private readonly TweenManager _manager;
    private float _delayTime;
    private float _loopTime;
    private int _loopsDone;
    private bool _started;

    internal TweenState(TweenManager manager) => _manager = manager;

    internal TweenValue Value { get; } = new();
    internal int Version { get; private set; }
    internal bool IsFinished { get; private set; }

    internal float Duration;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal bool Relative;
    internal bool IgnoreTimeScale;
    internal bool Paused;
    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnComplete;
    internal Action? OnKill;

    /// <summary>What <see cref="TweenManager.Kill"/> matches; a destroyed component or object ends the tween.</summary>
    internal object? Target { get; private set; }

    /// <summary>The object the target belongs to, so killing an object's tweens covers its components.</summary>
    internal GameObject? TargetObject { get; private set; }

    internal Tween Handle => new(this);

    /// <summary>Seconds played since the delay ended, over all rounds.</summary>
    internal float Elapsed => _started ? _loopsDone * Duration + _loopTime : 0f;

    internal void SetTarget(object? target)
    {
        Target = target;
        TargetObject = target switch
        {
            Component c => c.GameObject,
            GameObject go => go,
            _ => null,
        };
    }

    internal bool Matches(object target) =>
        ReferenceEquals(Target, target) || (target is GameObject go && ReferenceEquals(TargetObject, go));

    /// <summary>Runs <paramref name="dt"/> seconds of this tween; false once it has ended.</summary>
    internal bool Advance(float dt)
    {
        if (IsFinished) return false;
        if (!TargetAlive)
        {
            // The target is gone: stop without touching it and without reporting completion.
            Finish(completed: false);
            return false;
        }
        if (Paused) return true;
        if (!_started)
        {
            _delayTime += dt;
            if (_delayTime < Delay - EndTolerance) return true;
            dt = Math.Max(0f, _delayTime - Delay);
            if (!Begin()) return false;
        }
        if (Duration <= 0f)
        {
            CompleteNow();
            return false;
        }
        _loopTime += dt;
        while (_loopTime >= Duration - EndTolerance)
        {
            if (Loops >= 0 && _loopsDone + 1 >= Loops)
            {
                CompleteNow();
                return false;
            }
            _loopTime = Math.Max(0f, _loopTime - Duration);
            NextLoop();
        }
        return Show(_loopTime / Duration) && !IsFinished;
    }

    /// <summary>Jumps to the end (the end of the current round when looping without end) and completes.</summary>
    internal void CompleteNow()
    {
        if (IsFinished || (!_started && !Begin())) return;
        while (Loops >= 0 && _loopsDone + 1 < Loops) NextLoop();
        if (Show(1f) && !IsFinished) Finish(completed: true);
    }

    internal void Kill()
    {
        if (!IsFinished) Finish(completed: false);
    }

    /// <summary>Readies a pooled instance for its next use.</summary>
    internal void Reset()
    {
        Version++;
        Value.Clear();
        Target = null;
        TargetObject = null;
        OnStart = OnUpdate = OnComplete = OnKill = null;
        Duration = Delay = _delayTime = _loopTime = 0f;
        Loops = 1;
        _loopsDone = 0;
        LoopType = LoopType.Restart;
        Relative = IgnoreTimeScale = Paused = _started = IsFinished = false;
    }

    private bool TargetAlive => Target switch
    {
        Component c => Component.Exists(c),
        GameObject go => GameObject.Exists(go),
        _ => true,
    };

    private bool Begin()
    {
        _started = true;
        try { Value.Capture(Relative); }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
        Invoke(OnStart);
        return !IsFinished;
    }

    private void NextLoop()
    {
        _loopsDone++;
        if (LoopType == LoopType.Incremental) Value.AddIncrement();
    }

    /// <summary>Writes the value at progress <paramref name="t"/> of the current round and reports it.</summary>
    private bool Show(float t)
    {
        var backwards = LoopType == LoopType.Yoyo && (_loopsDone & 1) == 1;
        try { Value.Apply(backwards ? 1f - t : t, Ease); }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
        Invoke(OnUpdate);
        return true;
    }

    // A setter that throws once would throw every frame; report it once and stop.
    private void Fail(Exception e)
    {
        _manager.Report(this, e);
        Finish(completed: false);
    }

    private void Finish(bool completed)
    {
        IsFinished = true;
        if (completed) Invoke(OnComplete);
        Invoke(OnKill);
    }

    private void Invoke(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { _manager.Report(this, e); }
    }

    public override string ToString() => Target == null ? "tween" : $"tween of {Target}";
}
