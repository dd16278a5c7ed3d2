/*
 * Drives move, rotate, scale and anchored-position tweens on transforms, checking where they land
 * and, in several tests, the way there. World-space tweens run under parents that are moved,
 * scaled or turned, so that a mix-up of world and local values shows. The tests set a start pose,
 * start the tweens and step the stage past the longest duration before checking the end.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class TransformTweenTests
{
    private readonly TweenStage _stage = new();

    [Fact]
    public void Move_reaches_the_exact_world_end_under_a_moved_and_scaled_parent()
    {
        var parent = _stage.Transform("parent");
        parent.LocalPosition = new Vector3(0.3f, -0.7f, 0f);
        parent.LocalScale = new Vector3(2f, 3f, 1f);
        var child = new Objects.GameObject("child", parent).Transform;
        var end = new Vector3(0.1f, 0.7f, 0f);

        child.MoveTo(end, 0.4f).SetEase(Ease.InOutCubic);
        _stage.Run(0.5f);

        // The local position behind this end is ((0.1 - 0.3) / 2, (0.7 + 0.7) / 3), about (-0.1,
        // 0.467). Reading it back through the parent's scale and offset rounds, hence the
        // tolerance.
        TweenStage.Near(end, child.Position, 1e-5f);
    }

    [Fact]
    public void Local_move_passes_the_linear_midpoint_and_ends_exactly()
    {
        var t = _stage.Transform();
        t.LocalPosition = new Vector3(1f, 2f, 0f);
        var end = new Vector3(0.1f, 0.3f, 0f);

        t.LocalMoveTo(end, 1f).SetEase(Ease.Linear);
        _stage.Run(0.5f);
        // Halfway from (1, 2) to (0.1, 0.3) is (1.1 / 2, 2.3 / 2).
        TweenStage.Near(new Vector3(0.55f, 1.15f, 0f), t.LocalPosition);
        _stage.Run(0.6f);

        Assert.Equal(end, t.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void X_and_y_moves_of_one_object_drive_only_their_own_axes(bool local)
    {
        var parent = _stage.Transform("parent");
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        var t = new Objects.GameObject("child", parent).Transform;
        t.LocalPosition = new Vector3(1f, 1f, 5f);

        // The x tween ends at half the time of the y tween. If the slower one wrote the whole
        // position it could overwrite x, and z must stay 5 throughout. In the world case the child
        // starts at x = 11 because of its parent.
        if (local)
        {
            t.LocalMoveXTo(4f, 0.5f);
            t.LocalMoveYTo(-2f, 1f);
        }
        else
        {
            t.MoveXTo(4f, 0.5f);
            t.MoveYTo(-2f, 1f);
        }
        _stage.Run(1.1f);

        TweenStage.Near(new Vector3(4f, -2f, 5f), local ? t.LocalPosition : t.Position);
    }

    [Fact]
    public void Rotating_to_2024_degrees_spins_more_than_five_turns()
    {
        var t = _stage.Transform();
        t.RotateTo(2024f, 3f).SetEase(Ease.Linear);

        var turned = 0f;
        var last = t.EulerAngles.Z;
        for (var i = 0; i < 3 * 64 + 8; i++)
        {
            _stage.Engine.Step(TweenStage.Frame);
            // The angle reads back within one turn, so the spin is summed from wrapped differences
            // between frames. At about 2024 / 192 = 10.5 degrees a frame, each step is far below
            // half a turn and its direction is clear.
            turned += Mathf.WrapAngle(t.EulerAngles.Z - last);
            last = t.EulerAngles.Z;
        }

        TweenStage.Near(2024f, turned, 0.05f);
        // Five full turns are 1800 degrees, so the object rests at 224.
        TweenStage.Near(2024f % 360f, t.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Rotating_back_to_zero_from_a_small_negative_angle_takes_the_short_way()
    {
        var t = _stage.Transform();
        t.LocalEulerAngles = new Vector3(0f, 0f, -10f);

        t.LocalRotateTo(0f, 1f).SetEase(Ease.Linear);
        _stage.Run(0.5f);

        // Halfway from -10 to 0 is -5, which reads as 355. Going the long way from 350 down to 0
        // would show 175 here.
        TweenStage.Near(355f, t.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void World_rotation_accounts_for_the_parents_turn()
    {
        var parent = _stage.Transform("parent");
        parent.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var child = new Objects.GameObject("child", parent).Transform;

        child.RotateTo(new Vector3(0f, 0f, -120f), 0.5f);
        _stage.Run(0.6f);

        // The end of -120 reads as 240 in the world. Taking off the parent's 30 leaves 210
        // locally.
        TweenStage.Near(240f, child.EulerAngles.Z, 0.01f);
        TweenStage.Near(210f, child.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Uniform_and_vector_scales_reach_their_exact_ends()
    {
        var a = _stage.Transform("a");
        var b = _stage.Transform("b");

        a.ScaleTo(1.1f, 0.3f).SetEase(Ease.OutBack);
        b.ScaleTo(new Vector3(0.85f, 0.85f, 1f), 0.3f).SetEase(Ease.InOutBack);
        _stage.Run(0.4f);

        // Both curves swing past their ends on the way, yet the final scale must equal the
        // requested one without a rounding remainder.
        Assert.Equal(new Vector3(1.1f), a.LocalScale);
        Assert.Equal(new Vector3(0.85f, 0.85f, 1f), b.LocalScale);
    }

    [Fact]
    public void Out_back_scale_overshoots_on_the_way()
    {
        var t = _stage.Transform();
        var largest = 0f;
        t.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack).OnUpdate(() => largest = MathF.Max(largest, t.LocalScale.X));
        // Set after the tween is created but before its first step. The overshoot below appears
        // only if the start value is read when the tween begins to run; taken at creation it would
        // be 1, and a tween from 1 to 1 would not move.
        t.LocalScale = Vector3.Zero;

        _stage.Run(0.6f);

        Assert.True(largest > 1.05f, $"peak {largest}");
        Assert.Equal(Vector3.One, t.LocalScale);
    }

    [Fact]
    public void Anchored_position_tweens_move_a_rectangle_in_canvas_pixels()
    {
        var rect = _stage.Rect();
        rect.AnchoredPosition = new Vector2(5f, 1679f);

        rect.AnchorPosYTo(231f, 0.32f).SetEase(Ease.OutBack);
        // Runs alongside the y tween with another duration, so each must leave the other's axis
        // alone.
        rect.AnchorPosXTo(-600f, 0.35f);
        _stage.Run(0.4f);
        Assert.Equal(new Vector2(-600f, 231f), rect.AnchoredPosition);

        rect.AnchorPosTo(new Vector2(0f, 228.7696f), 0.6f);
        _stage.Run(0.7f);
        Assert.Equal(new Vector2(0f, 228.7696f), rect.AnchoredPosition);
    }

    [Fact]
    public void The_newer_of_two_tweens_on_one_value_wins()
    {
        var t = _stage.Transform();

        // Both tweens end at the same moment, so the result of 3 comes from the order in which
        // they were started, not from one outlasting the other.
        t.ScaleTo(2f, 1f);
        t.ScaleTo(3f, 1f);
        _stage.Run(1.1f);

        Assert.Equal(new Vector3(3f), t.LocalScale);
    }
}
