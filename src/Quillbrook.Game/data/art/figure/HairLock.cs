using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// One of the six locks by its index (0..2 left top, middle, back; 3..5 the same on the right): its
/// row, side, box and name. Right locks are drawn as mirrors of their left twins.
/// </summary>
internal readonly record struct HairLock(int Index)
{
    public const int Count = 6;

    public HairType Row => (HairType)(Index % 3);
    public bool IsRight => Index >= 3;

    /// <summary>The box of this lock's sprites.</summary>
    public FigureBox Box => Index switch
    {
        0 => FigureLayout.LeftTopHair,
        1 => FigureLayout.LeftMidHair,
        2 => FigureLayout.LeftBackHair,
        3 => FigureLayout.RightTopHair,
        4 => FigureLayout.RightMidHair,
        5 => FigureLayout.RightBackHair,
        _ => throw new ArgumentOutOfRangeException(nameof(Index), Index, "A lock index is 0..5"),
    };

    /// <summary>The box of the left lock of this row, where the drawing is made before mirroring.</summary>
    public FigureBox LeftBox => new HairLock(Index % 3).Box;

    /// <summary>The lock object's name, as the scene knows it.</summary>
    public string Name => (IsRight ? "Right" : "Left") + Row switch { HairType.Top => "T", HairType.Mid => "M", _ => "B" } + "Hair";
}
