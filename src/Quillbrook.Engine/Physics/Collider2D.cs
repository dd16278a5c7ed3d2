using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// A 2D shape on an object, placed in the world by the object's transform (position, rotation and
/// scale, mirroring included). While it is live (enabled on an active object of a live scene) it
/// takes part in the trigger pass and in pointer hit tests; a disabled collider touches nothing.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private Vector2 _offset;
    private Matrix4x4 _shapeMatrix;
    private bool _shapeDirty = true;

    /// <summary>Boxes and polygons pass their outline; circles pass null.</summary>
    private protected Collider2D(ConvexParts? outline) => WorldParts = outline;

    /// <summary>
    /// Whether contacts with this collider are reported. A pair reports only when at least one of
    /// the two is a trigger; no rigid body is needed on either side. On by default.
    /// </summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>Shift of the shape from the object's origin, in the object's local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; MarkShapeDirty(); }
    }

    /// <summary>The world-space rectangle around the shape as the transform places it now.</summary>
    public Rect Bounds
    {
        get
        {
            EnsureWorldShape();
            return WorldBounds;
        }
    }

    /// <summary>Whether a world point lies inside (or on the edge of) the shape as placed now.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        EnsureWorldShape();
        return WorldBounds.Contains(worldPoint) && ContainsWorldPoint(worldPoint);
    }

    /// <summary>Whether the two shapes, as placed now, overlap or touch; ignores enabled and trigger flags.</summary>
    public bool Overlaps(Collider2D other)
    {
        EnsureWorldShape();
        other.EnsureWorldShape();
        return ShapeOverlap.BoundsOverlap(WorldBounds, other.WorldBounds) && ShapeOverlap.Colliders(this, other);
    }

    /// <summary>The convex pieces of a box or polygon; null for a circle.</summary>
    internal ConvexParts? WorldParts { get; private set; }

    /// <summary>World centre of a circle, as of the last rebuild.</summary>
    internal Vector2 WorldCenter { get; private protected set; }

    /// <summary>World radius of a circle, as of the last rebuild.</summary>
    internal float WorldRadius { get; private protected set; }

    internal Rect WorldBounds { get; private protected set; }

    /// <summary>Listed in the physics world (it is live).</summary>
    internal bool InWorld;

    /// <summary>Grows each time a collider becomes live: a later-shown collider has a larger one.</summary>
    internal long ShownSequence;

    /// <summary>Brings the world shape up to date with the transform, rebuilding only after a change.</summary>
    internal void EnsureWorldShape()
    {
        var m = Transform.LocalToWorldMatrix;
        if (!_shapeDirty && m == _shapeMatrix) return;
        _shapeMatrix = m;
        _shapeDirty = false;
        RebuildWorldShape(m);
    }

    private protected void MarkShapeDirty() => _shapeDirty = true;

    private protected virtual void RebuildWorldShape(in Matrix4x4 localToWorld)
    {
        var parts = WorldParts!;
        parts.ToWorld(localToWorld, Offset);
        WorldBounds = parts.Bounds;
    }

    private protected virtual bool ContainsWorldPoint(Vector2 worldPoint) => WorldParts!.Contains(worldPoint);

    internal override void OnLiveStateChanged(bool live)
    {
        if (live) Engine.Physics.Add(this);
        else Engine.Physics.Remove(this);
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        InWorld = false;
        ShownSequence = 0;
        _shapeDirty = true;
        WorldParts = WorldParts?.Copy();
    }
}
