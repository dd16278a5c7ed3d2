namespace Quillbrook.Game.Data.Art;

/// <summary>The detail lines drawn inside a lock.</summary>
internal enum StrandKind
{
    /// <summary>A few strands following the lock's flow.</summary>
    Flowing,
    /// <summary>Many evenly spaced parallel lines, as left by a comb.</summary>
    Combed,
    /// <summary>Little curl marks scattered over the lock.</summary>
    Curls,
}
