using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The client's place in the middle of the salon: the character frame <c>CharPanel</c>, the figure
/// frame inside it and the six hair locks, each with its four length variants and their touch
/// targets, laid out on the figure's boxes. The figure's own parts and the lock pictures are the
/// styling table's; the locks start at their longest and the table sets each level's start lengths.
/// </summary>
internal static class GameplayClient
{
    /// <summary>The frame's centre: the middle of the screen, a little above it.</summary>
    public static readonly Vector3 FrameCentre = SceneKit.WorldFromTopLeft(540f, 880f);

    /// <summary>The figure is drawn at this scale in its frame, leaving room for the tool tray below.</summary>
    public const float FigureScale = 0.8f;

    private static readonly string[] LockNames = ["LeftTHair", "LeftMHair", "LeftBHair", "RightTHair", "RightMHair", "RightBHair"];
    private static readonly FigureBox[] LockBoxes =
    [
        FigureLayout.LeftTopHair, FigureLayout.LeftMidHair, FigureLayout.LeftBackHair,
        FigureLayout.RightTopHair, FigureLayout.RightMidHair, FigureLayout.RightBackHair,
    ];

    /// <summary>Back locks lie behind the body, the top locks over the face; tools are drawn above them all.</summary>
    private static readonly int[] RowSortingOrder = [8, 6, 2];

    /// <summary>The head's centre in the world, where sparkles and hearts burst.</summary>
    public static Vector3 HeadCentre =>
        FrameCentre + new Vector3(0f, (FigureLayout.FrameHeight / 2f - FigureLayout.HeadCentreY) * FigureScale / SceneKit.PixelsPerUnit, 0f);

    /// <summary>Builds the frame and the locks and gives them to <paramref name="manager"/>.</summary>
    public static void Build(Scene scene, LevelManager manager)
    {
        var panel = new GameObject("CharPanel", scene);
        panel.Transform.Position = FrameCentre;
        manager.CharPanel = panel;

        var figure = new GameObject("Figure", panel.Transform).Transform;
        figure.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        FloorShadow(figure);
        manager.characterHair = LockNames.Select((name, i) => Lock(figure, name, LockBoxes[i], (HairType)(i % 3))).ToArray();
    }

    private static void FloorShadow(Transform figure)
    {
        var feet = new Vector3(0f, -(FigureLayout.FrameHeight / 2f - 40f) / SceneKit.PixelsPerUnit, 0f);
        var shadow = SceneKit.WorldSprite(figure, "FloorShadow", new Sprite("FloorShadow", BuiltInTextures.SoftDot), feet, -1);
        shadow.Color = SceneColors.Plum.WithAlpha(0.2f);
        shadow.Transform.LocalScale = new Vector3(11f, 1.8f, 1f);
    }

    private static GameObject Lock(Transform figure, string name, FigureBox box, HairType row)
    {
        var lockObject = new GameObject(name, figure);
        lockObject.Transform.LocalPosition = Units(box.OffsetFromFrameCentre);
        var order = RowSortingOrder[(int)row];
        for (var length = 0; length < HairLockColliders.VariantCount; length++)
        {
            var variant = SceneKit.WorldSprite(lockObject.Transform, "Length" + length, null, Vector3.Zero, order).GameObject;
            Touch(variant.Transform, box, row, length);
            SceneKit.WorldSprite(variant.Transform, "Shade", null, Vector3.Zero, order + 1);
            variant.SetActive(length == HairConfig.MaxLength);
        }
        return lockObject;
    }

    /// <summary>The touch target of one length: the lock's whole box for a top lock, down to where that length ends for the others.</summary>
    private static void Touch(Transform variant, FigureBox box, HairType row, int length)
    {
        var bottom = row == HairType.Top ? box.Y + box.Height : Math.Min(box.Y + box.Height, FigureLayout.LengthEndY[length]);
        var height = bottom - box.Y;
        var touch = new GameObject("Touch", variant);
        // Centre of the touched part, relative to the lock's centre (y up).
        touch.Transform.LocalPosition = Units(new Vector2(0f, box.Height / 2f - height / 2f));
        var collider = touch.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(box.Width, height) / SceneKit.PixelsPerUnit;
        collider.IsTrigger = true;
    }

    private static Vector3 Units(Vector2 pixels) => new(pixels / SceneKit.PixelsPerUnit, 0f);
}
