/*
 * Covers how tweens end: by finishing, by being killed, by losing their target or by a throwing
 * callback or setter. The tests start tweens on a TweenStage, bring about the ending partway, and
 * then run on to see that nothing moves or reports a second time. Counters and flags set in
 * callbacks tell a completion from a kill, and IsActive or ActiveCount tells whether a tween is
 * still held.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class TweenLifetimeTests
{
    private readonly TweenStage _stage = new();

    [Fact]
    public void Killing_a_target_stops_all_its_tweens_where_they_are_without_completing()
    {
        var t = _stage.Transform("heart");
        var other = _stage.Transform("other");
        var completed = 0;
        var killed = 0;
        t.LocalMoveXTo(4f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        t.ScaleTo(2f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        other.ScaleTo(2f, 1f);
        _stage.Run(0.5f);

        // Kill returns how many tweens it stopped. The tween on the other transform is not among
        // them and goes on to its end.
        Assert.Equal(2, _stage.Engine.Tweens.Kill(t));
        _stage.Run(1f);

        // Both tweens are linear and were stopped at half their time, so x is half of 4 and the
        // scale is halfway from 1 to 2.
        Assert.Equal(new Vector3(2f, 0f, 0f), t.LocalPosition);
        Assert.Equal(new Vector3(1.5f), t.LocalScale);
        Assert.Equal(0, completed);
        // Two tweens were killed, but only the move has an OnKill callback.
        Assert.Equal(1, killed);
        Assert.False(t.IsTweening());
        Assert.Equal(new Vector3(2f), other.LocalScale);
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_ends_and_completes_each_once()
    {
        var t = _stage.Transform();
        var completed = 0;
        t.LocalMoveXTo(4f, 1f).OnComplete(() => completed++);
        // Still waiting out its delay when killed at 0.25 seconds, yet it must jump to its end and
        // complete like the running one.
        t.ScaleTo(2f, 1f).SetDelay(3f).OnComplete(() => completed++);
        _stage.Run(0.25f);

        t.KillTweens(complete: true);
        // Running on shows that neither completion is reported again.
        _stage.Run(1f);

        Assert.Equal(new Vector3(4f, 0f, 0f), t.LocalPosition);
        Assert.Equal(new Vector3(2f), t.LocalScale);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void Killing_an_object_covers_the_tweens_of_its_components()
    {
        var go = _stage.Object("shine");
        var tint = go.AddComponent<TestTint>();
        go.Transform.ScaleTo(0.65f, 1.6f).SetLoops(-1, LoopType.Yoyo);
        tint.FadeTo(0f, 1f);
        Assert.True(go.IsTweening());
        Assert.True(tint.IsTweening());

        // One tween belongs to the transform and the other to the tint component. Killing through
        // the object reaches both, hence 2.
        Assert.Equal(2, go.KillTweens());

        Assert.False(go.IsTweening());
        Assert.Equal(0, _stage.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_ends_quietly_without_touching_it()
    {
        var go = _stage.Object();
        var completed = false;
        var tween = go.Transform.LocalMoveXTo(4f, 1f).OnComplete(() => completed = true);
        _stage.Run(0.25f);

        _stage.Engine.Destroy(go);
        _stage.Engine.Step(TweenStage.Frame);
        // Taken after the step in which the destruction takes effect, so any later difference
        // would be a write by the tween. The completion flag must stay false, since losing the
        // target is not finishing.
        var left = go.Transform.LocalPosition;
        _stage.Run(1f);

        Assert.Equal(left, go.Transform.LocalPosition);
        Assert.False(tween.IsActive);
        Assert.False(completed);
    }

    [Fact]
    public void A_tween_on_a_removed_component_ends_quietly()
    {
        var tint = _stage.Add<TestTint>();
        var tween = tint.ColorTo(Color.Black, 1f);
        _stage.Run(0.25f);

        // Only the component is destroyed and its object lives on, so the tween has to follow the
        // life of the component itself.
        _stage.Engine.Destroy(tint);
        _stage.Engine.Step(TweenStage.Frame);
        var left = tint.Color;
        _stage.Run(1f);

        Assert.Equal(left, tint.Color);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tweens_keep_running_while_their_object_is_hidden()
    {
        var go = _stage.Object();
        go.Transform.ScaleTo(2f, 0.5f);

        // Hiding the object must not pause the tween; it reaches its end on time.
        go.SetActive(false);
        _stage.Run(0.6f);

        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);
    }

    [Fact]
    public void A_generic_tween_given_a_target_dies_with_it_and_is_killed_by_it()
    {
        var tint = _stage.Add<TestTint>();
        var value = 0f;
        // A generic tween knows only its getter and setter. SetTarget is what ties it to the
        // component, so that IsTweening finds it and destroying the object ends it.
        var tween = _stage.Engine.Tweens.To(() => value, v => value = v, 1f, 1f).SetTarget(tint);
        Assert.True(tint.IsTweening());

        _stage.Engine.Destroy(tint.GameObject);
        _stage.Engine.Step(TweenStage.Frame);
        _stage.Engine.Step(TweenStage.Frame);

        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_stale_handle_cannot_reach_the_tween_that_reuses_its_storage()
    {
        var t = _stage.Transform();
        var first = t.ScaleTo(2f, 0.1f);
        _stage.Run(0.2f);

        var second = t.LocalMoveXTo(1f, 1f);
        // The first tween has finished, so its storage may now serve the second. These calls
        // through the old handle must do nothing: otherwise the second tween would stop short of
        // 1, loop forever or run the throwing callback.
        first.Kill();
        first.SetLoops(-1).OnComplete(() => throw new InvalidOperationException("stale"));
        _stage.Run(1.1f);

        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        Assert.Equal(1f, t.LocalPosition.X);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_carry_on()
    {
        var sink = new ErrorSink();
        // Log is shared by the whole process, so the sink is removed in the finally block even
        // when an assertion fails.
        Log.AddSink(sink);
        try
        {
            var a = _stage.Transform("a");
            var b = _stage.Transform("b");
            var bDone = false;
            // Throws on each update, yet the scale still reaches 2: a failing callback is reported
            // without ending its own tween.
            a.ScaleTo(2f, 0.25f).OnUpdate(() => throw new InvalidOperationException("broken scale callback"));
            b.ScaleTo(3f, 0.25f).OnComplete(() => bDone = true);

            _stage.Run(0.5f);

            Assert.Equal(new Vector3(2f), a.LocalScale);
            Assert.Equal(new Vector3(3f), b.LocalScale);
            Assert.True(bDone);
            Assert.Contains(sink.Lines, line => line.Contains("broken scale callback"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void A_throwing_setter_stops_only_its_own_tween()
    {
        var t = _stage.Transform();
        var broken = _stage.Engine.Tweens.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        t.ScaleTo(2f, 0.5f);

        _stage.Run(0.6f);

        // The tween lasts 1 second and only 0.6 have passed, so it is inactive because its setter
        // threw and not because it finished.
        Assert.False(broken.IsActive);
        Assert.Equal(new Vector3(2f), t.LocalScale);
    }

    [Fact]
    public void With_callback_errors_rethrown_the_failure_surfaces_after_every_tween_has_moved()
    {
        _stage.Engine.ThrowOnCallbackError = true;
        var a = _stage.Transform("a");
        var b = _stage.Transform("b");
        a.ScaleTo(2f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        b.ScaleTo(3f, 0.25f);

        // Both tweens finish in the same frame. The exception cuts Run short there, so b can be at
        // 3 only if the error is held back until all tweens of that frame have moved.
        var error = Assert.Throws<CallbackException>(() => _stage.Run(0.5f));

        Assert.Contains("boom", error.Message);
        Assert.Equal(new Vector3(3f), b.LocalScale);
    }

    [Fact]
    public void A_completion_callback_can_start_the_next_tween()
    {
        var t = _stage.Transform();
        var hidden = false;
        // The shrink is started from inside the jump's completion, while the tweens are being
        // updated. It needs 0.25 seconds more, so hidden is still false at 0.5, and the second run
        // of 0.35 leaves a margin.
        t.LocalJumpTo(new Vector3(1500f, 0f, 0f), 250f, 1, 0.5f)
            .OnComplete(() => t.ScaleTo(0f, 0.25f).OnComplete(() => hidden = true));

        _stage.Run(0.5f);
        Assert.False(hidden);
        _stage.Run(0.35f);

        Assert.True(hidden);
        Assert.Equal(Vector3.Zero, t.LocalScale);
    }

    private sealed class ErrorSink : ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(LogLevel level, string message)
        {
            // Other levels are dropped. Lines may arrive from other threads, as the log is shared,
            // so writers take turns adding to the list.
            if (level == LogLevel.Error) lock (Lines) Lines.Add(message);
        }
    }
}
