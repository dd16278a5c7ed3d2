using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// One stroke of hair colour, as a child paints: the finger goes down on the colour brush, takes
/// it over to a lock and scrubs up and down there with the brush tip, then lifts.
/// </summary>
public sealed class PaintStroke
{
    /// <summary>The scrub around the lock's middle, in world units, that the brush tip follows.</summary>
    private static readonly Vector2[] Scrub =
    [
        new(0f, 0f), new(-0.3f, 0.45f), new(0.3f, 0.25f), new(-0.3f, 0f), new(0.3f, -0.25f), new(-0.3f, -0.45f), new(0f, 0f),
    ];

    private readonly Vector2 _brush;
    private readonly Vector2[] _path;
    private int _next = -1;

    /// <summary>A stroke with <paramref name="brush"/> (its tip being the child <paramref name="tip"/>) over the world point <paramref name="lockMiddle"/>.</summary>
    public PaintStroke(LevelPlay play, GameObject brush, Transform tip, Vector2 lockMiddle)
    {
        _brush = ScreenPoints.Of(play.Engine, brush.Transform.Position);
        // The brush follows the finger with its own place; the tip is this far from it.
        var reach = tip.Position - brush.Transform.Position;
        _path = Scrub.Select(p => ScreenPoints.Of(play.Engine, new Vector3(lockMiddle + p - new Vector2(reach.X, reach.Y), 0f))).ToArray();
    }

    /// <summary>Moves the stroke on by one frame; true once the finger has lifted.</summary>
    public bool Advance(Finger finger)
    {
        if (_next < 0)
        {
            finger.Press(_brush);
            _next = 0;
            return false;
        }
        if (_next < _path.Length)
        {
            if (finger.SlideTowards(_path[_next])) _next++;
            return false;
        }
        finger.Lift();
        return true;
    }
}
