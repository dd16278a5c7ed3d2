using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// A sideways swipe over an item grid that brings a cell towards the middle: the finger goes down
/// inside the grid, slides, holds still a moment so the grid does not glide on much, and lifts.
/// </summary>
public sealed class GridSwipe
{
    /// <summary>The longest swipe, as a share of the grid's width, so the finger stays on the grid.</summary>
    private const float ReachShare = 0.6f;

    /// <summary>A swipe at least this long (pixels) so the grid takes it as a drag, not a tap.</summary>
    private const float ShortestSwipe = 40f;

    private const int HoldFrames = 12;

    private readonly Vector2 _from;
    private readonly Vector2 _to;
    private bool _started;
    private int _held;

    /// <summary>A swipe over <paramref name="grid"/> (its screen rect) that moves <paramref name="cell"/> towards the grid's middle.</summary>
    public GridSwipe(Rect grid, Rect cell)
    {
        var reach = grid.Width * ReachShare;
        var shift = Math.Clamp(grid.Center.X - cell.Center.X, -reach, reach);
        if (MathF.Abs(shift) < ShortestSwipe) shift = MathF.CopySign(ShortestSwipe, shift);
        _from = new Vector2(grid.Center.X - shift / 2f, grid.Center.Y);
        _to = new Vector2(grid.Center.X + shift / 2f, grid.Center.Y);
    }

    /// <summary>Moves the swipe on by one frame; true once the finger has lifted.</summary>
    public bool Advance(Finger finger)
    {
        if (!_started)
        {
            _started = true;
            finger.Press(_from);
            return false;
        }
        if (!finger.SlideTowards(_to) || _held++ < HoldFrames) return false;
        finger.Lift();
        return true;
    }
}
