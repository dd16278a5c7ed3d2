using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// Draws a polyline as a strip of triangles whose width and colour run from the start values to the
/// end values along its length. Points closer together than a hair are merged, so a line that is fed
/// the same point every frame stays well formed. Widths are in world units.
/// </summary>
public sealed class LineRenderer : Renderer, IColored
{
    private const float MergeDistance = 1e-4f;
    private const int MaxCapVertices = 16;

    private Vector3[] _positions = new Vector3[8];
    private int _count;
    private LineMesh _mesh = new();
    private bool _dirty = true;
    private Matrix4x4 _builtWith;
    private bool _useWorldSpace = true;
    private float _startWidth = 0.1f, _endWidth = 0.1f;
    private Color _startColor = Color.White, _endColor = Color.White, _tint = Color.White;
    private int _capVertices;

    /// <summary>When true the positions are world points; otherwise they are local to this object and move with it.</summary>
    public bool UseWorldSpace { get => _useWorldSpace; set => Set(ref _useWorldSpace, value); }

    /// <summary>Width at the first point, in world units.</summary>
    public float StartWidth { get => _startWidth; set => Set(ref _startWidth, Math.Max(0f, value)); }
    /// <summary>Width at the last point, in world units.</summary>
    public float EndWidth { get => _endWidth; set => Set(ref _endWidth, Math.Max(0f, value)); }

    /// <summary>Sets both widths; reads the start width.</summary>
    public float Width { get => _startWidth; set { StartWidth = value; EndWidth = value; } }

    /// <summary>Colour at the first point.</summary>
    public Color StartColor { get => _startColor; set => Set(ref _startColor, value); }
    /// <summary>Colour at the last point.</summary>
    public Color EndColor { get => _endColor; set => Set(ref _endColor, value); }

    /// <summary>The line's material colour, multiplied with the start-to-end colours.</summary>
    public Color Color { get => _tint; set => Set(ref _tint, value); }

    /// <summary>Stretched once along the line (u) and across it (v); none draws plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Extra vertices in each round end cap (0 gives square-cut ends); a single point then draws a dot.</summary>
    public int NumCapVertices { get => _capVertices; set => Set(ref _capVertices, Math.Clamp(value, 0, MaxCapVertices)); }

    /// <summary>Number of points; growing it adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _count;
        set
        {
            var count = Math.Max(0, value);
            EnsureCapacity(count);
            if (count > _count) Array.Clear(_positions, _count, count - _count);
            _count = count;
            _dirty = true;
        }
    }

    /// <summary>The point at <paramref name="index"/>; past the end is an error.</summary>
    public Vector3 GetPosition(int index) => _positions[CheckIndex(index)];

    /// <summary>Moves the point at <paramref name="index"/>; past the end is an error.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        _positions[CheckIndex(index)] = position;
        _dirty = true;
    }

    /// <summary>Appends a point at the end of the line.</summary>
    public void AddPosition(Vector3 position)
    {
        EnsureCapacity(_count + 1);
        _positions[_count++] = position;
        _dirty = true;
    }

    /// <summary>Replaces all points.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        EnsureCapacity(positions.Length);
        positions.CopyTo(_positions);
        _count = positions.Length;
        _dirty = true;
    }

    public override void Collect(DrawList list)
    {
        var matrix = _useWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorldMatrix;
        if (_dirty || matrix != _builtWith)
        {
            Rebuild(matrix);
            _builtWith = matrix;
            _dirty = false;
        }
        if (_mesh.VertexCount > 0) list.AddTriangles(Texture, _mesh.Vertices, SortingLayer, SortingOrder);
    }

    private void Rebuild(Matrix4x4 matrix)
    {
        _mesh.Begin(_count);
        for (var i = 0; i < _count; i++)
        {
            var p = _positions[i];
            var world = _useWorldSpace ? new Vector2(p.X, p.Y) : Vector2.Transform(new Vector2(p.X, p.Y), matrix);
            _mesh.AddPoint(world, MergeDistance);
        }
        _mesh.Build(new LineStyle(_startWidth, _endWidth, _startColor * _tint, _endColor * _tint, _capVertices));
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    private int CheckIndex(int index) =>
        (uint)index < (uint)_count ? index : throw new ArgumentOutOfRangeException(nameof(index), $"{this}: point {index} of {_count}");

    private void EnsureCapacity(int count)
    {
        if (count > _positions.Length) Array.Resize(ref _positions, Math.Max(count, _positions.Length * 2));
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _positions = (Vector3[])_positions.Clone();
        _mesh = new LineMesh();
        _dirty = true;
    }
}
