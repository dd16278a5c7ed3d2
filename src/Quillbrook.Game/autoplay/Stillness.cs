using System.Numerics;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// Tells when something watched frame by frame has come to rest: a child waits for a sliding tool
/// or a springing button to stop before touching it.
/// </summary>
public sealed class Stillness
{
    /// <summary>Frames in a row a point must stay put to count as at rest.</summary>
    public const int RestFrames = 3;
    private const float Tolerance = 0.5f;

    private Vector2? _last;
    private int _frames;

    /// <summary>Takes this frame's <paramref name="point"/>; true once it has stayed put for <see cref="RestFrames"/> frames.</summary>
    public bool AtRest(Vector2 point)
    {
        _frames = _last is { } last && Vector2.Distance(last, point) <= Tolerance ? _frames + 1 : 0;
        _last = point;
        return _frames >= RestFrames;
    }
}
