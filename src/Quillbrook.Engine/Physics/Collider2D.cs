using System.Numerics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Physics;

/// <summary>A 2D trigger shape on an object.</summary>
public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; } = true;

    /// <summary>Whether a world point lies inside the shape.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);
}
