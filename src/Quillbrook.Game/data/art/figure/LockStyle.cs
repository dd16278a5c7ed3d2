namespace Quillbrook.Game.Data.Art;

/// <summary>The look of a lock: <see cref="None"/> before any styling tool, else the family the tool gives.</summary>
public enum LockStyle
{
    /// <summary>Never styled: the client's own texture.</summary>
    None,
    /// <summary>Straightened: sleek falling strands.</summary>
    Straight,
    /// <summary>Curled on the rod: springy spiral ringlets.</summary>
    Rod,
    /// <summary>Dried: fluffy voluminous waves.</summary>
    Dry,
    /// <summary>Brushed: smooth and glossy, flipped out at the ends.</summary>
    Brush,
    /// <summary>Combed: neat combed lines with a tidy part.</summary>
    Comb,
}
