using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tweening;

/// <summary>Tweens of a filled image's fill amount.</summary>
public static class FillTweens
{
    /// <summary>Fills to <paramref name="end"/> (0..1).</summary>
    public static Tween FillTo(this IFillable target, float end, float duration) =>
        TweenHost.Of(target).Start(TweenProperty.Fill, target, TweenVectors.FromFloat(end), TweenChannels.All, duration).Handle;
}
