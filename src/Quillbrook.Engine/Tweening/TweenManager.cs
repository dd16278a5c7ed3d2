using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tweening;

/// <summary>
/// Runs every tween of one engine, once per frame after the timed sequences and before the late
/// updates. Tweens advance in the order they were made, so when two drive the same value the
/// newer one wins. Ended tweens go back to a pool; a frame with only running tweens allocates nothing.
/// </summary>
public sealed class TweenManager
{
    private readonly GameEngine _engine;
    private readonly List<TweenState> _running = new(64);
    private readonly Stack<TweenState> _pool = new();
    private bool _updating;
    private (object Context, Exception Error)? _deferredError;

    internal TweenManager(GameEngine engine) => _engine = engine;

    /// <summary>The easing a new tween starts with.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>How many tweens are active (waiting out a delay, paused or playing).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var state in _running)
                if (!state.IsFinished) count++;
            return count;
        }
    }

    /// <summary>Animates a value read by <paramref name="getter"/> and written by <paramref name="setter"/> to <paramref name="end"/>.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Custom(TweenProperty.CustomFloat, getter, setter, TweenVectors.FromFloat(end), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Custom(TweenProperty.CustomVector2, getter, setter, new Vector4(end, 0f, 0f), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Custom(TweenProperty.CustomVector3, getter, setter, new Vector4(end, 0f), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Custom(TweenProperty.CustomColor, getter, setter, TweenVectors.FromColor(end), duration);

    /// <summary>
    /// Ends every active tween of <paramref name="target"/> (for an object: also those of its
    /// components). Without <paramref name="complete"/> they stop where they are and do not
    /// report completion; with it they jump to their ends and complete. Returns how many ended.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        var count = 0;
        // Completion callbacks may start new tweens; those are not part of this kill.
        var end = _running.Count;
        for (var i = 0; i < end; i++)
        {
            var state = _running[i];
            if (state.IsFinished || !state.Matches(target)) continue;
            if (complete) state.CompleteNow();
            else state.Kill();
            count++;
        }
        return count;
    }

    /// <summary>True when <paramref name="target"/> (or, for an object, one of its components) has an active tween.</summary>
    public bool IsTweening(object target)
    {
        foreach (var state in _running)
            if (!state.IsFinished && state.Matches(target)) return true;
        return false;
    }

    /// <summary>Starts a tween of a built-in property; the start value is read when it starts.</summary>
    internal TweenState Start(TweenProperty property, object target, Vector4 end, TweenChannels channels, float duration)
    {
        var state = Rent(duration);
        state.Value.Use(property, target, end, channels);
        state.SetTarget(target);
        return state;
    }

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        _updating = true;
        var write = 0;
        // Tweens started by callbacks during this pass are appended and first run next frame.
        var count = _running.Count;
        for (var i = 0; i < _running.Count; i++)
        {
            var state = _running[i];
            var alive = i >= count
                ? !state.IsFinished
                : state.Advance(state.IgnoreTimeScale ? unscaledDeltaTime : deltaTime);
            if (alive) _running[write++] = state;
            else Recycle(state);
        }
        _running.RemoveRange(write, _running.Count - write);
        _updating = false;

        if (_deferredError is var (context, error))
        {
            _deferredError = null;
            _engine.ReportError(context, error);
        }
    }

    /// <summary>Logs a failure in a tween's callback or accessor (or rethrows it, when the engine is set to).</summary>
    internal void Report(object context, Exception error)
    {
        // Rethrowing in the middle of the pass would lose the tweens behind this one; hold it to the end.
        if (_updating && _engine.ThrowOnCallbackError) _deferredError ??= (context, error);
        else _engine.ReportError(context, error);
    }

    private Tween Custom(TweenProperty property, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        var state = Rent(duration);
        state.Value.UseAccessors(property, getter, setter, end);
        return state.Handle;
    }

    private TweenState Rent(float duration)
    {
        var state = _pool.Count > 0 ? _pool.Pop() : new TweenState(this);
        state.Duration = Math.Max(0f, duration);
        state.Ease = DefaultEase;
        _running.Add(state);
        return state;
    }

    private void Recycle(TweenState state)
    {
        state.Reset();
        _pool.Push(state);
    }
}
