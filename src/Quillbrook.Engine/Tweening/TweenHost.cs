using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>Finds the tween manager that serves a target given only by an interface.</summary>
internal static class TweenHost
{
    internal static TweenManager Of(object target) => target is Component component
        ? component.Engine.Tweens
        : throw new ArgumentException(
            $"{target.GetType().Name} is not a component, so it belongs to no engine; animate it with engine.Tweens.To",
            nameof(target));
}
