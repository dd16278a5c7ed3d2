namespace Quillbrook.Game.Styling;

/// <summary>The five styles a lock can be given, one per styling tool, in the order the lock's sprite sets are declared.</summary>
public enum HairStyleFamily
{
    /// <summary>Straightened by the straightener; the sets without a prefix.</summary>
    Straight,
    /// <summary>Curled on the rod; the "R" sets.</summary>
    Rod,
    /// <summary>Dried by the rod dryer; the "D" sets.</summary>
    Dry,
    /// <summary>Brushed; the "B" sets.</summary>
    Brush,
    /// <summary>Combed; the "C" sets.</summary>
    Comb,
}
