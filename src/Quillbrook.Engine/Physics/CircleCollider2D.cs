using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// A circle of <see cref="Radius"/> around <see cref="Collider2D.Offset"/>. Under uneven scale it
/// stays a circle, sized by the larger of the two scale factors.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>A circle of radius 0.5.</summary>
    public CircleCollider2D() : base(null) { }

    /// <summary>Radius in the object's local units; the sign is ignored.</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; MarkShapeDirty(); }
    }

    private protected override void RebuildWorldShape(in Matrix4x4 localToWorld)
    {
        WorldCenter = Vector2.Transform(Offset, localToWorld);
        var scaleX = new Vector2(localToWorld.M11, localToWorld.M12).Length();
        var scaleY = new Vector2(localToWorld.M21, localToWorld.M22).Length();
        WorldRadius = MathF.Abs(_radius) * MathF.Max(scaleX, scaleY);
        var r = new Vector2(WorldRadius);
        WorldBounds = Rect.FromMinMax(WorldCenter - r, WorldCenter + r);
    }

    private protected override bool ContainsWorldPoint(Vector2 worldPoint) =>
        Vector2.DistanceSquared(worldPoint, WorldCenter) <= WorldRadius * WorldRadius;
}
