using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Builds a client figure inside a frame: the bodies with their faces, the worn items at their
/// figure boxes and the six hair locks with their four length variants, touch targets and shades.
/// Layers from back to front: back hair, body, dress, necklace and earrings, face and make-up,
/// middle and top hair, wig, hair band, clips.
/// </summary>
internal static class GameplayFigure
{
    /// <summary>The sorting orders of the figure's layers.</summary>
    public const int BackHairOrder = 2, BodyOrder = 4, DressOrder = 5, JewelOrder = 6, FaceOrder = 7, MakeUpOrder = 8,
        LensOrder = 9, LashOrder = 10, MidHairOrder = 12, TopHairOrder = 14, WigShadeOrder = 16, WigOrder = 17,
        HairBandOrder = 18, ClipOrder = 20;

    /// <summary>How far above the frame's centre the clips' space lies, in design pixels: over the crown.</summary>
    private const float ClipsAboveCentre = 420f;

    /// <summary>Top, middle and back locks by row; the shade of each is drawn one above its hair.</summary>
    private static readonly int[] RowSortingOrder = [TopHairOrder, MidHairOrder, BackHairOrder];

    private static readonly FigureBox[] LockBoxes =
    [
        FigureLayout.LeftTopHair, FigureLayout.LeftMidHair, FigureLayout.LeftBackHair,
        FigureLayout.RightTopHair, FigureLayout.RightMidHair, FigureLayout.RightBackHair,
    ];

    /// <summary>
    /// Builds the figure under <paramref name="figure"/> (whose origin is the frame's centre); the
    /// locks start at their longest in the natural texture of <paramref name="character"/>, and only
    /// the working figure gets touch targets.
    /// </summary>
    public static FigureParts Build(Transform figure, int character, bool touchable)
    {
        var texture = FigureArt.HairTextureOf(Math.Clamp(character, 0, FigureArt.Bodies.Count - 1));
        var locks = Enumerable.Range(0, HairLocks.Count).Select(i => Lock(figure, i, texture, touchable)).ToArray();
        var eyeShadowClosed = Item(figure, "EyeshadowcloseEyeObj", FigureLayout.Eyes, MakeUpOrder);
        eyeShadowClosed.GameObject.SetActive(false);
        // The table places clips in design pixels around this point on the crown.
        var clips = new GameObject("ClipParent", figure).Transform;
        clips.LocalPosition = Units(new Vector2(0f, ClipsAboveCentre));
        clips.LocalScale = new Vector3(1f / SceneKit.PixelsPerUnit, 1f / SceneKit.PixelsPerUnit, 1f);
        return new FigureParts
        {
            Bodies = Enumerable.Range(0, FigureArt.Bodies.Count).Select(i => Body(figure, i)).ToArray(),
            Locks = locks,
            Hairs = locks.SelectMany(l => Enumerable.Range(0, HairArt.LengthCount).Select(v => l.Transform.GetChild(v).GameObject.GetComponent<SpriteRenderer>()!)).ToArray(),
            Items =
            [
                Item(figure, "WigObj", FigureLayout.Wig, WigOrder),
                Item(figure, "WigShadeObj", FigureLayout.Wig, WigShadeOrder),
                Item(figure, "BlushObj", FigureLayout.Blush, MakeUpOrder),
                Item(figure, "EyeshadowObj", FigureLayout.EyeShadow, MakeUpOrder),
                eyeShadowClosed,
                Item(figure, "LipstickObj", FigureLayout.Lips, MakeUpOrder),
                Item(figure, "EyelashObj", FigureLayout.EyeLashes, LashOrder),
                Item(figure, "EyebrowObj", FigureLayout.EyeBrow, LashOrder),
                // Both lens objects sit at the pair's point; the table gives each its half of the lens picture.
                Item(figure, "RightLensObj", FigureLayout.Lens, LensOrder),
                Item(figure, "LeftLensObj", FigureLayout.Lens, LensOrder),
                Item(figure, "DressObj", FigureLayout.Dress, DressOrder),
                Item(figure, "HairBandsObj", FigureLayout.HairBand, HairBandOrder),
                Item(figure, "Earings_Obj", FigureLayout.Earings, JewelOrder),
                Item(figure, "Necklace_Obj", FigureLayout.Necklace, JewelOrder),
            ],
            ClipParent = clips,
        };
    }

    /// <summary>A point of the figure frame (design pixels from its centre, y up) in the figure's units.</summary>
    public static Vector3 Units(Vector2 pixels) => new(pixels / SceneKit.PixelsPerUnit, 0f);

    private static GameObject Body(Transform figure, int character)
    {
        var body = SceneKit.WorldSprite(figure, "Char" + character, FigureArt.Bodies[character], Units(FigureLayout.Body.OffsetFromFrameCentre), BodyOrder);
        // The face parts are placed in the frame, so they hang off the body at the frame's centre.
        var face = new GameObject("Face", body.Transform).Transform;
        face.LocalPosition = -body.Transform.LocalPosition;
        SceneKit.WorldSprite(face, "EyesOpen", FigureArt.EyesOpen(character), Units(FigureLayout.Eyes.OffsetFromFrameCentre), FaceOrder);
        var closed = SceneKit.WorldSprite(face, "EyesClosed", FigureArt.EyesClosed(character), Units(FigureLayout.Eyes.OffsetFromFrameCentre), FaceOrder);
        closed.GameObject.SetActive(false);
        SceneKit.WorldSprite(face, "Mouth", FigureArt.Mouth(character), Units(FigureLayout.Lips.OffsetFromFrameCentre), FaceOrder);
        body.GameObject.SetActive(false);
        return body.GameObject;
    }

    private static SpriteRenderer Item(Transform figure, string name, FigureBox box, int order) =>
        SceneKit.WorldSprite(figure, name, null, Units(box.OffsetFromFrameCentre), order);

    private static GameObject Lock(Transform figure, int index, HairTexture texture, bool touchable)
    {
        var box = LockBoxes[index];
        var row = HairLocks.RowOf(index);
        var lockObject = new GameObject(HairLocks.Names[index], figure);
        lockObject.Transform.LocalPosition = Units(box.OffsetFromFrameCentre);
        var order = RowSortingOrder[(int)row];
        for (var length = 0; length < HairLockColliders.VariantCount; length++)
        {
            var (hair, shade) = HairArt.Lock(index, LockStyle.None, length, texture);
            var variant = SceneKit.WorldSprite(lockObject.Transform, "Length" + length, hair, Vector3.Zero, order).GameObject;
            var touch = Touch(variant.Transform, box, row, length);
            if (touchable) touch.AddComponent<HairControl_Col>();
            else touch.GetComponent<BoxCollider2D>()!.Enabled = false;
            SceneKit.WorldSprite(variant.Transform, "Shade", shade, Vector3.Zero, order + 1);
            variant.SetActive(length == HairConfig.MaxLength);
        }
        return lockObject;
    }

    /// <summary>The touch target of one length: the lock's whole box for a top lock, down to where that length ends for the others.</summary>
    private static GameObject Touch(Transform variant, FigureBox box, HairType row, int length)
    {
        var bottom = row == HairType.Top ? box.Y + box.Height : Math.Min(box.Y + box.Height, FigureLayout.LengthEndY[length]);
        var height = bottom - box.Y;
        var touch = new GameObject("Touch", variant);
        // Centre of the touched part, relative to the lock's centre (y up).
        touch.Transform.LocalPosition = Units(new Vector2(0f, box.Height / 2f - height / 2f));
        var collider = touch.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(box.Width, height) / SceneKit.PixelsPerUnit;
        collider.IsTrigger = true;
        return touch;
    }
}
