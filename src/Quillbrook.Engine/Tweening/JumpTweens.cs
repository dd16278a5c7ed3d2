using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>Jumps: moving to an end point in hops that rise <c>height</c> above the straight path.</summary>
public static class JumpTweens
{
    /// <summary>Jumps to a world position in <paramref name="jumps"/> hops of <paramref name="height"/> world units.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Jump(transform, TweenProperty.Position, end, height, jumps, duration);

    /// <summary>Jumps to a position in the parent's space in hops of <paramref name="height"/> local units.</summary>
    public static Tween LocalJumpTo(this Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Jump(transform, TweenProperty.LocalPosition, end, height, jumps, duration);

    private static Tween Jump(Transform transform, TweenProperty property, Vector3 end, float height, int jumps, float duration)
    {
        var state = TransformTweens.Started(transform, property, end, TweenChannels.All, duration);
        state.Value.UseJump(height, jumps);
        return state.Handle;
    }
}
