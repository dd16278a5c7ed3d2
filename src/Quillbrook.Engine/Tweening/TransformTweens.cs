using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 end, float duration) =>
        Start(transform, TweenProperty.Position, end, TweenChannels.All, duration);

    /// <summary>Moves the world x to <paramref name="x"/>; y and z stay free for other tweens.</summary>
    public static Tween MoveXTo(this Transform transform, float x, float duration) =>
        Start(transform, TweenProperty.Position, new Vector3(x, 0f, 0f), TweenChannels.X, duration);

    /// <summary>Moves the world y to <paramref name="y"/>; x and z stay free for other tweens.</summary>
    public static Tween MoveYTo(this Transform transform, float y, float duration) =>
        Start(transform, TweenProperty.Position, new Vector3(0f, y, 0f), TweenChannels.Y, duration);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Start(transform, TweenProperty.LocalPosition, end, TweenChannels.All, duration);

    /// <summary>Moves the local x to <paramref name="x"/>.</summary>
    public static Tween LocalMoveXTo(this Transform transform, float x, float duration) =>
        Start(transform, TweenProperty.LocalPosition, new Vector3(x, 0f, 0f), TweenChannels.X, duration);

    /// <summary>Moves the local y to <paramref name="y"/>.</summary>
    public static Tween LocalMoveYTo(this Transform transform, float y, float duration) =>
        Start(transform, TweenProperty.LocalPosition, new Vector3(0f, y, 0f), TweenChannels.Y, duration);

    /// <summary>
    /// Turns to world Euler angles in degrees. The end is taken as given, so 2024° spins more than
    /// five turns; the start is read in -180..180, so a turn back to 0° from -10° stays small.
    /// </summary>
    public static Tween RotateTo(this Transform transform, Vector3 endDegrees, float duration) =>
        Start(transform, TweenProperty.Rotation, endDegrees, TweenChannels.All, duration);

    /// <summary>Turns about the view axis (z) to <paramref name="degrees"/> in world space; x and y are kept.</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float duration) =>
        Start(transform, TweenProperty.Rotation, new Vector3(0f, 0f, degrees), TweenChannels.Z, duration);

    /// <summary>Turns to local Euler angles in degrees, like <see cref="RotateTo(Transform, Vector3, float)"/>.</summary>
    public static Tween LocalRotateTo(this Transform transform, Vector3 endDegrees, float duration) =>
        Start(transform, TweenProperty.LocalRotation, endDegrees, TweenChannels.All, duration);

    /// <summary>Turns about the view axis (z) to <paramref name="degrees"/> in the parent's space.</summary>
    public static Tween LocalRotateTo(this Transform transform, float degrees, float duration) =>
        Start(transform, TweenProperty.LocalRotation, new Vector3(0f, 0f, degrees), TweenChannels.Z, duration);

    /// <summary>Scales the local scale to <paramref name="end"/>.</summary>
    public static Tween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Start(transform, TweenProperty.Scale, end, TweenChannels.All, duration);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static Tween ScaleTo(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.Scale, new Vector3(end), TweenChannels.All, duration);

    private static Tween Start(Transform transform, TweenProperty property, Vector3 end, TweenChannels channels, float duration) =>
        Started(transform, property, end, channels, duration).Handle;

    internal static TweenState Started(Transform transform, TweenProperty property, Vector3 end, TweenChannels channels, float duration) =>
        transform.Engine.Tweens.Start(property, transform, new Vector4(end, 0f), channels, duration);
}
