using System.Numerics;

namespace Quillbrook.Game.Autoplay;

/// <summary>A tap: the finger goes down on a point, stays two frames and lifts there.</summary>
public sealed class TapGesture(Vector2 point)
{
    private const int HeldFrames = 2;
    private int _frame;

    /// <summary>Moves the tap on by one frame; true once the finger has lifted.</summary>
    public bool Advance(Finger finger)
    {
        if (_frame == 0) finger.Press(point);
        else if (_frame == HeldFrames) finger.Lift();
        _frame++;
        return _frame > HeldFrames;
    }
}
