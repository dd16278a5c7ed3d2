namespace Quillbrook.Game.Styling;

/// <summary>The salon tools; tool objects are indexed by this value and named exactly like it.</summary>
public enum TOOLS
{
    Scissor = 0,
    Grower = 1,
    Straightner = 2,
    Rod1 = 3,
    RodDryer = 4,
    Brush = 5,
    Comb = 6,
}
