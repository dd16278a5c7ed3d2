namespace Quillbrook.Game.Styling;

/// <summary>The item kinds of the item phase; item grids are indexed by this value.</summary>
public enum ACCESSORIES
{
    Wig = 0,
    Color = 1,
    BlushOn = 2,
    EyeShadow = 3,
    Lipstick = 4,
    EyeLashes = 5,
    EyeBrow = 6,
    Lens = 7,
    Dress = 8,
    HBand = 9,
    HClips = 10,
    Earings = 11,
    Necklace = 12,
}
