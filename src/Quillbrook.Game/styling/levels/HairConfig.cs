namespace Quillbrook.Game.Styling;

/// <summary>One row of locks and a length variant for it (0 shortest, 3 longest).</summary>
public sealed class HairConfig
{
    /// <summary>Longest length variant a lock has.</summary>
    public const int MaxLength = 3;

    public HairType hairType;
    public int hairLength;
}
