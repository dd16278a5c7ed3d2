using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>
/// Punches: a shake around the start value that swings out by <c>punch</c>, back past the start
/// (by <c>elasticity</c> of the swing), dies down and ends exactly on the start. Linear by default.
/// </summary>
public static class PunchTweens
{
    /// <summary>Punches the local scale by <paramref name="punch"/> in <paramref name="swings"/> half-swings.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, int swings = 6, float elasticity = 1f) =>
        Punch(transform, TweenProperty.Scale, punch, duration, swings, elasticity);

    /// <summary>Punches the local position by <paramref name="punch"/>.</summary>
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float duration, int swings = 6, float elasticity = 1f) =>
        Punch(transform, TweenProperty.LocalPosition, punch, duration, swings, elasticity);

    /// <summary>Punches the local rotation by <paramref name="punchDegrees"/>.</summary>
    public static Tween PunchRotation(this Transform transform, Vector3 punchDegrees, float duration, int swings = 6, float elasticity = 1f) =>
        Punch(transform, TweenProperty.LocalRotation, punchDegrees, duration, swings, elasticity);

    private static Tween Punch(Transform transform, TweenProperty property, Vector3 punch, float duration, int swings, float elasticity)
    {
        var state = TransformTweens.Started(transform, property, punch, TweenChannels.All, duration);
        state.Value.UsePunch(swings, elasticity);
        state.Ease = Ease.Linear;
        return state.Handle;
    }
}
