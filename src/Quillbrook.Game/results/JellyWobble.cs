using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Results;

/// <summary>
/// A jelly wobble that calls for a tap: while enabled the object squashes and stretches about its
/// resting scale in a quick bounce that dies away, then rests a moment and bounces again. Switched
/// off, it is left at its resting scale.
/// </summary>
public sealed class JellyWobble : Behaviour
{
    /// <summary>One bounce and the rest after it, in seconds.</summary>
    public const float Period = 1.6f;

    private const float BounceSeconds = 0.9f;
    private const float Depth = 0.09f;
    private const float Wobbles = 3f;

    private Vector3 _rest;
    private float _time;

    protected override void OnEnable()
    {
        _rest = Transform.LocalScale;
        _time = 0f;
    }

    protected override void Update()
    {
        _time = (_time + Time.DeltaTime) % Period;
        var u = _time / BounceSeconds;
        var squash = u < 1f ? Depth * (1f - u) * MathF.Sin(MathF.Tau * Wobbles * u) : 0f;
        Transform.LocalScale = new Vector3(_rest.X * (1f + squash), _rest.Y * (1f - squash), _rest.Z);
    }

    protected override void OnDisable() => Transform.LocalScale = _rest;
}
