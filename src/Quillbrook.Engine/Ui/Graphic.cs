using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Something a canvas draws inside its rect transform. It draws only while its object is active
/// and it is enabled, in hierarchy order under its canvas (later siblings on top).
/// </summary>
public abstract class Graphic : Behaviour, IColored
{
    /// <summary>The tint the game sets; colour and fade tweens drive it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses stop on this graphic (a popup's dimmer keeps them from the world behind).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied over <see cref="Color"/> by controls: a button's pressed tint, a toggle's hidden check mark.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The rect this graphic fills; null when the object was not made as a UI object.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The colour the vertices carry: tint, control state and the group alpha of the canvas walk.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>Adds this graphic to the frame through <paramref name="context"/>.</summary>
    internal abstract void Draw(UiDrawContext context, in UiNodeState state);
}
