using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// One decoration piece of the salon: its sprite, where its centre goes in the room (design
/// pixels from the top-left of the 1080 × 1920 screen) and its drawing order among the pieces
/// (higher draws in front).
/// </summary>
public sealed record DecorItem(string Name, Sprite Sprite, Vector2 Centre, int SortingOrder)
{
    /// <summary>The centre as an anchored position on a 1080 × 1920 canvas anchored at its middle (y up).</summary>
    public Vector2 AnchoredPosition => new(Centre.X - RoomLayout.Width / 2f, RoomLayout.Height / 2f - Centre.Y);
}
