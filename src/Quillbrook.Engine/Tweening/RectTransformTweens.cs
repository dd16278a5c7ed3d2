using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>Tweens of a UI rectangle's anchored position (canvas pixels).</summary>
public static class RectTransformTweens
{
    /// <summary>Moves the anchored position to <paramref name="end"/>.</summary>
    public static Tween AnchorPosTo(this RectTransform rect, Vector2 end, float duration) =>
        Start(rect, end, TweenChannels.All, duration);

    /// <summary>Moves the anchored x to <paramref name="x"/>; y stays free for other tweens.</summary>
    public static Tween AnchorPosXTo(this RectTransform rect, float x, float duration) =>
        Start(rect, new Vector2(x, 0f), TweenChannels.X, duration);

    /// <summary>Moves the anchored y to <paramref name="y"/>; x stays free for other tweens.</summary>
    public static Tween AnchorPosYTo(this RectTransform rect, float y, float duration) =>
        Start(rect, new Vector2(0f, y), TweenChannels.Y, duration);

    private static Tween Start(RectTransform rect, Vector2 end, TweenChannels channels, float duration) =>
        rect.Engine.Tweens.Start(TweenProperty.AnchoredPosition, rect, new Vector4(end, 0f, 0f), channels, duration).Handle;
}
