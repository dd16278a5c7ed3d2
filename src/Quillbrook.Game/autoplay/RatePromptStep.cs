using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// The rating prompt that comes up on some starts of the salon stands between the child and Play:
/// it is closed with its cross. Without the prompt the step is over at once.
/// </summary>
public sealed class RatePromptStep : AutoplayStep
{
    private const string CloseButtonName = "CloseBtn";
    private readonly Stillness _still = new();
    private int _taps;

    public override bool Advance(LevelPlay play)
    {
        if (Tapping(play)) return false;
        if (play.Controller.RateUsPop is not { ActiveInHierarchy: true } prompt) return true;
        if (prompt.Transform.Find(CloseButtonName)?.Transform is not RectTransform close)
        {
            WaitingFor = $"the rating prompt is open and has no {CloseButtonName} to close it with";
            return false;
        }
        var button = ScreenPoints.Of(play.Engine, close);
        if (!_still.AtRest(button.Center))
        {
            WaitingFor = _taps == 0 ? "waiting for the rating prompt to come to rest" : "waiting for the rating prompt to go";
            return false;
        }
        _taps++;
        WaitingFor = $"closing the rating prompt with its cross (tap {_taps})";
        Tap(play, button.Center);
        return false;
    }
}
