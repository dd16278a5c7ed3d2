/*
 * Exercises the Animator by running a real engine frame by frame and reading the transform and
 * clip time afterwards. Clips are small delegates that write a pose computed from the rest pose
 * and the clip time, so an expected pose is simple arithmetic. Create places an object, adds an
 * animator and registers the clips in order; the first one is the default that plays without a
 * call to Play. Poses change only while the engine runs, so each test steps it before checking
 * them.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Frame = 1f / 60;
    private readonly GameEngine _engine = new() { ThrowOnCallbackError = true };

    /// <summary>Lifts the object by its clip time above the rest pose.</summary>
    private static AnimationClip Rise(string name, float length = 1f, bool loop = true) =>
        new(name, length, (a, t) => a.Transform.LocalPosition = a.RestPose.LocalPosition + new Vector3(0, t, 0), loop);

    /// <summary>Scales the object up from its rest scale.</summary>
    private static AnimationClip Grow(string name, float length = 1f, bool loop = false) =>
        new(name, length, (a, t) => a.Transform.LocalScale = a.RestPose.LocalScale * (1f + t), loop);

    /// <summary>
    /// The first clip given becomes the default, so argument order matters. The start position (2,
    /// 3, 0) is away from the origin so that a clip which ignored the rest pose would show up.
    /// </summary>
    private Animator Create(params AnimationClip[] clips)
    {
        var go = new GameObject("box", _engine.Scenes.ActiveScene);
        go.Transform.LocalPosition = new Vector3(2, 3, 0);
        var animator = go.AddComponent<Animator>();
        foreach (var c in clips) animator.AddClip(c);
        return animator;
    }

    /// <summary>
    /// Takes off the resting height of 3 set in Create, which leaves the clip time when a Rise clip
    /// is playing.
    /// </summary>
    private float Height(Animator a) => a.Transform.LocalPosition.Y - 3f;

    [Fact]
    public void Plays_the_first_clip_from_the_rest_pose_and_loops_it()
    {
        var animator = Create(Rise("bounce", length: 0.5f));

        _engine.RunFor(0.25f);
        Assert.Equal(0.25f, Height(animator), 3);
        Assert.True(animator.IsPlaying("bounce"));

        // In total 0.75 s have passed; one loop of 0.5 s is taken off, which leaves 0.25 again.
        _engine.RunFor(0.5f);
        Assert.Equal(0.25f, Height(animator), 3);
        // X keeps its resting value because Rise adds its offset to the rest pose instead of
        // replacing it.
        Assert.Equal(2f, animator.Transform.LocalPosition.X);
    }

    [Fact]
    public void Play_switches_to_a_named_clip()
    {
        var animator = Create(Rise("idle"), Grow("pop"));
        _engine.RunFor(0.2f);

        animator.Play("pop");
        _engine.RunFor(0.5f);

        Assert.True(animator.IsPlaying("pop"));
        // The clip time restarts at 0 on the switch: 0.5 s of Grow gives 1 × (1 + 0.5) = 1.5,
        // without the 0.2 s spent in idle.
        Assert.Equal(1.5f, animator.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Trigger_plays_its_clip_then_the_transition_returns_to_idle()
    {
        var animator = Create(Rise("idle"), Grow("scroll", length: 0.5f));
        animator.AddTrigger("Scrolling", "scroll");
        animator.AddTransition("scroll", "idle");
        _engine.Run(3);

        animator.SetTrigger("Scrolling");
        animator.SetTrigger("Scrolling");
        _engine.Step(Frame);
        Assert.True(animator.IsPlaying("scroll"));

        // With the step above this passes the 0.5 s end of the clip, so the transition has been
        // taken.
        _engine.RunFor(0.5f);
        Assert.True(animator.IsPlaying("idle"));
        // Idle writes only the position, so the scale keeps the last sample of scroll, taken at
        // its full length: 1 + 0.5 = 1.5.
        Assert.Equal(1.5f, animator.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_non_looping_clip_without_transition_holds_its_last_pose()
    {
        var animator = Create(Grow("open", length: 0.3f));

        _engine.RunFor(1f);

        Assert.True(animator.IsFinished);
        // Although 1 s has passed, the time is held at the clip length of 0.3 s, giving 1 + 0.3.
        Assert.Equal(1.3f, animator.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Reset_trigger_withdraws_it_before_it_fires()
    {
        var animator = Create(Rise("idle"), Grow("pop"));
        animator.AddTrigger("Pop", "pop");

        // Setting and resetting happen with no frame in between, as triggers are acted on only
        // when the engine runs.
        animator.SetTrigger("Pop");
        animator.ResetTrigger("Pop");
        _engine.Run(5);

        Assert.True(animator.IsPlaying("idle"));
    }

    [Fact]
    public void An_unknown_trigger_is_ignored_and_an_unknown_clip_is_an_error()
    {
        var animator = Create(Rise("idle"));

        animator.SetTrigger("Nothing");
        _engine.Run(2);

        Assert.True(animator.IsPlaying("idle"));
        // Play throws at the call itself, unlike SetTrigger, which accepts the unknown name
        // silently.
        Assert.Throws<ArgumentException>(() => animator.Play("missing"));
    }

    [Fact]
    public void Disabled_animator_stops_sampling_and_leaves_the_object_where_it_is()
    {
        // A length of 10 s keeps the loop from wrapping during the test, so a standstill can't be
        // mistaken for a full round.
        var animator = Create(Rise("bounce", length: 10f));
        _engine.RunFor(0.5f);
        var held = animator.Transform.LocalPosition;

        animator.Enabled = false;
        _engine.RunFor(1f);

        Assert.Equal(held, animator.Transform.LocalPosition);
        // A disabled animator reports no clip as playing, even though the pose it left is still on
        // the object.
        Assert.False(animator.IsPlaying("bounce"));
    }

    [Fact]
    public void Enabled_again_it_starts_the_default_clip_over()
    {
        var animator = Create(Rise("bounce", length: 10f));
        _engine.RunFor(1f);
        animator.Enabled = false;

        animator.Enabled = true;
        _engine.Step(Frame);

        // One frame after enabling, the time is one frame and not 1 s plus a frame, so the earlier
        // progress was dropped.
        Assert.Equal(Frame, animator.ClipTime, 4);
    }

    [Fact]
    public void Rebind_restores_position_rotation_scale_and_colour()
    {
        var go = new GameObject("gift", _engine.Scenes.ActiveScene);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = new Color(1, 0.8f, 0.6f);
        var animator = go.AddComponent<Animator>();
        // This clip changes position, rotation, scale and colour at once, so a value missing from
        // the restored rest pose would be noticed. ColorTarget resolves to the sprite on the same
        // object.
        animator.AddClip(new AnimationClip("wobble", 1f, (a, t) =>
        {
            a.Transform.LocalPosition = new Vector3(t, t, 0);
            a.Transform.LocalEulerAngles = new Vector3(0, 0, 45 * t);
            a.Transform.LocalScale = new Vector3(1 + t, 1 - t / 2, 1);
            a.ColorTarget!.Color = Color.Red.WithAlpha(1 - t);
        }));
        // The rest pose is the one at the first animated frame, after the object was placed.
        go.Transform.LocalPosition = new Vector3(5, 6, 0);
        _engine.RunFor(0.5f);
        // Makes sure the clip really moved the object; otherwise the checks after Rebind would
        // pass without proving anything.
        Assert.NotEqual(new Vector3(5, 6, 0), go.Transform.LocalPosition);

        animator.Rebind();
        // Disabling right after Rebind keeps the following frames from sampling the clip again and
        // moving the object off its rest pose.
        animator.Enabled = false;

        Assert.Equal(new Vector3(5, 6, 0), go.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, go.Transform.LocalRotation);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(new Color(1, 0.8f, 0.6f), sprite.Color);
        _engine.Run(5);
        Assert.Equal(new Vector3(5, 6, 0), go.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 0.125f)]
    [InlineData(0f, 0f)]
    public void Speed_scales_the_clip_time(float speed, float expected)
    {
        var animator = Create(Rise("bounce", length: 10f));
        animator.Speed = speed;

        _engine.RunFor(0.25f);

        // Clip time is elapsed time multiplied by speed, for example 0.25 × 2 = 0.5; a speed of 0
        // freezes the clip at its start.
        Assert.Equal(expected, animator.ClipTime, 3);
    }

    [Fact]
    public void A_copy_has_the_clips_but_its_own_state()
    {
        var animator = Create(Rise("bounce", length: 10f), Grow("pop"));
        _engine.RunFor(0.5f);

        var copy = _engine.Instantiate(animator);
        // Added to the copy alone, to prove that the two animators don't share one clip list.
        copy.AddClip(Rise("only-on-copy"));
        _engine.Step(Frame);

        Assert.True(copy.HasClip("pop"));
        Assert.False(animator.HasClip("only-on-copy"));
        // The copy begins its default clip at 0 and has run one frame, while the template goes on
        // from 0.5 s.
        Assert.Equal(Frame, copy.ClipTime, 4);
        Assert.True(animator.ClipTime > 0.5f);
    }

    [Fact]
    public void A_clip_needs_a_positive_length()
    {
        // Zero is the boundary: it is refused when the clip is constructed, before an animator can
        // hold it.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("bad", 0f, (_, _) => { }));
    }
}
