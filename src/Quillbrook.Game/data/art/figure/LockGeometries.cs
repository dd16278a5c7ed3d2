using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The falling parts of the locks by row and length: the side of a top lock (ending between the eyes'
/// height and the jaw), the middle lock framing the face over the shoulder, and the fuller back lock
/// that flares out and reaches the neck below the jaw.
/// </summary>
internal static class LockGeometries
{
    /// <summary>Where a top lock's side ends, by length.</summary>
    public static readonly int[] TopEndY = [392, 440, 486, 524];

    /// <summary>The middle lock ends a little above the shared length line (layered over the back lock), inside its box.</summary>
    public static double MidEndY(int length) =>
        Math.Min(FigureLayout.LengthEndY[length] - 40, FigureLayout.LeftMidHair.Y + FigureLayout.LeftMidHair.Height - 14);

    public static LockGeometry For(HairType row, int length) => row switch
    {
        HairType.Top => new(292, TopEndY[length], _ => 321, y => 31 + 4 * LockGeometry.Ease(292, 360, y), _ => 31,
            FigureLayout.LeftTopHair, 0.6),
        HairType.Mid => new(296, MidEndY(length),
            y => 330 - 14 * LockGeometry.Ease(296, 460, y) + 12 * LockGeometry.Ease(700, 1050, y),
            y => 30 + 16 * LockGeometry.Ease(296, 460, y),
            y => 30 + 8 * LockGeometry.Ease(296, 460, y) + 14 * LockGeometry.Ease(560, 680, y),
            FigureLayout.LeftMidHair, 0),
        _ => new(310, FigureLayout.LengthEndY[length],
            y => 322 - 16 * LockGeometry.Ease(310, 470, y) - 8 * LockGeometry.Ease(700, 1100, y),
            y => 30 + 48 * LockGeometry.Ease(310, 470, y),
            y => 30 + 20 * LockGeometry.Ease(310, 470, y) + 60 * LockGeometry.Ease(540, 660, y),
            FigureLayout.LeftBackHair, 2.1),
    };
}
