/*
 * Turns an entry of the draw list into numbers that tests can compare, such as bounds, area and
 * vertex count. It reads the vertices as a plain list of triangles, three per triangle with none
 * shared.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Ui;

/// <summary>Measures the triangles of one draw-list entry.</summary>
internal readonly struct DrawnShape
{
    private readonly DrawVertex[] _vertices;

    /// <summary>
    /// Copies the entry's own range of vertices, so the measurements stay the same when the draw
    /// list is filled again in a later frame.
    /// </summary>
    public DrawnShape(DrawList list, DrawItem item) => _vertices = list.Vertices.Slice(item.FirstVertex, item.VertexCount).ToArray();

    /// <summary>The entries that draw triangles, in drawing order.</summary>
    public static List<DrawnShape> All(DrawList list)
    {
        var shapes = new List<DrawnShape>();
        foreach (var item in list.Items)
            if (item.Text == null) shapes.Add(new DrawnShape(list, item));
        return shapes;
    }

    public int VertexCount => _vertices.Length;
    /// <summary>
    /// Taken from the first vertex, so it stands for the whole shape only when that has a single
    /// colour. It throws if the entry has no vertices.
    /// </summary>
    public Color Color => _vertices[0].Color;

    public float Area
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < _vertices.Length; i += 3)
            {
                var (a, b, c) = (_vertices[i].Position, _vertices[i + 1].Position, _vertices[i + 2].Position);
                // Half the cross product of two edges, which is signed: the corners (0,0), (1,0),
                // (1,1) give 0.5, and the reverse order gives -0.5. A sum that matches the
                // expected area thus also shows that the triangles share one winding.
                sum += ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2f;
            }
            return sum;
        }
    }

    public Rect Bounds => Box(v => v.Position);
    public Rect UvBounds => Box(v => v.Uv);

    /// <summary>
    /// Rounded to four decimals so that vertices on the same column count once despite float noise;
    /// sorted from left to right.
    /// </summary>
    public IEnumerable<float> DistinctX => _vertices.Select(v => MathF.Round(v.Position.X, 4)).Distinct().Order();

    private Rect Box(Func<DrawVertex, Vector2> pick)
    {
        // Starts inside out so that the first vertex sets both corners. With no vertices the
        // result stays inside out.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in _vertices)
        {
            min = Vector2.Min(min, pick(v));
            max = Vector2.Max(max, pick(v));
        }
        return Rect.FromMinMax(min, max);
    }
}
