using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// A control the pointer can press. It looks pressed while held with the pointer over it; letting go
/// over it clicks, letting go elsewhere does not. A control that is not interactable (itself or
/// through a <see cref="CanvasGroup"/> above it) still catches presses but does nothing with them.
/// </summary>
public abstract class Selectable : Behaviour
{
    private bool _interactable = true;
    private bool _held;
    private Graphic? _targetGraphic;
    private float _scaleFrom = 1f;
    private float _scaleTo = 1f;
    private float _scaleSince;

    /// <summary>Whether presses act on this control; a non-interactable control shows <see cref="DisabledColor"/>.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            RefreshVisuals();
        }
    }

    /// <summary>How pressing and disabling show.</summary>
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>The graphic that takes the state colours; by default the first graphic on this object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? (IsAttached ? GetComponent<Graphic>() : null);
        set
        {
            if (TargetGraphic is { } old) old.StateTint = Color.White;
            _targetGraphic = value;
            RefreshVisuals();
        }
    }

    /// <summary>Tint of the target graphic at rest.</summary>
    public Color NormalColor { get; set; } = Color.White;
    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The drawn scale while pressed, with <see cref="SelectableTransition.Scale"/>.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Seconds the press scale takes to go down or come back.</summary>
    public float PressScaleDuration { get; set; } = 0.08f;

    /// <summary>Held down with the pointer over it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Live: true, Interactable: false }) return false;
        return true;
    }

    internal void PointerDown(Vector2 world)
    {
        _held = true;
        SetPressed(true);
        OnPressed(world);
    }

    internal void PointerOver(bool over)
    {
        if (_held) SetPressed(over);
    }

    /// <summary>Ends the press; clicks when released over this control while it can act.</summary>
    internal void PointerUp(bool over)
    {
        var click = _held && over && Live && IsInteractable();
        CancelPress();
        if (click) OnClicked();
    }

    internal void CancelPress()
    {
        _held = false;
        SetPressed(false);
    }

    /// <summary>Called when the press begins, with the pressed world point.</summary>
    protected virtual void OnPressed(Vector2 world) { }

    /// <summary>Called for a completed click.</summary>
    protected virtual void OnClicked() { }

    /// <summary>The press feedback scale to draw at <paramref name="now"/> (unscaled seconds).</summary>
    internal float PressScale(float now)
    {
        if (_scaleFrom == _scaleTo) return _scaleTo;
        var t = PressScaleDuration <= 0 ? 1f : (now - _scaleSince) / PressScaleDuration;
        if (t < 1f) return Mathf.Lerp(_scaleFrom, _scaleTo, t);
        _scaleFrom = _scaleTo;
        return _scaleTo;
    }

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        RefreshVisuals();
    }

    private void RefreshVisuals()
    {
        if (!IsAttached) return;
        var interactable = IsInteractable();
        var pressed = IsPressed && interactable;
        if (TargetGraphic is { } g)
            g.StateTint = (Transition & SelectableTransition.ColorTint) == 0 ? Color.White
                : !interactable ? DisabledColor
                : pressed ? PressedColor
                : NormalColor;
        var scale = pressed && (Transition & SelectableTransition.Scale) != 0 ? PressedScale : 1f;
        if (scale == _scaleTo) return;
        var now = Engine.Time.UnscaledTime;
        _scaleFrom = PressScale(now);
        _scaleTo = scale;
        _scaleSince = now;
    }

    protected internal override void OnEnable() => RefreshVisuals();

    protected internal override void OnDisable()
    {
        CancelPress();
        _scaleFrom = _scaleTo = 1f;
    }
}
