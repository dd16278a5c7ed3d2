using Quillbrook.Engine.Coroutines;

namespace Quillbrook.Engine.Tweening;

/// <summary>
/// A handle to a running animation of one value. Setters return the handle so they chain:
/// <c>transform.ScaleTo(1.1f, 0.3f).SetEase(Ease.OutBack).OnComplete(Hide)</c>. Once the tween
/// has ended (completed or killed) the handle is inert: setters and controls do nothing and
/// <see cref="IsActive"/> is false, even though the engine reuses the tween's storage.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? _state;
    private readonly int _version;

    internal Tween(TweenState state)
    {
        _state = state;
        _version = state.Version;
    }

    private TweenState? Live => _state != null && _state.Version == _version && !_state.IsFinished ? _state : null;

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => Live != null;

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => Live is { Paused: false };

    /// <summary>Seconds played since the delay ended, over all loops; 0 before it starts and once it has ended.</summary>
    public float Elapsed => Live?.Elapsed ?? 0f;

    /// <summary>Sets the easing curve (the manager's <see cref="TweenManager.DefaultEase"/> until then).</summary>
    public Tween SetEase(Ease ease) => With(static (s, v) => s.Ease = v, ease);

    /// <summary>Waits this many seconds before starting; the start value is read when the wait ends.</summary>
    public Tween SetDelay(float seconds) => With(static (s, v) => s.Delay = Math.Max(0f, v), seconds);

    /// <summary>Plays <paramref name="count"/> rounds in all (-1 = without end); the default is one.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        With(static (s, v) => { s.Loops = v.count < 0 ? -1 : Math.Max(1, v.count); s.LoopType = v.type; }, (count, type));

    /// <summary>Treats the end value as an offset from the start value; set it before the tween starts.</summary>
    public Tween SetRelative(bool relative = true) => With(static (s, v) => s.Relative = v, relative);

    /// <summary>With true the tween runs on unscaled time, so it keeps moving while the game is paused.</summary>
    public Tween SetUpdate(bool ignoreTimeScale) => With(static (s, v) => s.IgnoreTimeScale = v, ignoreTimeScale);

    /// <summary>
    /// Sets what the tween belongs to, for <see cref="TweenManager.Kill"/> and <see cref="TweenManager.IsTweening"/>;
    /// when it is a component or an object, destroying it ends the tween. Built-in tweens target what they animate.
    /// </summary>
    public Tween SetTarget(object? target) => With(static (s, v) => s.SetTarget(v), target);

    /// <summary>Sets the action run once when the delay has ended and the start value has been read.</summary>
    public Tween OnStart(Action action) => With(static (s, v) => s.OnStart = v, action);

    /// <summary>Sets the action run after every new value is written, the final one included.</summary>
    public Tween OnUpdate(Action action) => With(static (s, v) => s.OnUpdate = v, action);

    /// <summary>Sets the action run once when the tween reaches its end (not when killed without completing).</summary>
    public Tween OnComplete(Action action) => With(static (s, v) => s.OnComplete = v, action);

    /// <summary>Sets the action run once when the tween ends for any reason, after <see cref="OnComplete"/>.</summary>
    public Tween OnKill(Action action) => With(static (s, v) => s.OnKill = v, action);

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Live?.CompleteNow();
        else Live?.Kill();
    }

    /// <summary>Jumps to the end value at once and completes (the end of the current round for an endless tween).</summary>
    public void Complete() => Live?.CompleteNow();

    /// <summary>Holds the tween (its delay too) until <see cref="Play"/>.</summary>
    public Tween Pause() => With(static (s, v) => s.Paused = v, true);

    /// <summary>Resumes a paused tween.</summary>
    public Tween Play() => With(static (s, v) => s.Paused = v, false);

    /// <summary>A wait for a timed sequence that ends when this tween completes or is killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => new TweenCompletion(this);

    private Tween With<T>(Action<TweenState, T> set, T value)
    {
        if (Live is { } state) set(state, value);
        return this;
    }
}
