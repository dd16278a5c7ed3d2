using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// A collider outline as convex pieces in local space, with world-space copies rebuilt in place
/// whenever the owner's transform changes (no allocation once the outline is set).
/// </summary>
internal sealed class ConvexParts
{
    private Vector2[][] _local = [];
    private Vector2[][] _world = [];

    public int Count => _local.Length;

    /// <summary>The world rectangle around all pieces, as of the last <see cref="ToWorld"/>.</summary>
    public Rect Bounds { get; private set; }

    public ReadOnlySpan<Vector2> World(int part) => _world[part];

    /// <summary>Replaces the outline by these convex pieces (taken over, not copied).</summary>
    public void SetLocal(Vector2[][] parts)
    {
        _local = parts;
        _world = new Vector2[parts.Length][];
        for (var i = 0; i < parts.Length; i++) _world[i] = new Vector2[parts[i].Length];
    }

    /// <summary>Makes the outline a rectangle of <paramref name="size"/> centred on the origin.</summary>
    public void SetBox(Vector2 size)
    {
        if (_local.Length != 1 || _local[0].Length != 4) SetLocal([new Vector2[4]]);
        var h = Vector2.Abs(size) / 2f;
        var box = _local[0];
        box[0] = new Vector2(-h.X, -h.Y);
        box[1] = new Vector2(h.X, -h.Y);
        box[2] = new Vector2(h.X, h.Y);
        box[3] = new Vector2(-h.X, h.Y);
    }

    /// <summary>Places every local point shifted by <paramref name="offset"/> through <paramref name="localToWorld"/>.</summary>
    public void ToWorld(in Matrix4x4 localToWorld, Vector2 offset)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < _local.Length; i++)
        {
            var local = _local[i];
            var world = _world[i];
            for (var j = 0; j < local.Length; j++)
            {
                var w = Vector2.Transform(local[j] + offset, localToWorld);
                world[j] = w;
                min = Vector2.Min(min, w);
                max = Vector2.Max(max, w);
            }
        }
        Bounds = _local.Length == 0 ? default : Rect.FromMinMax(min, max);
    }

    public bool Contains(Vector2 worldPoint)
    {
        for (var i = 0; i < _world.Length; i++)
            if (ShapeOverlap.ConvexContains(_world[i], worldPoint)) return true;
        return false;
    }

    /// <summary>An independent copy for a copied object.</summary>
    public ConvexParts Copy()
    {
        var copy = new ConvexParts();
        var parts = new Vector2[_local.Length][];
        for (var i = 0; i < parts.Length; i++) parts[i] = (Vector2[])_local[i].Clone();
        copy.SetLocal(parts);
        return copy;
    }
}
