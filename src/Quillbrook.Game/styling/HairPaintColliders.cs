using System.Numerics;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Outlines the hair pictures while hair colour is being painted, so touches on the hair land on the
/// hair. Each outline is the picture's rectangle. The first picture tells whether the hair has them.
/// </summary>
public static class HairPaintColliders
{
    /// <summary>Outlines every hair picture, unless the first one is outlined already.</summary>
    public static void AddTo(IReadOnlyList<SpriteRenderer> hairs)
    {
        if (hairs.Count == 0 || Has(hairs[0])) return;
        foreach (var hair in hairs) hair.GameObject.AddComponent<PolygonCollider2D>().Points = Outline(hair);
    }

    /// <summary>Removes the outlines of every hair picture, if the first one has one; they go at the end of the frame.</summary>
    public static void RemoveFrom(IReadOnlyList<SpriteRenderer> hairs)
    {
        if (hairs.Count == 0 || !Has(hairs[0])) return;
        foreach (var hair in hairs)
        foreach (var outline in hair.GameObject.GetComponents<PolygonCollider2D>())
            hair.Engine.Destroy(outline);
    }

    /// <summary>Whether the picture is outlined.</summary>
    public static bool Has(SpriteRenderer hair) => hair.GameObject.GetComponent<PolygonCollider2D>() != null;

    /// <summary>The picture's rectangle in its object's local units; none without a picture.</summary>
    private static Vector2[] Outline(SpriteRenderer hair)
    {
        if (hair.Sprite is not { } sprite) return [];
        var size = hair.Size is { X: > 0f, Y: > 0f } drawn ? drawn : sprite.Size;
        var low = -sprite.Pivot * size;
        var high = low + size;
        return [low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y)];
    }
}
