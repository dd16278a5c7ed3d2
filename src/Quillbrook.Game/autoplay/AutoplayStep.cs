using System.Numerics;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// One phase of playing a level, as a child goes through it: press Play, use the tools, choose the
/// looks. A level is a list of steps run in turn; a new phase of the game is a new step class
/// added to that list (<see cref="LevelSteps"/>).
/// </summary>
public abstract class AutoplayStep
{
    /// <summary>The pause after a tap, for the screen to answer it.</summary>
    private const float RestAfterTap = 0.3f;

    private TapGesture? _tap;

    /// <summary>What the step is doing or waiting for right now, in words; the report names it when a level gets stuck.</summary>
    public string WaitingFor { get; protected set; } = "starting";

    /// <summary>
    /// Looks at the scene and moves the finger for one frame; true once the step is over. A step
    /// that returns true has not touched the finger in that call, so the next step may act at once.
    /// </summary>
    public abstract bool Advance(LevelPlay play);

    /// <summary>Starts a tap on <paramref name="point"/>; <see cref="Tapping"/> carries it on in the frames after.</summary>
    protected void Tap(LevelPlay play, Vector2 point)
    {
        _tap = new TapGesture(point);
        _tap.Advance(play.Finger);
    }

    /// <summary>Carries a started tap on by one frame, with a short rest once it is done; true while the tap lasts.</summary>
    protected bool Tapping(LevelPlay play)
    {
        if (_tap == null) return false;
        if (_tap.Advance(play.Finger))
        {
            _tap = null;
            play.Rest(RestAfterTap);
        }
        return true;
    }
}
