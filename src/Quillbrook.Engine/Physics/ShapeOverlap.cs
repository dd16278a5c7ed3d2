/*
 * Decides whether two colliders, given as circles or sets of convex polygons, touch or overlap in
 * world space. The collider test picks a route by shape: polygon pairs go through a
 * separating-axis test, circles against polygons through containment and then edge distance, and
 * two circles through centre distance. Shapes made of several pieces overlap as soon as one pair
 * of pieces does. Nothing is stored between calls, and distances are compared squared to avoid
 * square roots.
 */
using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// Overlap tests on world-space shapes. Polygons are convex pieces of either winding (mirrored
/// objects flip it); touching edges count as overlapping.
/// </summary>
internal static class ShapeOverlap
{
    /// <summary>
    /// Tolerance on a cross product, so it scales with edge length and is not a plain distance.
    /// </summary>
    private const float Epsilon = 1e-6f;

    /// <summary>Dispatches on the two colliders' kinds of shape.</summary>
    public static bool Colliders(Collider2D a, Collider2D b)
    {
        // Null WorldParts marks a circle, described by its world centre and radius instead.
        if (a.WorldParts is { } pa)
            return b.WorldParts is { } pb ? PartsParts(pa, pb) : CircleParts(b.WorldCenter, b.WorldRadius, pa);
        return b.WorldParts is { } pb2
            ? CircleParts(a.WorldCenter, a.WorldRadius, pb2)
            : Vector2.DistanceSquared(a.WorldCenter, b.WorldCenter) <= Square(a.WorldRadius + b.WorldRadius);
    }

    public static bool BoundsOverlap(Rect a, Rect b) =>
        a.XMin <= b.XMax && b.XMin <= a.XMax && a.YMin <= b.YMax && b.YMin <= a.YMax;

    public static bool PartsParts(ConvexParts a, ConvexParts b)
    {
        for (var i = 0; i < a.Count; i++)
        for (var j = 0; j < b.Count; j++)
            if (ConvexConvex(a.World(i), b.World(j))) return true;
        return false;
    }

    public static bool CircleParts(Vector2 center, float radius, ConvexParts parts)
    {
        for (var i = 0; i < parts.Count; i++)
            if (CircleConvex(center, radius, parts.World(i))) return true;
        return false;
    }

    /// <summary>Separating-axis test of two convex polygons.</summary>
    public static bool ConvexConvex(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    public static bool CircleConvex(Vector2 center, float radius, ReadOnlySpan<Vector2> polygon)
    {
        // Edge distances alone miss a circle deep inside: radius 1 at the middle of a 10 by 10
        // square is 5 from each edge, and 25 > 1.
        if (ConvexContains(polygon, center)) return true;
        var r2 = radius * radius;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % polygon.Length];
            if (Vector2.DistanceSquared(center, ClosestOnSegment(from, to, center)) <= r2) return true;
        }
        return false;
    }

    /// <summary>Whether <paramref name="p"/> lies inside or on a convex polygon of either winding.</summary>
    public static bool ConvexContains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        // Holds the sign of the first clear cross product; a later opposite sign means outside.
        // For the unit square from (0,0) anticlockwise, point (2, 0.5) gives 0.5, then -1, so
        // false.
        var side = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var cross = Cross(polygon[(i + 1) % polygon.Length] - from, p - from);
            if (cross > Epsilon)
            {
                if (side < 0) return false;
                side = 1;
            }
            else if (cross < -Epsilon)
            {
                if (side > 0) return false;
                side = -1;
            }
        }
        return polygon.Length > 0;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = edges[(i + 1) % edges.Length] - edges[i];
            // The edge's normal stays unnormalised: both projections scale alike, so their order
            // holds.
            var axis = new Vector2(-edge.Y, edge.X);
            // Repeated points give a zero axis, which can separate nothing.
            if (axis == Vector2.Zero) continue;
            Project(edges, axis, out var minA, out var maxA);
            Project(other, axis, out var minB, out var maxB);
            // Strict comparisons keep shapes that merely touch from counting as separated.
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> polygon, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var v in polygon)
        {
            var d = Vector2.Dot(v, axis);
            if (d < min) min = d;
            if (d > max) max = d;
        }
    }

    private static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 p)
    {
        var d = to - from;
        var len2 = d.LengthSquared();
        // Avoids dividing by zero when both ends coincide.
        if (len2 == 0f) return from;
        // Clamping keeps the result on the segment: from (0,0) to (4,0), point (6,3) gives 24/16 =
        // 1.5, cut to 1, so (4,0).
        var t = Math.Clamp(Vector2.Dot(p - from, d) / len2, 0f, 1f);
        return from + d * t;
    }

    private static float Square(float v) => v * v;
}
