/*
 * Clips by running the polygon through four half-plane cuts, each taking the previous cut's output
 * as its input. Load must come first, then Clip, then Positions and Uvs are read. Both spans view
 * the working buffers, so a later Load or Clip can change what they show.
 */
using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Ui;

/// <summary>Cuts a convex polygon (with texture coordinates) down to an axis-aligned rectangle, one edge at a time.</summary>
internal sealed class PolygonClipper
{
    private Vector2[] _pos = new Vector2[16];
    private Vector2[] _uv = new Vector2[16];
    private Vector2[] _nextPos = new Vector2[16];
    private Vector2[] _nextUv = new Vector2[16];

    public int Count { get; private set; }
    public ReadOnlySpan<Vector2> Positions => _pos.AsSpan(0, Count);
    public ReadOnlySpan<Vector2> Uvs => _uv.AsSpan(0, Count);

    public void Load(ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs)
    {
        Ensure(positions.Length * 2);
        positions.CopyTo(_pos);
        uvs.CopyTo(_uv);
        Count = positions.Length;
    }

    /// <summary>Keeps the part inside <paramref name="clip"/>; leaves fewer than three corners when nothing is inside.</summary>
    public void Clip(Rect clip)
    {
        ClipEdge(0, clip.XMin, keepAbove: true);
        ClipEdge(0, clip.XMax, keepAbove: false);
        ClipEdge(1, clip.YMin, keepAbove: true);
        ClipEdge(1, clip.YMax, keepAbove: false);
    }

    private void ClipEdge(int axis, float edge, bool keepAbove)
    {
        // A polygon that has collapsed to a point or line skips the remaining cuts and keeps its
        // low Count.
        if (Count < 3) return;
        // Each corner writes at most itself and one crossing, so twice Count is enough room.
        Ensure(Count * 2);
        var n = 0;
        for (var i = 0; i < Count; i++)
        {
            var a = _pos[i];
            var b = _pos[(i + 1) % Count];
            var da = Side(a, axis, edge, keepAbove);
            var db = Side(b, axis, edge, keepAbove);
            if (da >= 0)
            {
                _nextPos[n] = a;
                _nextUv[n++] = _uv[i];
            }
            // A corner exactly on the edge was already kept as a corner; adding a crossing there
            // would duplicate it.
            if ((da >= 0) == (db >= 0) || da == 0 || db == 0) continue;
            // With XMax 10, a at x 7 and b at 11 give 3 and -1, so t is 0.75 and the crossing
            // lands on 10.
            var t = da / (da - db);
            _nextPos[n] = Vector2.Lerp(a, b, t);
            _nextUv[n++] = Vector2.Lerp(_uv[i], _uv[(i + 1) % Count], t);
        }
        (_pos, _nextPos) = (_nextPos, _pos);
        (_uv, _nextUv) = (_nextUv, _uv);
        Count = n;
    }

    private static float Side(Vector2 p, int axis, float edge, bool keepAbove)
    {
        var d = UiMath.Axis(p, axis) - edge;
        return keepAbove ? d : -d;
    }

    private void Ensure(int size)
    {
        // The four arrays share one length, so checking one suffices.
        if (size <= _pos.Length) return;
        Array.Resize(ref _pos, size);
        Array.Resize(ref _uv, size);
        Array.Resize(ref _nextPos, size);
        Array.Resize(ref _nextUv, size);
    }
}
