using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The gameplay scene's salon: the room backdrop (the middle kept calm for the client and the
/// styling table) and the decoration pieces the player buys one by one.
/// </summary>
public static class SalonRoomArt
{
    /// <summary>
    /// Full-screen room, 1080 × 1920: striped pink wallpaper, mint panelled lower wall from
    /// y 985, tiled floor from y 1247, an arched window on the left and a hanging plant top right.
    /// </summary>
    public static Sprite Background { get; } = LazyArt.Sprite("SalonRoomBackground", RoomLayout.Width, RoomLayout.Height, RoomBackdrop.Draw);

    /// <summary>The decoration pieces in buying order, cheapest first; each is its own sprite placed in the room.</summary>
    public static IReadOnlyList<DecorItem> DecorItems { get; } =
    [
        Piece("DecorRug", 660, 220, DecorFurniture.Rug, 540, 1560, 1),
        Piece("DecorPottedPlant", 240, 420, DecorFurniture.PottedPlant, 122, 1620, 5),
        Piece("DecorBunting", 1080, 200, DecorWallPieces.Bunting, 540, 100, 2),
        Piece("DecorPosterFrame", 220, 270, DecorWallPieces.PosterFrame, 882, 855, 2),
        Piece("DecorBottleShelf", 330, 230, DecorWallPieces.BottleShelf, 215, 845, 2),
        Piece("DecorFloorLamp", 200, 580, DecorFurniture.FloorLamp, 978, 1600, 4),
        Piece("DecorSofa", 430, 290, DecorFurniture.Sofa, 215, 1250, 3),
        Piece("DecorWallMirror", 300, 430, DecorWallPieces.WallMirror, 880, 500, 2),
        Piece("DecorDryerChair", 300, 470, DecorFurniture.DryerChair, 880, 1220, 3),
        Piece("DecorChandelier", 340, 300, DecorWallPieces.Chandelier, 540, 150, 2),
    ];

    /// <summary>Every sprite of the room.</summary>
    public static IEnumerable<Sprite> All => DecorItems.Select(d => d.Sprite).Prepend(Background);

    private static DecorItem Piece(string name, int width, int height, Action<SvgCanvas> draw, float x, float y, int order) =>
        new(name, LazyArt.Sprite(name, width, height, draw), new Vector2(x, y), order);
}
