/*
 * Runs jump and punch tweens on a TweenStage and reads the transform both in flight and after
 * landing. Run advances the stage by the given seconds, so the sample times are chosen to fall on
 * a peak or a touchdown. Before checking an end, the tests run a little past the duration, such as
 * 0.6 for a 0.5 second tween.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class JumpAndPunchTests
{
    private readonly TweenStage _stage = new();

    [Fact]
    public void A_jump_peaks_at_its_height_above_the_path_and_lands_on_the_end()
    {
        var t = _stage.Transform();
        var end = new Vector3(4f, 1f, 0f);

        t.JumpTo(end, 2f, 1, 1f).SetEase(Ease.Linear);
        _stage.Run(0.5f);
        // Halfway along the path from the origin the straight line is at (2, 0.5), and the hop
        // adds its full height of 2, giving y = 2.5.
        TweenStage.Near(new Vector3(2f, 2.5f, 0f), t.Position);
        _stage.Run(0.6f);

        Assert.Equal(end, t.Position);
    }

    [Fact]
    public void Several_jumps_touch_the_path_between_hops()
    {
        var t = _stage.Transform();

        // Two hops share the one second, so each lasts 0.5: peaks at 0.25 and 0.75, touchdown at
        // 0.5.
        t.JumpTo(Vector3.Zero, 0.6f, 2, 1f);
        _stage.Run(0.25f);
        TweenStage.Near(0.6f, t.Position.Y);
        _stage.Run(0.25f);
        TweenStage.Near(0f, t.Position.Y);
        _stage.Run(0.25f);

        TweenStage.Near(0.6f, t.Position.Y);
    }

    /// <summary>
    /// The parent doubles its children's size, so 250 local units rise 500 in the world, while a
    /// world jump rises just 250.
    /// </summary>
    [Theory]
    [InlineData(false, 250f * 2f)]
    [InlineData(true, 250f)]
    public void Jump_height_is_measured_in_the_space_of_its_variant(bool world, float worldRise)
    {
        var parent = _stage.Transform("panel");
        parent.LocalScale = new Vector3(2f);
        var child = new GameObject("popup", parent).Transform;
        var startY = child.Position.Y;

        if (world) child.JumpTo(child.Position, 250f, 1, 0.5f);
        else child.LocalJumpTo(Vector3.Zero, 250f, 1, 0.5f);
        _stage.Run(0.25f);

        TweenStage.Near(startY + worldRise, child.Position.Y, 1e-2f);
    }

    [Fact]
    public void A_local_jump_lands_exactly_on_its_local_end()
    {
        var t = _stage.Rect();
        t.AnchoredPosition = new Vector2(1500f, 0f);

        t.LocalJumpTo(new Vector3(0f, 60f, 0f), 250f, 1, 0.5f);
        _stage.Run(0.6f);

        // Compared without tolerance, so the hop's offset must leave no rounding remainder in the
        // final position.
        Assert.Equal(new Vector3(0f, 60f, 0f), t.LocalPosition);
    }

    public static TheoryData<string> PunchKinds => ["scale", "position", "rotation"];

    [Theory]
    [MemberData(nameof(PunchKinds))]
    public void A_punch_shakes_away_from_the_start_and_returns_exactly_to_it(string kind)
    {
        var t = _stage.Transform();
        // Values such as 0.3 and 0.7 have no exact float form, so adding an offset and taking it
        // away again could miss the start by a rounding step.
        t.LocalPosition = new Vector3(0.3f, 0.7f, 0f);
        t.LocalScale = new Vector3(0.9f);
        t.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        var position = t.LocalPosition;
        var scale = t.LocalScale;
        // Each arm pairs a tween with a measure of the distance from the start. Angles are
        // wrapped: a swing to -5 degrees reads as 355, and 355 - 15 = 340 wraps to -20, a distance
        // of 20.
        var (tween, away) = kind switch
        {
            "scale" => (t.PunchScale(new Vector3(0.2f), 0.5f), () => Vector3.Distance(t.LocalScale, scale)),
            "position" => (t.PunchPosition(new Vector3(0.2f, 0.2f, 0f), 0.5f), () => Vector3.Distance(t.LocalPosition, position)),
            _ => (t.PunchRotation(new Vector3(0f, 0f, 20f), 0.5f), (Func<float>)(() => MathF.Abs(Mathf.WrapAngle(t.LocalEulerAngles.Z - 15f)))),
        };
        var farthest = 0f;
        // The largest distance is recorded during the run, because the end state alone looks the
        // same as a punch that never moved.
        tween.OnUpdate(() => farthest = MathF.Max(farthest, away()));
        _stage.Run(0.6f);

        Assert.True(farthest > 0.05f, $"moved only {farthest}");
        Assert.Equal(position, t.LocalPosition);
        Assert.Equal(scale, t.LocalScale);
        TweenStage.Near(15f, t.LocalEulerAngles.Z, 1e-3f);
    }
}
