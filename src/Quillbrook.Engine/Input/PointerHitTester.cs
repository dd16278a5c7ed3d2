using System.Numerics;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Input;

/// <summary>
/// Picks the collider a press lands on: among the live colliders under the point, the one drawn
/// on top. Each collider ranks by the highest live renderer on its object or any ancestor (sorting
/// layer, then sorting order); a collider with no such renderer ranks below all that have one.
/// Equal ranks go to the collider nearer the camera (smaller world z), then to the one shown last.
/// </summary>
internal static class PointerHitTester
{
    public static Collider2D? Topmost(IReadOnlyList<Collider2D> colliders, Vector2 worldPoint)
    {
        Collider2D? best = null;
        var bestRank = default(Rank);
        foreach (var c in colliders)
        {
            if (!c.OverlapPoint(worldPoint)) continue;
            var rank = RankOf(c);
            if (best == null || rank.Beats(bestRank))
            {
                best = c;
                bestRank = rank;
            }
        }
        return best;
    }

    private static Rank RankOf(Collider2D c)
    {
        var hasRenderer = false;
        int layer = 0, order = 0;
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            foreach (var component in t.GameObject.Components)
            {
                if (component is not Renderer { Live: true } r) continue;
                if (!hasRenderer || r.SortingLayer > layer || (r.SortingLayer == layer && r.SortingOrder > order))
                {
                    layer = r.SortingLayer;
                    order = r.SortingOrder;
                }
                hasRenderer = true;
            }
        }
        return new Rank(hasRenderer, layer, order, c.Transform.Position.Z, c.ShownSequence);
    }

    private readonly record struct Rank(bool HasRenderer, int Layer, int Order, float Z, long Shown)
    {
        public bool Beats(Rank other)
        {
            if (HasRenderer != other.HasRenderer) return HasRenderer;
            if (Layer != other.Layer) return Layer > other.Layer;
            if (Order != other.Order) return Order > other.Order;
            if (Z != other.Z) return Z < other.Z;
            return Shown > other.Shown;
        }
    }
}
