using System.Numerics;

namespace Quillbrook.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> around <see cref="Collider2D.Offset"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size;

    /// <summary>A one-by-one box.</summary>
    public BoxCollider2D() : base(new ConvexParts()) => Size = Vector2.One;

    /// <summary>Width and height in the object's local units; signs are ignored.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            WorldParts!.SetBox(value);
            MarkShapeDirty();
        }
    }
}
