using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// The frame's drawing in world units, independent of any graphics library. Renderers append to it;
/// the backend draws it in sorted order. Buffers are reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private DrawVertex[] _vertices = new DrawVertex[1024];
    private int _itemCount;
    private int _vertexCount;

    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, _itemCount);
    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public void Clear()
    {
        _itemCount = 0;
        _vertexCount = 0;
    }

    /// <summary>Adds a list of triangles (three vertices each); a null texture draws plain colour.</summary>
    public void AddTriangles(Texture? texture, ReadOnlySpan<DrawVertex> vertices, int layer, int order)
    {
        var first = ReserveVertices(vertices.Length);
        vertices.CopyTo(_vertices.AsSpan(first));
        AddItem(new DrawItem(texture, first, vertices.Length, null, layer, order, _itemCount));
    }

    /// <summary>Adds a textured quad from its corners (bottom-left, top-left, top-right, bottom-right) and a UV rectangle with a top-left origin.</summary>
    public void AddQuad(Texture? texture, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Rect uv, Color color, int layer, int order)
    {
        var first = ReserveVertices(6);
        var v = _vertices.AsSpan(first, 6);
        var uvBl = new Vector2(uv.XMin, uv.YMax);
        var uvTl = new Vector2(uv.XMin, uv.YMin);
        var uvTr = new Vector2(uv.XMax, uv.YMin);
        var uvBr = new Vector2(uv.XMax, uv.YMax);
        v[0] = new DrawVertex(bl, uvBl, color);
        v[1] = new DrawVertex(tr, uvTr, color);
        v[2] = new DrawVertex(tl, uvTl, color);
        v[3] = new DrawVertex(bl, uvBl, color);
        v[4] = new DrawVertex(br, uvBr, color);
        v[5] = new DrawVertex(tr, uvTr, color);
        AddItem(new DrawItem(texture, first, 6, null, layer, order, _itemCount));
    }

    public void AddText(TextDraw text, int layer, int order) =>
        AddItem(new DrawItem(null, 0, 0, text, layer, order, _itemCount));

    /// <summary>Orders the items by layer, then sorting order, then submission (stable).</summary>
    public void Sort() => _items.AsSpan(0, _itemCount).Sort(ByLayerOrderSequence);

    private int ReserveVertices(int count)
    {
        if (_vertexCount + count > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + count));
        var first = _vertexCount;
        _vertexCount += count;
        return first;
    }

    private void AddItem(DrawItem item)
    {
        if (_itemCount == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_itemCount++] = item;
    }

    // One cached comparison keeps the per-frame sort free of allocations.
    private static readonly Comparison<DrawItem> ByLayerOrderSequence = static (a, b) =>
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };
}
