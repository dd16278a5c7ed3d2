using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Turns graphics into draw-list entries for one canvas: local shape → canvas space → mask clip →
/// world space, one entry per graphic at the canvas's layer and order.
/// </summary>
internal sealed class UiDrawContext : IUiVisitor
{
    private readonly PolygonClipper _clipper = new();
    private DrawVertex[] _vertices = new DrawVertex[256];
    private Vector2[] _corners = new Vector2[16];
    private Vector2[] _uvs = new Vector2[16];
    private DrawList _list = null!;
    private int _layer;
    private int _order;
    private Matrix3x2 _canvasToWorld;

    /// <summary>Scratch shape the current graphic fills.</summary>
    public UiMesh Mesh { get; } = new();

    public void Begin(DrawList list, int layer, int order, Matrix3x2 canvasToWorld)
    {
        _list = list;
        _layer = layer;
        _order = order;
        _canvasToWorld = canvasToWorld;
    }

    public void Visit(Graphic graphic, in UiNodeState state)
    {
        Mesh.Clear();
        graphic.Draw(this, state);
    }

    /// <summary>Maps a canvas-space point to the world.</summary>
    public Vector2 ToWorld(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, _canvasToWorld);

    /// <summary>World length of one canvas pixel along the local y axis of a graphic.</summary>
    public float WorldScale(in UiNodeState state) =>
        Vector2.TransformNormal(Vector2.UnitY, state.ToCanvas * _canvasToWorld).Length();

    public void AddText(TextDraw text) => _list.AddText(text, _layer, _order);

    /// <summary>Adds the current <see cref="Mesh"/> as one entry; nothing when the clip leaves no area.</summary>
    public void EmitMesh(Texture? texture, Color color, in UiNodeState state)
    {
        var count = 0;
        for (var p = 0; p < Mesh.PolygonCount; p++)
        {
            var (first, n) = Mesh.Polygon(p);
            EnsureCorners(n);
            for (var i = 0; i < n; i++)
            {
                _corners[i] = Vector2.Transform(Mesh.Position(first + i), state.ToCanvas);
                _uvs[i] = Mesh.Uv(first + i);
            }
            _clipper.Load(_corners.AsSpan(0, n), _uvs.AsSpan(0, n));
            if (state.Clip is { } clip) _clipper.Clip(clip);
            count = Triangulate(count, color);
        }
        if (count > 0) _list.AddTriangles(texture, _vertices.AsSpan(0, count), _layer, _order);
    }

    private int Triangulate(int count, Color color)
    {
        var pos = _clipper.Positions;
        var uv = _clipper.Uvs;
        if (pos.Length < 3) return count;
        EnsureVertices(count + (pos.Length - 2) * 3);
        var a = new DrawVertex(ToWorld(pos[0]), uv[0], color);
        for (var i = 1; i + 1 < pos.Length; i++)
        {
            var b = new DrawVertex(ToWorld(pos[i]), uv[i], color);
            var c = new DrawVertex(ToWorld(pos[i + 1]), uv[i + 1], color);
            var cross = (b.Position.X - a.Position.X) * (c.Position.Y - a.Position.Y) - (b.Position.Y - a.Position.Y) * (c.Position.X - a.Position.X);
            if (cross == 0) continue;
            // Counter-clockwise in world space, like the draw list's quads, whatever mirroring the transforms did.
            if (cross < 0) (b, c) = (c, b);
            _vertices[count++] = a;
            _vertices[count++] = b;
            _vertices[count++] = c;
        }
        return count;
    }

    private void EnsureCorners(int n)
    {
        if (n <= _corners.Length) return;
        Array.Resize(ref _corners, n * 2);
        Array.Resize(ref _uvs, n * 2);
    }

    private void EnsureVertices(int n)
    {
        if (n > _vertices.Length) Array.Resize(ref _vertices, Math.Max(n, _vertices.Length * 2));
    }
}
