using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The six hair locks by name, in lock order: 0 left top, 1 left middle, 2 left back, 3 right top,
/// 4 right middle, 5 right back, the order of <c>LevelManager.characterHair</c>. A lock object is
/// named like its field on the styling table; its row picks the level's target length, and its
/// mirror is the other lock of the same row.
/// </summary>
public static class HairLocks
{
    /// <summary>How many locks the client has.</summary>
    public const int Count = 6;

    /// <summary>The lock names in lock order.</summary>
    public static readonly IReadOnlyList<string> Names = ["LeftTHair", "LeftMHair", "LeftBHair", "RightTHair", "RightMHair", "RightBHair"];

    /// <summary>The place in the lock order of the lock named <paramref name="name"/>, or −1 for a name that is none of the six.</summary>
    public static int IndexOf(string name)
    {
        for (var i = 0; i < Count; i++)
            if (Names[i] == name) return i;
        return -1;
    }

    /// <summary>The row of the lock at <paramref name="index"/> of the lock order.</summary>
    public static HairType RowOf(int index) => (HairType)HairLockVariants.RowOf(index);

    /// <summary>The place of the other lock of the same row.</summary>
    public static int MirrorOf(int index) => (index + Count / 2) % Count;

    /// <summary>Raises the done flag of the lock at <paramref name="index"/>: it has reached its target length.</summary>
    public static void SetDone(GameManager game, int index)
    {
        switch (index)
        {
            case 0: game.HairL1 = true; break;
            case 1: game.HairL2 = true; break;
            case 2: game.HairL3 = true; break;
            case 3: game.HairR1 = true; break;
            case 4: game.HairR2 = true; break;
            case 5: game.HairR3 = true; break;
            default: throw new ArgumentOutOfRangeException(nameof(index), index, "a lock's place in the lock order is 0..5");
        }
    }
}
