using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by stretching
/// <see cref="FillRect"/> and moving <see cref="HandleRect"/> along the track (the handle's parent, else
/// the fill's parent, else this rect). Pressing or dragging on it sets the value under the pointer.
/// </summary>
public sealed class Slider : Selectable, IUiDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction;

    /// <summary>The value at the start of the track.</summary>
    public float MinValue { get => _min; set { _min = value; Set(_value, notify: false); } }
    /// <summary>The value at the end of the track.</summary>
    public float MaxValue { get => _max; set { _max = value; Set(_value, notify: false); } }

    /// <summary>Rounds every value to a whole number.</summary>
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, notify: false); } }

    /// <summary>Stretched from the start of the track to the value.</summary>
    public RectTransform? FillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }
    /// <summary>Kept at the value along the track.</summary>
    public RectTransform? HandleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }
    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get => _direction; set { _direction = value; UpdateVisuals(); } }

    /// <summary>The value, clamped to the range (and rounded with <see cref="WholeNumbers"/>); a change calls <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(_min, _max, _value);
        set => Value = Mathf.Lerp(_min, _max, value);
    }

    /// <summary>Called with the new value whenever it changes by dragging or by <see cref="Value"/>.</summary>
    public ValueChangedEvent<float> OnValueChanged { get; } = new();

    /// <summary>Sets the value without calling <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    bool IUiDragHandler.DragsFromPress => true;
    bool IUiDragHandler.CanDrag => Live && IsInteractable();
    void IUiDragHandler.BeginDrag(Vector2 world) { }
    void IUiDragHandler.Drag(Vector2 world) => SetFromPointer(world);
    void IUiDragHandler.EndDrag(Vector2 world) => SetFromPointer(world);

    protected override void OnPressed(Vector2 world)
    {
        if (IsInteractable()) SetFromPointer(world);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private int Axis => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 world)
    {
        var track = _handleRect?.Parent as RectTransform ?? _fillRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (track == null || !UiMath.TryWorldToLocal(track, world, out var local)) return;
        var r = track.LocalRect;
        var t = Axis == 0 ? Mathf.InverseLerp(r.XMin, r.XMax, local.X) : Mathf.InverseLerp(r.YMin, r.YMax, local.Y);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float value, bool notify)
    {
        var v = Mathf.Clamp(value, Math.Min(_min, _max), Math.Max(_min, _max));
        if (_wholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Axis;
        var edge = Reversed ? 1f - t : t;
        if (_fillRect != null) SetAnchors(_fillRect, axis, Reversed ? edge : 0f, Reversed ? 1f : edge);
        if (_handleRect != null) SetAnchors(_handleRect, axis, edge, edge);
    }

    private static void SetAnchors(RectTransform rect, int axis, float min, float max)
    {
        var anchorMin = UiMath.WithAxis(rect.AnchorMin, axis, min);
        var anchorMax = UiMath.WithAxis(rect.AnchorMax, axis, max);
        if (rect.AnchorMin != anchorMin) rect.AnchorMin = anchorMin;
        if (rect.AnchorMax != anchorMax) rect.AnchorMax = anchorMax;
    }
}
