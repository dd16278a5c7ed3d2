namespace Quillbrook.Engine.Animation;

/// <summary>
/// A named animation written as code: <see cref="Sample"/> poses the animator's object for a time
/// in seconds from the clip's start (0..<see cref="Length"/>). Clips hold no state, so one clip can
/// serve many animators; a sampler reads <see cref="Animator.RestPose"/> to move relative to it.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, Action<Animator, float> sample, bool loop = true)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("An animation clip needs a name", nameof(name));
        if (!float.IsFinite(length) || length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), $"Clip \"{name}\": length must be positive, got {length}");
        Name = name;
        Length = length;
        Sample = sample;
        Loop = loop;
    }

    /// <summary>The name animators play it by.</summary>
    public string Name { get; }

    /// <summary>Seconds from start to end at speed 1.</summary>
    public float Length { get; }

    /// <summary>Starts again at the end; otherwise the clip holds its last pose or moves on to its transition.</summary>
    public bool Loop { get; }

    /// <summary>Applies the pose at a time in seconds to the animator's object.</summary>
    public Action<Animator, float> Sample { get; }

    public override string ToString() => Name;
}
