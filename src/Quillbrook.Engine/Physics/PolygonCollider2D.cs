using System.Numerics;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// A simple outline (convex or not, not crossing itself) given by its corners in the object's
/// local units, shifted by <see cref="Collider2D.Offset"/>. An outline of fewer than three
/// distinct corners touches nothing; a new collider has none.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [];

    /// <summary>A collider with no outline yet.</summary>
    public PolygonCollider2D() : base(new ConvexParts()) { }

    /// <summary>The outline's corners in order; reading returns a copy, setting copies the array.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            _points = (Vector2[])value.Clone();
            WorldParts!.SetLocal(PolygonTriangulator.Split(_points));
            MarkShapeDirty();
        }
    }
}
