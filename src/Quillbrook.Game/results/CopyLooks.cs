namespace Quillbrook.Game.Results;

/// <summary>The fifteen looks of copy mode, in the order of their buttons and of their unlocking.</summary>
public static class CopyLooks
{
    /// <summary>How many looks there are.</summary>
    public const int Count = 15;

    /// <summary>Look i is the argument of <see cref="CopyModeObj.CharClick"/> and the position of its button and colour.</summary>
    public static IReadOnlyList<CopyLook> All { get; } =
    [
        new(0, CopyLook.Untagged),
        new(2, "Rod"),
        new(1, "Brush"),
        new(0, "Straight"),
        new(2, "Rod"),
        new(1, "Dry"),
        new(0, CopyLook.Untagged),
        new(2, "Comb"),
        new(2, "Brush"),
        new(0, "Straight"),
        new(2, "Dry"),
        new(0, "Comb"),
        new(1, CopyLook.Untagged),
        new(2, "Rod"),
        new(1, "Brush"),
    ];

    /// <summary>Look <paramref name="look"/>; throws for a number outside 0..14.</summary>
    public static CopyLook At(int look) =>
        look is >= 0 and < Count ? All[look] : throw new ArgumentOutOfRangeException(nameof(look), look, "copy looks are 0..14");
}
