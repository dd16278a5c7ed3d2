/*
 * Works as a chain of guards run anew on each call to Advance: the first one that fails leaves its
 * reason in WaitingFor, and only a call that clears them all taps the button's middle. The tap
 * count and the stillness watch carry over between calls.
 */
using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Autoplay;

/// <summary>Taps Play once it has come up and rests, and is over when the button has taken the tap.</summary>
public sealed class PressPlayStep : AutoplayStep
{
    private readonly Stillness _still = new();
    private int _taps;

    public override bool Advance(LevelPlay play)
    {
        if (Tapping(play)) return false;
        if (play.Manager.PlayBtn is not { } button || button.Transform is not RectTransform rect)
        {
            WaitingFor = "the salon has no Play button";
            return false;
        }
        // Comes before the popup and rest guards, so a button switched off after a tap ends the
        // step even if a popup now covers it. With no tap made yet, a switched-off button only
        // means more waiting.
        if (_taps > 0 && !button.Interactable) return true;
        if (play.Controller._MainPanel is { ActiveInHierarchy: true })
        {
            WaitingFor = "waiting for the popup over the salon to close before pressing Play";
            return false;
        }
        if (!button.IsInteractable())
        {
            WaitingFor = "waiting for the Play button to be pressable";
            return false;
        }
        var place = ScreenPoints.Of(play.Engine, rect);
        if (!_still.AtRest(place.Center) || !ScreenPoints.OnScreen(play.Engine, place.Center))
        {
            WaitingFor = "waiting for the Play button to come up";
            return false;
        }
        _taps++;
        WaitingFor = $"pressing Play (tap {_taps})";
        Tap(play, place.Center);
        return false;
    }
}
