namespace Quillbrook.Game.Data.Art;

/// <summary>The shapes and sizes of the game's buttons.</summary>
public enum ButtonShape
{
    /// <summary>420 × 160 pill for main actions; nine-slice, so it may be stretched wider.</summary>
    Pill,
    /// <summary>300 × 120 pill for secondary actions; nine-slice.</summary>
    SmallPill,
    /// <summary>180 × 180 disc for icon buttons.</summary>
    Round,
    /// <summary>120 × 120 disc for small icon buttons.</summary>
    SmallRound,
}
