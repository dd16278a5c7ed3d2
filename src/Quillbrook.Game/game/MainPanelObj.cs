using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Flow;

/// <summary>
/// The dimmer behind every popup. While it is shown <see cref="Stop_Work"/> is set, which holds
/// any tool under the finger still.
/// </summary>
public sealed class MainPanelObj : Behaviour
{
    public static MainPanelObj? instance;

    public bool Stop_Work;

    private Image? _image;
    private Tween _fade;

    protected override void Awake()
    {
        instance = this;
        _image = GetComponent<Image>();
    }

    protected override void OnEnable()
    {
        Stop_Work = true;
        if (_image != null) _fade = _image.FadeTo(0.8f, 0.35f);
    }

    protected override void OnDisable()
    {
        Stop_Work = false;
        _fade.Kill();
        if (_image != null) _image.Color = _image.Color.WithAlpha(0f);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
