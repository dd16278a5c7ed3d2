using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Autoplay;

/// <summary>Waits for the finished look: the next-level button shown and at rest on the screen.</summary>
public sealed class FinishedLookStep : AutoplayStep
{
    private readonly Stillness _still = new();

    public override bool Advance(LevelPlay play)
    {
        WaitingFor = "waiting for the next-level button of the finished look";
        if (play.Manager.nextLevelBtn is not { ActiveInHierarchy: true } next || next.Transform is not RectTransform rect) return false;
        var place = ScreenPoints.Of(play.Engine, rect).Center;
        return _still.AtRest(place) && ScreenPoints.OnScreen(play.Engine, place);
    }
}
