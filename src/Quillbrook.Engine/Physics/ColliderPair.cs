/*
 * Serves as an order-free key for a pair of colliders in hash sets, comparing them by reference.
 */
using System.Runtime.CompilerServices;

namespace Quillbrook.Engine.Physics;

/// <summary>Two touching colliders; the same pair whichever comes first.</summary>
internal readonly struct ColliderPair(Collider2D first, Collider2D second) : IEquatable<ColliderPair>
{
    public Collider2D First { get; } = first;
    public Collider2D Second { get; } = second;

    public bool Equals(ColliderPair other) =>
        (ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second)) ||
        (ReferenceEquals(First, other.Second) && ReferenceEquals(Second, other.First));

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    /// <summary>
    /// XOR gives the same result in either order, as Equals requires, and the identity hashes agree
    /// with ReferenceEquals.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(First) ^ RuntimeHelpers.GetHashCode(Second);
}
