using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// A graphic's shape in its own rect space: a list of convex polygons with texture coordinates
/// (top-left origin). Convex pieces clip and triangulate simply; the buffers are reused.
/// </summary>
public sealed class UiMesh
{
    private Vector2[] _positions = new Vector2[64];
    private Vector2[] _uvs = new Vector2[64];
    private readonly List<(int First, int Count)> _polygons = [];
    private int _vertexCount;

    internal int PolygonCount => _polygons.Count;

    internal void Clear()
    {
        _vertexCount = 0;
        _polygons.Clear();
    }

    internal (int First, int Count) Polygon(int index) => _polygons[index];
    internal Vector2 Position(int vertex) => _positions[vertex];
    internal Vector2 Uv(int vertex) => _uvs[vertex];

    /// <summary>Adds a rectangle whose corners show the texture region <paramref name="uv"/>.</summary>
    public void AddQuad(Rect rect, Rect uv)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var first = Reserve(4);
        _positions[first] = new Vector2(rect.XMin, rect.YMin);
        _positions[first + 1] = new Vector2(rect.XMax, rect.YMin);
        _positions[first + 2] = new Vector2(rect.XMax, rect.YMax);
        _positions[first + 3] = new Vector2(rect.XMin, rect.YMax);
        _uvs[first] = new Vector2(uv.XMin, uv.YMax);
        _uvs[first + 1] = new Vector2(uv.XMax, uv.YMax);
        _uvs[first + 2] = new Vector2(uv.XMax, uv.YMin);
        _uvs[first + 3] = new Vector2(uv.XMin, uv.YMin);
        _polygons.Add((first, 4));
    }

    /// <summary>Adds a part of <paramref name="rect"/> (corners of a convex polygon inside it) with the texture laid over the whole rect.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, Rect rect, Rect uv)
    {
        if (corners.Length < 3) return;
        var first = Reserve(corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            _positions[first + i] = corners[i];
            _uvs[first + i] = UiMath.UvAt(rect, uv, corners[i]);
        }
        _polygons.Add((first, corners.Length));
    }

    private int Reserve(int count)
    {
        if (_vertexCount + count > _positions.Length)
        {
            var size = Math.Max(_positions.Length * 2, _vertexCount + count);
            Array.Resize(ref _positions, size);
            Array.Resize(ref _uvs, size);
        }
        var first = _vertexCount;
        _vertexCount += count;
        return first;
    }
}
