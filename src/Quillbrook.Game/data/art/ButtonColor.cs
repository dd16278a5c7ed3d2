namespace Quillbrook.Game.Data.Art;

/// <summary>The colour styles of the game's buttons.</summary>
public enum ButtonColor
{
    Pink,
    Mint,
    Lilac,
    Gold,
}
