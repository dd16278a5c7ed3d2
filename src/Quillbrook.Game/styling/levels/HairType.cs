namespace Quillbrook.Game.Styling;

/// <summary>The row of a lock; it indexes a level's target lengths and a state's lengths.</summary>
public enum HairType
{
    Top = 0,
    Mid = 1,
    Back = 2,
}
