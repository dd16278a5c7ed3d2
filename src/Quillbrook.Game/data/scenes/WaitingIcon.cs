using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Fades a button's icon while the button waits (is not interactable), so a waiting button reads as
/// asleep at a glance and wakes up, in full colour, the moment it can be pressed.
/// </summary>
public sealed class WaitingIcon : Behaviour
{
    /// <summary>The icon's tint while the button waits: paler and see-through.</summary>
    public static readonly Color Faded = new(0.85f, 0.8f, 0.9f, 0.45f);

    /// <summary>The button whose state the icon follows.</summary>
    public Button? Button;
    /// <summary>The icon on the button's face.</summary>
    public Image? Icon;

    protected override void Update()
    {
        if (Button == null || Icon == null) return;
        Icon.Color = Button.IsInteractable() ? Color.White : Faded;
    }
}
