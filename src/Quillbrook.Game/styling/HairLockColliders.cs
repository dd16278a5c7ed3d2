using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Touchability of the hair locks. A lock object has four length variants as children, exactly
/// one of them shown; the first child of each variant carries the lock's touch collider. Only the
/// shown variant's collider matters: the hidden ones keep theirs for when they are shown again.
/// </summary>
public static class HairLockColliders
{
    /// <summary>How many length variants a lock object holds.</summary>
    public const int VariantCount = HairConfig.MaxLength + 1;

    /// <summary>Enables or disables the touch collider of every shown length variant of <paramref name="lockObject"/>.</summary>
    public static void SetShown(GameObject lockObject, bool enabled)
    {
        var variants = lockObject.Transform;
        for (var v = 0; v < VariantCount; v++)
        {
            var variant = variants.GetChild(v);
            if (!variant.GameObject.ActiveSelf) continue;
            var collider = variant.GetChild(0).GameObject.GetComponent<Collider2D>();
            if (collider != null) collider.Enabled = enabled;
        }
    }

    /// <summary>The <c>characterHair</c> indices of the two locks of a row: left, then right.</summary>
    public static (int Left, int Right) LocksOf(HairType row) => ((int)row, (int)row + 3);
}
