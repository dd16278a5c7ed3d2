namespace Quillbrook.Engine.Tweening;

/// <summary>
/// The components of a value a tween drives (x, y, z of a vector; r, g, b, a of a colour);
/// the others keep whatever the target holds, so an x tween and a y tween can share an object.
/// </summary>
[Flags]
internal enum TweenChannels
{
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    Alpha = W,
    All = X | Y | Z | W,
}
