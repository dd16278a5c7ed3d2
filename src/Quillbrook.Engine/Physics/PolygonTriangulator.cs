/*
 * Turns a polygon outline into convex pieces for the collider's shape tests. Split drops repeated
 * corners, returns a convex outline whole, and hands anything else to EarClip, which cuts off one
 * corner triangle at a time. Fewer than three corners, or corners all on one line, give no pieces.
 */
using System.Numerics;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// Splits a simple outline into convex pieces: the outline itself when it is convex, otherwise
/// triangles by ear clipping. Runs only when an outline is set, never per step.
/// </summary>
internal static class PolygonTriangulator
{
    /// <summary>
    /// Compared with cross products, so it scales with length squared: a right-angled corner with
    /// edges of 0.0001 gives 1e-8 and counts as flat.
    /// </summary>
    private const float Epsilon = 1e-7f;

    public static Vector2[][] Split(ReadOnlySpan<Vector2> outline)
    {
        var points = WithoutRepeats(outline);
        if (points.Count < 3) return [];
        if (IsConvex(points)) return [points.ToArray()];
        return EarClip(points);
    }

    /// <summary>
    /// Removes only neighbouring repeats, including a closing corner equal to the first: A, B, B,
    /// C, A becomes A, B, C.
    /// </summary>
    private static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> outline)
    {
        var points = new List<Vector2>(outline.Length);
        foreach (var p in outline)
            if (points.Count == 0 || points[^1] != p) points.Add(p);
        while (points.Count > 1 && points[^1] == points[0]) points.RemoveAt(points.Count - 1);
        return points;
    }

    /// <summary>
    /// Convex means that all corners that aren't flat turn the same way, in either winding. If all
    /// are flat, side stays 0 and the answer is false.
    /// </summary>
    private static bool IsConvex(List<Vector2> points)
    {
        var side = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var cross = Turn(points[i], points[(i + 1) % points.Count], points[(i + 2) % points.Count]);
            if (MathF.Abs(cross) <= Epsilon) continue;
            var s = Math.Sign(cross);
            if (side != 0 && s != side) return false;
            side = s;
        }
        return side != 0;
    }

    private static Vector2[][] EarClip(List<Vector2> points)
    {
        var ring = new List<Vector2>(points);
        // FindEar accepts only positive turns, so the ring must wind in the direction that gives a
        // positive area.
        if (SignedArea(ring) < 0) ring.Reverse();
        var triangles = new List<Vector2[]>(ring.Count - 2);
        // Each round removes one vertex or returns, so the loop ends. A simple outline of 5
        // corners loses two ears and leaves a last triangle, 3 pieces in all.
        while (ring.Count > 3)
        {
            var ear = FindEar(ring);
            if (ear < 0)
            {
                // Only collinear or crossing vertices are left: drop a flat vertex, or fan what
                // remains of an outline that crosses itself.
                var flat = FindFlat(ring);
                if (flat >= 0) { ring.RemoveAt(flat); continue; }
                for (var i = 1; i < ring.Count - 1; i++) triangles.Add([ring[0], ring[i], ring[i + 1]]);
                return triangles.ToArray();
            }
            var n = ring.Count;
            triangles.Add([ring[(ear + n - 1) % n], ring[ear], ring[(ear + 1) % n]]);
            ring.RemoveAt(ear);
        }
        // Skips a flat remainder, which is how a fully collinear outline ends with no pieces.
        if (MathF.Abs(Turn(ring[0], ring[1], ring[2])) > Epsilon) triangles.Add([ring[0], ring[1], ring[2]]);
        return triangles.ToArray();
    }

    /// <summary>
    /// An ear is a corner that bulges outwards and whose triangle holds no other ring vertex, so
    /// cutting it off leaves the rest of the outline intact.
    /// </summary>
    private static int FindEar(List<Vector2> ring)
    {
        var n = ring.Count;
        for (var i = 0; i < n; i++)
        {
            var a = ring[(i + n - 1) % n];
            var b = ring[i];
            var c = ring[(i + 1) % n];
            if (Turn(a, b, c) <= Epsilon) continue;
            if (!AnyPointInside(ring, a, b, c)) return i;
        }
        return -1;
    }

    private static int FindFlat(List<Vector2> ring)
    {
        var n = ring.Count;
        for (var i = 0; i < n; i++)
            if (MathF.Abs(Turn(ring[(i + n - 1) % n], ring[i], ring[(i + 1) % n])) <= Epsilon) return i;
        return -1;
    }

    private static bool AnyPointInside(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        ReadOnlySpan<Vector2> triangle = [a, b, c];
        // Corners are skipped by value, so another vertex at the same position as one of them
        // doesn't block the ear.
        foreach (var p in ring)
            if (p != a && p != b && p != c && ShapeOverlap.ConvexContains(triangle, p)) return true;
        return false;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ShapeOverlap.Cross(b - a, c - b);

    private static float SignedArea(List<Vector2> ring)
    {
        var sum = 0f;
        for (var i = 0; i < ring.Count; i++) sum += ShapeOverlap.Cross(ring[i], ring[(i + 1) % ring.Count]);
        return sum / 2f;
    }
}
