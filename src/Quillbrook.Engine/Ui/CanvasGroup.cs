using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>Fades, disables or makes press-through a whole UI subtree at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic below, 0..1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    /// <summary>When false, the controls below ignore presses (they still catch them).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the graphics below as if they were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
