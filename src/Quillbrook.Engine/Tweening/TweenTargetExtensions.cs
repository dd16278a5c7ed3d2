using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tweening;

/// <summary>Stopping and querying the tweens of a component or an object.</summary>
public static class TweenTargetExtensions
{
    /// <summary>Ends every tween of this component; see <see cref="TweenManager.Kill"/>.</summary>
    public static int KillTweens(this Component target, bool complete = false) => target.Engine.Tweens.Kill(target, complete);

    /// <summary>Ends every tween of this object and of its components; see <see cref="TweenManager.Kill"/>.</summary>
    public static int KillTweens(this GameObject target, bool complete = false) => target.Engine.Tweens.Kill(target, complete);

    /// <summary>True while this component has an active tween.</summary>
    public static bool IsTweening(this Component target) => target.Engine.Tweens.IsTweening(target);

    /// <summary>True while this object or one of its components has an active tween.</summary>
    public static bool IsTweening(this GameObject target) => target.Engine.Tweens.IsTweening(target);
}
