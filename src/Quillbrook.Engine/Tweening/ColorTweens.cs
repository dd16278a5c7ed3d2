using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tweening;

/// <summary>Tweens of the tint of anything coloured (sprites, images, texts, lines).</summary>
public static class ColorTweens
{
    /// <summary>Tints to <paramref name="end"/>, alpha included.</summary>
    public static Tween ColorTo(this IColored target, Color end, float duration) =>
        Start(target, TweenVectors.FromColor(end), TweenChannels.All, duration);

    /// <summary>Fades the alpha to <paramref name="alpha"/>; the colour itself is left to other tweens.</summary>
    public static Tween FadeTo(this IColored target, float alpha, float duration) =>
        Start(target, new Vector4(0f, 0f, 0f, alpha), TweenChannels.Alpha, duration);

    private static Tween Start(IColored target, Vector4 end, TweenChannels channels, float duration) =>
        TweenHost.Of(target).Start(TweenProperty.Color, target, end, channels, duration).Handle;
}
