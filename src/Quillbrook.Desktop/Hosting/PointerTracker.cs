using System.Numerics;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Turns the mouse into the game's single touch. A touch starts only when the button goes down
/// over the game area (a press on a bar is ignored); once down it follows the mouse, held at the
/// area's edge when the mouse leaves it, until the button is released.
/// </summary>
public sealed class PointerTracker
{
    private bool _touching;
    private bool _buttonWasDown;

    /// <summary>Advances by one frame with the mouse at <paramref name="window"/> (window pixels, top-left origin).</summary>
    public PointerSample Sample(Letterbox area, Vector2 window, bool buttonDown)
    {
        if (!buttonDown) _touching = false;
        else if (!_buttonWasDown && area.Contains(window)) _touching = true;
        _buttonWasDown = buttonDown;
        return new PointerSample(area.Clamp(area.ToGamePixels(window)), _touching);
    }
}
