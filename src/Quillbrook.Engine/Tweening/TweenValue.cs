using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tweening;

/// <summary>
/// The value side of a tween: where it reads and writes, its start and end, and the shape
/// between them. Every kind of value travels as a <see cref="Vector4"/> (x, y, z or r, g, b, a),
/// so one path serves floats, vectors and colours without boxing.
/// </summary>
internal sealed class TweenValue
{
    private TweenProperty _property;
    private object? _target;
    private Delegate? _getter;
    private Delegate? _setter;
    private TweenChannels _channels;
    private TweenShape _shape;
    private Vector4 _endInput;
    private Vector4 _start;
    private Vector4 _end;
    private Vector4 _change;
    private Vector4 _offset;
    private float _jumpHeight;
    private int _jumpCount;
    private int _swings;
    private float _elasticity;

    /// <summary>Drives a built-in property of <paramref name="target"/>.</summary>
    internal void Use(TweenProperty property, object target, Vector4 end, TweenChannels channels)
    {
        _property = property;
        _target = target;
        _endInput = end;
        _channels = channels & Full(property);
    }

    /// <summary>Drives a value through a getter and a setter of the property's custom kind.</summary>
    internal void UseAccessors(TweenProperty property, Delegate getter, Delegate setter, Vector4 end)
    {
        _property = property;
        _getter = getter;
        _setter = setter;
        _endInput = end;
        _channels = Full(property);
    }

    internal void UseJump(float height, int count)
    {
        _shape = TweenShape.Jump;
        _jumpHeight = height;
        _jumpCount = Math.Max(1, count);
    }

    internal void UsePunch(int swings, float elasticity)
    {
        _shape = TweenShape.Punch;
        _swings = Math.Max(1, swings);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    /// <summary>Reads the start value; a relative end (and every punch) is an offset from it.</summary>
    internal void Capture(bool relative)
    {
        _start = Read();
        // Angles read back as 0..360; starting from -180..180 keeps "back to 0°" from a small
        // negative turn short, while the end is taken as given so "to 2024°" really spins.
        if (IsRotation) _start = new Vector4(WrapHalfTurn(_start.X), WrapHalfTurn(_start.Y), WrapHalfTurn(_start.Z), 0f);
        var driven = Driven(_endInput);
        if (_shape == TweenShape.Punch)
        {
            _end = _start;
            _change = driven;
        }
        else
        {
            _end = relative ? _start + driven : Merge(_start, _endInput);
            _change = _end - _start;
        }
        _offset = Vector4.Zero;
    }

    /// <summary>Moves the next round on by one change (incremental loops).</summary>
    internal void AddIncrement()
    {
        _offset += _change;
        // A spin repeated without end would lose float precision; whole turns look the same.
        if (IsRotation) _offset = new Vector4(_offset.X % 360f, _offset.Y % 360f, _offset.Z % 360f, 0f);
    }

    /// <summary>Writes the value at linear progress <paramref name="p"/> (0..1) of the current round.</summary>
    internal void Apply(float p, Ease ease)
    {
        var e = Easing.Evaluate(ease, p);
        Vector4 v;
        if (_shape == TweenShape.Punch) v = _start + _offset + _change * Shake(e);
        else v = e == 1f ? _end + _offset : _start + _offset + _change * e;
        if (_shape == TweenShape.Jump) v.Y += _jumpHeight * Hop(p);
        Write(_channels == Full(_property) ? v : Merge(Read(), v));
    }

    /// <summary>Drops every reference so a pooled tween keeps nothing alive.</summary>
    internal void Clear()
    {
        _target = null;
        _getter = null;
        _setter = null;
        _shape = TweenShape.Line;
    }

    private bool IsRotation => _property is TweenProperty.Rotation or TweenProperty.LocalRotation;

    private float Hop(float p)
    {
        if (p <= 0f || p >= 1f) return 0f;
        var phase = p * _jumpCount;
        phase -= MathF.Floor(phase);
        return MathF.Sin(MathF.PI * phase);
    }

    private float Shake(float t)
    {
        if (t >= 1f) return 0f;
        var swing = MathF.Sin(MathF.PI * _swings * t);
        if (swing < 0f) swing *= _elasticity;
        return swing * (1f - t);
    }

    private static float WrapHalfTurn(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private Vector4 Driven(Vector4 v) => new(
        Has(TweenChannels.X) ? v.X : 0f, Has(TweenChannels.Y) ? v.Y : 0f,
        Has(TweenChannels.Z) ? v.Z : 0f, Has(TweenChannels.W) ? v.W : 0f);

    /// <summary>The driven channels from <paramref name="driven"/>, the rest from <paramref name="kept"/>.</summary>
    private Vector4 Merge(Vector4 kept, Vector4 driven) => new(
        Has(TweenChannels.X) ? driven.X : kept.X, Has(TweenChannels.Y) ? driven.Y : kept.Y,
        Has(TweenChannels.Z) ? driven.Z : kept.Z, Has(TweenChannels.W) ? driven.W : kept.W);

    private bool Has(TweenChannels channel) => (_channels & channel) != 0;

    private static TweenChannels Full(TweenProperty property) => property switch
    {
        TweenProperty.Fill or TweenProperty.CustomFloat => TweenChannels.X,
        TweenProperty.AnchoredPosition or TweenProperty.CustomVector2 => TweenChannels.X | TweenChannels.Y,
        TweenProperty.Color or TweenProperty.CustomColor => TweenChannels.All,
        _ => TweenChannels.X | TweenChannels.Y | TweenChannels.Z,
    };

    private Vector4 Read() => _property switch
    {
        TweenProperty.Position => new Vector4(Transform.Position, 0f),
        TweenProperty.LocalPosition => new Vector4(Transform.LocalPosition, 0f),
        TweenProperty.AnchoredPosition => new Vector4(((RectTransform)_target!).AnchoredPosition, 0f, 0f),
        TweenProperty.Rotation => new Vector4(Transform.EulerAngles, 0f),
        TweenProperty.LocalRotation => new Vector4(Transform.LocalEulerAngles, 0f),
        TweenProperty.Scale => new Vector4(Transform.LocalScale, 0f),
        TweenProperty.Color => TweenVectors.FromColor(((IColored)_target!).Color),
        TweenProperty.Fill => new Vector4(((IFillable)_target!).FillAmount, 0f, 0f, 0f),
        TweenProperty.CustomFloat => new Vector4(((Func<float>)_getter!)(), 0f, 0f, 0f),
        TweenProperty.CustomVector2 => new Vector4(((Func<Vector2>)_getter!)(), 0f, 0f),
        TweenProperty.CustomVector3 => new Vector4(((Func<Vector3>)_getter!)(), 0f),
        _ => TweenVectors.FromColor(((Func<Core.Color>)_getter!)()),
    };

    private void Write(Vector4 v)
    {
        var xyz = new Vector3(v.X, v.Y, v.Z);
        switch (_property)
        {
            case TweenProperty.Position: Transform.Position = xyz; break;
            case TweenProperty.LocalPosition: Transform.LocalPosition = xyz; break;
            case TweenProperty.AnchoredPosition: ((RectTransform)_target!).AnchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenProperty.Rotation: Transform.EulerAngles = xyz; break;
            case TweenProperty.LocalRotation: Transform.LocalEulerAngles = xyz; break;
            case TweenProperty.Scale: Transform.LocalScale = xyz; break;
            case TweenProperty.Color: ((IColored)_target!).Color = TweenVectors.ToColor(v); break;
            case TweenProperty.Fill: ((IFillable)_target!).FillAmount = v.X; break;
            case TweenProperty.CustomFloat: ((Action<float>)_setter!)(v.X); break;
            case TweenProperty.CustomVector2: ((Action<Vector2>)_setter!)(new Vector2(v.X, v.Y)); break;
            case TweenProperty.CustomVector3: ((Action<Vector3>)_setter!)(xyz); break;
            default: ((Action<Core.Color>)_setter!)(TweenVectors.ToColor(v)); break;
        }
    }

    private Transform Transform => (Transform)_target!;
}
