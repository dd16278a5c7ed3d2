namespace Quillbrook.Game.Data.Art;

/// <summary>The natural texture of a client's hair, seen while the hair is not yet styled.</summary>
public enum HairTexture
{
    /// <summary>Sleek with a few loose hairs.</summary>
    Straight,
    /// <summary>Gentle S-waves.</summary>
    Wavy,
    /// <summary>Springy curly-coily: cloud-like edges and little curls all over.</summary>
    Curly,
}
