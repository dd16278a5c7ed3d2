/*
 * Holds one fixed parameter set per look and picks between them; the arguments are positional, in
 * the order LockLook declares them. ShapedLock turns the numbers into edges, and LockTip reads the
 * end kind.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>The drawing parameters of every style family and of each natural texture.</summary>
internal static class LockLooks
{
    private static readonly LockLook NaturalStraight = new(1.0, 5, 1.2, 0, 0, 0, LockEnd.Points, StrandKind.Flowing, 0.7, true);
    private static readonly LockLook NaturalWavy = new(1.08, 17, 2.0, 0.05, 0.03, 0, LockEnd.Points, StrandKind.Flowing, 0.7, true);
    /// <summary>
    /// Fluff 21 also widens the margin ShapedLock keeps to the box sides to 26 px. Flare 0.14 moves
    /// only the outer edge, by 14 px at 160 px below the root.
    /// </summary>
    private static readonly LockLook NaturalCurly = new(1.25, 8, 2.4, 0.06, 0.14, 21, LockEnd.Puffs, StrandKind.Curls, 0.6, true);
    /// <summary>
    /// Volume below 1 narrows the lock, reaching the full 8% at 140 px below the root.
    /// </summary>
    private static readonly LockLook Straightened = new(0.92, 0, 0, 0, 0, 0, LockEnd.Points, StrandKind.Flowing, 1.1, false);
    private static readonly LockLook RodCurled = new(1.05, 0, 0, 0, 0.04, 0, LockEnd.Ringlets, StrandKind.Flowing, 0.9, false);
    private static readonly LockLook Dried = new(1.24, 20, 1.5, 0.12, 0.07, 0, LockEnd.Rounded, StrandKind.Flowing, 0.8, false);
    private static readonly LockLook Brushed = new(1.0, 0, 0, 0, 0, 0, LockEnd.Flip, StrandKind.Flowing, 1.3, false);
    private static readonly LockLook Combed = new(0.95, 0, 0, 0, 0, 0, LockEnd.Rounded, StrandKind.Combed, 0.9, false);

    /// <summary>The look of <paramref name="style"/>; <paramref name="texture"/> matters only while unstyled.</summary>
    public static LockLook For(LockStyle style, HairTexture texture) => style switch
    {
        LockStyle.None => texture switch
        {
            HairTexture.Straight => NaturalStraight,
            HairTexture.Wavy => NaturalWavy,
            _ => NaturalCurly,
        },
        LockStyle.Straight => Straightened,
        LockStyle.Rod => RodCurled,
        LockStyle.Dry => Dried,
        LockStyle.Brush => Brushed,
        _ => Combed,
    };
}
