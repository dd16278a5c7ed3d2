namespace Quillbrook.Game.Data.Art;

/// <summary>The natural texture of a client's hair, seen while the hair is not yet styled.</summary>
public enum HairTexture
{
    Straight,
    Wavy,
    Curly,
}
