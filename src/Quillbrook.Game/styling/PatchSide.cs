namespace Quillbrook.Game.Styling;

/// <summary>The side of the head whose patch flag a lock marker keeps.</summary>
public enum PatchSide
{
    Left,
    Right,
}
