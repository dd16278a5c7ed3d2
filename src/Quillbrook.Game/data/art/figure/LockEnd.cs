namespace Quillbrook.Game.Data.Art;

/// <summary>How the bottom of a lock is finished.</summary>
internal enum LockEnd
{
    /// <summary>Soft pointed clumps.</summary>
    Points,
    /// <summary>One neat rounded edge, turned under.</summary>
    Rounded,
    /// <summary>The outer corner flicks outwards and up.</summary>
    Flip,
    /// <summary>Round fluffy puffs.</summary>
    Puffs,
    /// <summary>Columns of springy spiral curls below the root.</summary>
    Ringlets,
}
