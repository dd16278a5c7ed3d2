using Quillbrook.Engine.Core;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Animation;

/// <summary>
/// Plays named procedural clips on its object once per frame, after the updates and tweens, so an
/// animated value wins over a tween of the same value. Whenever it has no clip (it was just enabled,
/// or rebound) it plays <see cref="DefaultClip"/> from the start; a clip asked for while it was off
/// plays instead. A trigger
/// plays the clip registered for it on the next frame; a non-looping clip that ends moves on to its
/// transition, or holds its last pose. Disabling stops sampling and leaves the object where it is;
/// <see cref="Rebind"/> puts it back in the rest pose, taken just before the first frame it animated.
/// </summary>
public sealed class Animator : Behaviour
{
    private Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private Dictionary<string, string> _triggers = new(StringComparer.Ordinal);
    private Dictionary<string, string> _transitions = new(StringComparer.Ordinal);
    private List<string> _pendingTriggers = [];
    private AnimationClip? _current;
    private float _clipTime;
    private bool _hasRestPose;
    private AnimationPose _restPose;
    private float _speed = 1f;

    /// <summary>The clip played when the animator is enabled or rebound; the first clip added unless set.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Multiplies the game time the clips advance by; 0 freezes them.</summary>
    public float Speed { get => _speed; set => _speed = float.IsFinite(value) ? Math.Max(0f, value) : 0f; }

    /// <summary>The clip being played; none before the first frame or while disabled.</summary>
    public AnimationClip? CurrentClip => _current;

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime => _clipTime;

    /// <summary>Progress through the current clip, 0..1.</summary>
    public float NormalizedTime => _current == null ? 0f : _clipTime / _current.Length;

    /// <summary>A non-looping clip without a transition has reached its end and holds its last pose.</summary>
    public bool IsFinished => _current is { Loop: false } c && _clipTime >= c.Length && !_transitions.ContainsKey(c.Name);

    /// <summary>The pose clips animate from; until the first animated frame, the object's pose now.</summary>
    public AnimationPose RestPose => _hasRestPose ? _restPose : CurrentPose();

    /// <summary>The object's tint (sprite, line, image or text) that colour clips drive, if it has one.</summary>
    public IColored? ColorTarget => GetComponent<IColored>();

    /// <summary>Registers a clip under its name, replacing one of the same name.</summary>
    public void AddClip(AnimationClip clip)
    {
        _clips[clip.Name] = clip;
        DefaultClip ??= clip.Name;
    }

    /// <summary>Whether a clip of that name is registered.</summary>
    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Makes <see cref="SetTrigger"/> with <paramref name="trigger"/> play <paramref name="clipName"/>.</summary>
    public void AddTrigger(string trigger, string clipName)
    {
        Require(clipName);
        _triggers[trigger] = clipName;
    }

    /// <summary>When the non-looping clip <paramref name="fromClip"/> ends, <paramref name="toClip"/> follows.</summary>
    public void AddTransition(string fromClip, string toClip)
    {
        Require(fromClip);
        Require(toClip);
        _transitions[fromClip] = toClip;
    }

    /// <summary>Switches to the named clip at <paramref name="normalizedTime"/> (0..1 of its length).</summary>
    public void Play(string name, float normalizedTime = 0f)
    {
        var clip = Require(name);
        _current = clip;
        _clipTime = Mathf.Clamp01(normalizedTime) * clip.Length;
    }

    /// <summary>True while enabled and playing the named clip.</summary>
    public bool IsPlaying(string name) => IsActiveAndEnabled && _current?.Name == name;

    /// <summary>
    /// Asks for the clip registered for <paramref name="name"/> (or the clip of that name) to play on
    /// the next animated frame. Setting it again before then changes nothing.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (!_triggers.ContainsKey(name) && !_clips.ContainsKey(name))
        {
            Log.Warning($"{this}: no clip for trigger \"{name}\"");
            return;
        }
        if (!_pendingTriggers.Contains(name)) _pendingTriggers.Add(name);
    }

    /// <summary>Withdraws a trigger that has not fired yet.</summary>
    public void ResetTrigger(string name) => _pendingTriggers.Remove(name);

    /// <summary>Puts the object back in its rest pose, drops pending triggers and starts over at the default clip.</summary>
    public void Rebind()
    {
        if (_hasRestPose) Apply(_restPose);
        _pendingTriggers.Clear();
        _current = null;
        _clipTime = 0f;
    }

    protected internal override void OnDisable() => _current = null;

    protected internal override void LateUpdate()
    {
        if (!_hasRestPose)
        {
            _restPose = CurrentPose();
            _hasRestPose = true;
        }
        FirePendingTriggers();
        if (_current == null) PlayDefault();
        if (_current != null) Advance(_current, Time.DeltaTime * _speed);
    }

    private void FirePendingTriggers()
    {
        if (_pendingTriggers.Count == 0) return;
        foreach (var trigger in _pendingTriggers)
            Play(_triggers.GetValueOrDefault(trigger, trigger));
        _pendingTriggers.Clear();
    }

    private void Advance(AnimationClip clip, float dt)
    {
        _clipTime += dt;
        if (_clipTime < clip.Length)
        {
            clip.Sample(this, _clipTime);
            return;
        }
        if (clip.Loop)
        {
            _clipTime %= clip.Length;
            clip.Sample(this, _clipTime);
            return;
        }
        clip.Sample(this, clip.Length);
        if (_transitions.TryGetValue(clip.Name, out var nextName))
        {
            var next = _clips[nextName];
            _clipTime = Math.Min(_clipTime - clip.Length, next.Length);
            _current = next;
            next.Sample(this, _clipTime);
        }
        else _clipTime = clip.Length;
    }

    private void PlayDefault()
    {
        if (DefaultClip != null && _clips.TryGetValue(DefaultClip, out var clip))
        {
            _current = clip;
            _clipTime = 0f;
        }
    }

    private AnimationClip Require(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new ArgumentException($"{this}: no clip named \"{name}\"");

    private AnimationPose CurrentPose()
    {
        var t = Transform;
        return new AnimationPose(t.LocalPosition, t.LocalRotation, t.LocalScale, ColorTarget?.Color);
    }

    private void Apply(AnimationPose pose)
    {
        var t = Transform;
        t.LocalPosition = pose.LocalPosition;
        t.LocalRotation = pose.LocalRotation;
        t.LocalScale = pose.LocalScale;
        if (pose.Color is { } color && ColorTarget is { } target) target.Color = color;
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _clips = new Dictionary<string, AnimationClip>(_clips, StringComparer.Ordinal);
        _triggers = new Dictionary<string, string>(_triggers, StringComparer.Ordinal);
        _transitions = new Dictionary<string, string>(_transitions, StringComparer.Ordinal);
        _pendingTriggers = [];
        _current = null;
        _clipTime = 0f;
        _hasRestPose = false;
    }
}
