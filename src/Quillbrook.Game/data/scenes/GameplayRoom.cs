using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The salon room behind everything: the background panel with its breathing motion and, on it,
/// the decoration pieces the player buys, each hidden until bought. The room is a world canvas,
/// so the client and the tools are drawn in front of it.
/// </summary>
internal static class GameplayRoom
{
    /// <summary>The room's place among the world's sprites: behind all of them.</summary>
    public const int SortingOrder = -100;

    /// <summary>Builds the room; gives <paramref name="controller"/> the decoration items in buying order and returns the background's animator.</summary>
    public static Animator Build(Scene scene, MainControllerObj controller)
    {
        var canvas = SceneKit.WorldCanvas(scene, "RoomCanvas", SortingOrder).Transform;
        var background = SceneKit.FullScreenImage(canvas, "BgPanel", SalonRoomArt.Background);
        background.RaycastTarget = false;

        var pieces = SalonRoomArt.DecorItems;
        var items = new GameObject[pieces.Count];
        // Children draw in order, so the pieces are laid from the back ones to the front ones.
        foreach (var i in Enumerable.Range(0, pieces.Count).OrderBy(i => pieces[i].SortingOrder))
        {
            var piece = pieces[i];
            var image = SceneKit.Picture(background.Transform, piece.Name, piece.Sprite, piece.AnchoredPosition);
            image.GameObject.SetActive(false);
            items[i] = image.GameObject;
        }
        controller.DecorItems = items;
        return GameplayAnimations.RoomBreath(background.GameObject);
    }
}
