using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// Taps a button of a popup the way a child does: once it is shown, has grown in, can be pressed and
/// has come to rest on the screen; then taps again after a pause until the game has taken the tap.
/// </summary>
/// <param name="name">The button in words, for the report ("the Continue button").</param>
/// <param name="find">The button to tap now, or null while there is none to see.</param>
/// <param name="taken">True once the game has answered the tap (or has moved on without one); the step is then over.</param>
/// <param name="tapped">Called with each tap, to note what was chosen.</param>
public sealed class ButtonTapStep(
    string name,
    Func<LevelPlay, GameObject?> find,
    Func<LevelPlay, bool> taken,
    Action<LevelPlay, GameObject>? tapped = null) : AutoplayStep
{
    /// <summary>A button that grows in counts as up from this share of its size; a pulsing one never rests in size.</summary>
    public const float GrownScale = 0.5f;

    private readonly Stillness _still = new();
    private int _taps;

    public override bool Advance(LevelPlay play)
    {
        if (Tapping(play)) return false;
        if (taken(play)) return true;
        if (find(play) is not { ActiveInHierarchy: true } button || button.Transform is not RectTransform rect)
        {
            WaitingFor = $"waiting for {name} to show";
            return false;
        }
        if (rect.LocalScale.X < GrownScale || rect.LocalScale.Y < GrownScale)
        {
            WaitingFor = $"waiting for {name} to grow in";
            return false;
        }
        if (button.GetComponent<Button>() is { } pressable && !pressable.IsInteractable())
        {
            WaitingFor = $"waiting for {name} to be pressable";
            return false;
        }
        var place = ScreenPoints.Of(play.Engine, rect).Center;
        if (!_still.AtRest(place) || !ScreenPoints.OnScreen(play.Engine, place))
        {
            WaitingFor = _taps == 0 ? $"waiting for {name} to come to rest" : $"waiting for the game to answer {name} (tapped {_taps} times)";
            return false;
        }
        _taps++;
        WaitingFor = $"pressing {name} (tap {_taps})";
        Tap(play, place);
        tapped?.Invoke(play, button);
        return false;
    }
}
