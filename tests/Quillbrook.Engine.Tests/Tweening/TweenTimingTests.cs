/*
 * Checks how tweens keep time: delay, rounds, pause, the two clocks and the moment of completion.
 * Tests start a tween on a fresh object, step the stage's engine by a known amount of game time or
 * number of frames, then compare the animated value with one worked out by hand. Linear easing is
 * set where a value is read mid-flight, so that progress equals the elapsed share of the round.
 * Options are chained before the first step, since stepping the engine is what moves a tween on.
 */
using System.Numerics;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>
    /// xUnit builds a new test class instance for each test case, so every case gets its own
    /// engine, clock and tween list.
    /// </summary>
    private readonly TweenStage _stage = new();

    [Fact]
    public void A_delayed_tween_waits_untouched_then_starts_from_the_value_of_that_moment()
    {
        var t = _stage.Transform();
        var started = 0;
        t.LocalMoveTo(new Vector3(2f, 0f, 0f), 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        _stage.Run(0.25f);
        Assert.Equal(Vector3.Zero, t.LocalPosition);
        Assert.Equal(0, started);
        // Moved during the delay on purpose. At 1 s in total the tween is halfway through its own
        // second, so it reads 6 if it starts from 10, but would read 1 if it had captured the
        // start when created.
        t.LocalPosition = new Vector3(10f, 0f, 0f);

        _stage.Run(0.75f);
        TweenStage.Near(new Vector3(6f, 0f, 0f), t.LocalPosition);
        Assert.Equal(1, started);
    }

    /// <summary>
    /// All rows go from 1 to 3 in one-second rounds and are read a quarter into round two. Restart
    /// gives 1 + 0.25 * 2 = 1.5, Yoyo comes back to 3 - 0.5 = 2.5, and Incremental goes on to 3 +
    /// 0.5 = 3.5. At the end an even Yoyo is back at 1, an odd one rests at 3, and three
    /// Incremental rounds give 1 + 3 * 2 = 7.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Restart, 1.5f, 3f)]
    [InlineData(2, LoopType.Yoyo, 2.5f, 1f)]
    [InlineData(3, LoopType.Yoyo, 2.5f, 3f)]
    [InlineData(3, LoopType.Incremental, 3.5f, 7f)]
    public void Loops_shape_the_second_round_and_the_final_value(int loops, LoopType type, float atOneAndAQuarter, float end)
    {
        var t = _stage.Transform();
        t.LocalPosition = new Vector3(1f, 0f, 0f);
        var completed = 0;
        var tween = t.LocalMoveXTo(3f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);

        _stage.Run(1.25f);
        TweenStage.Near(atOneAndAQuarter, t.LocalPosition.X);
        // Together with the 1.25 s already run this passes the last round, so it also shows that
        // completion is reported once and not again in later frames.
        _stage.Run(loops);

        Assert.Equal(end, t.LocalPosition.X);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void An_endless_yoyo_keeps_going_back_and_forth()
    {
        var t = _stage.Transform();
        var tween = t.ScaleTo(0.65f, 1.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);

        // A hundred full rounds bring the scale back to 1 with the next round going forward, so
        // half a round later it is midway between 1 and 0.65, at 0.825.
        _stage.Run(100f * 1.5f + 0.75f);

        Assert.True(tween.IsActive);
        TweenStage.Near(0.825f, t.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void An_endless_incremental_spin_keeps_adding_its_turn()
    {
        var t = _stage.Transform();
        var tween = t.RotateTo(2024f, 3f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);

        _stage.Run(7.5f);

        Assert.True(tween.IsActive);
        // Two and a half rounds turn 5060 degrees, which is 14 full turns and 20 degrees, so the
        // angle read back is compared after taking off the full turns.
        TweenStage.Near(2024f * 2.5f % 360f, t.EulerAngles.Z, 0.05f);
    }

    [Fact]
    public void Completing_an_endless_tween_lands_on_the_end_of_its_current_round()
    {
        var t = _stage.Transform();
        var completed = false;
        var tween = t.LocalMoveXTo(1f, 1f).SetLoops(-1, LoopType.Incremental).OnComplete(() => completed = true);

        _stage.Run(2.5f);
        // At 2.5 s the third round is running from 2 to 3. An endless tween has no last round to
        // jump to, so completing it must settle on 3.
        tween.Complete();

        Assert.Equal(3f, t.LocalPosition.X);
        Assert.True(completed);
    }

    [Fact]
    public void Relative_end_is_an_offset_from_the_start()
    {
        var rect = _stage.Rect();
        rect.AnchoredPosition = new Vector2(0f, 100f);

        // The start is 100, so an offset of -200 ends at -100. Taken as an absolute end it would
        // stop at -200.
        rect.AnchorPosYTo(-200f, 0.2f).SetRelative();
        _stage.Run(0.3f);

        Assert.Equal(new Vector2(0f, -100f), rect.AnchoredPosition);
    }

    [Fact]
    public void Unscaled_tweens_run_while_game_time_is_stopped_and_scaled_ones_wait()
    {
        var menu = _stage.Transform("menu");
        var world = _stage.Transform("world");
        _stage.Engine.Time.TimeScale = 0f;

        menu.ScaleTo(2f, 0.5f).SetUpdate(true);
        world.ScaleTo(2f, 0.5f);
        // Steps a fixed number of frames because game time stands still here; 40 frames of 1/64 s
        // are 0.625 s of real time, enough for the half-second tween.
        _stage.Engine.Run(40, TweenStage.Frame);

        Assert.Equal(new Vector3(2f), menu.LocalScale);
        Assert.Equal(Vector3.One, world.LocalScale);
    }

    [Fact]
    public void A_paused_tween_holds_its_value_until_played()
    {
        var t = _stage.Transform();
        var tween = t.LocalMoveXTo(4f, 1f).SetEase(Ease.Linear);
        _stage.Run(0.25f);

        tween.Pause();
        _stage.Run(1f);
        Assert.Equal(1f, t.LocalPosition.X);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        // The paused second must not count, so playing for another 0.5 s gives 0.75 s and x = 3
        // rather than a jump to the end.
        Assert.Equal(0.25f, tween.Elapsed);

        tween.Play();
        _stage.Run(0.5f);
        Assert.Equal(3f, t.LocalPosition.X);
        Assert.Equal(0.75f, tween.Elapsed);
    }

    [Fact]
    public void Elapsed_counts_every_round_after_the_delay()
    {
        var t = _stage.Transform();
        var tween = t.ScaleTo(2f, 0.5f).SetDelay(0.25f).SetLoops(4, LoopType.Yoyo);

        _stage.Run(0.25f);
        Assert.Equal(0f, tween.Elapsed);
        _stage.Run(1.25f);

        // Two and a half rounds of 0.5 s: the count neither restarts with a round nor runs
        // backwards on the way back, and it leaves out the delay.
        Assert.Equal(1.25f, tween.Elapsed);
    }

    /// <summary>
    /// Frame lengths such as 1/60 have no exact float form, so their sum can miss the total by a
    /// hair. The tween must still end in the expected frame: 1.2 s at 60 fps, with or without part
    /// of it as delay, is frame 72, not 71 or 73.
    /// </summary>
    [Theory]
    [InlineData(60, 1.2f, 0f)]
    [InlineData(60, 0.8f, 0.4f)]
    [InlineData(30, 2f, 0f)]
    [InlineData(144, 1f, 0f)]
    public void A_tween_ends_in_the_frame_its_time_runs_out(int fps, float duration, float delay)
    {
        var t = _stage.Transform();
        var tween = t.ScaleTo(2f, duration).SetDelay(delay);
        var frames = (int)MathF.Round((duration + delay) * fps);

        _stage.Engine.Run(frames - 1, 1f / fps);
        Assert.True(tween.IsActive);
        _stage.Engine.Run(1, 1f / fps);

        Assert.False(tween.IsActive);
        Assert.Equal(new Vector3(2f), t.LocalScale);
    }

    [Fact]
    public void A_zero_length_tween_sets_its_end_in_the_next_frame_and_completes()
    {
        var t = _stage.Transform();
        var completed = 0;

        // Endless rounds of no length could never use up any time, so the tween has to finish
        // after one frame despite the -1.
        t.ScaleTo(0f, 0f).SetLoops(-1).OnComplete(() => completed++);
        _stage.Engine.Step(TweenStage.Frame);

        Assert.Equal(Vector3.Zero, t.LocalScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_default_ease_applies_to_new_tweens()
    {
        var t = _stage.Transform();
        // Set before the tween is made. InQuad squares the progress, so halfway gives 0.5 * 0.5 =
        // 0.25, where a linear ease would give 0.5.
        _stage.Engine.Tweens.DefaultEase = Ease.InQuad;

        t.LocalMoveXTo(1f, 1f);
        _stage.Run(0.5f);

        TweenStage.Near(0.25f, t.LocalPosition.X);
    }
}
