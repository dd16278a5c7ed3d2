namespace Quillbrook.Engine.Tweening;

/// <summary>How a tween turns eased progress into a value.</summary>
internal enum TweenShape
{
    /// <summary>Straight from the start value to the end value.</summary>
    Line,

    /// <summary>Along the line, plus hops upwards (y) that land on the line.</summary>
    Jump,

    /// <summary>A decaying shake around the start value, ending on it.</summary>
    Punch,
}
