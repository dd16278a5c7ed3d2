using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// Builds the triangles of a line from its world points: a quad per segment with mitred joins
/// (clamped so sharp turns do not spike) and optional round caps. Buffers grow and are reused.
/// </summary>
internal sealed class LineMesh
{
    // A mitre may stretch the half width at most this much before it is clamped.
    private const float MaxMiterScale = 2f;

    private Vector2[] _points = new Vector2[8];
    private float[] _distance = new float[8];
    private DrawVertex[] _vertices = [];
    private int _pointCount;

    public int VertexCount { get; private set; }
    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public void Begin(int capacity)
    {
        if (capacity > _points.Length)
        {
            _points = new Vector2[capacity];
            _distance = new float[capacity];
        }
        _pointCount = 0;
        VertexCount = 0;
    }

    /// <summary>Adds a point unless it lies on the previous one.</summary>
    public void AddPoint(Vector2 p, float mergeDistance)
    {
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
        if (_pointCount > 0 && Vector2.DistanceSquared(p, _points[_pointCount - 1]) <= mergeDistance * mergeDistance) return;
        _distance[_pointCount] = _pointCount == 0 ? 0f : _distance[_pointCount - 1] + Vector2.Distance(p, _points[_pointCount - 1]);
        _points[_pointCount++] = p;
    }

    public void Build(LineStyle style)
    {
        var n = _pointCount;
        var capTriangles = style.CapVertices > 0 ? style.CapVertices + 1 : 0;
        if (n == 0 || (n == 1 && capTriangles == 0)) return;
        Reserve(n == 1 ? 2 * capTriangles * 3 : (n - 1) * 6 + 2 * capTriangles * 3);
        if (n == 1)
        {
            AddFan(_points[0], Vector2.UnitY, Vector2.UnitX, style.StartWidth / 2f, style.StartColor, 0f, 2 * capTriangles, MathF.Tau);
            return;
        }

        var length = _distance[n - 1];
        DrawVertex prevL = default, prevR = default;
        for (var i = 0; i < n; i++)
        {
            var t = _distance[i] / length;
            var half = Mathf.Lerp(style.StartWidth, style.EndWidth, t) / 2f;
            var color = Color.Lerp(style.StartColor, style.EndColor, t);
            var offset = JoinOffset(i) * half;
            var l = new DrawVertex(_points[i] + offset, new Vector2(t, 0f), color);
            var r = new DrawVertex(_points[i] - offset, new Vector2(t, 1f), color);
            if (i > 0)
            {
                Emit(prevL, l, prevR);
                Emit(prevR, l, r);
            }
            prevL = l;
            prevR = r;
        }

        if (capTriangles == 0) return;
        var startDir = Vector2.Normalize(_points[1] - _points[0]);
        var endDir = Vector2.Normalize(_points[n - 1] - _points[n - 2]);
        AddFan(_points[0], Perp(startDir), -startDir, style.StartWidth / 2f, style.StartColor, 0f, capTriangles, MathF.PI);
        AddFan(_points[n - 1], -Perp(endDir), endDir, style.EndWidth / 2f, style.EndColor, 1f, capTriangles, MathF.PI);
    }

    /// <summary>The unit-width offset to the left of the line at point <paramref name="i"/>, mitred between its segments.</summary>
    private Vector2 JoinOffset(int i)
    {
        var n = _pointCount;
        if (i == 0) return Perp(Vector2.Normalize(_points[1] - _points[0]));
        if (i == n - 1) return Perp(Vector2.Normalize(_points[n - 1] - _points[n - 2]));
        var inNormal = Perp(Vector2.Normalize(_points[i] - _points[i - 1]));
        var outNormal = Perp(Vector2.Normalize(_points[i + 1] - _points[i]));
        var sum = inNormal + outNormal;
        // A full turn-back has no mitre; square off along the incoming side.
        if (sum.LengthSquared() < 1e-6f) return inNormal;
        var miter = Vector2.Normalize(sum);
        var cos = Vector2.Dot(miter, outNormal);
        return miter * Math.Min(1f / cos, MaxMiterScale);
    }

    /// <summary>A fan of <paramref name="triangles"/> sweeping <paramref name="sweep"/> radians from <paramref name="from"/> towards <paramref name="toward"/>.</summary>
    private void AddFan(Vector2 center, Vector2 from, Vector2 toward, float radius, Color color, float u, int triangles, float sweep)
    {
        var c = new DrawVertex(center, new Vector2(u, 0.5f), color);
        var previous = new DrawVertex(center + from * radius, new Vector2(u, 0.5f), color);
        for (var k = 1; k <= triangles; k++)
        {
            var angle = sweep * k / triangles;
            var rim = from * MathF.Cos(angle) + toward * MathF.Sin(angle);
            var next = new DrawVertex(center + rim * radius, new Vector2(u, 0.5f), color);
            Emit(c, previous, next);
            previous = next;
        }
    }

    private static Vector2 Perp(Vector2 d) => new(-d.Y, d.X);

    private void Emit(DrawVertex a, DrawVertex b, DrawVertex c)
    {
        _vertices[VertexCount++] = a;
        _vertices[VertexCount++] = b;
        _vertices[VertexCount++] = c;
    }

    private void Reserve(int count)
    {
        if (count > _vertices.Length) _vertices = new DrawVertex[Math.Max(count, _vertices.Length * 2)];
    }
}
