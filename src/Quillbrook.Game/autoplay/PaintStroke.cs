using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Physics;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// One stroke of hair colour over one lock, as a child paints: the finger goes down with the brush
/// tip on the lock and scrubs along it, across the crown for a top lock and down the outer side of
/// a hanging lock, away from the face, then lifts. The brush follows the finger by its handle, so
/// the finger is always the tip's reach away from the paint. A stroke does not start on a hair clip,
/// which the finger would pick up instead.
/// </summary>
public sealed class PaintStroke
{
    /// <summary>The scrub over a top lock's box: shares of its width from the head's middle outwards, and of its height from the bottom.</summary>
    private static readonly Vector2[] CrownScrub = [new(0.25f, 0.86f), new(0.65f, 0.8f), new(0.3f, 0.76f), new(0.7f, 0.72f), new(0.35f, 0.8f)];

    /// <summary>The scrub down a hanging lock's box, on its outer side.</summary>
    private static readonly Vector2[] StrandScrub = [new(0.6f, 0.85f), new(0.72f, 0.7f), new(0.6f, 0.55f), new(0.72f, 0.4f), new(0.6f, 0.25f), new(0.66f, 0.12f)];

    private readonly Vector2[] _path;
    private int _next = -1;

    /// <summary>
    /// A stroke over the lock whose touch box is <paramref name="lockBox"/> (world units); <paramref name="top"/>
    /// for a lock of the top row, <paramref name="left"/> for one on the left of the head; the brush's
    /// tip is <paramref name="tipReach"/> from its own place.
    /// </summary>
    public PaintStroke(LevelPlay play, Rect lockBox, bool top, bool left, Vector2 tipReach)
    {
        var scrub = top ? CrownScrub : StrandScrub;
        var fingers = scrub.Select(share =>
        {
            var x = left ? lockBox.XMax - share.X * lockBox.Width : lockBox.XMin + share.X * lockBox.Width;
            return new Vector2(x, lockBox.YMin + share.Y * lockBox.Height) - tipReach;
        }).ToList();
        var start = Math.Max(0, fingers.FindIndex(f => !OnClip(play, f)));
        _path = fingers.Skip(start).Select(f => ScreenPoints.Of(play.Engine, new Vector3(f, 0f))).ToArray();
    }

    /// <summary>Moves the stroke on by one frame; true once the finger has lifted.</summary>
    public bool Advance(Finger finger)
    {
        if (_next < 0)
        {
            finger.Press(_path[0]);
            _next = 1;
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

    private static bool OnClip(LevelPlay play, Vector2 world) =>
        play.Table.ClipParent?.GameObject.GetComponentsInChildren<ClipDrag>().Any(clip =>
            clip.GameObject.GetComponent<Collider2D>() is { Enabled: true } box && box.OverlapPoint(world)) == true;
}
