using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Ui;

/// <summary>An on/off control: each click flips <see cref="IsOn"/>; the check mark shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn = true;
    private Graphic? _checkmark;

    /// <summary>The graphic shown only while on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            if (_checkmark != null) _checkmark.StateTint = Color.White;
            _checkmark = value;
            ShowCheckmark();
        }
    }

    /// <summary>Setting it calls <see cref="OnValueChanged"/> when the value changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Called with the new state whenever it changes.</summary>
    public ValueChangedEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Sets the state without calling <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void OnClicked() => IsOn = !IsOn;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheckmark();
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowCheckmark();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowCheckmark()
    {
        if (_checkmark != null) _checkmark.StateTint = _isOn ? Color.White : Color.Clear;
    }
}
